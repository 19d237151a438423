namespace Trundale.Platform.Graphics;

/// <summary>Looks along its node's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the window shows.</summary>
    public static Camera? Main => Stage.Current.MainCamera;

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

    /// <summary>When set, the camera draws into this picture, without shadows or effects, instead of the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>When set, this colour stands in for the sky, and there is no fog.</summary>
    public Color? Background { get; set; }

    /// <summary>Whether the camera follows <see cref="Display.RenderScale"/>.</summary>
    public bool AllowsRenderScale { get; set; }

    public float Aspect => Target is null ? Screen.Aspect : (float)Target.Width / Target.Height;

    public override int Priority => Priorities.Host;

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);
}
