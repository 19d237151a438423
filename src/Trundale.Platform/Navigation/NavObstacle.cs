/*
 * Bends a finished path round a box by inserting extra corners. While enabled, the obstacle is
 * listed with the current NavSurface, which calls Divert on each listed obstacle after a search,
 * so a later one sees the corners that an earlier one added. Crossings are tested in the box's own
 * frame, with height ignored.
 */
namespace Trundale.Platform.Navigation;

/// <summary>A box on a node that paths go round while it is carving.</summary>
public sealed class NavObstacle : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public bool IsCarving { get; set; }

    protected override void OnEnable() => NavSurface.Instance?.Obstacles.Add(this);

    protected override void OnDisable() => NavSurface.Instance?.Obstacles.Remove(this);

    /// <summary>Leads the first leg that crosses the box round its shorter side.</summary>
    internal void Divert(List<Vector3> corners, float clearance)
    {
        var half = Size.XZ / 2;
        for (var leg = 1; IsCarving && leg < corners.Count; leg++)
        {
            var (from, to) = (ToBox(corners[leg - 1]), ToBox(corners[leg]));
            if (!Crosses(from, to, half))
                continue;
            var height = corners[leg].Y;
            // The ways turn outside the box and run along its sides, so just the legs to and from
            // them are tested. If none passes, MinBy gives null and the path stays as it was.
            var detour = Detours(half + new Vector2(clearance + 0.05f))
                .Where(way => !Crosses(from, way[0], half) && !Crosses(way[^1], to, half))
                .MinBy(way =>
                    Vector2.Distance(from, way[0]) + Vector2.Distance(way[0], way[^1]) + Vector2.Distance(way[^1], to)
                );
            corners.InsertRange(
                leg,
                (detour ?? []).Select(point => Node.TransformPoint(Center + point.AtHeight(0)) with { Y = height })
            );
            return;
        }
    }

    // Past one corner of the box, or past two neighbouring ones in either order.
    private static IEnumerable<Vector2[]> Detours(Vector2 reach)
    {
        Vector2[] corners = [reach, reach with { X = -reach.X }, -reach, reach with { Y = -reach.Y }];
        return corners.SelectMany(
            (corner, i) => new Vector2[][] { [corner], [corner, corners[(i + 1) % 4]], [corner, corners[(i + 3) % 4]] }
        );
    }

    private static bool Crosses(Vector2 from, Vector2 to, Vector2 half)
    {
        var along = to - from;
        // The shares of the leg at which it meets each pair of sides; it crosses when it is
        // between both pairs at once. From (-3, 0) to (3, 0) with half (1, 1), that is from 1/3 to
        // 2/3.
        var (first, second) = ((-half - from) / along, (half - from) / along);
        var (enter, leave) = (Vector2.Min(first, second), Vector2.Max(first, second));
        return MathF.Max(MathF.Max(enter.X, enter.Y), 0) < MathF.Min(MathF.Min(leave.X, leave.Y), 1);
    }

    private Vector2 ToBox(Vector3 point) => (Node.InverseTransformPoint(point) - Center).XZ;
}
