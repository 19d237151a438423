/*
 * Links pieces of ground into a graph and finds the ground nearest to a point. The constructor
 * files each polygon in a grid of 16-metre columns and joins it to the earlier ones in the same
 * cells, so each pair is compared once. Join stores the links as portals in the polygons
 * themselves, where PathSearch reads them. NearestPoint uses the same grid, and the index in its
 * result is the one that portals and searches use.
 */
namespace Trundale.Platform.Navigation;

/// <summary>
/// Where one can drive and walk. Two polygons are joined wherever their edges run along each other, whole or in part
/// and up to a kerb's height apart. It never changes once made, so scenes may share it.
/// </summary>
public sealed class NavMesh
{
    private const float CellMetres = 16;
    private const float GapMetres = 0.08f;
    private const float StepMetres = 0.6f;
    private const float NarrowestPortalMetres = 0.2f;

    private readonly NavPolygon[] polygons;
    private readonly Dictionary<(int X, int Z), List<int>> grid = [];

    public NavMesh(IEnumerable<NavPolygon> pieces)
    {
        polygons = [.. pieces];
        var neighbours = new SortedSet<int>();
        for (var index = 0; index < polygons.Length; index++)
        {
            // The margin gives polygons up to a gap apart a common cell even when a cell border
            // runs between them.
            var (min, max) = CellsAround(polygons[index].Bounds, GapMetres);
            neighbours.Clear();
            for (var x = min.X; x <= max.X; x++)
            for (var z = min.Z; z <= max.Z; z++)
            {
                if (!grid.TryGetValue((x, z), out var cell))
                    grid[(x, z)] = cell = [];
                // The cell is read before this polygon is added, so the polygon does not meet
                // itself.
                neighbours.UnionWith(cell);
                cell.Add(index);
            }
            foreach (var other in neighbours)
                Join(index, other);
        }
    }

    public IReadOnlyList<NavPolygon> Polygons => polygons;

    public NavHit? NearestPoint(Vector3 point, float maxDistance, NavAreas areas = NavAreas.All)
    {
        NavHit? nearest = null;
        var best = maxDistance * maxDistance;
        var (min, max) = CellsAround(new Bounds(point, point), maxDistance);
        for (var x = min.X; x <= max.X; x++)
        for (var z = min.Z; z <= max.Z; z++)
        {
            if (!grid.TryGetValue((x, z), out var cell))
                continue;
            foreach (var index in cell)
            {
                var polygon = polygons[index];
                // A box is no farther away than the polygon inside it, so one beyond the best
                // distance so far needs no closer test.
                if (
                    (polygon.Area & areas) == 0
                    || Vector3.DistanceSquared(polygon.Bounds.ClosestPoint(point), point) > best
                )
                    continue;
                // Nearest as seen from above; the distance below then counts the height difference
                // too.
                var candidate = polygon.ClosestPoint(point);
                var distance = Vector3.DistanceSquared(candidate, point);
                if (distance <= best)
                    (nearest, best) = (new NavHit(candidate, polygon.Area, index), distance);
            }
        }
        return nearest;
    }

    private static ((int X, int Z) Min, (int X, int Z) Max) CellsAround(Bounds bounds, float margin)
    {
        return (CellOf(bounds.Min - new Vector3(margin)), CellOf(bounds.Max + new Vector3(margin)));

        // Floor keeps the cells even across zero: x = -0.5 gives cell -1, where a plain cast would
        // give 0.
        static (int, int) CellOf(Vector3 point) =>
            ((int)MathF.Floor(point.X / CellMetres), (int)MathF.Floor(point.Z / CellMetres));
    }

    private void Join(int first, int second)
    {
        var (a, b) = (polygons[first], polygons[second]);
        if (
            !Bounds
                .Around(a.Bounds.Center, a.Bounds.Size + new Vector3(2 * GapMetres, 2 * StepMetres, 2 * GapMetres))
                .Intersects(b.Bounds)
        )
            return;
        for (var i = 0; i < a.Corners.Length; i++)
        for (var j = 0; j < b.Corners.Length; j++)
        {
            // Both run clockwise, so a shared edge runs in opposite directions.
            var (from, to) = (a.Corners[i], a.Corners[(i + 1) % a.Corners.Length]);
            var (otherFrom, otherTo) = (b.Corners[j], b.Corners[(j + 1) % b.Corners.Length]);
            // Holding the neighbour's ends to this edge leaves the shared stretch. If this edge
            // runs from x = 0 to 10 and the other from 14 to 6, left is 6, right is 10 and the
            // width is 4. Edges that run the same way give no positive width.
            var left = NavPolygon.ClosestOnSegment(from, to, otherTo);
            var right = NavPolygon.ClosestOnSegment(from, to, otherFrom);
            var width = Vector3.Dot(right - left, (to - from).Normalized);
            if (width < NarrowestPortalMetres || !Touches(left) || !Touches(right))
                continue;
            a.Portals.Add(new NavPolygon.Portal(second, left, right));
            // The ends swap because someone leaving the neighbour faces the other way.
            b.Portals.Add(new NavPolygon.Portal(first, right, left));

            bool Touches(Vector3 point)
            {
                var gap = NavPolygon.ClosestOnSegment(otherFrom, otherTo, point) - point;
                return gap.XZ.Length() <= GapMetres && MathF.Abs(gap.Y) <= StepMetres;
            }
        }
    }
}
