/*
 * Tests route finding and lane geometry on a small fixed road graph. Fixture builds seven
 * waypoints joined by one-way edges, and the tests ask RoadSystem for routes between them by
 * letter. The first tests cover the bare search and the Path built on it, including how it steps
 * from edge to edge and what an unreachable goal gives. The last ones cover closed routes through
 * several points and the lanes computed for an edge. A frame is run after Fixture, before the
 * graph is queried.
 */
using Trundale.Game.City.CustomRoadNavigation;
using RoadPath = Trundale.Game.City.CustomRoadNavigation.Path;

namespace Trundale.Tests.City;

public sealed class RoadGraphTests
{
    //   A → B → D → E        F is a dead end reached from B only (one way);
    //   ↓       ↑   ↓        G stands alone, unreachable from anywhere.
    //   C ──────┘   A (E links back to A)
    private static Dictionary<string, WayPoint> Fixture()
    {
        var root = new Node("Graph");
        // Kept inactive while it is put together, so that no waypoint comes alive before its edges
        // are set.
        root.SetActive(false);
        var points = new Dictionary<string, WayPoint>();
        (string Name, float X, float Z)[] places =
        [
            ("A", 0, 0),
            ("B", 10, 0),
            ("C", 0, -10),
            ("D", 20, 0),
            ("E", 30, 0),
            ("F", 10, 10),
            ("G", 50, 50),
        ];
        // All points are created before any edge, since an edge may lead to a point listed later
        // or back to an earlier one, as E to A does.
        foreach (var (name, _, _) in places)
            points[name] = new WayPoint();
        foreach (
            var (from, to) in new[]
            {
                ("A", "B"),
                ("A", "C"),
                ("B", "D"),
                ("C", "D"),
                ("D", "E"),
                ("E", "A"),
                ("B", "F"),
            }
        )
            points[from]
                .links.Add(
                    new Edge
                    {
                        to = points[to],
                        linesCount = 2,
                        lineWidth = 3,
                    }
                );
        foreach (var (name, x, z) in places)
            root.AddChild(name, new Vector3(x, 0, z)).Add(points[name]);
        // All come alive at once, edges set, as a scene's waypoints do.
        root.SetActive(true);
        return points;
    }

    /// <summary>
    /// A to D has two routes of two edges, through B and through C; B wins because A's link to it
    /// was added first. F has no outgoing links, so even its neighbour B cannot be reached, and a
    /// search from a point to itself gives that point alone.
    /// </summary>
    [Theory]
    [InlineData("A", "D", "A B D")]
    [InlineData("A", "E", "A B D E")]
    [InlineData("C", "A", "C D E A")]
    [InlineData("B", "F", "B F")]
    [InlineData("F", "B", "")]
    [InlineData("A", "G", "")]
    [InlineData("D", "D", "D")]
    public void TheSearchTakesTheFewestEdgesAndTheFirstFoundOfEqualRoutes(string from, string to, string route)
    {
        using var host = new TestHost();
        var graph = Fixture();
        host.RunFrames();
        var found = RoadSystem.GetPathQuickTwoPoints(graph[from], graph[to]);
        Assert.Equal(route, string.Join(' ', found.Select(point => point.Node.Name)));
    }

    [Fact]
    public void AnUnreachableGoalIsLoggedAndGivesAnInvalidEmptyPath()
    {
        using var host = new TestHost();
        var graph = Fixture();
        host.RunFrames();
        var path = RoadSystem.GetPathQuick(graph["F"], graph["A"]);
        // The failed search logs an error, which the test has to claim as expected.
        host.ExpectError("PATH DOES NOT EXIST");
        Assert.False(path.valid);
        Assert.Empty(path.PathWayPoints);
        Assert.Empty(path.PathEdges);
    }

    [Fact]
    public void AOneWayRouteStopsAtItsLastEdgeAndAGoalThatLinksBackMakesALoop()
    {
        using var host = new TestHost();
        var graph = Fixture();
        host.RunFrames();
        var oneWay = RoadSystem.GetPathQuick(graph["A"], graph["D"]);
        Assert.Equal(RoadPath.PathTypes.OneWay, oneWay.pathType);
        Assert.Equal(["A", "B", "D"], oneWay.PathWayPoints.Select(point => point.Node.Name));
        oneWay.MoveNext();
        // The route has two edges, at indexes 0 and 1. The first step reaches the last edge and
        // the second has nowhere to go, so the index stays at 1 and NextEdge repeats the current
        // edge.
        oneWay.MoveNext();
        Assert.Equal((1, false), (oneWay.currentEdgeIndex, oneWay.HasNext));
        Assert.Same(oneWay.CurrentEdge, oneWay.NextEdge);

        // E links straight back to A, which makes this a loop, but PathEdges holds only the three
        // edges from A to E and not the closing one.
        var back = RoadSystem.GetPathQuick(graph["A"], graph["E"]);
        Assert.Equal(RoadPath.PathTypes.Loop, back.pathType);
        Assert.Equal(3, back.PathEdges.Length);
        back.currentEdgeIndex = 2;
        Assert.True(back.HasNext);
        // From the last index, 2, a loop wraps round to 0 where a one-way path would stop.
        back.MoveNext();
        Assert.Equal(0, back.currentEdgeIndex);

        var same = RoadSystem.GetPathQuick(graph["B"], graph["B"]);
        Assert.Equal(["B", "B"], same.PathWayPoints.Select(point => point.Node.Name));
        // A path from a point to itself holds that point twice with a null edge between, so code
        // reading PathEdges must allow for null.
        Assert.Equal([null], same.PathEdges);
    }

    [Fact]
    public void AClosedRouteJoinsItsLegsOnceEachAndLeavesOutTheReturnToItsStart()
    {
        using var host = new TestHost();
        var graph = Fixture();
        host.RunFrames();
        // The legs are A to D, D to E and E back to A. Points where legs meet appear once and the
        // final A is left out, giving four points; the four edges include E to A, which closes the
        // ring.
        var loop = RoadSystem.GetPathQuickLoop([graph["A"], graph["D"], graph["E"]]);
        Assert.True(loop.valid);
        Assert.Equal(RoadPath.PathTypes.Loop, loop.pathType);
        Assert.Equal(["A", "B", "D", "E"], loop.PathWayPoints.Select(point => point.Node.Name));
        Assert.Equal(4, loop.PathEdges.Length);
        Assert.Same(graph["A"], loop.PathEdges[^1]!.to);

        // Points find their nearest waypoints; a loop of which no leg can be driven is empty and invalid.
        Assert.Equal(graph["D"], RoadSystem.GetNearestWayPoint(new Vector3(19, 0, 2)));
        // G and F cannot reach each other, and a single point makes no leg at all.
        Assert.False(RoadSystem.GetPathQuickLoop([graph["G"], graph["F"]]).valid);
        Assert.False(RoadSystem.GetPathQuickLoop([graph["A"]]).valid);
    }

    [Fact]
    public void LanesLieSideBySideToTheRightOfTheTravelDirection()
    {
        using var host = new TestHost();
        var graph = Fixture();
        host.RunFrames();
        var east = graph["A"].links[0];
        // Fixture sets only the far end of an edge; from has been filled in by the time the graph
        // is alive.
        Assert.Same(graph["A"], east.from);
        Assert.Equal(new Vector3(0, 0, -1), east.OffsetDirection);
        // Travel is along +x, so the right-hand side is -z. With lanes 3 wide the first centre
        // lies half a width out, at 1.5, and the second a full width further, at 4.5.
        Assert.Equal([1.5f, 4.5f], east.lines.Select(line => -line.start.Z));
        Assert.Equal(10, east.lines[1].magnitude, 3);

        var empty = new Edge
        {
            from = graph["A"],
            to = graph["B"],
            linesCount = 0,
        };
        // This edge belongs to no waypoint's links, so its lanes are worked out by an explicit
        // call; zero lanes must give an empty list and not fail.
        empty.RecalculateLines();
        Assert.Empty(empty.lines);
    }
}
