namespace Trundale.Game.Work;

/// <summary>A tram route's closed loop of waypoints, measured: where a point so many metres round it lies and heads.</summary>
public sealed class TramLoop
{
    private readonly Vector3[] points;

    /// <summary>Metres from waypoint 0 to each waypoint.</summary>
    private readonly float[] distances;

    public TramLoop(IReadOnlyList<Vector3> points)
    {
        this.points = [.. points];
        distances = new float[this.points.Length + 1];
        for (var i = 1; i <= this.points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(this.points[i - 1], this.points[i % this.points.Length]);
    }

    public int Count => points.Length;

    /// <summary>Metres round the loop, back to waypoint 0.</summary>
    public float Length => distances[^1];

    public float Wrap(float along) => Length <= 0 ? 0 : ((along % Length) + Length) % Length;

    public Vector3 PointAt(float along)
    {
        if (points.Length == 0)
            return Vector3.Zero;
        along = Wrap(along);
        var i = SpanAt(along);
        var share = (along - distances[i]) / MathF.Max(distances[i + 1] - distances[i], 1e-4f);
        return Vector3.Lerp(points[i], points[(i + 1) % points.Length], share);
    }

    /// <summary>The index of the waypoint ahead of the point so many metres round.</summary>
    public int NextWayPoint(float along) => points.Length == 0 ? 0 : (SpanAt(Wrap(along)) + 1) % points.Length;

    /// <summary>Metres round the loop to the waypoint.</summary>
    public float DistanceOf(int wayPoint) => distances[Math.Clamp(wayPoint, 0, points.Length)];

    /// <summary>Metres round the loop to the point of it nearest the given one.</summary>
    public float Project(Vector3 point)
    {
        var (best, bestAlong) = (float.MaxValue, 0f);
        for (var i = 0; i < points.Length; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Length]);
            var span = to - from;
            var length = span.Length();
            var t = length < 1e-4f ? 0 : Math.Clamp(Vector3.Dot(point - from, span) / (length * length), 0, 1);
            var distance = Vector3.DistanceSquared(point, from + span * t);
            if (distance < best)
                (best, bestAlong) = (distance, distances[i] + t * length);
        }
        return bestAlong;
    }

    /// <summary>Metres forward round the loop from one point to another.</summary>
    public float Ahead(float from, float to) => Wrap(to - from);

    private int SpanAt(float along)
    {
        var i = Array.BinarySearch(distances, along);
        if (i < 0)
            i = ~i - 1;
        return Math.Clamp(i, 0, points.Length - 1);
    }
}
