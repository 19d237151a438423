/*
 * Checks point, path and agent queries on a small mesh of flat rectangles. The constructor puts
 * the surface into the scene, after which the static NavSurface queries and the walking agent work
 * from it. X runs east and Z north, so expected corners can be read off the rectangles' edges.
 */
namespace Trundale.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly TestHost host = new();
    /// <summary>
    /// Each FindPath call replaces the contents, which lets one list serve two searches in a row.
    /// </summary>
    private readonly List<Vector3> corners = [];

    // An L of road round a lawn, whose two arms meet along only part of an edge, and an island of road far away.
    public NavigationTests() =>
        new Node("Ground").Add(
            new NavSurface(
                new NavMesh([
                    Patch(NavAreas.Road, 0, 0, 10, 50),
                    Patch(NavAreas.Road, 10, 40, 50, 50),
                    Patch(NavAreas.Terrain, 10, 0, 50, 40, height: 0.15f),
                    Patch(NavAreas.Road, 100, 40, 110, 50),
                ])
            )
        );

    public void Dispose() => host.Dispose();

    [Fact]
    public void NearestPointKeepsToItsAreasAndItsReach()
    {
        // The point hangs over the lawn, so the unrestricted answer lies at the lawn's height. The
        // nearest road is the edge at X 10, some 10 m away: a reach of 30 finds it and a reach of
        // 5 does not.
        Assert.Equal(0.15f, NavSurface.NearestPoint(new(20, 1, 10), 30)!.Value.Position.Y, 4);
        Assert.Equal(10, NavSurface.NearestPoint(new(20, 1, 10), 30, NavAreas.Road)!.Value.Position.X, 4);
        Assert.Null(NavSurface.NearestPoint(new(20, 1, 10), 5, NavAreas.Road));
    }

    [Fact]
    public void PathsBendRoundForbiddenGroundInBothDirections()
    {
        // The middle point is the lawn's corner, the only place where the shortest road path has
        // to turn.
        Vector3[] way = [new(5, 0, 5), new(10, 0, 40), new(45, 0, 45)];
        Assert.True(NavSurface.FindPath(way[0], way[2], NavAreas.Road, corners));
        Assert.Equal(way, corners);
        Assert.True(NavSurface.FindPath(way[2], way[0], NavAreas.Road, corners));
        Assert.Equal(Enumerable.Reverse(way), corners);
    }

    [Fact]
    public void PathToAnIslandEndsAtTheShore()
    {
        // The result is false, but the corners still lead to the reachable point nearest the goal:
        // (105, 45) pulled back to the road's end at X 50.
        Assert.False(NavSurface.FindPath(new(5, 0, 5), new(105, 0, 45), NavAreas.Road, corners));
        Assert.Equal(new Vector3(50, 0, 45), corners[^1]);
    }

    [Fact]
    public void AgentWalksRoundACarvingObstacle()
    {
        var car = new Node("Car") { Position = new(5, 0, 20) };
        // The obstacle covers X 4 to 6 and Z 18 to 22, right across the straight line from X 2 to
        // 8.
        car.Add(new NavObstacle { Size = new(2, 1, 4), IsCarving = true });
        var agent = new Node("Walker") { Position = new(2, 0, 20.5f) }.Add(new NavAgent { StoppingDistance = 0.1f });

        Assert.True(agent.SetDestination(new(8, 0, 20.5f)));
        host.RunUntil(
            () =>
            {
                // Checked inside the polled condition, so the whole walk is covered and not just
                // its end.
                Assert.False(Bounds.Around(car.Position, new(2, 1, 4)).Contains(agent.Node.Position));
                return agent.RemainingDistance <= 0.1f;
            },
            withinSeconds: 6
        );
        Assert.InRange(agent.Node.Position.X, 7.8f, 8);
    }

    private static NavPolygon Patch(
        NavAreas area,
        float west,
        float south,
        float east,
        float north,
        float height = 0
    ) =>
        new(
            area,
            new(west, height, south),
            new(east, height, south),
            new(east, height, north),
            new(west, height, north)
        );
}
