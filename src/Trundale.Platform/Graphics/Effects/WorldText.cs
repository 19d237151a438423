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
    private (string Text, float Pixels)? measured;
    private Mesh? patch;

    /// <summary>A scrolling line's strip: the text between two empty stretches, each a patch and a half wide.</summary>
    private const int StripPixels = 4096;

    private const float PadPatches = 1.5f;

    private readonly bool scrolls;

    /// <param name="size">The patch, in metres.</param>
    /// <param name="glows">Keeps its colour at night, like a lit sign.</param>
    /// <param name="outlined">Rims the letters in dark, for text that floats over the scene rather than on a sign.</param>
    /// <param name="scrolls">
    /// Keeps the letters at full height and shows the line through the patch as through a window, shifted by
    /// <see cref="ScrollMetres"/>, in place of shrinking it to fit.
    /// </param>
    public WorldText(Vector2 size, bool glows = false, bool outlined = false, bool scrolls = false)
    {
        (this.size, CastsShadows, isOutlined, this.scrolls) = (size, false, outlined, scrolls);
        var width = Math.Clamp((int)(LinePixels * size.X / size.Y), 1, WidestPixels);
        Material = new Material
        {
            Texture = new Texture("text", scrolls ? StripPixels : width, LinePixels),
            Blend = BlendMode.Transparent,
            IsDecal = true,
            IsUnlit = glows,
        };
    }

    public string Text { get; set; } = "";

    /// <summary>The patch, in metres.</summary>
    public Vector2 Size => size;

    /// <summary>
    /// Draws the line in <see cref="Color"/> on a speech bubble of this colour, just as wide as the words, with its
    /// tail pointing down; none leaves the letters bare.
    /// </summary>
    public Color? Bubble { get; init; }

    public Color Color { get; set; } = Color.White;

    /// <summary>How far a scrolling line has moved left from resting at the patch's left edge; negative is right.</summary>
    public float ScrollMetres
    {
        get;
        set
        {
            field = value;
            if (scrolls)
                Material.TextureOffset = new Vector2((PadPixels + value * PixelsPerMetre) / StripPixels, 0);
        }
    }

    /// <summary>The width of a scrolling line's letters, in metres; it can be wider than the patch.</summary>
    public float TextMetres => MathF.Min(AdvanceOf(Text) * ScrollingLetterPixels, MostTextPixels) / PixelsPerMetre;

    private float PixelsPerMetre => LinePixels / size.Y;

    private float PatchPixels => size.X * PixelsPerMetre;

    private float PadPixels => PatchPixels * PadPatches;

    private float MostTextPixels => MathF.Max(StripPixels - 2 * PadPixels, 0);

    private static float ScrollingLetterPixels => LinePixels * LetterShare;

    // A scrolling sign asks every frame; the letters are measured once for each text.
    private float AdvanceOf(string text)
    {
        if (measured is not { } known || !ReferenceEquals(known.Text, text) && known.Text != text)
            measured = known = (
                text,
                text.EnumerateRunes().Sum(character => Glyphs.Of(character, isBold: true).Advance)
            );
        return known.Pixels;
    }

    public override Bounds WorldBounds =>
        Bounds.Around(Vector3.Zero, new Vector3(size, 0)).Transformed(Node.LocalToWorld);

    public override Mesh? MeshFor(in CameraView view)
    {
        if (rendered == (Text, Color))
            return patch;
        if (rendered?.Text != Text || (Bubble is not null && rendered?.Color != Color))
            Material.Texture?.Redraw(DrawLetters);
        rendered = (Text, Color);
        quads.Begin(1);
        var across = scrolls ? PatchPixels / StripPixels : 1;
        var tint = Bubble is null ? Color : Color.White;
        quads.Add(Vector3.Zero, Vector3.Left * (size.X / 2), Vector3.Up * (size.Y / 2), tint, across);
        ScrollMetres = ScrollMetres;
        patch = quads.End();
        patch?.RecalculateNormals();
        return patch;
    }

    private void DrawLetters(SKCanvas canvas)
    {
        var glyphs = Text.EnumerateRunes().Select(character => Glyphs.Of(character, isBold: true)).ToList();
        var (room, advance) = (canvas.DeviceClipBounds.Width, glyphs.Sum(glyph => glyph.Advance));
        if (Bubble is { } bubble)
        {
            DrawBubble(canvas, glyphs, advance, room, bubble);
            return;
        }
        var pixels = scrolls ? ScrollingLetterPixels : MathF.Min(LinePixels * LetterShare, room / advance);
        var x = scrolls ? PadPixels : (room - advance * pixels) / 2;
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

    // Of the line's height: the bubble's body, its rounded corners, its tail and the letters inside it.
    private const float BubbleBodyShare = 0.74f;
    private const float BubbleCornerShare = 0.3f;
    private const float BubbleTailShare = 0.14f;
    private const float BubbleLetterShare = 0.46f;

    private void DrawBubble(SKCanvas canvas, List<Glyph> glyphs, float advance, int room, Color bubble)
    {
        var body = LinePixels * BubbleBodyShare;
        var margin = body * BubbleCornerShare;
        var pixels = MathF.Min(LinePixels * BubbleLetterShare, (room - 2 * margin - 2) / MathF.Max(advance, 0.01f));
        var width = advance * pixels + 2 * margin;
        var left = (room - width) / 2;
        using var fill = new SKPaint { Color = bubble.ToSkia(), IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(left, 1, left + width, body), margin, margin, fill);
        var (middle, tail) = (room / 2f, LinePixels * BubbleTailShare);
        using var builder = new SKPathBuilder();
        builder.MoveTo(middle - tail, body - 1);
        builder.LineTo(middle + tail, body - 1);
        builder.LineTo(middle, LinePixels - 2);
        builder.Close();
        using var point = builder.Detach();
        canvas.DrawPath(point, fill);
        using var paint = new SKPaint { Color = Color.ToSkia(), IsAntialias = true };
        var (x, baseline) = (left + margin, body / 2 + pixels * BaselineBelowMiddle);
        foreach (var glyph in glyphs)
        {
            using var font = glyph.FontOfSize(pixels);
            canvas.DrawText(glyph.Character, x, baseline, SKTextAlign.Left, font, paint);
            x += glyph.Advance * pixels;
        }
    }
}
