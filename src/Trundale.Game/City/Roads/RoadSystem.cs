namespace Trundale.Game.City.CustomRoadNavigation;

/// <summary>Breadth-first route searches over the road graph's waypoints.</summary>
public static class RoadSystem
{
    public static WayPoint? GetNearestWayPoint(Vector3 point)
    {
        WayPoint? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var wayPoint in WayPoint.AllWayPoints)
        {
            var distance = Vector3.DistanceSquared(wayPoint.Position, point);
            if (distance < best)
                (nearest, best) = (wayPoint, distance);
        }
        return nearest;
    }

    public static Path GetPathQuick(Vector3 from, Vector3 to) =>
        GetNearestWayPoint(from) is { } start && GetNearestWayPoint(to) is { } goal
            ? GetPathQuick(start, goal)
            : new Path();

    public static Path GetPathQuick(WayPoint start, WayPoint goal)
    {
        var path = new Path
        {
            start = start,
            end = goal,
            IsSearched = true,
        };
        if (start != goal && !Search(start, goal, path.PathTree))
        {
            Log.Error("PATH DOES NOT EXIST");
            return new Path { start = start, end = goal };
        }
        path.CalcPath();
        return path;
    }

    /// <summary>The route as a bare array from start to goal, both included; empty when the goal cannot be reached.</summary>
    public static WayPoint[] GetPathQuickTwoPoints(WayPoint start, WayPoint goal)
    {
        if (start == goal)
            return [start];
        var tree = new CustomTree<WayPoint>();
        return Search(start, goal, tree) ? [.. tree.TraceTo(goal)] : [];
    }

    public static Path GetPathQuickLoop(Vector3[] points)
    {
        var wayPoints = new List<WayPoint>();
        foreach (var point in points)
            if (GetNearestWayPoint(point) is { } nearest)
                wayPoints.Add(nearest);
        return GetPathQuickLoop([.. wayPoints]);
    }

    /// <summary>A closed route through the waypoints in order and back to the first; a leg that cannot be driven is left out.</summary>
    public static Path GetPathQuickLoop(WayPoint[] wayPoints)
    {
        if (wayPoints.Length < 2)
            return new Path();
        var path = new Path { start = wayPoints[0], end = wayPoints[^1] };
        var route = new List<WayPoint>();
        for (var i = 0; i < wayPoints.Length; i++)
            foreach (var wayPoint in GetPathQuickTwoPoints(wayPoints[i], wayPoints[(i + 1) % wayPoints.Length]))
                if (route.Count == 0 || route[^1] != wayPoint)
                    route.Add(wayPoint);
        if (route.Count == 0)
            return path;
        route.RemoveAt(route.Count - 1);
        path.PathWayPoints = [.. route];
        path.CalcLoopEdges();
        return path;
    }

    public static bool GetLink(WayPoint from, WayPoint to, out Edge? link)
    {
        link = from.links.FirstOrDefault(edge => edge.to == to);
        return link is not null;
    }

    public static bool CheckLink(WayPoint from, WayPoint to) => GetLink(from, to, out _);

    /// <summary>
    /// Level by level from the start, each waypoint entered under the first that found it. The goal is never marked
    /// as seen, so two waypoints of the same level may both enter it; the trace takes the first.
    /// </summary>
    private static bool Search(WayPoint start, WayPoint goal, CustomTree<WayPoint> tree)
    {
        var frontier = new List<WayPoint> { start };
        var visited = new HashSet<WayPoint> { start };
        var next = new List<WayPoint>();
        tree.AddItem(null, start);
        var found = false;
        while (true)
        {
            foreach (var wayPoint in frontier)
            {
                foreach (var edge in wayPoint.links)
                {
                    if (edge.to is not { } to || visited.Contains(to))
                        continue;
                    tree.AddItem(edge.from ?? wayPoint, to);
                    if (to == goal)
                    {
                        found = true;
                        break;
                    }
                    visited.Add(to);
                    next.Add(to);
                }
            }
            if (found)
                return true;
            if (next.Count == 0)
                return false;
            (frontier, next) = (next, frontier);
            next.Clear();
        }
    }
}
