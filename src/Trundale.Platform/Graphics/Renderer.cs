namespace Trundale.Platform.Graphics;

/// <summary>Something that cameras draw while it is active and enabled.</summary>
public abstract class Renderer : Component
{
    public Material Material { get; set; } = Material.Default;

    public bool CastsShadows { get; set; } = true;

    /// <summary>Around everything it draws, in world space.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>Drawn only while the camera is at least this far from its bounds: the far form of a detail pair.</summary>
    public float MinDrawDistance { get; set; }

    /// <summary>Drawn only while the camera is nearer than this to its bounds, besides the limit of its layer.</summary>
    public float MaxDrawDistance { get; set; } = float.PositiveInfinity;

    public override int Priority => Priorities.Host;
}
