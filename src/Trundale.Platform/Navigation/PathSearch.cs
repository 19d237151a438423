/*
 * Finds a path between two mesh points in two stages. Explore spreads out from the start polygon
 * and records in visits how each polygon was entered. Find walks those records back from the
 * polygon reached, turns the portals into gates, and lets PullTaut draw the line through them.
 * Successive calls share the visits, queue and gates, so one instance can run just one search at a
 * time.
 */
namespace Trundale.Platform.Navigation;

/// <summary>A* over the polygons, then the funnel that pulls the way taut. Keeps its working memory between searches.</summary>
internal sealed class PathSearch(NavMesh mesh)
{
    private readonly Visit[] visits = new Visit[mesh.Polygons.Count];
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<(Vector3 Left, Vector3 Right)> gates = [];
    private int search;

    /// <summary>Fills in the corners from start to goal; when the goal is out of reach, to the nearest place, and returns false.</summary>
    public bool Find(NavHit start, NavHit goal, NavAreas areas, float clearance, List<Vector3> corners)
    {
        var reached = Explore(start, goal, areas);
        var end = mesh.Polygons[reached].ClosestPoint(goal.Position);

        gates.Clear();
        gates.Add((end, end));
        for (var polygon = reached; polygon != start.Polygon; polygon = visits[polygon].From)
        {
            var (_, left, right) = visits[polygon].Entrance;
            // At most half the width, so the ends meet but do not cross: with a clearance of 0.4,
            // a portal 1 wide leaves a gate of 0.2, and one 0.5 wide leaves its midpoint.
            var inset = MathF.Min(clearance, Vector3.Distance(left, right) / 2);
            gates.Add((Vector3.MoveTowards(left, right, inset), Vector3.MoveTowards(right, left, inset)));
        }
        gates.Reverse();
        PullTaut(start.Position, corners);
        return reached == goal.Polygon;
    }

    private int Explore(NavHit start, NavHit goal, NavAreas areas)
    {
        // A new number makes older visits stale without clearing the array. The first search is 1,
        // so untouched entries, which hold 0, are stale too.
        search++;
        open.Clear();
        visits[start.Polygon] = new Visit { Search = search, Point = start.Position };
        open.Enqueue(start.Polygon, 0);
        var (nearest, nearestDistance) = (start.Polygon, float.MaxValue);
        while (open.TryDequeue(out var current, out _))
        {
            if (current == goal.Polygon)
                return current;
            ref var visit = ref visits[current];
            // A cheaper way in queues a polygon again, so its older entry can come out after it is
            // closed.
            if (visit.IsClosed)
                continue;
            visit.IsClosed = true;
            var remaining = Vector3.Distance(visit.Point, goal.Position);
            if (remaining < nearestDistance)
                (nearest, nearestDistance) = (current, remaining);

            foreach (var portal in mesh.Polygons[current].Portals)
            {
                ref var next = ref visits[portal.Neighbour];
                var point = NavPolygon.ClosestOnSegment(portal.Left, portal.Right, visit.Point);
                // Measured between entry points, so it only estimates the length of the taut path.
                var cost = visit.Cost + Vector3.Distance(visit.Point, point);
                var isKnown = next.Search == search && (next.IsClosed || next.Cost <= cost);
                if (isKnown || (mesh.Polygons[portal.Neighbour].Area & areas) == 0)
                    continue;
                next = new Visit
                {
                    Search = search,
                    From = current,
                    Entrance = portal,
                    Point = point,
                    Cost = cost,
                };
                open.Enqueue(portal.Neighbour, cost + Vector3.Distance(point, goal.Position));
            }
        }
        return nearest;
    }

    private void PullTaut(Vector3 start, List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(start);
        var (apex, left, right) = (start, start, start);
        var (leftGate, rightGate) = (0, 0);
        for (var gate = 0; gate < gates.Count; gate++)
        {
            var (gateLeft, gateRight) = gates[gate];
            // After a turn the funnel is a single point and Side gives zero, so the next gate
            // opens it.
            if (NavPolygon.Side(apex, right, gateRight) <= 0)
            {
                // The right end has swung past the left one, so the way has to bend at the left
                // corner.
                if (NavPolygon.Side(apex, left, gateRight) < 0)
                {
                    gate = TurnAt(left, leftGate);
                    continue;
                }
                (right, rightGate) = (gateRight, gate);
            }
            if (NavPolygon.Side(apex, left, gateLeft) >= 0)
            {
                if (NavPolygon.Side(apex, right, gateLeft) > 0)
                {
                    gate = TurnAt(right, rightGate);
                    continue;
                }
                (left, leftGate) = (gateLeft, gate);
            }
        }
        // The end is added even if it equals the start, so there are at least two corners;
        // NavAgent heads for index 1 first.
        if (corners.Count == 1 || corners[^1] != gates[^1].Left)
            corners.Add(gates[^1].Left);

        int TurnAt(Vector3 corner, int atGate)
        {
            corners.Add(corner);
            apex = left = right = corner;
            // The loop then steps to the gate after the corner's, and measures the later gates
            // again from the new apex.
            return leftGate = rightGate = atGate;
        }
    }

    private struct Visit
    {
        public int Search;
        public int From;
        public NavPolygon.Portal Entrance;
        public Vector3 Point;
        public float Cost;
        public bool IsClosed;
    }
}
