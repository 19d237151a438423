/*
 * Draws depth as seen from the sun over a square patch centred ahead of the camera, and hands it
 * to the surface shaders. Begin sets the matrix, frustum and texel size and makes the map the
 * target, so it must come before the casters are drawn and before Apply, which passes those values
 * on. The target is kept between frames and fitted to the current quality level.
 */
namespace Trundale.Desktop.Drawing;

/// <summary>The sun's view of the ground ahead of the camera.</summary>
internal sealed class ShadowMap
{
    private const float HalfDepthMetres = 160;
    private const float ShareAheadOfCamera = 0.6f;

    /// <summary>
    /// Clip space runs from -1 to 1 but pictures from 0 to 1, so -1 becomes 0 and 0 becomes 0.5.
    /// </summary>
    private static readonly Matrix4x4 ClipToPicture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private RenderTarget? target;
    private float texelMetres;

    public Matrix4x4 WorldToClip { get; private set; }

    public Frustum Frustum { get; private set; }

    /// <summary>Aims the map and makes it the target to draw the casters into.</summary>
    public void Begin(in CameraView view, Light sun)
    {
        var (pixels, radius) = (QualityTier.Current.ShadowMapPixels, QualityTier.Current.ShadowRadiusMetres);
        // A radius of 60 m on 2048 pixels makes a texel about 0.059 m wide.
        texelMetres = 2 * radius / pixels;
        var toSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sun.Node.Forward, sun.Node.Up);
        var center = Vector3.Transform(view.Position + view.Forward * (radius * ShareAheadOfCamera), toSunSpace);

        // Moving by whole texels keeps the edges of shadows from crawling.
        center = Vector3.Round(center / texelMetres) * texelMetres;
        WorldToClip =
            toSunSpace
            * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / HalfDepthMetres);
        Frustum = new Frustum(WorldToClip);

        RenderTarget.Fit(ref target, (pixels, pixels), RenderTargetKind.Depth).Begin();
        RenderTarget.Clear(Color.White);
    }

    public void Apply(ShaderProgram program)
    {
        target?.Picture.Bind(TextureSlot.ShadowMap);
        program.Set("uWorldToShadow", WorldToClip * ClipToPicture);
        program.Set("uShadowTexelMetres", texelMetres);
        program.Set("uShadowTexel", 1f / QualityTier.Current.ShadowMapPixels);
    }
}
