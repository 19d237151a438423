/*
 * Covers the target with a sky worked out from the view's directions and the scene's light. It is
 * drawn after the solids and relies on the depth test that the surface pass switched on. The night
 * program takes over as soon as Night is above 0.
 */
namespace Trundale.Desktop.Drawing;

/// <summary>Fills whatever the solid world left uncovered with the sky.</summary>
internal sealed class SkyPainter(GpuDevice device)
{
    private const double CloudLapSeconds = 1500;

    private readonly ShaderProgram day = new("screen.vert", "sky.frag");
    private readonly ShaderProgram night = new("screen.vert", "sky.frag", "NIGHT");
    private readonly Texture clouds = CloudNoise.Create();

    public void Draw(in SurfacePass pass, Lighting lighting)
    {
        var (view, sky) = (pass.View, lighting.Sky);
        var halfHeight = float.TanPi(view.Camera.FieldOfView / 360);
        var program = sky.Night > 0 ? night : day;
        program.Use();
        lighting.ApplyAir(program, view);
        program.Set("uForward", view.Forward);
        program.Set("uRight", view.Right * (halfHeight * view.Camera.Aspect));
        program.Set("uUp", view.Up * (pass.IsUpsideDown ? -halfHeight : halfHeight));
        program.Set("uCloudColor", sky.CloudColor.Rgb);
        // The lap is cut down to a share below 1 while still a double, so the clouds keep moving
        // smoothly however long the game has run.
        program.Set("uClouds", new Vector2(sky.Clouds, (float)(Time.Elapsed / CloudLapSeconds % 1)));
        device.Bind(clouds, TextureSlot.Texture, isData: true);
        Gl.SetDepthBias(0, 0);
        Rlgl.DisableDepthMask();
        device.CoverTarget();
    }
}
