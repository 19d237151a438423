/*
 * Drives the villages' vehicles through Playthrough, which sends pilot commands and reads game
 * state by path. The first theory drives a bus towards one stop in each village. The second, which
 * runs only when the environment variable asks for it, laps the bus routes with RouteLap in one
 * playthrough, then the trolleybus and the tram with LapElectric, each in a playthrough of its
 * own. Progress is read from TransportPathController.CurrentStopIndex, which is noted before a
 * drive and compared after it.
 */
using Trundale.Content.Locations;
using Xunit.Abstractions;

namespace Trundale.Tests;

/// <summary>The two villages: each loads as a scene of its own, and its buses, trolleybus and tram can be driven.</summary>
public sealed class VillageRouteScenarioTests(ITestOutputHelper output)
{
    /// <summary>Set to 1 to lap every route of both villages; it takes many minutes, so it does not run by default.</summary>
    private const string AllRoutesVariable = "TRUNDALE_ALL_ROUTES";

    // The garage's first trolleybus and first tram, by bus index.
    private const int Trolleybus = 5;
    private const int Tram = 7;

    /// <summary>
    /// Given to each single drive command, so a lap of many stops may take this long several times
    /// over.
    /// </summary>
    private const int DriveSeconds = 240;

    public static TheoryData<TypeLocation> Villages => [TypeLocation.TovrinVillage, TypeLocation.DastelVillage];

    [Theory]
    [MemberData(nameof(Villages))]
    public void TheVillageLoadsWithoutAnErrorAndABusDrivesToTheFirstStopOfItsRoute(TypeLocation location)
    {
        using var play = new Playthrough();
        play.EnterLocation(location);
        Assert.Equal(location.ToString(), play.Get<string>("MobileController.CurrentLocation"));
        play.Do(
            """
            set AdsController.timeShowInterstitial 100000
            click ButtonStartWork_Click
            click SelectPath 0
            until WorkController.isWorkActive == true 2
            """
        );
        // The index and the position of the stop are read before the drive, because the current
        // stop may have moved on by its end.
        var stop = play.Get<int>("TransportPathController.CurrentStopIndex");
        var bay = play.Get<float[]>("TransportPathController.CurrentStop.Node.Position")!;
        play.Do($"drive {DriveSeconds}");
        var bus = play.Get<float[]>("StartGenerate.playerCarController.Node.Position")!;
        // Either sign will do: the route has gone on to another stop, or the bus is within 20 m of
        // the first one. A bus that halts 12 m away with the index unchanged passes.
        var reached = play.Get<int>("TransportPathController.CurrentStopIndex") != stop || Distance(bus, bay) < 20;
        Assert.True(reached, $"The bus halted {Distance(bus, bay):0} m from the first stop");
    }

    [Theory]
    [MemberData(nameof(Villages))]
    public void EveryRouteOfTheVillageCanBeLapped(TypeLocation location)
    {
        // Without the variable the test returns at once and is reported as passed, not as skipped.
        if (Environment.GetEnvironmentVariable(AllRoutesVariable) != "1")
            return;
        // The block disposes of this playthrough before LapElectric starts others.
        using (var play = new Playthrough())
        {
            play.EnterLocation(location);
            var routes = play.Get<int>("TransportPathController.busPaths.Length");
            for (var route = 0; route < routes; route++)
            {
                var lap = RouteLap.Drive(play, route);
                output.WriteLine($"{location} {lap}");
                // No stop may go missing from the lap: with 12 stops, 9 served and 3 skipped is a
                // full count.
                Assert.Equal(lap.Stops, lap.Served + lap.Skipped);
                // Every route starts on a full tank, whatever the lap before it used.
                play.Do("call StartGenerate.playerGasolineController.FullGasoline");
            }
        }
        LapElectric(location, Trolleybus, holdsHandbrake: true);
        LapElectric(location, Tram, holdsHandbrake: false);
    }

    /// <summary>Takes the nearest route of the vehicle's kind and serves its stops once round, or passes them by.</summary>
    private void LapElectric(TypeLocation location, int busIndex, bool holdsHandbrake)
    {
        using var play = new Playthrough();
        play.EnterLocation(location, busIndex);
        play.Do(
            """
            set AdsController.timeShowInterstitial 100000
            wait 1
            click ButtonStartWork_Click
            until WorkController.isWorkActive == true 2
            """
        );
        var stops = play.Get<int>("TransportPathController.CurrentPath.stops.Length");
        var served = 0;
        // One drive for each stop of the path, which makes one round.
        for (var i = 0; i < stops; i++)
        {
            var stop = play.Get<int>("TransportPathController.CurrentStopIndex");
            play.Do($"drive {DriveSeconds}");
            // The index changed during the drive itself, so this stop was passed by and is not
            // counted as served.
            if (play.Get<int>("TransportPathController.CurrentStopIndex") != stop)
                continue;
            // The trolleybus is held by the handbrake while its doors are open; the tram is not.
            if (holdsHandbrake)
                play.Do("key Space down");
            // The key E is pressed only once the door is open, and the stop counts as served when
            // the index leaves its old value. Releasing Space lets the handbrake go, and is sent
            // for the tram as well.
            play.Do(
                $"""
                until BusController.isOpenedDoor == true 8
                key E
                key Space up
                until TransportPathController.CurrentStopIndex != {stop} 15
                """
            );
            served++;
        }
        output.WriteLine($"{location}, bus index {busIndex}: {served} of {stops} stops served");
        // A single served stop is enough, since passing stops by is allowed.
        Assert.True(served > 0);
    }

    private static float Distance(float[] a, float[] b) =>
        Vector3.Distance(new Vector3(a[0], a[1], a[2]), new Vector3(b[0], b[1], b[2]));
}
