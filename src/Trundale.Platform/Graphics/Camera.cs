namespace Trundale.Platform.Graphics;

/// <summary>Looks along its node's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set, the camera has no perspective and shows this many metres above and below its axis.</summary>
    public float? OrthographicSize { get; set; }

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>By layer, the distance beyond which nothing is drawn; 0 leaves it to <see cref="FarClip"/>.</summary>
    public float[] LayerCullDistances { get; set; } = new float[LayerMask.LayerCount];

    /// <summary>Of the enabled cameras that draw to the window, the one with the greatest depth is shown.</summary>
    public int Depth { get; set; }

    public override int Priority => Priorities.Host;
}
