namespace Trundale.Platform.Navigation;

/// <summary>A convex piece of ground. Its corners may be given in either direction.</summary>
public sealed class NavPolygon
{
    public NavPolygon(NavAreas area, params Vector3[] corners)
    {
        var turn = 0f;
        for (var i = 2; i < corners.Length; i++)
            turn += Side(corners[0], corners[i - 1], corners[i]);
        Area = area;
        Corners = turn >= 0 ? corners : [.. Enumerable.Reverse(corners)];
        Bounds = Bounds.Of(corners);
    }

    public NavAreas Area { get; }

    /// <summary>Clockwise from above.</summary>
    public Vector3[] Corners { get; }

    public Bounds Bounds { get; }

    internal List<Portal> Portals { get; } = [];

    public Vector3 ClosestPoint(Vector3 point)
    {
        for (var i = 2; i < Corners.Length; i++)
        {
            var (a, b, c) = (Corners[0], Corners[i - 1], Corners[i]);
            var (shareA, shareB, shareC) = (Side(b, c, point), Side(c, a, point), Side(a, b, point));
            var whole = shareA + shareB + shareC;
            if (shareA >= 0 && shareB >= 0 && shareC >= 0 && whole > 1e-6f)
                return point with { Y = (a.Y * shareA + b.Y * shareB + c.Y * shareC) / whole };
        }

        var nearest = Corners[0];
        for (var i = 0; i < Corners.Length; i++)
        {
            var onEdge = ClosestOnSegment(Corners[i], Corners[(i + 1) % Corners.Length], point);
            if ((onEdge - point).XZ.LengthSquared() < (nearest - point).XZ.LengthSquared())
                nearest = onEdge;
        }
        return nearest;
    }

    /// <summary>Seen from above: positive when the point lies to the right of the line from one point to another.</summary>
    internal static float Side(Vector3 from, Vector3 to, Vector3 point) =>
        (to.Z - from.Z) * (point.X - from.X) - (to.X - from.X) * (point.Z - from.Z);

    internal static Vector3 ClosestOnSegment(Vector3 from, Vector3 to, Vector3 point)
    {
        var along = (to - from).XZ;
        var share = Vector2.Dot((point - from).XZ, along) / MathF.Max(along.LengthSquared(), 1e-9f);
        return Vector3.Lerp(from, to, Scalar.Clamp01(share));
    }

    /// <summary>The stretch of an edge shared with a neighbour, with its ends named as seen by someone leaving.</summary>
    internal readonly record struct Portal(int Neighbour, Vector3 Left, Vector3 Right);
}
