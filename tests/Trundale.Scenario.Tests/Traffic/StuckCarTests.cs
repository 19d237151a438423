using Trundale.Game.Shell;
using Trundale.Tests;

namespace Trundale.Scenario.Tests.Traffic;

/// <summary>A traffic car that runs into a block across its lane backs off and goes round it on the left.</summary>
public sealed class StuckCarTests
{
    private const float LookSeconds = 0.5f;
    private const float MetresToTheBlock = 7;
    private const float LeastMetresBackedOff = 2;
    private const float ClearedMetres = 80;

    // Half the block's length and a car's: a car this far along past the block's middle has gone by it.
    private const float MetresAlongToPass = 0.75f + 2.3f;

    // Half the block's width and half a car's: a car this far to its side passes it.
    private const float MetresBesideToPass = 1.3f + 0.9f;

    private const float SwerveSeconds = 12;

    private const float CruiseAgainSeconds = 10;
    private const float LeastCruiseKmh = 25;

    // Close enough for the car's left feeler to hold it, and clear of the car's body.
    private const float MetresLeftOfThePasser = 2.6f;

    // The kerb lies a little more than half a lane to the right of the waypoints; the lane beside the car's own is a
    // lane's width to the left.
    private const float MostMetresRightOfTheLane = 1.5f;
    private const float MostMetresLeftOfTheLane = 5.5f;

    [Fact]
    public void ACarThatRunsIntoABlockAcrossItsLaneBacksOffAndGoesRoundItOnTheLeft()
    {
        using var play = new Playthrough();
        var car = ACarWithTheRoadToItself(play);

        // A skip across the car's own lane, as far out as the lane's middle, which the feelers do not take for a car.
        var onLane = WaypointAhead(car, MetresToTheBlock);
        var ahead = Vector3.Normalize(onLane.Forward with { Y = 0 });
        var skip = new Node("Skip")
        {
            Position = onLane.Position + Vector3.Up,
            Rotation = Quaternion.LookRotation(ahead),
            Layer = Layers.Structures,
        };
        skip.Add(new BoxCollider { Size = new Vector3(2.6f, 2, 1.5f) });

        // A car going by on the left just as this one has stood long enough to back off: it has gone by the time
        // this one sets off again.
        var passer = new Node("Car going by") { Tag = Tags.AI, Layer = Layers.Traffic };
        passer.Add(new BoxCollider { Size = new Vector3(1.8f, 1.5f, 4), Center = new Vector3(0, 0.75f, 0) });
        passer.Add(new Body { IsKinematic = true, UsesGravity = false });
        passer.SetActive(false);

        var (stuckAt, furthestBack, mostRight, mostLeft) = ((float?)null, 0f, 0f, 0f);
        float? leftWhenAbreast = null;
        var (backings, wasReversing) = (0, false);
        List<string> seen = [];
        var isPast = play.Until(
            40,
            () =>
            {
                var offset = (car.Node.Position - skip.Position) with { Y = 0 };
                var along = Vector3.Dot(offset, ahead);
                var left = Vector3.Dot(offset, Vector3.Cross(ahead, Vector3.Up));
                var ofLane = MetresLeftOf(car.waypoints, car.Node.Position);
                (mostRight, mostLeft) = (MathF.Max(mostRight, -ofLane), MathF.Max(mostLeft, ofLane));
                if (car.resetTime > 1 && stuckAt is null && !passer.IsActiveSelf)
                {
                    passer.SetPose(car.Node.Position - car.Node.Right * MetresLeftOfThePasser, car.Node.Rotation);
                    passer.SetActive(true);
                }
                if (car.isGoReverseNow)
                {
                    stuckAt ??= along;
                    passer.SetActive(false);
                }
                backings += car.isGoReverseNow && !wasReversing ? 1 : 0;
                wasReversing = car.isGoReverseNow;
                if (along >= 0)
                    leftWhenAbreast ??= left;
                if (stuckAt is { } from)
                    furthestBack = MathF.Max(furthestBack, from - along);
                seen.Add($"{along:F1} m along, {left:F1} m left of the skip, {ofLane:F1} of the lane");
                return furthestBack >= LeastMetresBackedOff && along >= MetresAlongToPass;
            }
        );
        var story = $"stuck at {stuckAt}, backed off {furthestBack} m, {backings} times: {string.Join("; ", seen)}";
        Assert.True(backings == 1, $"Backed off {backings} times; {story}");
        Assert.True(isPast, $"Not past the skip; {story}");
        Assert.True(leftWhenAbreast >= MetresBesideToPass, $"Beside the skip {leftWhenAbreast} m left of it; {story}");
        Assert.True(mostRight <= MostMetresRightOfTheLane, $"{mostRight} m right of its lane; {story}");
        Assert.True(mostLeft <= MostMetresLeftOfTheLane, $"{mostLeft} m left of its lane; {story}");

        // Gone round, it cruises on.
        var isCruising = play.Until(CruiseAgainSeconds, () => car.maximumSpeed >= LeastCruiseKmh);
        Assert.True(isCruising, $"Capped at {car.maximumSpeed} km/h past the skip");
    }

    /// <summary>
    /// A probe whose rays are full of what it goes round steers away from it for as long as they are, the waypoint
    /// set aside: the car goes no further than the lane beside its own.
    /// </summary>
    [Fact]
    public void ACarSwervingForWhatItsRaysMeetKeepsToTheLaneBesideItsOwn()
    {
        using var play = new Playthrough();
        var car = ACarWithTheRoadToItself(play);
        (car.rayInput, car.ignoreWaypointNow) = (-1, true);

        var mostLeft = 0f;
        List<string> seen = [];
        for (var waited = 0f; waited < SwerveSeconds; waited += LookSeconds)
        {
            play.Do($"wait {LookSeconds}");
            var ofLane = MetresLeftOf(car.waypoints, car.Node.Position);
            mostLeft = MathF.Max(mostLeft, ofLane);
            seen.Add($"{ofLane:F1} m left of the lane");
        }
        var story = string.Join("; ", seen);
        Assert.True(mostLeft <= MostMetresLeftOfTheLane, $"{mostLeft} m left of its lane; {story}");
    }

    /// <summary>
    /// Into town at full traffic, a car found driving along an open stretch, and no other car near it: others that
    /// came up to what it meets would queue there too, and one passing it in the next lane would hold it in that
    /// one's rear zone, which is a queue and no fault.
    /// </summary>
    private static TrafficCarDriver ACarWithTheRoadToItself(Playthrough play)
    {
        play.EnterTown();
        UserSettings.TrafficDensity = 1;
        var car = play.Until(90, Driving);
        Assert.NotNull(car);
        foreach (var other in Scene.FindAll<TrafficCarDriver>())
        {
            if (other != car && other.Node.DistanceSquaredTo(car.Node) < ClearedMetres * ClearedMetres)
                other.Node.SetActive(false);
        }
        return car;
    }

    // A car near the bus that drives with its physics on along an open stretch.
    private static TrafficCarDriver? Driving()
    {
        foreach (var driver in Scene.FindAll<TrafficCarDriver>())
        {
            if (
                !driver.isDisableCarPhysic
                && driver.Car.speed > 15
                && !driver.inBrakeZone
                && !driver.trafficLight
                && !driver.raycasting
                && !Physics3D.Raycast(
                    driver.Node.Position + Vector3.Up,
                    driver.Node.Forward,
                    MetresToTheBlock + 12,
                    LayerMask.All,
                    out _
                )
            )
                return driver;
        }
        return null;
    }

    private static Node WaypointAhead(TrafficCarDriver car, float metres)
    {
        var index = car.currentWaypoint;
        while (Vector3.Distance(car.waypoints[index].Position, car.Node.Position) < metres)
            index = (index + 1) % car.waypoints.Count;
        return car.waypoints[index];
    }

    // Metres to the left of the nearest piece of the loop, negative to the right.
    private static float MetresLeftOf(List<Node> loop, Vector3 at)
    {
        var (nearest, left) = (float.MaxValue, 0f);
        for (var i = 0; i < loop.Count; i++)
        {
            var (from, to) = (loop[i].Position, loop[(i + 1) % loop.Count].Position);
            var piece = (to - from) with { Y = 0 };
            var offset = (at - from) with { Y = 0 };
            var beside = offset - piece * Math.Clamp(Vector3.Dot(offset, piece) / piece.LengthSquared(), 0, 1);
            if (beside.Length() >= nearest)
                continue;
            nearest = beside.Length();
            left = Vector3.Cross(offset, piece).Y > 0 ? nearest : -nearest;
        }
        return left;
    }
}
