namespace Trundale.Game.City.CustomRoadNavigation;

/// <summary>A node of a scene's road graph, with its outgoing laned edges.</summary>
public sealed class WayPoint : Component
{
    private static readonly PerRun<List<WayPoint>> EnabledNow = new(() => []);

    /// <summary>Neighbours set by hand; each is given a link back when this waypoint is created.</summary>
    public List<Node>? linkedWayPoints;

    /// <summary>Outgoing edges, in the order a search tries them.</summary>
    public List<Edge> links = [];

    private Node? tForm;

    /// <summary>Every enabled waypoint of the running scene, in the order they were enabled.</summary>
    public static IReadOnlyList<WayPoint> AllWayPoints => EnabledNow.Value;

    public Node TForm => tForm is not null && tForm.IsAlive() ? tForm : tForm = Node;

    public Vector3 Position => TForm.Position;

    /// <summary>Replaces the edges with one per hand-set neighbour, ten lanes wide, as a designer's first draft.</summary>
    public void AutoFillEdges()
    {
        const int DraftLanes = 10;
        const float DraftLaneWidth = 2.4f;
        const float DraftCentreOffset = 0.2f;
        links = [];
        foreach (var node in linkedWayPoints ?? [])
        {
            if (node.Get<WayPoint>() is not { } other)
                continue;
            var edge = new Edge
            {
                from = this,
                to = other,
                linesCount = DraftLanes,
                lineWidth = DraftLaneWidth,
                centerLinesOffset = DraftCentreOffset,
            };
            edge.RecalculateLines();
            links.Add(edge);
        }
    }

    protected override void OnCreate()
    {
        foreach (var node in linkedWayPoints ?? [])
        {
            if (node.Get<WayPoint>() is not { } other)
                continue;
            other.linkedWayPoints ??= [];
            if (other.linkedWayPoints.Contains(Node))
                continue;
            other.linkedWayPoints.Add(Node);
            Log.Info("WayPoint Added", this);
        }
        foreach (var edge in links)
        {
            edge.from = this;
            edge.RecalculateLines();
        }
    }

    protected override void OnEnable() => EnabledNow.Value.Add(this);

    protected override void OnDisable() => EnabledNow.Value.Remove(this);
}
