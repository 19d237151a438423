/*
 * Keeps rendered glyphs and icons as stamps, packed on one page in shelves that fill from left to
 * right. Of looks a stamp up by its drawing and pixel size and renders it on a miss; the last
 * Render draws it into a texture of its own and copies that to the cursor. BeginFrame belongs
 * before a frame's first stamp, as it is what empties the caches. A page that fills up during a
 * frame is replaced, while earlier stamps go on pointing to the old one.
 */
using SkiaSharp;

namespace Trundale.Platform.Widgets;

/// <summary>Renders glyphs and icons at their size on screen into one texture, so that most of a screen is one draw call.</summary>
internal sealed class StampAtlas
{
    /// <summary>A glyph is rendered at so many positions within a pixel, which keeps small text evenly spaced.</summary>
    public const int Phases = 3;

    private const int Margin = 2;
    private const int SolidSize = 8;
    private const int LargeWindowHeight = 1200;

    private readonly Dictionary<(Glyph, float, int), Stamp> glyphs = [];
    private readonly Dictionary<(Icon, int), Stamp> icons = [];
    private (int X, int Y) cursor;
    private int shelfHeight;
    private float scale;
    private bool hasOverflowed;

    public StampAtlas() => Page = NewPage();

    public Texture Page { get; private set; }

    /// <summary>A point of every page that is plain white.</summary>
    public Vector2 SolidUv => new(SolidSize / 2f / Page.Width);

    /// <summary>Starts afresh when the window's scale changed or stamps of the past have filled the page.</summary>
    public void BeginFrame()
    {
        // A scale of 0 means that no frame has begun yet, so the constructor's page is kept.
        var isStale = scale != 0 && scale != Canvas.Scale;
        scale = Canvas.Scale;
        if (!isStale && !hasOverflowed)
            return;
        glyphs.Clear();
        icons.Clear();
        // Doubles the page after an overflow, from 1024 to 2048 and at most to 4096; a mere change
        // of scale starts at the usual size.
        Page = NewPage(hasOverflowed ? Math.Min(Page.Width * 2, 4096) : 0);
        hasOverflowed = false;
    }

    public Stamp Of(Glyph glyph, float pixels, int phase)
    {
        // The phase is part of the key: 0, 1 and 2 are separate renderings, shifted by 0, 1/3 and
        // 2/3 of a pixel.
        if (!glyphs.TryGetValue((glyph, pixels, phase), out var stamp))
            glyphs[(glyph, pixels, phase)] = stamp = Render(glyph, pixels, (float)phase / Phases);
        return stamp;
    }

    public Stamp Of(Icon icon, int widthPixels)
    {
        if (!icons.TryGetValue((icon, widthPixels), out var stamp))
            icons[(icon, widthPixels)] = stamp = Render(icon, widthPixels / icon.Size.X);
        return stamp;
    }

    private Stamp Render(Glyph glyph, float pixels, float shift)
    {
        using var font = glyph.FontOfSize(pixels);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        font.MeasureText(glyph.Character, out var ink);
        return Render(
            SKRectI.Round(ink),
            canvas => canvas.DrawText(glyph.Character, shift, 0, SKTextAlign.Left, font, paint)
        );
    }

    private Stamp Render(Icon icon, float zoom) =>
        Render(
            SKRectI.Round(SKRect.Create(icon.Size.X * zoom, icon.Size.Y * zoom)),
            canvas =>
            {
                canvas.Scale(zoom);
                icon.Draw(canvas);
            }
        );

    private Stamp Render(SKRectI bounds, Action<SKCanvas> draw)
    {
        bounds.Inflate(Margin, Margin);
        var (width, height) = (bounds.Width, bounds.Height);
        // Ink may start left of or above the origin. If it reaches up to -10, the margin makes
        // this -12, and the canvas is moved down by 12 to hold it.
        var offset = new Vector2(bounds.Left, bounds.Top);
        var picture = Texture.Draw(
            "stamp",
            width,
            height,
            canvas =>
            {
                canvas.Translate(-offset.X, -offset.Y);
                draw(canvas);
            }
        );
        // On a page of 1024, anything over 204 pixels keeps its own texture. This spares the page,
        // and what remains is sure to fit on a fresh one.
        if (Math.Max(width, height) > Page.Width / 5)
            return new Stamp(picture, new Rect(0, 0, width, height), offset);

        // The next shelf starts below the highest stamp of this one.
        if (cursor.X + width > Page.Width)
            (cursor, shelfHeight) = ((0, cursor.Y + shelfHeight), 0);
        // NewPage also resets the cursor, so this stamp is the first on the new page. Stamps
        // already cached hold the old texture, so their coordinates stay valid.
        if (cursor.Y + height > Page.Height)
            (Page, hasOverflowed) = (NewPage(Page.Width), true);
        for (var row = 0; row < height; row++)
            picture
                .Pixels.AsSpan(row * width * 4, width * 4)
                .CopyTo(Page.Pixels.AsSpan(((cursor.Y + row) * Page.Width + cursor.X) * 4));
        Page.MarkChanged();
        var stamp = new Stamp(Page, new Rect(cursor.X, cursor.Y, width, height), offset);
        (cursor.X, shelfHeight) = (cursor.X + width, Math.Max(shelfHeight, height));
        return stamp;
    }

    private Texture NewPage(int leastSize = 0)
    {
        var size = Math.Max(leastSize, Screen.Size.Height > LargeWindowHeight ? 2048 : 1024);
        var page = new Texture("widgets", size, size);
        // The white square lets plain shapes use the same texture as stamps, and so share their
        // batches. The cursor starts beside it, and the first shelf is at least as high as the
        // square and its margin.
        for (var row = 0; row < SolidSize; row++)
            page.Pixels.AsSpan(row * size * 4, SolidSize * 4).Fill(byte.MaxValue);
        (cursor, shelfHeight) = ((SolidSize + Margin, 0), SolidSize + Margin);
        return page;
    }
}
