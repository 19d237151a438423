using Trundale.Game.Shell;
using Trundale.Tests;

namespace Trundale.Scenario.Tests.Traffic;

/// <summary>A traffic car that runs into a block across its lane backs off and pulls out beside it.</summary>
public sealed class StuckCarTests
{
    private const float LookSeconds = 0.5f;
    private const float MetresToTheBlock = 7;
    private const float LeastMetresBackedOff = 2;
    private const float ClearedMetres = 80;

    // Half the block's width and half a car's: a car this far to its side passes it.
    private const float MetresBesideToPass = 1.3f + 0.9f;

    [Fact]
    public void ACarThatRunsIntoABlockAcrossItsLaneBacksOffAndPullsOutBesideIt()
    {
        using var play = new Playthrough();
        play.EnterTown();
        UserSettings.TrafficDensity = 1;
        var car = Until(play, 90, Driving);
        Assert.NotNull(car);
        // The block is for this car alone: others that come up to it would queue there too, and one passing it
        // in the next lane holds the car in that one's rear zone, which is a queue and no fault.
        foreach (var other in Scene.FindAll<TrafficCarDriver>())
        {
            if (other != car && other.Node.DistanceSquaredTo(car.Node) < ClearedMetres * ClearedMetres)
                other.Node.SetActive(false);
        }

        // A skip across the car's own lane, as far out as the lane's middle, which the feelers do not take for a car.
        var ahead = Vector3.Normalize(car.Node.Forward with { Y = 0 });
        var skip = new Node("Skip")
        {
            Position = car.Node.Position + ahead * MetresToTheBlock + Vector3.Up,
            Rotation = Quaternion.LookRotation(ahead),
            Layer = Layers.Structures,
        };
        skip.Add(new BoxCollider { Size = new Vector3(2.6f, 2, 1.5f) });

        var (stuckAt, furthestBack, beside) = ((float?)null, 0f, 0f);
        List<string> seen = [];
        var isOut = Until(
            play,
            40,
            () =>
            {
                var offset = (car.Node.Position - skip.Position) with { Y = 0 };
                var along = Vector3.Dot(offset, ahead);
                beside = (offset - ahead * along).Length();
                if (car.isGoReverseNow)
                    stuckAt ??= along;
                if (stuckAt is { } from)
                    furthestBack = MathF.Max(furthestBack, from - along);
                seen.Add($"{along:F1} m along, {beside:F1} m beside, {car.Car.speed:F0} km/h");
                return furthestBack >= LeastMetresBackedOff && beside >= MetresBesideToPass;
            }
        );
        Assert.True(
            isOut,
            $"Stuck at {stuckAt}, backed off {furthestBack} m, {beside} m beside the skip: {string.Join("; ", seen)}"
        );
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

    private static T? Until<T>(Playthrough play, float seconds, Func<T?> found)
    {
        for (var waited = 0f; waited < seconds; waited += LookSeconds)
        {
            if (found() is { } value && !Equals(value, false))
                return value;
            play.Do($"wait {LookSeconds}");
        }
        return found();
    }
}
