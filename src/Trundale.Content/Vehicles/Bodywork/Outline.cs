namespace Trundale.Content.Vehicles;

/// <summary>A flat convex shape, its corners anticlockwise: the pattern from which a panel or a window is cut.</summary>
internal sealed class Outline
{
    private const float SmallestArea = 1e-5f;

    public Outline(params Vector2[] corners)
    {
        var area = 0f;
        (Min, Max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < corners.Length; i++)
        {
            area += Cross(corners[i] - corners[0], corners[(i + 1) % corners.Length] - corners[0]) / 2;
            (Min, Max) = (Vector2.Min(Min, corners[i]), Vector2.Max(Max, corners[i]));
        }
        IsEmpty = MathF.Abs(area) < SmallestArea;
        Corners = area < 0 ? [.. Enumerable.Reverse(corners)] : corners;
    }

    public Vector2[] Corners { get; }
    public Vector2 Min { get; }
    public Vector2 Max { get; }
    public bool IsEmpty { get; }
    public Vector2 Center => (Min + Max) / 2;

    /// <summary>The same shape on the other half of an end wall.</summary>
    public Outline Mirrored => new([.. Corners.Select(corner => corner with { X = -corner.X })]);

    public static Outline Rect(float from, float to, float bottom, float top, float chamfer = 0)
    {
        var (left, right) = (MathF.Min(from, to), MathF.Max(from, to));
        if (chamfer == 0)
            return new(new(left, bottom), new(right, bottom), new(right, top), new(left, top));
        return new(
            new(left + chamfer, bottom),
            new(right - chamfer, bottom),
            new(right, bottom + chamfer),
            new(right, top - chamfer),
            new(right - chamfer, top),
            new(left + chamfer, top),
            new(left, top - chamfer),
            new(left, bottom + chamfer)
        );
    }

    /// <summary>A strip that runs right round the vehicle.</summary>
    public static Outline Band(float bottom, float top) => Rect(-20, 20, bottom, top);

    public static Outline Disc(float x, float y, float radius, int sides = 10) =>
        new([
            .. Enumerable
                .Range(0, sides)
                .Select(i => new Vector2(x, y) + radius * Direction((i + 0.5f) * MathF.Tau / sides)),
        ]);

    public static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>Larger by about this margin all round.</summary>
    public Outline Grown(float margin)
    {
        var scale = (Max - Min + new Vector2(2 * margin)) / (Max - Min);
        return new([.. Corners.Select(corner => Center + (corner - Center) * scale)]);
    }

    /// <summary>The part to the left of the line from one point through another.</summary>
    public Outline LeftOf(Vector2 from, Vector2 to)
    {
        List<Vector2> kept = [];
        for (var i = 0; i < Corners.Length; i++)
        {
            var (a, b) = (Corners[i], Corners[(i + 1) % Corners.Length]);
            var (sideA, sideB) = (Cross(to - from, a - from), Cross(to - from, b - from));
            if (sideA >= 0)
                kept.Add(a);
            if (sideA * sideB < 0)
                kept.Add(Vector2.Lerp(a, b, sideA / (sideA - sideB)));
        }
        return new([.. kept]);
    }

    public Outline Within(Outline other)
    {
        if (!Vector2.LessThanAll(Min, other.Max) || !Vector2.LessThanAll(other.Min, Max))
            return new();
        return other.Edges().Aggregate(this, (rest, edge) => rest.LeftOf(edge.From, edge.To));
    }

    /// <summary>What is left, as convex pieces, once a hole is cut out.</summary>
    public IEnumerable<Outline> Without(Outline hole)
    {
        if (Within(hole).IsEmpty)
            return [this];

        // Squaring the hole off first, uprights before sills, keeps slanting cuts from running across the whole wall.
        var box = Rect(hole.Min.X, hole.Max.X, hole.Min.Y, hole.Max.Y).Edges().ToArray();
        List<Outline> pieces = [];
        var rest = this;
        foreach (var (from, to) in new[] { box[1], box[3], box[0], box[2] }.Concat(hole.Edges()))
        {
            pieces.Add(rest.LeftOf(to, from));
            rest = rest.LeftOf(from, to);
        }
        return pieces.Where(piece => !piece.IsEmpty);
    }

    public IEnumerable<(Vector2 From, Vector2 To)> Edges() =>
        Corners.Select((corner, i) => (corner, Corners[(i + 1) % Corners.Length]));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
