/*
 * Runs a frame's world drawing: it gathers light for each camera, draws the sun's shadow map for
 * the main one, then clears, culls and draws the view in phases with the sky in between. DrawInto
 * and DrawMain differ in target and extras but share DrawView. The main view goes straight to the
 * window when it can, and otherwise through an offscreen target and the finisher. Lighting, shadow
 * map and lists are reused from view to view, so each view must be finished before the next
 * begins.
 */
namespace Trundale.Desktop.Drawing;

/// <summary>Draws what the cameras see: first those that draw into pictures, then the window's own.</summary>
internal sealed class WorldPainter
{
    private readonly GpuDevice device;
    private readonly Lighting lighting = new();
    private readonly ShadowMap shadows = new();
    private readonly SurfacePainter surfaces;
    private readonly SkyPainter sky;
    private readonly Finisher finisher;
    /// <summary>
    /// Refilled by each Cull, first for the shadow casters and then for the view itself.
    /// </summary>
    private readonly List<Renderer> seen = [];
    private readonly List<(float Order, Renderer Renderer)> queue = [];
    private RenderTarget? offscreen;

    public WorldPainter(GpuDevice device)
    {
        this.device = device;
        surfaces = new SurfacePainter(device, lighting, shadows);
        sky = new SkyPainter(device);
        finisher = new Finisher(device);
    }

    /// <summary>
    /// DrawView runs the phases in this order, with the sky between the solid and the see-through
    /// ones.
    /// </summary>
    private enum Phase
    {
        Solid,
        SolidDecals,
        SeeThroughDecals,
        SeeThrough,
    }

    /// <summary>Draws the cameras' pictures, then the main camera's view unless something covers it whole.</summary>
    public void Draw((int Width, int Height) window, bool drawsMainView = true)
    {
        foreach (var camera in Stage.Current.Cameras)
        {
            if (camera.Target is { } picture)
                DrawInto(picture, new CameraView(camera));
        }
        if (Camera.Main is { } main && drawsMainView)
        {
            DrawMain(new CameraView(main), window);
            return;
        }
        // With no main view the window still has to be cleared, or the widgets would be drawn over
        // an old picture.
        RenderTarget.BeginWindow(window);
        RenderTarget.Clear(Color.Black);
    }

    private static Phase PhaseOf(Material material) =>
        (material.IsSeeThrough, material.IsDecal) switch
        {
            (false, false) => Phase.Solid,
            (false, true) => Phase.SolidDecals,
            (true, true) => Phase.SeeThroughDecals,
            (true, false) => Phase.SeeThrough,
        };

    private void DrawInto(RenderTexture picture, in CameraView view)
    {
        lighting.Gather(view);
        device.TargetOf(picture).Begin();
        // Scaling y by -1 turns the picture over, and the flag lets the painters turn face winding
        // and the sky's up direction to match. HasShadows stays false, since no map is drawn for
        // this view.
        DrawView(new SurfacePass(view, view.WorldToClip * Matrix4x4.CreateScale(1, -1, 1)) { IsUpsideDown = true });
    }

    private void DrawMain(in CameraView view, (int Width, int Height) window)
    {
        lighting.Gather(view);
        // Gather has to come first because the sun is read from it. The map is drawn before the
        // view's target is begun, as it becomes the target itself.
        var pass = new SurfacePass(view, view.WorldToClip) { HasShadows = TryDrawShadows(view) };
        var camera = view.Camera;
        var scale = camera.AllowsRenderScale ? Display.Current.RenderScale * QualityTier.Current.PixelShare : 1;
        var effect = camera.Node.Get<PostEffect>() is { Enabled: true } enabled ? enabled : null;
        var isSmoothed = camera.Node.Get<EdgeSmoothing>() is { Enabled: true };
        // With nothing to scale, smooth or grade, drawing straight into the window saves a
        // full-screen pass.
        if (scale == 1 && effect is null && !isSmoothed)
        {
            RenderTarget.BeginWindow(window);
            DrawView(pass);
            return;
        }

        // With the player's scale at 1, the lowest quality level draws a 1280 by 720 window at
        // 1024 by 576.
        var size = ((int)(window.Width * scale), (int)(window.Height * scale));
        var world = RenderTarget.Fit(ref offscreen, size, RenderTargetKind.ColorAndDepth);
        world.Begin();
        DrawView(pass);
        finisher.Draw(world, window, isSmoothed, effect, lighting.Sky);
    }

    private bool TryDrawShadows(in CameraView view)
    {
        if (lighting.Sun is not { CastsShadows: true } sun)
            return false;
        shadows.Begin(view, sun);
        // Culling by the sun's frustum keeps casters that the camera can't see but whose shadows
        // may fall into its view.
        var casters = view with { Frustum = shadows.Frustum, IsForShadows = true };
        Stage.Current.Cull(casters, seen);
        surfaces.Begin(new SurfacePass(casters, shadows.WorldToClip) { IsDepthOnly = true });
        foreach (var renderer in seen)
        {
            // Decals and see-through materials cast no shadow, whatever the renderer says.
            if (renderer.CastsShadows && PhaseOf(renderer.Material) == Phase.Solid)
                surfaces.Draw(renderer);
        }
        return true;
    }

    private void DrawView(in SurfacePass pass)
    {
        RenderTarget.Clear(pass.View.Camera.Background ?? lighting.Sky.Horizon);
        if (lighting.Lightmap is { } lightmap)
            device.Bind(lightmap.Texture, TextureSlot.Lightmap, isData: true);
        // The shadow pass left its casters in this list, so it is filled again for the camera.
        Stage.Current.Cull(pass.View, seen);
        surfaces.Begin(pass);
        DrawPhase(Phase.Solid, pass.View);
        DrawPhase(Phase.SolidDecals, pass.View);
        if (pass.View.Camera.Background is null)
            sky.Draw(pass, lighting);
        // The sky bound its own program, so the surface painter has to forget which one it had in
        // use.
        surfaces.Begin(pass);
        DrawPhase(Phase.SeeThroughDecals, pass.View);
        DrawPhase(Phase.SeeThrough, pass.View);
    }

    private void DrawPhase(Phase phase, in CameraView view)
    {
        queue.Clear();
        foreach (var renderer in seen)
        {
            if (PhaseOf(renderer.Material) != phase)
                continue;
            // Solids go from near to far, so that hidden pixels are never shaded; glass goes from far to near.
            // Decals keep an order that does not depend on the camera, or overlapping ones would flicker.
            var bounds = renderer.CachedBounds;
            // Solids sort by the far side of their bounds: a crate 10 m away with extents of
            // length 1 gets 11 and goes before ground centred 5 m away with extents of length 50,
            // at 55. Decals get 0, 1, 2 in the order they were culled, and these distinct keys
            // matter because List.Sort may reorder equal ones.
            var order = phase switch
            {
                Phase.Solid => Vector3.Distance(bounds.Center, view.Position) + bounds.Extents.Length(),
                Phase.SeeThrough => -Vector3.Distance(bounds.Center, view.Position),
                _ => queue.Count,
            };
            queue.Add((order, renderer));
        }
        queue.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var (_, renderer) in queue)
            surfaces.Draw(renderer);
    }
}
