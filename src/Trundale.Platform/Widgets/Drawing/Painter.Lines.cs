/*
 * Builds a straight stroke from three quads side by side: a core in the full colour and, along
 * each long side, a strip at most one pixel wide that fades to nothing. The ends are cut square,
 * without a fringe.
 */
namespace Trundale.Platform.Widgets;

internal sealed partial class Painter
{
    /// <summary>A straight stroke with soft sides, in design units.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        var along = to - from;
        // Points less than 0.001 apart give no usable direction; normalising a zero vector would
        // yield NaN.
        if (along.LengthSquared() < 1e-6f)
            return;
        var side = Vector2.Normalize(new Vector2(-along.Y, along.X));
        var (solid, edge) = (Pack(color), Pack(color.WithAlpha(0)));
        // At zoom 1 a width of 4 gives 1.5 and 2.5, so the fade is centred on the true edge at 2.
        var (core, soft) = (MathF.Max(width / 2 - HalfPixel, 0), width / 2 + HalfPixel);
        Quad(
            atlas.Page,
            At(from, side * core, solid),
            At(to, side * core, solid),
            At(to, -side * core, solid),
            At(from, -side * core, solid)
        );
        Quad(
            atlas.Page,
            At(from, side * soft, edge),
            At(to, side * soft, edge),
            At(to, side * core, solid),
            At(from, side * core, solid)
        );
        Quad(
            atlas.Page,
            At(from, -side * core, solid),
            At(to, -side * core, solid),
            At(to, -side * soft, edge),
            At(from, -side * soft, edge)
        );

        WidgetVertex At(Vector2 point, Vector2 offset, uint packed) =>
            new(Vector2.Transform(point + offset, toScreen), atlas.SolidUv, packed);
    }
}
