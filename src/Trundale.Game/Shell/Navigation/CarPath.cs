namespace Trundale.Game.Shell;

/// <summary>The guidance line: a red line along the navigation mesh from a work vehicle to its target.</summary>
public sealed class CarPath : Component
{
    /// <summary>How far the ends may be from the mesh, in metres.</summary>
    private const float SnapMetres = 40;

    private const float LineWidthMetres = 4;

    /// <summary>The world point to guide to.</summary>
    public Vector3 target;

    /// <summary>Seconds between new paths.</summary>
    public float intervalTime = 0.3f;

    public List<Vector3> linePositions = [];

    /// <summary>How the line looks on the road; the content gives it the game's own red.</summary>
    public Color lineColor = new(1, 0, 0);

    /// <summary>The areas the path may use; a tram keeps to its rails.</summary>
    public NavAreas roadMask = NavAreas.Road | NavAreas.Rails;

    /// <summary>Whether this vehicle's work runs on rails only; set by the work vehicle.</summary>
    public bool isTram;

    /// <summary>Whether the line also feeds the map's route line.</summary>
    public bool feedsMap = true;

    private Node? _tform;
    private LineRenderer? _lineRenderer;
    private float _elapsedTime;
    private readonly List<Vector3> _path = [];
    private NavHit? _navHit;
    private Vector3 _transformNavPoint;
    private Vector3 _targetNavPoint;

    protected override void OnCreate()
    {
        _tform = Node;
        _lineRenderer = Node.Get<LineRenderer>() ?? Node.Add(new LineRenderer { LiesFlat = true });
    }

    protected override void OnStart()
    {
        _lineRenderer!.Color = lineColor;
        _lineRenderer.Width = LineWidthMetres;
        _lineRenderer.SetPoints(_tform!.Position);
        _lineRenderer.Enabled = false;
        roadMask = isTram ? NavAreas.Rails : NavAreas.Road | NavAreas.Rails;
    }

    protected override void OnFrame()
    {
        _elapsedTime += Time.Delta;
        if (_elapsedTime <= intervalTime)
            return;
        _elapsedTime = 0;
        Recompute();
    }

    /// <summary>A snap that fails keeps the last drawing; a path that stops short hides the line.</summary>
    public void Recompute()
    {
        _navHit = NavSurface.NearestPoint(_tform!.Position, SnapMetres, roadMask);
        if (_navHit is not { } start)
            return;
        _transformNavPoint = start.Position;
        _navHit = NavSurface.NearestPoint(target, SnapMetres, roadMask);
        if (_navHit is not { } goal)
            return;
        _targetNavPoint = goal.Position;
        var isComplete = NavSurface.FindPath(_transformNavPoint, _targetNavPoint, roadMask, _path);
        if (!isComplete || _path.Count == 0)
        {
            _lineRenderer!.Enabled = false;
            return;
        }
        linePositions.Clear();
        linePositions.Add(_tform.Position);
        linePositions.AddRange(_path);
        _lineRenderer!.SetPoints([.. linePositions]);
        _lineRenderer.Enabled = true;
        if (feedsMap)
            MapController.Instance?.SetLine(linePositions);
    }
}
