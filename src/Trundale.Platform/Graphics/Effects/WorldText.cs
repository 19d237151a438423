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

    private readonly QuadBatch quads = new("text");
    private readonly Vector2 size;
    private (string Text, Color Color)? rendered;
    private Mesh? patch;

    /// <param name="size">The patch, in metres.</param>
    /// <param name="glows">Keeps its colour at night, like a lit sign.</param>
    public WorldText(Vector2 size, bool glows = false)
    {
        (this.size, CastsShadows) = (size, false);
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
        foreach (var glyph in glyphs)
        {
            using var font = glyph.FontOfSize(pixels);
            canvas.DrawText(
                glyph.Character,
                x,
                LinePixels / 2f + pixels * BaselineBelowMiddle,
                SKTextAlign.Left,
                font,
                paint
            );
            x += glyph.Advance * pixels;
        }
    }
}
