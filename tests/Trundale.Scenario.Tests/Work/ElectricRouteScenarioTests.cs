using Xunit.Abstractions;

namespace Trundale.Tests;

/// <summary>Trolleybus and tram work, from the start-work button to fares, and a second start after the first ends.</summary>
public sealed class ElectricRouteScenarioTests(ITestOutputHelper output)
{
    // The garage's first trolleybus and first tram, by bus index.
    private const int Trolleybus = 5;
    private const int Tram = 7;

    /// <summary>Stops served before a fare must have come in: riders board at one stop and pay as they get off.</summary>
    private const int StopsForAFare = 4;

    [Fact]
    public void ATrolleybusTakesTheNearestWiredRouteRunsOnItsWiresAndEarns()
    {
        using var play = new Playthrough();
        play.EnterTownIn(Trolleybus);
        StartWork(play);
        var route = play.Get<int>("BusAI.CurrentPath");
        Assert.InRange(route, 10, 19);
        Assert.Equal(route, play.Get<int>("TransportPathController.playerPath"));
        Assert.False(play.Get<bool>("NGameMenu.B_Pantograph.Node.IsActiveSelf"));

        ServeUntilPaid(play, holdsHandbrake: true);
        Assert.True(play.Get<bool>("WiredJointBehaviour.IsOnWires"));
        EndAndStartAgain(play, route);
    }

    [Fact]
    public void ATramStartsOnItsRailsRunsToItsStopsByThePedalsAndEarns()
    {
        using var play = new Playthrough();
        play.EnterTownIn(Tram);
        Assert.Null(play.Get<string>("StartGenerate.playerCarController"));
        Assert.True(play.Get<bool>("TramMoveController.isHornsEnable"));
        Assert.True(play.Get<bool>("TramMoveController.isPlayerControl"));
        // Its rails steer it: the steering gives way to the pantograph's button.
        Assert.True(play.Get<bool>("NGameMenu.B_Pantograph.Node.IsActiveSelf"));
        Assert.False(play.Get<bool>("MobileController.leftArrow_2.Node.IsActiveSelf"));
        StartWork(play);
        var route = play.Get<int>("BusAI.CurrentPath");
        Assert.InRange(route, 20, 29);

        // The doors stay shut under way, and the tram stands while they are open.
        ServeUntilPaid(play, holdsHandbrake: false);

        // With the pantograph down the gas does nothing; raised again, with its sparks, the tram may go.
        play.Do(
            """
            key P
            until TramMoveController.isHornsEnable == false 3
            key W down
            wait 1
            key W up
            """
        );
        Assert.Equal(0, play.Get<float>("TramMoveController.SpeedKmh"));
        play.Do(
            """
            key P
            until TramMoveController.isHornsEnable == true 3
            """
        );
        EndAndStartAgain(play, route);
    }

    private static void StartWork(Playthrough play) =>
        play.Do(
            """
            set AdsController.timeShowInterstitial 100000
            wait 1
            click ButtonStartWork_Click
            until WorkController.isWorkActive == true 2
            """
        );

    private void ServeUntilPaid(Playthrough play, bool holdsHandbrake)
    {
        for (var served = 0; served < StopsForAFare && play.Get<int>("BusController.sumCash") == 0; served++)
        {
            var stop = play.Get<int>("TransportPathController.CurrentStopIndex");
            // The trolleybus's first stop is the nearest as the crow flies, a kilometre round the blocks by road.
            play.Do("drive 240");
            if (play.Get<int>("TransportPathController.CurrentStopIndex") != stop)
                continue;
            if (holdsHandbrake)
                play.Do("key Space down");
            play.Do("until BusController.isOpenedDoor == true 8");
            play.Do("key E");
            if (holdsHandbrake)
                play.Do("key Space up");
            play.Do($"until TransportPathController.CurrentStopIndex != {stop} 15");
            output.WriteLine($"stop {stop} served, {play.Get<int>("BusController.sumCash")} earned");
        }
        play.Do("until BusController.sumCash > 0 5");
    }

    private static void EndAndStartAgain(Playthrough play, int route)
    {
        play.Do(
            """
            click ButtonEndWork_Click
            until WorkController.isWorkActive == false 2
            click WorkCompletedOkButton_Click
            click ButtonStartWork_Click
            until WorkController.isWorkActive == true 2
            """
        );
        Assert.Equal(route, play.Get<int>("BusAI.CurrentPath"));
    }
}
