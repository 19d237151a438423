/*
 * Plays one overtaking from end to end on the town's longest avenue. The bus is halted in the kerb
 * lane and a van blocks the lane beside it; then HeldBehind is polled until it finds a waiting
 * car. Removing the van frees the way, and the car's lane move, indicators and position are
 * followed until it is back in its lane. Positions are measured against the kerb lane's line, as
 * metres along it and metres away from it.
 */
using Trundale.Content.Locations;
using Trundale.Game.Shell;
using Trundale.Tests;

namespace Trundale.Scenario.Tests.Traffic;

/// <summary>The bus halts in the avenue's kerb lane, and the traffic that comes up behind it finds a way past.</summary>
public sealed class LaneChangeTests
{
    private const float BusMetresBeforeJunction = 70;
    private const float MostSecondsForACar = 150;
    private const float LookSeconds = 0.5f;

    [Fact]
    public void ACarBehindTheHaltedBusWaitsWhileTheLeftLaneIsTakenThenSignalsPassesAndComesBack()
    {
        using var play = new Playthrough();
        play.EnterTown();
        UserSettings.TrafficDensity = 1;
        var way = TownLayout
            .Of(TypeLocation.TovrinCity)
            .Ways.Where(way => way.Kind == StreetKind.Avenue)
            .MaxBy(way => way.Centre.Length)!;
        var kerb = way.Lanes[0].Line;
        // Lane 0 is the kerb lane and sideways positions grow towards it, so the difference is
        // positive and moving by its negative leads left. Centres at 5 and 1.5 would give 3.5.
        var lanesApart = way.Profile.LaneCentre(0) - way.Profile.LaneCentre(1);
        var busAlong = kerb.Length - BusMetresBeforeJunction;
        var bus = HaltBus(play, kerb.PoseAt(busAlong));

        // A van parked in the left lane beside the bus's tail, where a car held behind it would move to.
        var beside = kerb.PoseAt(busAlong - 12).Moved(-lanesApart);
        var van = new Node("Van in the left lane")
        {
            Position = beside.Position,
            Rotation = beside.Rotation,
            Layer = Layers.Vehicles,
        };
        // The box is 8 long and centred 12 behind the bus's point, so it covers the stretch from
        // 16 to 8 behind it. Its centre at half its height stands it on the road.
        van.Add(new BoxCollider { Size = new Vector3(2.2f, 2.4f, 8), Center = new Vector3(0, 1.2f, 0) });

        var car = play.Until(MostSecondsForACar, () => HeldBehind(kerb, busAlong))?.Driver;
        Assert.NotNull(car);
        // Looks 20 times, half a second apart: the car must neither signal nor change its lane
        // while the van is there.
        for (var waited = 0f; waited < 10; waited += LookSeconds)
        {
            play.Do($"wait {LookSeconds}");
            Assert.Equal(TrafficCarDriver.LaneMove.Kept, car.laneMove);
            Assert.Equal(CarControllerV2.IndicatorsOn.Off, car.Car.indicatorsOn);
        }

        van.Destroy();
        var signalledLeft = play.Until(
            10,
            () =>
                car.Car.indicatorsOn == CarControllerV2.IndicatorsOn.Left
                && car.laneMove != TrafficCarDriver.LaneMove.Kept
        );
        Assert.True(signalledLeft, "The car did not signal left once the lane was free.");
        var (widest, signalledRight) = (0f, false);
        List<string> seen = [];
        var isPast = play.Until(
            40,
            () =>
            {
                var (along, away) = kerb.Project(car.Node.Position);
                // Only the distance beside the bus counts, so a swing further back or ahead cannot
                // stand in for a real pass.
                if (MathF.Abs(along - busAlong) < 3)
                    widest = MathF.Max(widest, away);
                // Kept once seen, since the signal may be off again by the time the car is past.
                signalledRight |= car.Car.indicatorsOn == CarControllerV2.IndicatorsOn.Right;
                seen.Add($"{car.laneMove} {car.Car.indicatorsOn} at {along:F0} m, {away:F1} m out");
                // Both parts are needed: a car can be ahead of the bus and still be in the left
                // lane.
                return along > busAlong + 12 && car.laneMove == TrafficCarDriver.LaneMove.Kept;
            }
        );
        Assert.True(isPast, $"The car is at {kerb.Project(car.Node.Position)} and {car.laneMove}, not past the bus.");
        // With lanes 3.5 m apart, the car must have been more than 2.45 m out.
        Assert.True(widest > lanesApart * 0.7f, $"The car went by the bus only {widest} m from the kerb lane.");
        Assert.True(
            signalledRight,
            $"The car came back to the kerb lane without signalling right: {string.Join(", ", seen.Distinct())}"
        );
        play.Do("wait 2");
        var settled = kerb.Project(car.Node.Position);
        Assert.True(settled.Away < 0.7f, $"The car drives {settled.Away} m beside the kerb lane at {settled.Along}");
        Assert.True(Vector3.Distance(bus.Position, kerb.PointAt(busAlong)) < 1, "The bus was pushed.");
    }

    private static Node HaltBus(Playthrough play, Pose at)
    {
        var bus = MobileController.Current.player!;
        bus.Rotation = at.Rotation;
        bus.Get<CarControllerV2>()!.CarTeleport(at.Position + Vector3.Up * 0.2f);
        // Space is not released again, so it stays held for the rest of the test.
        play.Do("key Space down\nwait 2");
        return bus;
    }

    // A traffic car that stands in the kerb lane close behind the bus.
    private static (TrafficCarDriver Driver, bool)? HeldBehind(Polyline kerb, float busAlong)
    {
        foreach (var driver in Scene.FindAll<TrafficCarDriver>())
        {
            var (along, away) = kerb.Project(driver.Node.Position);
            // The brake zone tells a car that is held from one that merely drives by, and the 25 m
            // reach back beyond the van's tail.
            if (away < 1.5f && along > busAlong - 25 && along < busAlong && driver.inBrakeZone)
                return (driver, true);
        }
        return null;
    }
}
