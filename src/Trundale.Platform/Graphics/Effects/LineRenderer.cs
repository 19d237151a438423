/*
 * Builds a ribbon of one quad per pair of neighbouring points, anew for each view because its tilt
 * depends on the camera. SetPoints copies the points and stores their bounds; MeshFor then asks
 * HalfAcross for the sideways offset at each point. Points are already in world space, hence the
 * identity matrix.
 */
namespace Trundale.Platform.Graphics;

/// <summary>A ribbon through points in the world, turned towards the camera.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly QuadBatch quads = new("line");
    private readonly List<Vector3> points = [];
    private Bounds pointBounds;

    public LineRenderer() => (Material, CastsShadows) = (EffectMaterials.Line, false);

    /// <summary>In metres.</summary>
    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Lies level like paint on a road instead of turning towards the camera.</summary>
    public bool LiesFlat
    {
        get;
        init
        {
            field = value;
            // Replaces the material, so an initializer that sets its own must do so after
            // LiesFlat.
            Material = value ? EffectMaterials.GroundLine : EffectMaterials.Line;
        }
    }

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>
    /// Adding the width to the size leaves half of it on each side, enough for the ribbon's edges
    /// whichever way it turns.
    /// </summary>
    public override Bounds WorldBounds => Bounds.Around(pointBounds.Center, pointBounds.Size + new Vector3(Width));

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public void SetPoints(params ReadOnlySpan<Vector3> worldPoints)
    {
        points.Clear();
        points.AddRange(worldPoints);
        pointBounds = Bounds.Of(worldPoints);
        InvalidateBounds();
    }

    public override Mesh? MeshFor(in CameraView view)
    {
        quads.Begin(points.Count);
        // Fewer than two points add no quad, and End then returns null.
        for (var i = 1; i < points.Count; i++)
        {
            // Adjoining quads use the same offset at their shared point, so bends leave no gap.
            var (before, after) = (HalfAcross(i - 1, view), HalfAcross(i, view));
            quads.Add(points[i - 1] - before, points[i] - after, points[i] + after, points[i - 1] + before, Color);
        }
        return quads.End();
    }

    private Vector3 HalfAcross(int index, in CameraView view)
    {
        var point = points[index];
        // At either end the clamped index makes this difference or the next one zero, leaving the
        // single real segment to set the direction.
        var incoming = (point - points[Math.Max(index - 1, 0)]).Normalized;
        var outgoing = (points[Math.Min(index + 1, points.Count - 1)] - point).Normalized;
        var facing =
            LiesFlat ? Vector3.Up
            : view.Camera.OrthographicSize is null ? view.Position - point
            : -view.Forward;
        // A flat line along +Z with width 0.1 gives (0.05, 0, 0).
        return Vector3.Cross(facing, incoming + outgoing).Normalized * (Width / 2);
    }
}
