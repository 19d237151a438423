using SkiaSharp;

namespace Trundale.Platform.Widgets;

/// <summary>A vector drawing that is rendered at whatever size it is shown. What is white takes the sprite's colour.</summary>
/// <param name="draw">Draws within (0, 0) to <paramref name="size"/>.</param>
public sealed class Icon(Vector2 size, Action<SKCanvas> draw)
{
    private const float GridSize = 24;

    public Vector2 Size => size;

    /// <summary>An icon on a grid of 24 by 24, from SVG path data: round-ended lines, and filled shapes (even-odd).</summary>
    public static Icon FromPaths(string lines, string shapes = "", float lineWidth = 2) =>
        new(
            new Vector2(GridSize),
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                DrawPath(canvas, shapes, paint);
                (paint.IsStroke, paint.StrokeWidth) = (true, lineWidth);
                (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
                DrawPath(canvas, lines, paint);
            }
        );

    /// <summary>Draws it on a canvas of one's own, within (0, 0) to <see cref="Size"/>.</summary>
    public void Draw(SKCanvas canvas) => draw(canvas);

    private static void DrawPath(SKCanvas canvas, string data, SKPaint paint)
    {
        if (data.Length == 0)
            return;
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is not path data.");
        path.FillType = SKPathFillType.EvenOdd;
        canvas.DrawPath(path, paint);
    }
}
