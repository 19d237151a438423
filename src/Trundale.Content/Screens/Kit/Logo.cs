/*
 * Paints the wordmark straight onto a Skia canvas, in a space of 400 by 140 units. Wordmark wraps
 * Draw as an icon, and Draw reuses one paint, changing its colour, width and stroke mode between
 * steps. Later steps paint over earlier ones, so their order matters.
 */
using SkiaSharp;

namespace Trundale.Content.Screens;

/// <summary>The game's name in hand-drawn letters, over a route line along which a bus runs.</summary>
public static class Logo
{
    /// <summary>
    /// These are centre lines to be stroked, not outlines. The round letters end 0.1 below their
    /// start, since an arc back to the same point would vanish.
    /// </summary>
    private const string Letters =
        "M8 22H54M31 22V82 M62 82V42M62 58Q64 42 84 42 M100 42V64A18 18 0 0 0 136 64M136 42V82 "
        + "M157 82V42M157 60A18 18 0 0 1 193 60V82 M252 62A20 20 0 1 0 252 62.1M252 20V82 "
        + "M311 62A20 20 0 1 0 311 62.1M311 42V82 M332 20V82 M352 62H391A20 20 0 1 0 385 76";

    public static Icon Wordmark { get; } = new(new Vector2(400, 140), Draw);

    private static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 12,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var letters = SKPath.ParseSvgPathData(Letters);
        paint.Color = Theme.Text.ToSkia();
        canvas.DrawPath(letters, paint);

        (paint.Color, paint.StrokeWidth) = (Theme.Accent.ToSkia(), 5);
        // Each line starts and ends 8 units from a stop's centre, so its round cap stays under the
        // stop's ring and leaves the middle open.
        canvas.DrawLine(20, 117, 106, 117, paint);
        canvas.DrawLine(122, 117, 208, 117, paint);
        canvas.DrawLine(224, 117, 306, 117, paint);
        foreach (var stop in (ReadOnlySpan<float>)[12, 114, 216])
            canvas.DrawCircle(stop, 117, 7, paint);

        // From here on the paint fills, so that the bus is solid.
        paint.IsStroke = false;
        canvas.DrawRoundRect(318, 100, 79, 30, 7, 7, paint);
        paint.Color = Theme.Night.ToSkia();
        for (var window = 0; window < 4; window++)
            canvas.DrawRoundRect(324 + window * 17.5f, 105, 14.5f, window == 3 ? 15 : 11, 2, 2, paint);
        foreach (var axle in (ReadOnlySpan<float>)[335, 377])
        {
            paint.Color = Theme.Night.ToSkia();
            canvas.DrawCircle(axle, 130, 8, paint);
            paint.Color = Theme.Text.ToSkia();
            canvas.DrawCircle(axle, 130, 4.5f, paint);
        }
    }
}
