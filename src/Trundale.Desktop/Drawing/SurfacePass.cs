namespace Trundale.Desktop.Drawing;

/// <summary>One run over the renderers of a view.</summary>
internal readonly record struct SurfacePass(CameraView View, Matrix4x4 WorldToClip)
{
    public bool IsDepthOnly { get; init; }

    public bool HasShadows { get; init; }

    /// <summary>Drawn top row first, as the game's pictures are stored.</summary>
    public bool IsUpsideDown { get; init; }
}
