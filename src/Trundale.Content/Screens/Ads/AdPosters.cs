using SkiaSharp;

namespace Trundale.Content.Screens;

/// <summary>
/// The little posters of the town's own shops and services that fill the advertisement cards: flat shapes on a
/// sunburst, framed like a print on a shelter's wall. Their names and lines are text keys, drawn by the card.
/// </summary>
public static class AdPosters
{
    public const int Width = 560;
    public const int Height = 300;

    private const int Rays = 18;

    public static IReadOnlyList<AdPoster> All { get; } =
    [
        new("PosterBakery", "PosterBakeryLine", Draw("bakery", 0xf3c77a, 0xe59f45, Bakery)),
        new("PosterTyres", "PosterTyresLine", Draw("tyres", 0x8fc1d8, 0x4f8fb3, Tyres)),
        new("PosterIceCream", "PosterIceCreamLine", Draw("ice cream", 0xf6b8c4, 0xe07b93, IceCream)),
        new("PosterRadio", "PosterRadioLine", Draw("radio", 0xb9d98c, 0x6fa650, Radio)),
    ];

    public static AdPoster For(int creative) => All[(int)((uint)creative % All.Count)];

    private static Texture Draw(string name, uint light, uint dark, Action<SKCanvas, SKPaint> subject) =>
        Texture.Draw(
            $"poster {name}",
            Width,
            Height,
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true };
                Sunburst(canvas, paint, Color.Hex(light), Color.Hex(dark));
                canvas.Save();
                canvas.Translate(Width / 2f, Height / 2f + 10);
                Shadow(canvas, paint);
                subject(canvas, paint);
                canvas.Restore();
                Frame(canvas, paint);
            }
        );

    private static void Sunburst(SKCanvas canvas, SKPaint paint, Color light, Color dark)
    {
        canvas.Clear(light.ToSkia());
        paint.Color = dark.WithAlpha(0.35f).ToSkia();
        var (cx, cy, reach) = (Width / 2f, Height / 2f + 10, (float)Width);
        for (var i = 0; i < Rays; i += 2)
        {
            var (a, b) = (i * MathF.Tau / Rays, (i + 1) * MathF.Tau / Rays);
            using var builder = new SKPathBuilder();
            builder.MoveTo(cx, cy);
            builder.LineTo(cx + reach * MathF.Cos(a), cy + reach * MathF.Sin(a));
            builder.LineTo(cx + reach * MathF.Cos(b), cy + reach * MathF.Sin(b));
            builder.Close();
            using var ray = builder.Detach();
            canvas.DrawPath(ray, paint);
        }
    }

    private static void Shadow(SKCanvas canvas, SKPaint paint)
    {
        paint.Color = Color.Black.WithAlpha(0.16f).ToSkia();
        canvas.DrawOval(0, 92, 130, 16, paint);
    }

    private static void Frame(SKCanvas canvas, SKPaint paint)
    {
        paint.IsStroke = true;
        paint.StrokeWidth = 10;
        paint.Color = Color.Hex(0xfdf8ee).ToSkia();
        canvas.DrawRect(5, 5, Width - 10, Height - 10, paint);
        paint.StrokeWidth = 2;
        paint.Color = Color.Hex(0x2b2118).WithAlpha(0.35f).ToSkia();
        canvas.DrawRect(14, 14, Width - 28, Height - 28, paint);
        paint.IsStroke = false;
        // Four pins, as on a notice board.
        paint.Color = Theme.Bad.ToSkia();
        foreach (
            var (x, y) in (ReadOnlySpan<(float, float)>)
                [(22, 22), (Width - 22, 22), (22, Height - 22), (Width - 22, Height - 22)]
        )
            canvas.DrawCircle(x, y, 5, paint);
    }

    private static void Fill(SKCanvas canvas, SKPaint paint, uint colour, Action<SKCanvas, SKPaint> draw)
    {
        paint.IsStroke = false;
        paint.Color = Color.Hex(colour).ToSkia();
        draw(canvas, paint);
    }

    private static void Stroke(SKCanvas canvas, SKPaint paint, uint colour, float width, Action<SKCanvas, SKPaint> draw)
    {
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (true, width, SKStrokeCap.Round);
        paint.Color = Color.Hex(colour).ToSkia();
        draw(canvas, paint);
        paint.IsStroke = false;
    }

    // A round loaf with its cuts, a plaited roll beside it, and steam rising.
    private static void Bakery(SKCanvas canvas, SKPaint paint)
    {
        Fill(canvas, paint, 0xb86a2c, (c, p) => c.DrawOval(-30, 30, 110, 62, p));
        Fill(canvas, paint, 0xd48a42, (c, p) => c.DrawOval(-30, 22, 100, 52, p));
        Stroke(
            canvas,
            paint,
            0xf6d59a,
            6,
            (c, p) =>
            {
                for (var i = -1; i <= 1; i++)
                    c.DrawLine(-60 + i * 38, -2, -36 + i * 38, 46, p);
            }
        );
        Fill(
            canvas,
            paint,
            0xc27934,
            (c, p) =>
            {
                for (var i = 0; i < 3; i++)
                    c.DrawCircle(90 + i * 26, 58 - i * 4, 24, p);
            }
        );
        Stroke(
            canvas,
            paint,
            0xfdf8ee,
            5,
            (c, p) =>
            {
                for (var i = -1; i <= 1; i++)
                {
                    using var builder = new SKPathBuilder();
                    builder.MoveTo(-30 + i * 34, -40);
                    builder.CubicTo(-44 + i * 34, -62, -16 + i * 34, -78, -30 + i * 34, -100);
                    using var steam = builder.Detach();
                    c.DrawPath(steam, p);
                }
            }
        );
    }

    // A tyre with its tread, and a spanner across it.
    private static void Tyres(SKCanvas canvas, SKPaint paint)
    {
        Fill(canvas, paint, 0x2a2d33, (c, p) => c.DrawCircle(-10, 0, 92, p));
        Fill(canvas, paint, 0xb9c2cc, (c, p) => c.DrawCircle(-10, 0, 46, p));
        Fill(canvas, paint, 0x6b737d, (c, p) => c.DrawCircle(-10, 0, 14, p));
        Stroke(
            canvas,
            paint,
            0x4a4e56,
            7,
            (c, p) =>
            {
                for (var i = 0; i < 16; i++)
                {
                    var a = i * MathF.Tau / 16;
                    c.DrawLine(
                        -10 + 74 * MathF.Cos(a),
                        74 * MathF.Sin(a),
                        -10 + 88 * MathF.Cos(a),
                        88 * MathF.Sin(a),
                        p
                    );
                }
            }
        );
        canvas.Save();
        canvas.RotateDegrees(-35);
        Fill(
            canvas,
            paint,
            0xe9eef2,
            (c, p) =>
            {
                c.DrawRoundRect(20, -10, 150, 20, 10, 10, p);
                c.DrawCircle(170, 0, 26, p);
            }
        );
        Fill(canvas, paint, 0x8fc1d8, (c, p) => c.DrawRect(176, -9, 26, 18, p));
        canvas.Restore();
    }

    // A cone with two scoops and a cherry.
    private static void IceCream(SKCanvas canvas, SKPaint paint)
    {
        Fill(
            canvas,
            paint,
            0xd99a4e,
            (c, p) =>
            {
                using var builder = new SKPathBuilder();
                builder.MoveTo(-52, -10);
                builder.LineTo(52, -10);
                builder.LineTo(0, 100);
                builder.Close();
                using var cone = builder.Detach();
                c.DrawPath(cone, p);
            }
        );
        Stroke(
            canvas,
            paint,
            0xb37632,
            3,
            (c, p) =>
            {
                for (var i = 0; i < 4; i++)
                {
                    c.DrawLine(-44 + i * 24, -10, -4 + i * 14, 70 - i * 6, p);
                    c.DrawLine(44 - i * 24, -10, 4 - i * 14, 70 - i * 6, p);
                }
            }
        );
        Fill(canvas, paint, 0xfdf3e1, (c, p) => c.DrawCircle(0, -34, 50, p));
        Fill(canvas, paint, 0xf07f9c, (c, p) => c.DrawCircle(0, -86, 42, p));
        Fill(canvas, paint, 0xc8272d, (c, p) => c.DrawCircle(10, -130, 12, p));
        Stroke(canvas, paint, 0x5a3b1f, 3, (c, p) => c.DrawLine(10, -140, 22, -156, p));
    }

    // An old set with a dial and its waves going out.
    private static void Radio(SKCanvas canvas, SKPaint paint)
    {
        Fill(canvas, paint, 0x8a4b2d, (c, p) => c.DrawRoundRect(-110, -50, 200, 130, 18, 18, p));
        Fill(canvas, paint, 0xe8d7b4, (c, p) => c.DrawRoundRect(-96, -36, 110, 102, 10, 10, p));
        Stroke(
            canvas,
            paint,
            0xb79c6e,
            3,
            (c, p) =>
            {
                for (var y = -24; y < 60; y += 12)
                    c.DrawLine(-88, y, 6, y, p);
            }
        );
        Fill(
            canvas,
            paint,
            0xf2c14e,
            (c, p) =>
            {
                c.DrawCircle(52, -10, 18, p);
                c.DrawCircle(52, 40, 12, p);
            }
        );
        Stroke(canvas, paint, 0x2b2118, 4, (c, p) => c.DrawLine(-60, -50, -80, -96, p));
        Stroke(
            canvas,
            paint,
            0xfdf8ee,
            5,
            (c, p) =>
            {
                for (var r = 1; r <= 3; r++)
                    c.DrawArc(new SKRect(-80 - r * 24, -96 - r * 24, -80 + r * 24, -96 + r * 24), -150, 120, false, p);
            }
        );
    }
}
