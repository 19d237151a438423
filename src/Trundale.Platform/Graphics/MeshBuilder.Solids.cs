namespace Trundale.Platform.Graphics;

public sealed partial class MeshBuilder
{
    /// <param name="hasBottom">False saves two triangles on something that stands on the ground.</param>
    public void Box(Vector3 center, Vector3 size, Paint paint, bool hasBottom = true) =>
        TaperedBox(center - Vector3.Up * (size.Y / 2), size.XZ, size.XZ, size.Y, paint, hasBottom);

    /// <summary>A box whose top has another size than its base: a plinth, a hipped roof or, with a zero top, a pyramid.</summary>
    public void TaperedBox(
        Vector3 foot,
        Vector2 baseSize,
        Vector2 topSize,
        float height,
        Paint paint,
        bool hasBottom = true
    )
    {
        Span<Vector3> bottom = stackalloc Vector3[4];
        Span<Vector3> top = stackalloc Vector3[4];
        ReadOnlySpan<Vector2> corners = [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)];
        for (var i = 0; i < 4; i++)
        {
            bottom[i] = foot + (corners[i] * baseSize).AtHeight(0);
            top[i] = foot + (corners[i] * topSize).AtHeight(height);
        }
        Loft(bottom, top, paint, capStart: hasBottom, capEnd: true);
    }

    /// <summary>
    /// Joins two convex rings of equally many corners. Both run clockwise as seen from beyond the end ring.
    /// </summary>
    public void Loft(
        ReadOnlySpan<Vector3> start,
        ReadOnlySpan<Vector3> end,
        Paint paint,
        bool capStart = false,
        bool capEnd = false
    )
    {
        for (var i = 0; i < start.Length; i++)
        {
            var next = (i + 1) % start.Length;
            Quad(start[i], start[next], end[next], end[i], paint);
        }
        if (capEnd)
            Polygon(end, paint);
        if (capStart)
        {
            Span<Vector3> reversed = [.. start];
            reversed.Reverse();
            Polygon(reversed, paint);
        }
    }

    /// <summary>A faceted rod between two points; with an end radius, a cone.</summary>
    public void Cylinder(
        Vector3 from,
        Vector3 to,
        float radius,
        Paint paint,
        int sides = 8,
        float? endRadius = null,
        bool hasCaps = true
    )
    {
        var turn = Quaternion.FromTo(Vector3.Up, to - from);
        Span<Vector3> start = stackalloc Vector3[sides];
        Span<Vector3> end = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var outward = turn * RingDirection(i, sides);
            start[i] = from + outward * radius;
            end[i] = to + outward * (endRadius ?? radius);
        }
        Loft(start, end, paint, hasCaps, hasCaps);
    }

    /// <summary>Turns a profile of (radius, height) points, given from the bottom up, about the vertical through a point.</summary>
    public void Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, Paint paint, int sides = 8)
    {
        Span<Vector3> lower = stackalloc Vector3[sides];
        Span<Vector3> upper = stackalloc Vector3[sides];
        for (var ring = 0; ring < profile.Length; ring++)
        {
            upper.CopyTo(lower);
            for (var i = 0; i < sides; i++)
                upper[i] = foot + RingDirection(i, sides) * profile[ring].X + Vector3.Up * profile[ring].Y;
            if (ring > 0)
                Loft(lower, upper, paint);
        }
    }

    /// <summary>A faceted ball.</summary>
    public void Ellipsoid(Vector3 center, Vector3 radii, Paint paint, int sides = 8, int rings = 5)
    {
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (var i = 0; i <= rings; i++)
            profile[i] = new Vector2(float.SinPi((float)i / rings), -float.CosPi((float)i / rings));
        using (At(center, Quaternion.Identity, radii))
            Lathe(Vector3.Zero, profile, paint, sides);
    }

    private static Vector3 RingDirection(int index, int sides)
    {
        var (sin, cos) = MathF.SinCos((index + 0.5f) * MathF.Tau / sides);
        return new Vector3(sin, 0, cos);
    }
}
