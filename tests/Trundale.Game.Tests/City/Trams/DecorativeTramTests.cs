using Trundale.Game.City.Trams;

namespace Trundale.Tests.City;

public sealed class DecorativeTramTests
{
    private static SimpleTramBotMove Tram(int points)
    {
        var root = new Node("Line");
        root.SetActive(false);
        var head = root.AddChild("Waypoints");
        for (var i = 0; i < points; i++)
            head.AddChild(SimpleTramBotMove.WayPointPrefix + i, new Vector3(0, 0, i * 20));
        var tram = root.AddChild("Tram");
        tram.Layer = Layers.Traffic;
        tram.AddChild("Body").Add(new BoxCollider { Size = new Vector3(2, 3, 10), Center = new Vector3(0, 1.5f, 0) });
        tram.Add(new Body { IsKinematic = true, UsesGravity = false });
        var move = tram.Add(
            new SimpleTramBotMove
            {
                wayPointsHead = head,
                maxSpeed = 10,
                lookWidth = 2,
                forwardChecker = tram.AddChild("Checker", new Vector3(0, 1.5f, 5.5f)),
            }
        );
        root.SetActive(true);
        return move;
    }

    [Fact]
    public void TheLoopIsDrivenInFallingIndexOrderFromTheFirstWayPoint()
    {
        using var host = new TestHost();
        var tram = Tram(4);
        host.RunFrames();
        Assert.Equal(4, tram.wayPoints.Length);
        var visited = new List<int>();
        host.RunUntil(
            () =>
            {
                if (visited.Count == 0 || visited[^1] != tram.curWP)
                    visited.Add(tram.curWP);
                return visited.Count >= 5;
            },
            60
        );
        // It starts on waypoint 0, so it heads at once for the last.
        Assert.Equal([3, 2, 1, 0, 3], visited);
    }

    [Fact]
    public void AStopHoldsTheTramEightSecondsAndACarAheadOnlyWhileItStandsThere()
    {
        using var host = new TestHost();
        var stop = new Node("Stop") { Tag = SimpleTramBotMove.StopTramTag, Layer = Layers.Zones };
        stop.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(2, 2, 2),
                Center = Vector3.UnitY,
            }
        );
        var tram = Tram(4);
        host.RunFrames(3);
        Assert.False(tram.canMove);
        Assert.InRange(tram.timeGas, 7.9f, 8);
        stop.Destroy();
        host.RunUntil(() => tram.canMove, 8.5f);

        // Standing still, a car parks 10 m ahead: every check renews a 3-second halt until the car is taken away.
        tram.speed = 0;
        tram.curWP = 3;
        tram.Node.Position = new Vector3(0, 0, 40);
        tram.Node.Rotation = Quaternion.Identity;
        var car = new Node("Car", null) { Layer = Layers.Vehicles, LocalPosition = new Vector3(0, 1, 55) };
        car.Add(new BoxCollider { Size = new Vector3(2, 2, 4) });
        car.Add(new Body { IsKinematic = true });
        host.RunSeconds(5);
        Assert.False(tram.canMove);
        Assert.InRange(tram.Node.Position.Z, 39.5f, 40.5f);
        car.Destroy();
        host.RunUntil(() => tram.canMove, 3.5f);
    }

    /// <summary>
    /// A car that stands half across the rails holds the tram as one in the middle does, and one in the next lane does
    /// not: nothing stops a kinematic tram from driving into a car that it did not see.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1.1f, true)]
    [InlineData(-1.1f, true)]
    [InlineData(3.5f, false)]
    public void ACarAcrossAnyPartOfTheRailsAheadHoldsTheTram(float aside, bool holds)
    {
        using var host = new TestHost();
        var tram = Tram(4);
        tram.curWP = 3;
        host.RunFrames();
        tram.Node.Position = new Vector3(0, 0, 40);
        var car = new Node("Car") { Layer = Layers.Traffic, LocalPosition = new Vector3(aside, 1, 55) };
        car.Add(new BoxCollider { Size = new Vector3(2, 2, 4) });
        host.RunSeconds(1);
        Assert.Equal(holds, tram.heldBy == car);
    }
}
