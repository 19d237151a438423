namespace Trundale.Platform.Graphics;

/// <summary>Something that cameras draw while it is active and enabled.</summary>
public abstract class Renderer : Component
{
    private Bounds cachedBounds;
    private bool boundsAreStale = true;
    private int cachedShapeVersion;

    public Material Material { get; set; } = Material.Default;

    public bool CastsShadows { get; set; } = true;

    /// <summary>Around everything it draws, in world space.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>Drawn only while the camera is at least this far from its bounds: the far form of a detail pair.</summary>
    public float MinDrawDistance { get; set; }

    /// <summary>Drawn only while the camera is nearer than this to its bounds, besides the limit of its layer.</summary>
    public float MaxDrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary><see cref="WorldBounds"/>, worked out anew only after a move or a change of shape.</summary>
    public ref readonly Bounds CachedBounds
    {
        get
        {
            if (boundsAreStale || cachedShapeVersion != ShapeVersion)
                (cachedBounds, cachedShapeVersion, boundsAreStale) = (WorldBounds, ShapeVersion, false);
            return ref cachedBounds;
        }
    }

    /// <summary>From the space of <see cref="MeshFor"/>'s mesh into the world.</summary>
    public virtual Matrix4x4 MeshToWorld => Node.LocalToWorld;

    public override int Priority => Priorities.Host;

    internal int StageIndex { get; set; }

    /// <summary>Changes whenever the bounds may have changed without a move.</summary>
    protected virtual int ShapeVersion => 0;

    /// <summary>The triangles to draw for a view that sees this renderer; null when there are none.</summary>
    public abstract Mesh? MeshFor(in CameraView view);

    protected void InvalidateBounds() => boundsAreStale = true;

    protected override void OnEnable()
    {
        InvalidateBounds();
        Node.Moved += InvalidateBounds;
        Stage.Current.Add(this);
    }

    protected override void OnDisable()
    {
        Node.Moved -= InvalidateBounds;
        Stage.Current.Remove(this);
    }
}
