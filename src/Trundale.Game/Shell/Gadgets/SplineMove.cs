namespace Trundale.Game.Shell;

/// <summary>
/// An arc of markers from <see cref="startPos"/> to <see cref="targetPos"/>: a quadratic curve whose middle rises by
/// half the distance, as a thrown thing would fly. The markers show only while the preview is on.
/// </summary>
public sealed partial class SplineMove : Component
{
    /// <summary>Where parked markers wait, out of every view.</summary>
    public static readonly Vector3 Parked = new(-9999);

    // Squared metres a point must move before the arc is laid again.
    private const float MovedSquared = 1e-10f;

    // The larger towns (build index above 4) get a finer arc.
    private const int LargeTownFromIndex = 5;
    private const int LargeTownMarkers = 40;

    public Node? start;
    public Node? target;
    public Vector3 startPos;
    public Vector3 targetPos;
    public int SpheresCount = 20;
    public bool displayPreview;

    /// <summary>One marker of the arc.</summary>
    public Template? sphere;

    /// <summary>The curve's control point.</summary>
    public Vector3 center;

    private readonly List<Node> markers = [];
    private Vector3 lastTargetPos;
    private bool isLaid;

    public IReadOnlyList<Node> Markers => markers;

    public void ShowPreview()
    {
        if (markers.Count == 0)
            CreateMarkers();
        displayPreview = true;
        isLaid = false;
    }

    public void HidePreview()
    {
        displayPreview = false;
        foreach (var marker in markers)
            marker.Position = Parked;
    }

    /// <summary>The point of the arc at <paramref name="t"/>, 0 at the start and 1 at the target.</summary>
    public Vector3 PointAt(float t)
    {
        var u = 1 - t;
        return u * u * startPos + 2 * u * t * center + t * t * targetPos;
    }

    protected override void OnStart()
    {
        if (Scene.BuildIndex >= LargeTownFromIndex)
            SpheresCount = LargeTownMarkers;
        if (start.IsAlive())
            startPos = start.Position;
        else if (startPos == Vector3.Zero)
            startPos = Node.Position;
        if (target.IsAlive())
            targetPos = target.Position;
        BuildCurve();
        if (displayPreview)
            CreateMarkers();
    }

    protected override void OnFrame()
    {
        if (target.IsAlive())
            targetPos = target.Position;
        var startMoved = start.IsAlive() && Vector3.DistanceSquared(start.Position, startPos) >= MovedSquared;
        if (startMoved)
            startPos = start!.Position;
        // A moved start lays the arc again too, so that an arc from a moving object does not hang where it began.
        if (isLaid && !startMoved && Vector3.DistanceSquared(targetPos, lastTargetPos) < MovedSquared)
            return;
        BuildCurve();
        if (displayPreview)
            LayMarkers();
        lastTargetPos = targetPos;
        isLaid = true;
    }

    private void BuildCurve()
    {
        var toward = targetPos - Node.Position;
        var length = toward.Length();
        center = length > 0 ? Node.Position + toward / 2 + Vector3.UnitY * (length / 2) : targetPos;
    }
}
