namespace Trundale.Content.Locations;

/// <summary>A line through the world, measured in metres from its start. A loop ends with its first point.</summary>
public sealed class Polyline
{
    private const float SamePointMetres = 0.01f;

    private readonly Vector3[] points;
    private readonly float[] distances;

    public Polyline(IEnumerable<Vector3> through)
    {
        List<Vector3> distinct = [];
        foreach (var point in through)
        {
            if (distinct.Count == 0 || Vector3.Distance(distinct[^1], point) > SamePointMetres)
                distinct.Add(point);
        }
        points = [.. distinct];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public IReadOnlyList<Vector3> Points => points;

    public float Length => distances[^1];

    public Pose Start => PoseAt(0);

    public Pose End => PoseAt(Length);

    public static Polyline Join(IEnumerable<Polyline> lines) => new(lines.SelectMany(line => line.points));

    /// <summary>Distances beyond either end are held to it.</summary>
    public Pose PoseAt(float distance)
    {
        var found = Array.BinarySearch(distances, distance);
        var i = Math.Clamp(found < 0 ? ~found - 1 : found, 0, points.Length - 2);
        var fraction = Scalar.InverseLerp(distances[i], distances[i + 1], distance);
        return new Pose(Vector3.Lerp(points[i], points[i + 1], fraction), (points[i + 1] - points[i]).Normalized);
    }

    public Vector3 PointAt(float distance) => PoseAt(distance).Position;

    /// <summary>The spot nearest to a point as seen from above: how far along it is, and how far from the point.</summary>
    public (float Along, float Away) Project(Vector3 point) => Project(point, 0, Length);

    /// <summary>
    /// The spot nearest to a point within a stretch of the line, from and to distances along it: where a line passes
    /// the same place twice, the stretch says which pass is meant.
    /// </summary>
    public (float Along, float Away) Project(Vector3 point, float from, float to)
    {
        var (along, least) = (Math.Clamp(from, 0, Length), float.MaxValue);
        for (var i = 1; i < points.Length; i++)
        {
            if (distances[i] < from || distances[i - 1] > to)
                continue;
            var (span, offset) = ((points[i] - points[i - 1]).XZ, (point - points[i - 1]).XZ);
            var spanMetres = distances[i] - distances[i - 1];
            var fraction = Scalar.Clamp(
                Vector2.Dot(offset, span) / span.LengthSquared(),
                (from - distances[i - 1]) / spanMetres,
                (to - distances[i - 1]) / spanMetres
            );
            fraction = Scalar.Clamp01(fraction);
            var squared = Vector2.DistanceSquared(offset, span * fraction);
            if (squared < least)
                (along, least) = (Scalar.Lerp(distances[i - 1], distances[i], fraction), squared);
        }
        return (along, MathF.Sqrt(least));
    }

    public Polyline Slice(float from, float to) =>
        new([
            PointAt(from),
            .. points.Where((_, i) => distances[i] > from + 0.1f && distances[i] < to - 0.1f),
            PointAt(to),
        ]);

    public Polyline Reversed() => new(Enumerable.Reverse(points));

    /// <summary>The parallel line, point for point.</summary>
    public Polyline Shifted(float right, float up = 0) =>
        new(points.Select((_, i) => PoseOfPoint(i).Moved(right, up: up).Position));

    /// <summary>Evenly spread poses about a spacing apart, half a spacing in from each end.</summary>
    public IEnumerable<Pose> Every(float spacing)
    {
        var count = Math.Max(1, (int)MathF.Round(Length / spacing));
        return Enumerable.Range(0, count).Select(i => PoseAt((i + 0.5f) * Length / count));
    }

    private Pose PoseOfPoint(int i)
    {
        var before = points[i] - points[Math.Max(i - 1, 0)];
        var after = points[Math.Min(i + 1, points.Length - 1)] - points[i];
        return new Pose(points[i], (before.Normalized + after.Normalized).Normalized);
    }
}
