using SkiaSharp;

namespace Trundale.Platform.Graphics;

/// <summary>
/// A line of text on a flat patch, shrunk to fit and read from the side that its node's forward axis points to.
/// The letters are only rendered when a camera sees them.
/// </summary>
public sealed class WorldText : Renderer
{
    private const int LinePixels = 64;
    private const int WidestPixels = 1024;
    private const float LetterShare = 0.82f;
    private const float BaselineBelowMiddle = 0.36f;

    /// <summary>Of the letters' height: a rim that keeps them readable against sky and walls alike.</summary>
    private const float OutlineShare = 0.14f;

    private readonly QuadBatch quads = new("text");
    private readonly Vector2 size;
    private readonly bool isOutlined;
    private (string Text, Color Color)? rendered;
    private Mesh? patch;

    /// <param name="size">The patch, in metres.</param>
    /// <param name="glows">Keeps its colour at night, like a lit sign.</param>
    /// <param name="outlined">Rims the letters in dark, for text that floats over the scene rather than on a sign.</param>
    public WorldText(Vector2 size, bool glows = false, bool outlined = false)
    {
        (this.size, CastsShadows, isOutlined) = (size, false, outlined);
        var width = Math.Clamp((int)(LinePixels * size.X / size.Y), 1, WidestPixels);
        Material = new Material
        {
            Texture = new Texture("text", width, LinePixels),
            Blend = BlendMode.Transparent,
            IsDecal = true,
            IsUnlit = glows,
        };
    }

    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    public override Bounds WorldBounds =>
        Bounds.Around(Vector3.Zero, new Vector3(size, 0)).Transformed(Node.LocalToWorld);

    public override Mesh? MeshFor(in CameraView view)
    {
        if (rendered == (Text, Color))
            return patch;
        if (rendered?.Text != Text)
            Material.Texture?.Redraw(DrawLetters);
        rendered = (Text, Color);
        quads.Begin(1);
        quads.Add(Vector3.Zero, Vector3.Left * (size.X / 2), Vector3.Up * (size.Y / 2), Color);
        patch = quads.End();
        patch?.RecalculateNormals();
        return patch;
    }

    private void DrawLetters(SKCanvas canvas)
    {
        var glyphs = Text.EnumerateRunes().Select(character => Glyphs.Of(character, isBold: true)).ToList();
        var (room, advance) = (canvas.DeviceClipBounds.Width, glyphs.Sum(glyph => glyph.Advance));
        var pixels = MathF.Min(LinePixels * LetterShare, room / advance);
        var x = (room - advance * pixels) / 2;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var rim = new SKPaint
        {
            Color = new SKColor(0, 0, 0, 200),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = pixels * OutlineShare,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (var glyph in glyphs)
        {
            using var font = glyph.FontOfSize(pixels);
            var baseline = LinePixels / 2f + pixels * BaselineBelowMiddle;
            if (isOutlined)
                canvas.DrawText(glyph.Character, x, baseline, SKTextAlign.Left, font, rim);
            canvas.DrawText(glyph.Character, x, baseline, SKTextAlign.Left, font, paint);
            x += glyph.Advance * pixels;
        }
    }
}
