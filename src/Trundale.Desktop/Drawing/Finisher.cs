/*
 * Turns the offscreen world picture into the window's picture by covering the whole window with
 * it. When there is an effect, SpreadBloom first copies what passes a threshold into a target a
 * quarter of the size each way and blurs it there, and Draw binds the result beside the world.
 * FinishFor picks one of four programs by smoothing and grading, compiled on first use and kept.
 */
namespace Trundale.Desktop.Drawing;

/// <summary>Brings the drawn world to the window: scaled, smoothed and graded in one pass.</summary>
internal sealed class Finisher(GpuDevice device)
{
    private const int BloomShrink = 4;
    private const float NightThresholdDrop = 0.35f;

    private static readonly float[] BlurStepsPixels = [1, 2, 3];

    private readonly ShaderProgram extract = new("screen.vert", "bloom.frag", "EXTRACT");
    private readonly ShaderProgram blur = new("screen.vert", "bloom.frag");
    private readonly Dictionary<(bool IsSmoothed, bool IsGraded), ShaderProgram> finishes = [];
    private RenderTarget? bloom;
    private RenderTarget? spare;

    public void Draw(RenderTarget world, (int Width, int Height) window, bool isSmoothed, PostEffect? effect, Sky sky)
    {
        Rlgl.DisableDepthTest();
        // With Night at 1 the threshold falls by 0.35, so dimmer things glow too. This has to run
        // before BeginWindow, because each copy changes the target.
        if (effect is not null)
            SpreadBloom(world, effect.BloomThreshold - NightThresholdDrop * sky.Night).Picture.Bind(TextureSlot.Bloom);

        RenderTarget.BeginWindow(window);
        var program = FinishFor(isSmoothed, isGraded: effect is not null);
        var pixel = PixelOf(world);
        program.Use();
        program.Set("_rcpFrame", new Vector4(pixel, 0, 0));
        program.Set("_rcpFrameOpt", new Vector4(2 * pixel, pixel.X / 2, pixel.Y / 2));
        if (effect is not null)
            program.Set(
                "uGrade",
                new Vector4(
                    effect.BloomStrength * (0.3f + sky.Night),
                    effect.Saturation,
                    effect.Contrast,
                    effect.Vignette
                )
            );
        // Bound only now because the bloom copies use the same slot for their own sources.
        world.Picture.Bind(TextureSlot.Texture);
        device.CoverTarget();
    }

    private static Vector2 PixelOf(RenderTarget target) => new(1f / target.Size.Width, 1f / target.Size.Height);

    private ShaderProgram FinishFor(bool isSmoothed, bool isGraded)
    {
        if (!finishes.TryGetValue((isSmoothed, isGraded), out var program))
        {
            program = new ShaderProgram(
                "screen.vert",
                "finish.frag",
                isSmoothed ? "SMOOTHED" : "SHARP",
                isGraded ? "GRADED" : "PLAIN"
            );
            finishes[(isSmoothed, isGraded)] = program;
        }
        return program;
    }

    private RenderTarget SpreadBloom(RenderTarget world, float threshold)
    {
        var size = (world.Size.Width / BloomShrink, world.Size.Height / BloomShrink);
        var from = RenderTarget.Fit(ref bloom, size, RenderTargetKind.Color);
        var to = RenderTarget.Fit(ref spare, size, RenderTargetKind.Color);
        extract.Use();
        extract.Set("uThreshold", threshold);
        Copy(extract, world, from, 1);
        blur.Use();
        // The two targets swap roles after each blur, since a target can't be read while it is
        // drawn to. The steps are 0.5, 1.5 and 2.5 pixels, so each round spreads wider, and after
        // three swaps the result lies in the spare target.
        foreach (var step in BlurStepsPixels)
        {
            Copy(blur, from, to, step - 0.5f);
            (from, to) = (to, from);
        }
        return from;
    }

    private void Copy(ShaderProgram program, RenderTarget from, RenderTarget to, float stepPixels)
    {
        to.Begin();
        from.Picture.Bind(TextureSlot.Texture);
        program.Set("uStep", PixelOf(from) * stepPixels);
        device.CoverTarget();
    }
}
