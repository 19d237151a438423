namespace Trundale.Game.City.CustomRoadNavigation;

/// <summary>A route over the road graph: its waypoints in travel order, the edges between them and the follower's place.</summary>
public sealed class Path
{
    public enum PathTypes
    {
        OneWay = 0,
        RoundTrip = 1,
        Loop = 2,
    }

    public WayPoint? start;
    public WayPoint? end;
    public PathTypes pathType;
    public int currentEdgeIndex;
    public bool valid;

    private WayPoint[] pathWayPoints = [];
    private Edge?[] pathEdges = [];

    public CustomTree<WayPoint> PathTree { get; } = new();

    /// <summary>True for a path that was asked for between waypoints (as opposed to the empty path of a bad request).</summary>
    internal bool IsSearched { get; init; }

    public WayPoint[] PathWayPoints
    {
        get
        {
            if (pathWayPoints.Length == 0 && IsSearched)
                CalcPath();
            return pathWayPoints;
        }
        internal set => pathWayPoints = value;
    }

    /// <summary>Edge i joins waypoint i to waypoint i + 1; an entry is empty where they are not linked.</summary>
    public Edge?[] PathEdges => pathEdges;

    public Edge? CurrentEdge =>
        currentEdgeIndex >= 0 && currentEdgeIndex < pathEdges.Length ? pathEdges[currentEdgeIndex] : null;

    /// <summary>The edge after the current one; the last edge again at the end, also on a closed route.</summary>
    public Edge? NextEdge =>
        pathEdges.Length == 0 ? null : pathEdges[Math.Min(currentEdgeIndex + 1, pathEdges.Length - 1)];

    public bool HasNext => pathType != PathTypes.OneWay || currentEdgeIndex < pathEdges.Length - 1;

    public void MoveNext()
    {
        if (pathEdges.Length == 0)
            return;
        currentEdgeIndex =
            pathType == PathTypes.Loop
                ? (currentEdgeIndex + 1) % pathEdges.Length
                : Math.Min(currentEdgeIndex + 1, pathEdges.Length - 1);
    }

    public void CalcPath()
    {
        pathWayPoints = PathTree.Items.Count == 0 ? [start!, end!] : [.. PathTree.TraceTo(end!)];
        pathEdges = new Edge?[pathWayPoints.Length - 1];
        for (var i = 0; i < pathEdges.Length; i++)
            pathEdges[i] = RoadSystem.GetLink(pathWayPoints[i], pathWayPoints[i + 1], out var edge) ? edge : null;
        CheckType();
        valid = true;
    }

    public void CalcLoopEdges()
    {
        var count = pathWayPoints.Length;
        pathEdges = new Edge?[count];
        for (var i = 0; i < count; i++)
            pathEdges[i] = RoadSystem.GetLink(pathWayPoints[i], pathWayPoints[(i + 1) % count], out var edge)
                ? edge
                : null;
        CheckType();
        valid = true;
    }

    public void CheckType() =>
        pathType =
            pathWayPoints.Length > 0 && RoadSystem.CheckLink(pathWayPoints[^1], pathWayPoints[0])
                ? PathTypes.Loop
                : PathTypes.OneWay;
}
