/*
 * Drops the height of world things and draws them with Skia, x staying x and z becoming the
 * canvas's y. Each shape takes its own antialiased pen and disposes of it after use.
 */
using SkiaSharp;

namespace Trundale.Content.Locations;

/// <summary>Draws things of the world from above, on a canvas whose units are world x and z.</summary>
internal static class PlanDrawing
{
    public static void Stroke(this SKCanvas canvas, Polyline line, float width, Color color)
    {
        using var paint = Pen(color);
        (paint.StrokeWidth, paint.StrokeCap) = (width, SKStrokeCap.Round);
        // Polygon mode joins neighbouring points but doesn't close the line; the round caps fill
        // the gaps at its bends.
        canvas.DrawPoints(SKPointMode.Polygon, [.. line.Points.Select(point => new SKPoint(point.X, point.Z))], paint);
    }

    public static void Dot(this SKCanvas canvas, Vector3 centre, float radius, Color color)
    {
        using var paint = Pen(color);
        canvas.DrawCircle(centre.X, centre.Z, radius, paint);
    }

    public static void Footprint(this SKCanvas canvas, Solid solid, Color color) =>
        canvas.Rectangle(solid.Centre, solid.Size.XZ, color);

    /// <param name="size">Across and along the pose.</param>
    public static void Rectangle(this SKCanvas canvas, Pose centre, Vector2 size, Color color)
    {
        using var paint = Pen(color);
        // The move and turn must be undone by Restore, or later shapes would land in this
        // rectangle's frame.
        canvas.Save();
        canvas.Translate(centre.Position.X, centre.Position.Z);
        // Skia turns x towards y, here world z, while yaw counts the other way.
        canvas.RotateDegrees(-centre.Yaw);
        canvas.DrawRect(-size.X / 2, -size.Y / 2, size.X, size.Y, paint);
        canvas.Restore();
    }

    private static SKPaint Pen(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };
}
