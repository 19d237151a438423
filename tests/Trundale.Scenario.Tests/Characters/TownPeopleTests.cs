/*
 * Plays a single-player town drive through Playthrough and checks the people in it by reading live
 * scene objects. EnterTovrin must run first in a test, because it takes the game from the opening
 * dialogs into the loaded town. After that the tests mix scripted commands with direct calls on
 * BusAI, BusStopPasControl and StopPassengers, and let game time pass with "wait" before they
 * assert. Walkers and Riders query the scene afresh at each call, so their results reflect the
 * moment they are asked.
 */
using Trundale.Game.City;
using Trundale.Game.Online;
using Trundale.Game.Work;

namespace Trundale.Tests.Characters;

/// <summary>The people of Tovrin in a single-player drive: walkers on the pavements, and a passenger who rides the bus.</summary>
public sealed class TownPeopleTests
{
    /// <summary>
    /// Serves both as the index handed to the bus and as the charIndex expected on the person, in
    /// the seat and after getting off.
    /// </summary>
    private const int Seated = 3;

    [Fact]
    public void WalkersKeepToThePavementsForAMinuteAndAPassengerRidesTheBusAndGetsOff()
    {
        using var play = new Playthrough();
        EnterTovrin(play);

        var first = Walkers();
        Assert.NotEmpty(first);
        // Keyed by the walker object itself, so that a minute later each position is compared with
        // the same person's start.
        var starts = first.ToDictionary(walker => walker, walker => walker.Node.Position);
        play.Do("wait 60");
        var walked = starts.Where(start =>
            start.Key.Node.IsActiveSelf && Vector3.Distance(start.Value, start.Key.Node.Position) > 5
        );
        Assert.NotEmpty(walked);
        // Asks for the walkers again, so people who appeared during the minute are held to the
        // height band too.
        Assert.All(Walkers(), walker => Assert.InRange(walker.Node.Position.Y, -0.2f, 0.6f));

        var bus = Scene.FindAll<BusAI>().Single();
        bus.SyncGenerateBusPassenger(Seated);
        play.Do("wait 1");
        Assert.Equal([Seated], bus.passengersIndex);
        var rider = Riders(bus).Single();
        Assert.Equal(
            (EnumCharacterState.SittingInCar, Seated, 1f),
            (rider.state, rider.charIndex, rider.animationSync.TypeSit)
        );
        Assert.Equal(rider.sitting_position!.Position, rider.Node.Position);
        // Publishing the passengers again, as a new master does, restarts their sitting, whose end clears the pose.
        bus.Node.AllInChildren<BotInCarControl>().Single(seats => seats.isBusPassengers).SyncBotPassengers();
        Assert.Equal((EnumCharacterState.SittingInCar, 1f), (rider.state, rider.animationSync.TypeSit));

        bus.DeletePassengersInBus([Seated]);
        play.Do("wait 0.1");
        var stop = Scene
            .FindAll<BusStopPasControl>(includeHidden: true)
            .MinBy(stop => stop.Node.DistanceSquaredTo(bus.Node))!;
        StopPassengers.Pool.SpawnExitPassenger(bus.exitPassengerPositions[0], Seated, 0, stop);
        play.Do("wait 0.5");
        Assert.Empty(Riders(bus));
        // A person getting off shares the WaitBus state with people waiting to board; isGoInside
        // is false here and true for those who wait in the other test.
        var leaving = Walkers().Single(walker => walker.state == EnumCharacterState.WaitBus);
        Assert.Equal((Seated, false), (leaving.charIndex, leaving.isGoInside));
        Assert.Same(stop.nearestSpawner, leaving.target);

        // Without a parent the person no longer moves along with the bus.
        Assert.Null(leaving.Node.Parent);
        // Read before the walk, so the distance check below uses the place first aimed at, even if
        // target changes on arrival.
        var arrival = leaving.target!.Position;
        // Gives the walk up to 120 game seconds but stops at the first second in which the state
        // is Normal; running out of time leaves the state assertion below to fail.
        for (var second = 0; second < 120 && leaving.state != EnumCharacterState.Normal; second++)
            play.Do("wait 1");
        Assert.InRange(Vector3.Distance(leaving.Node.Position, arrival), 0, 4);
        Assert.Equal(EnumCharacterState.Normal, leaving.state);
        Assert.Same(stop.nearestSpawner!.Get<VisibleControlChars>()!.wayPoints, leaving.wayPoints);
        play.Do("wait 14");
        Assert.False(leaving.Node.IsActiveSelf);
    }

    [Fact]
    public void PeopleWaitingAtTheFirstStopWalkToTheDoorAndTakeSeats()
    {
        using var play = new Playthrough();
        EnterTovrin(play);
        play.Do(
            """
            call WorkController.StartWork_Click
            call TransportPathController.SelectPath 0
            wait 1
            """
        );
        // A stop where nobody happens to wait lets the bus go on; it drives to the next until people wait for it.
        int reached;
        // Repeats until a drive leaves the stop index unchanged, which means the bus is being kept
        // at its stop. For example, 0 before and 1 after drives on, while 1 before and 1 after
        // ends the loop.
        do
        {
            reached = play.Get<int>("TransportPathController.CurrentStopIndex");
            play.Do("drive 240\nwait 1");
        } while (play.Get<int>("TransportPathController.CurrentStopIndex") != reached);
        var bus = Scene.FindAll<BusAI>().Single();
        var stop = Scene.FindAll<BusStopPasControl>().Single(stop => stop.busStopPassengersViews.Count > 0);
        // The list must be made now: the stop's own views are empty once everybody has boarded,
        // and the later assertions still need these people.
        var waiting = stop.busStopPassengersViews.Select(NetworkView.Find<NewCharacterController>).ToList();
        Assert.All(
            waiting,
            person => Assert.Equal((EnumCharacterState.WaitBus, true), (person!.state, person.isGoInside))
        );
        // A person's charIndex also picks the standing place at the stop, whose node is the parent
        // until boarding.
        Assert.All(waiting, person => Assert.Same(stop.positions[person!.charIndex], person.Node.Parent));

        BusController.Instance!.timerStayingOnBusStop = 9;
        stop.GoBusStopPassengersToDoor(bus.View.Id);
        play.Do("wait 12");

        Assert.Empty(stop.busStopPassengersViews);
        // Both sides are sorted, since people may take their seats in another order than they
        // stood in.
        Assert.Equal(waiting.Select(person => person!.charIndex).Order(), bus.passengersIndex.Order());
        Assert.Equal(waiting.Count, Riders(bus).Count);
        Assert.All(Riders(bus), rider => Assert.Equal(rider.sitting_position!.Position, rider.Node.Position));
    }

    // Traffic cars near the bus carry seated drivers, who are no walkers.
    private static List<NewCharacterController> Walkers() =>
        [.. Scene.FindAll<NewCharacterController>().Where(person => person.botInCarControl is null)];

    private static List<NewCharacterController> Riders(BusAI bus) =>
        bus.Node.AllInChildren<NewCharacterController>().Where(rider => rider.isSiting).ToList();

    /// <summary>
    /// Loads the town by setting the level and calling the loading step directly, without the
    /// menu's location page. The waits are in order: menu scene, town scene, running engine, then
    /// five seconds for the town to settle.
    /// </summary>
    private static void EnterTovrin(Playthrough play)
    {
        play.Do(
            """
            click AcceptPrivacyPolicyButton_Click
            click YesButton_Click
            until Scene.BuildIndex == 1 30
            set NMenu.downloadLevel 2
            call NMenu.SetLoadingModeBeforeLoadingLevel
            until Scene.BuildIndex == 2 120
            until CarControllerV2.engineRunning == true 5
            wait 5
            """
        );
        if (play.Get<bool>("NGameMenu.popupWindowTutorial.IsActiveSelf"))
            play.Do("click ClosePopupWindowTutorial_Click");
    }
}
