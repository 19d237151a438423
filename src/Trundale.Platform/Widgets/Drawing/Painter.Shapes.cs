/*
 * Turns rounded rectangles and arcs into triangles for the draw list. Fill, Outline and Glow make
 * a RoundedShape and lay triangles over rings of its points: Interior fans across one ring, Band
 * joins two. A ring is given by its inset in design units, positive towards the inside, and by an
 * opacity that multiplies the brush's alpha. Arc needs no shape and sweeps quads round a centre.
 * The transform, clip and opacity are those last set by Aim.
 */
namespace Trundale.Platform.Widgets;

// Shapes are rings of points. Their edges are smoothed by a fringe, one pixel wide, that fades to nothing.
internal sealed partial class Painter
{
    private const float DegreesPerArcStep = 4;

    /// <summary>
    /// Half a window pixel in design units: 0.25 at zoom 2.
    /// </summary>
    private float HalfPixel => 0.5f / zoom;

    public void Fill(Rect area, float radius, Brush brush)
    {
        if (area.IsEmpty || (brush.From.A <= 0 && brush.To.A <= 0))
            return;
        var shape = Shape(area, radius, brush);
        // Square corners on an unturned shape need no fringe. Otherwise the interior stops half a
        // pixel short, and the band fades from there to half a pixel outside.
        var inset = radius > 0 || toScreen.M12 != 0 ? HalfPixel : 0;
        Interior(shape, inset);
        if (inset > 0)
            Band(shape, inset, 1, -inset, 0);
    }

    public void Outline(Rect area, float radius, float width, Color color)
    {
        var shape = Shape(area, radius, color);
        // Kept at HalfPixel or more so that the rings do not cross. At zoom 1 a width of 3 is
        // solid from 0.5 to 2.5 and gone at 3.5.
        var inner = MathF.Max(width - HalfPixel, HalfPixel);
        Band(shape, -HalfPixel, 0, HalfPixel, 1);
        Band(shape, HalfPixel, 1, inner, 1);
        Band(shape, inner, 1, inner + 2 * HalfPixel, 0);
    }

    /// <summary>A soft halo around a rounded rectangle.</summary>
    public void Glow(Rect area, float radius, float spread, Color color)
    {
        // A spread of 12 starts clear 6 units inside the edge, is strongest 3 inside, falls to 0.3
        // at 4 outside and ends at 12 outside. The middle stays empty.
        var shape = Shape(area, radius, color);
        Band(shape, spread / 2, 0, spread / 4, 1);
        Band(shape, spread / 4, 1, -spread / 3, 0.3f);
        Band(shape, -spread / 3, 0.3f, -spread, 0);
    }

    public void Arc(Vector2 centre, float radius, float thickness, float startDegrees, float sweepDegrees, Color color)
    {
        var inner = MathF.Max(radius - thickness, 0);
        ReadOnlySpan<float> radii =
        [
            radius + HalfPixel,
            radius - HalfPixel,
            inner + HalfPixel,
            MathF.Max(inner - HalfPixel, 0),
        ];
        // A thickness of the whole radius leaves no hole, so the colour then stays solid up to the
        // centre instead of fading there.
        ReadOnlySpan<uint> colors =
        [
            Pack(color.WithAlpha(0)),
            Pack(color),
            Pack(color),
            Pack(color.WithAlpha(inner > 0 ? 0 : color.A)),
        ];
        // Rounded up, so 90 degrees take 23 steps. A sweep of 0 takes none, and Direction never
        // divides by zero.
        var steps = (int)MathF.Ceiling(MathF.Abs(sweepDegrees) / DegreesPerArcStep);
        for (var step = 0; step < steps; step++)
        {
            var (from, to) = (Direction(step), Direction(step + 1));
            for (var ring = 0; ring < radii.Length - 1; ring++)
            {
                var (outside, inside) = (radii[ring], radii[ring + 1]);
                Quad(
                    atlas.Page,
                    At(from * outside, colors[ring]),
                    At(to * outside, colors[ring]),
                    At(to * inside, colors[ring + 1]),
                    At(from * inside, colors[ring + 1])
                );
            }
        }

        Vector2 Direction(int step)
        {
            var (sin, cos) = MathF.SinCos((startDegrees + sweepDegrees * step / steps) * Scalar.DegreesToRadians);
            // Zero degrees points up and 90 to the right, since y grows downwards.
            return new Vector2(sin, -cos);
        }

        WidgetVertex At(Vector2 offset, uint packed) =>
            new(Vector2.Transform(centre + offset, toScreen), atlas.SolidUv, packed);
    }

    private RoundedShape Shape(Rect area, float radius, Brush brush)
    {
        if (IsPixelTrue)
        {
            var shift = toScreen.Translation;
            // Moves both corners, rather than a corner and the size, onto whole window pixels, so
            // shapes that share an edge still meet. At zoom 1.25 without shift, x = 5 falls on
            // 6.25, is rounded to 6 and becomes 4.8.
            var corner = (Vector2.Round(area.Corner * zoom + shift) - shift) / zoom;
            area = new Rect(corner, (Vector2.Round((area.Corner + area.Size) * zoom + shift) - shift) / zoom - corner);
        }
        radius = Scalar.Clamp(radius, 0, MathF.Min(area.Width, area.Height) / 2);
        // The points grow with the root of the radius on screen: 100 pixels give 14 per corner.
        // There must be at least 2, because Point divides by one less than the count.
        return new RoundedShape(area, radius, radius > 0 ? (int)(MathF.Sqrt(radius * zoom) * 1.2f) + 2 : 2, brush);
    }

    private void Interior(in RoundedShape shape, float inset)
    {
        var texture = shape.Brush.Picture ?? atlas.Page;
        var (first, previous) = (Point(shape, 0, inset, 1), Point(shape, 1, inset, 1));
        for (var i = 2; i < shape.Count; i++)
        {
            var next = Point(shape, i, inset, 1);
            List.Add(texture, clip, first, previous, next);
            previous = next;
        }
    }

    private void Band(in RoundedShape shape, float insetA, float alphaA, float insetB, float alphaB)
    {
        var texture = shape.Brush.Picture ?? atlas.Page;
        // Starting from the last point makes the first quad close the ring.
        var (a, b) = (Point(shape, shape.Count - 1, insetA, alphaA), Point(shape, shape.Count - 1, insetB, alphaB));
        for (var i = 0; i < shape.Count; i++)
        {
            var (nextA, nextB) = (Point(shape, i, insetA, alphaA), Point(shape, i, insetB, alphaB));
            Quad(texture, a, nextA, nextB, b);
            (a, b) = (nextA, nextB);
        }
    }

    private WidgetVertex Point(in RoundedShape shape, int index, float inset, float opacity)
    {
        // Each corner spans a full 90 degrees including both ends, so the last point of one and
        // the first of the next share an angle, and the line between them is the straight side.
        var quarter = index / shape.PointsPerCorner;
        var (sin, cos) = MathF.SinCos(
            (quarter + index % shape.PointsPerCorner / (shape.PointsPerCorner - 1f)) * MathF.PI / 2
        );
        // An inset beyond the radius moves the centres in and leaves an arc of radius 0, so the
        // ring becomes a plain rectangle.
        var centres = shape.Area.Inset(MathF.Max(shape.Radius, inset), MathF.Max(shape.Radius, inset));
        var centre = new Vector2(
            quarter is 0 or 3 ? centres.Right : centres.X,
            quarter < 2 ? centres.Bottom : centres.Y
        );
        var point = centre + new Vector2(cos, sin) * MathF.Max(shape.Radius - inset, 0);

        var brush = shape.Brush;
        // The lower limit keeps a shape without width or height from dividing by zero.
        var within = (point - shape.Area.Corner) / Vector2.Max(shape.Area.Size, new Vector2(HalfPixel));
        var color = Color.Lerp(brush.From, brush.To, brush.IsSideways ? within.X : within.Y);
        var uv = brush.Picture is null ? atlas.SolidUv : Vector2.Transform(within, brush.View);
        return new WidgetVertex(Vector2.Transform(point, toScreen), uv, Pack(color.WithAlpha(color.A * opacity)));
    }

    private readonly record struct RoundedShape(Rect Area, float Radius, int PointsPerCorner, Brush Brush)
    {
        public int Count => 4 * PointsPerCorner;
    }
}
