/*
 * Computes smooth lines on the ground plane from poses or corner points. Rounded cuts each inner
 * corner back along both its sides and has Between bridge the gap with a cubic curve, keeping the
 * first and last corners as they are. Divided only adds points along existing spans and leaves the
 * shape alone.
 */
namespace Trundale.Content.Locations;

/// <summary>The arcs that round bends, kerbs and turns.</summary>
internal static class Curves
{
    private const float NearlyStraightRadians = 0.2f;

    /// <summary>A curve that leaves one pose and arrives at another; a circular arc where the two allow it.</summary>
    public static IEnumerable<Vector3> Between(Pose from, Pose to, int segments)
    {
        var (leaving, arriving) = (from.Forward.Flat.Normalized, to.Forward.Flat.Normalized);
        var chord = to.Position - from.Position;
        var (lead, tail) = (chord.Length() / 3, chord.Length() / 3);
        var turn = Vector3.Angle(leaving, arriving) * Scalar.DegreesToRadians;
        // For a slight turn the two tangents are nearly parallel and Cross nears zero, which would
        // throw their meeting point far away, so the handles stay at a third of the chord.
        if (turn > NearlyStraightRadians)
        {
            var toCorner = Cross(chord, arriving) / Cross(leaving, arriving);
            var fromCorner = Cross(leaving, chord) / Cross(leaving, arriving);
            // Handle length as a share of the distance to the corner, which makes the cubic follow
            // a circle: a 90 degree turn gives about 0.55.
            var roundness = 4f / 3 * MathF.Tan(turn / 4) / MathF.Tan(turn / 2);
            // A negative distance means the tangents do not meet ahead of the start and behind the
            // end, so the thirds are kept.
            if (toCorner > 0 && fromCorner > 0)
                (lead, tail) = (toCorner * roundness, fromCorner * roundness);
        }

        var (a, b, c, d) = (from.Position, from.Position + leaving * lead, to.Position - arriving * tail, to.Position);
        for (var i = 0; i <= segments; i++)
        {
            var t = (float)i / segments;
            var s = 1 - t;
            yield return a * (s * s * s) + b * (3 * s * s * t) + c * (3 * s * t * t) + d * (t * t * t);
        }
    }

    /// <summary>The line through some corners, each rounded as far as the radius and its neighbours allow.</summary>
    public static Polyline Rounded(IReadOnlyList<Vector2> corners, float radius, float degreesPerSegment)
    {
        List<Vector3> points = [corners[0].AtHeight(0)];
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var corner = corners[i].AtHeight(0);
            var (arriving, leaving) = (corner - corners[i - 1].AtHeight(0), corners[i + 1].AtHeight(0) - corner);
            var degrees = Vector3.Angle(arriving, leaving);
            // Each corner takes at most 0.45 of its shorter side, so two neighbouring arcs cannot
            // overlap on the side they share.
            var room = MathF.Min(arriving.Length(), leaving.Length()) * 0.45f;
            var reach = MathF.Min(radius * MathF.Tan(degrees / 2 * Scalar.DegreesToRadians), room);
            var from = new Pose(corner, arriving.Normalized).Moved(0, -reach);
            var to = new Pose(corner, leaving.Normalized).Moved(0, reach);
            points.AddRange(Between(from, to, 1 + (int)(degrees / degreesPerSegment)));
        }
        return new Polyline([.. points, corners[^1].AtHeight(0)]);
    }

    /// <summary>The same line with its long stretches divided, so that it can follow the land.</summary>
    public static Polyline Divided(Polyline line, float longest) =>
        new([
            line.Points[0],
            .. line
                .Points.Zip(line.Points.Skip(1))
                .SelectMany(span =>
                {
                    // Rounded up so that no piece exceeds the limit: 25 m with a limit of 10 gives
                    // three pieces. Counting from 1 skips the start, already present as the
                    // previous end, and a span of no length adds nothing.
                    var count = (int)MathF.Ceiling(Vector3.Distance(span.First, span.Second) / longest);
                    return Enumerable
                        .Range(1, count)
                        .Select(i => Vector3.Lerp(span.First, span.Second, (float)i / count));
                }),
        ]);

    private static float Cross(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;
}
