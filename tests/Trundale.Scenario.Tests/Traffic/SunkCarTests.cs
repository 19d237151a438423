using Trundale.Content.Locations;
using Trundale.Game.Shell;
using Trundale.Tests;

namespace Trundale.Scenario.Tests.Traffic;

/// <summary>
/// A car coming up to the bus halted at its stop, pushed down into the road as the cars squeezed round the
/// bus push one another, is put back on the road; left there, it stood with its wheels under the road for good and
/// was thrown off the road once it came free.
/// </summary>
public sealed class SunkCarTests
{
    private const float LookSeconds = 0.5f;
    private const float MetresDown = 1.2f;
    private const float MostMetresFromALane = 4;

    [Fact]
    public void ACarPushedIntoTheRoadNearTheHaltedBusIsPutBackOnIt()
    {
        using var play = new Playthrough();
        play.EnterTown();
        UserSettings.TrafficDensity = 1;
        var layout = TownLayout.Of(TypeLocation.TovrinCity);
        var stop = layout.RoutesOf(RouteKind.Bus).First().Stops[0];
        var bus = MobileController.Current.player!;
        bus.Rotation = stop.Bay.Rotation;
        bus.Get<CarControllerV2>()!.CarTeleport(stop.Bay.Position + Vector3.Up * 0.2f);
        play.Do("key Space down");

        TrafficCarDriver? car = null;
        for (var waited = 0f; waited < 120 && car is null; waited += LookSeconds)
        {
            play.Do($"wait {LookSeconds}");
            car = Scene
                .FindAll<TrafficCarDriver>()
                .FirstOrDefault(driver =>
                    !driver.isDisableCarPhysic
                    && driver.isGround
                    && driver.Car.speed > 5
                    && driver.Node.DistanceSquaredTo(bus) < 40 * 40
                );
        }
        Assert.NotNull(car);
        var (road, at) = (car.Node.Position.Y, car.Node.Position);
        car.Car.CarTeleport(at - Vector3.Up * MetresDown);
        List<string> seen = [];
        for (var waited = 0f; waited < 4; waited += LookSeconds)
        {
            play.Do($"wait {LookSeconds}");
            seen.Add($"{car.Node.Position.Y - road:F2} m");
        }
        var down = car.Node.Position.Y - road;
        Assert.True(MathF.Abs(down) < 0.4f, $"The car stays {down} m off the road: {string.Join(", ", seen)}");
        var fromLane = layout.Lanes.Min(lane => MathF.Abs(lane.Line.Project(car.Node.Position).Away));
        Assert.True(fromLane < MostMetresFromALane, $"The car was thrown {fromLane} m from every lane.");
    }
}
