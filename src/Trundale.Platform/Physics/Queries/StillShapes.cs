using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Trundale.Platform.Physics;

/// <summary>
/// Shapes that stay put, filed under each square of ground that their boxes cover: a ray down to the road reads one
/// square, and a ray across town the squares that it crosses, nearest first.
/// </summary>
internal sealed class StillShapes
{
    private const float SquareMetres = 8;

    // A shape that covers more squares than this would cost more to file than to keep in a list.
    private const int MostSquares = 64;

    // Room left on each side when the grid grows, in squares, so that a town filed piece by piece grows it seldom.
    private const int GrowthMargin = 32;

    private List<Filed>?[] squares = [];
    private (int X, int Z, int Width, int Depth) grid;
    private int stamp;

    public bool TryAdd(ShapeIndex.Entry entry)
    {
        var box = entry.Shape.WorldBoundingBox;
        var (x0, z0, x1, z1) = SquaresUnder(box);
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > MostSquares)
            return false;
        Cover(x0, z0, x1, z1);
        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
                (squares[IndexOf(x, z)] ??= []).Add(new Filed(box, entry));
        }
        (entry.FiledBox, entry.IsStill) = (box, true);
        return true;
    }

    /// <summary>Takes the entry out of the squares that it was filed under.</summary>
    public void Remove(ShapeIndex.Entry entry)
    {
        var (x0, z0, x1, z1) = SquaresUnder(entry.FiledBox);
        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
            {
                if (squares[IndexOf(x, z)] is { } square)
                    square.RemoveAt(square.FindIndex(filed => filed.Entry == entry));
            }
        }
        entry.IsStill = false;
    }

    /// <summary>Adds the shapes whose boxes meet the box, each once.</summary>
    public void Query(List<RigidBodyShape> found, in JBoundingBox box)
    {
        var visit = ++stamp;
        var (x0, z0, x1, z1) = SquaresUnder(box);
        (x0, z0) = (Math.Max(x0, grid.X), Math.Max(z0, grid.Z));
        (x1, z1) = (Math.Min(x1, grid.X + grid.Width - 1), Math.Min(z1, grid.Z + grid.Depth - 1));
        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
            {
                if (squares[IndexOf(x, z)] is not { } square)
                    continue;
                foreach (var (filedBox, entry) in CollectionsMarshal.AsSpan(square))
                {
                    if (!BoxMaths.Meet(filedBox, box) || entry.Stamp == visit)
                        continue;
                    entry.Stamp = visit;
                    found.Add(entry.Shape);
                }
            }
        }
    }

    /// <summary>
    /// Finds the nearest hit nearer than the reach, among the shapes that the filter admits, and brings the reach in
    /// to it. The squares are read in the order the ray crosses them, and no further once a hit lies within those
    /// read: whatever the ray meets there is filed under the square that holds the point.
    /// </summary>
    public void RayCast(
        JVector origin,
        JVector direction,
        JVector inverse,
        in JBoundingBox span,
        DynamicTree.RayCastFilterPre admits,
        ref float reach,
        out RigidBodyShape? shape,
        out JVector normal
    )
    {
        (shape, normal) = (null, default);
        var (x, z) = (SquareOf(origin.X), SquareOf(origin.Z));
        var (stepX, stepZ) = (Math.Sign(direction.X), Math.Sign(direction.Z));
        var (nextX, deltaX) = Crossings(origin.X, direction.X, x);
        var (nextZ, deltaZ) = Crossings(origin.Z, direction.Z, z);
        var entered = 0f;
        while (entered < reach)
        {
            if (IsInside(x, z) && squares[IndexOf(x, z)] is { } square)
            {
                foreach (var (box, entry) in CollectionsMarshal.AsSpan(square))
                {
                    if (
                        BoxMaths.Meet(box, span)
                        && BoxMaths.IsNearer(entry, box, origin, direction, inverse, admits, ref reach, ref normal)
                    )
                        shape = entry.Shape;
                }
            }
            if (nextX < nextZ)
                (entered, nextX, x) = (nextX, nextX + deltaX, x + stepX);
            else
                (entered, nextZ, z) = (nextZ, nextZ + deltaZ, z + stepZ);
            if (IsLeaving(x - grid.X, stepX, grid.Width) || IsLeaving(z - grid.Z, stepZ, grid.Depth))
                break;
        }
    }

    // A shape filed under a square, with the box it was filed by, kept beside it for the searches to read.
    private readonly record struct Filed(JBoundingBox Box, ShapeIndex.Entry Entry);

    // Past the grid's edge, going further out.
    private static bool IsLeaving(int square, int step, int count) =>
        (step > 0 && square >= count) || (step < 0 && square < 0);

    // How far along the ray it first crosses into the next square on this axis, and how far between crossings.
    private static (float Next, float Delta) Crossings(float start, float direction, int square)
    {
        if (direction == 0)
            return (float.PositiveInfinity, float.PositiveInfinity);
        var border = (direction > 0 ? square + 1 : square) * SquareMetres;
        return ((border - start) / direction, SquareMetres / MathF.Abs(direction));
    }

    // Grows the grid to take in the squares, with room to spare.
    private void Cover(int x0, int z0, int x1, int z1)
    {
        if (IsInside(x0, z0) && IsInside(x1, z1))
            return;
        var isEmpty = grid.Width == 0;
        var (left, near) = isEmpty ? (x0, z0) : (Math.Min(x0, grid.X), Math.Min(z0, grid.Z));
        var (right, far) = isEmpty
            ? (x1, z1)
            : (Math.Max(x1, grid.X + grid.Width - 1), Math.Max(z1, grid.Z + grid.Depth - 1));
        var grown = (
            X: left - GrowthMargin,
            Z: near - GrowthMargin,
            Width: right - left + 1 + 2 * GrowthMargin,
            Depth: far - near + 1 + 2 * GrowthMargin
        );
        var larger = new List<Filed>?[grown.Width * grown.Depth];
        for (var x = 0; x < grid.Width; x++)
        {
            for (var z = 0; z < grid.Depth; z++)
                larger[(grid.X + x - grown.X) * grown.Depth + grid.Z + z - grown.Z] = squares[x * grid.Depth + z];
        }
        (squares, grid) = (larger, grown);
    }

    private bool IsInside(int x, int z) =>
        (uint)(x - grid.X) < (uint)grid.Width && (uint)(z - grid.Z) < (uint)grid.Depth;

    private int IndexOf(int x, int z) => (x - grid.X) * grid.Depth + z - grid.Z;

    private static (int X0, int Z0, int X1, int Z1) SquaresUnder(in JBoundingBox box) =>
        (SquareOf(box.Min.X), SquareOf(box.Min.Z), SquareOf(box.Max.X), SquareOf(box.Max.Z));

    private static int SquareOf(float metres) => (int)MathF.Floor(metres / SquareMetres);
}
