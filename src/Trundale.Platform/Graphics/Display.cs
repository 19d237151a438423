namespace Trundale.Platform.Graphics;

/// <summary>What the game asks of the window's picture.</summary>
public sealed class Display
{
    private const float LeastRenderScale = 0.1f;

    private static readonly PerRun<Display> Run = new(() => new Display());

    public static Display Current => Run.Value;

    /// <summary>0 to 3: how fine and far shadows are, and how many lamps light the scene at once.</summary>
    public int QualityLevel
    {
        get;
        set => field = Math.Clamp(value, 0, 3);
    } = 2;

    /// <summary>The share of the window's width and height at which the world is drawn; widgets stay sharp.</summary>
    public float RenderScale
    {
        get;
        set => field = Scalar.Clamp(value, LeastRenderScale, 1);
    } = 1;

    public int TargetFrameRate { get; set; } = 60;
}
