/*
 * Turns flat outlines into bent panels on the body. The constructor prepares two tables: the plan
 * of an end, from left to right, and the levels, from the skirt up to the roof. Point looks up
 * both to place a flat position in space, with +z towards the front, and Normal probes Point for
 * the slope. Lay cuts an outline along the grid of levels and plan knots, then sends each corner
 * through both. Nothing changes after construction.
 */
namespace Trundale.Content.Vehicles;

/// <summary>
/// The curved surface of a body: a stack of rounded rectangles. Panels, windows and lamps are drawn as flat
/// outlines on one of its four walls, and the hull bends them into place.
/// </summary>
internal sealed class Hull
{
    private const float SlopeProbe = 0.004f;

    /// <summary>
    /// Heights must rise strictly from one level to the next, as LevelAt divides by the difference.
    /// </summary>
    private readonly List<Level> levels = [];
    private readonly float halfWidth;

    /// <summary>The plan of an end from corner to corner: x, and how far it lies behind the tip.</summary>
    private readonly Vector2[] plan;

    public Hull(VehicleSpec spec, BodyShape shape, Detail detail)
    {
        halfWidth = spec.Width / 2;
        var flat = halfWidth - shape.Corner;
        // A knot on the right half, where 0 degrees is the start of the corner and 90 the side
        // wall. With a half width of 0.9, a corner of 0.2 and a bow of 0.1, they give x = 0.7 at
        // depth 0.06, and x = 0.9 at depth 0.3.
        Vector2 Rounded(float degrees)
        {
            var turn = Outline.Direction(degrees * Scalar.DegreesToRadians);
            var x = flat + shape.Corner * turn.Y;
            return new(x, shape.Bow * MathF.Pow(x / halfWidth, 2) + shape.Corner * (1 - turn.X));
        }
        // Knots run from the middle outwards. The extra player knot has half the x and so a
        // quarter of the depth, since the bow grows with the square of x.
        Vector2[] half = detail switch
        {
            Detail.Player => [new(flat / 2, Rounded(0).Y / 4), Rounded(0), Rounded(30), Rounded(60), Rounded(90)],
            Detail.Traffic => [Rounded(0), Rounded(48), Rounded(90)],
            _ => [Rounded(15), Rounded(90)],
        };
        // The mirrored half is reversed so that x rises along the whole plan, which DepthAt and
        // Cells rely on.
        plan = [.. Enumerable.Reverse(half).Select(knot => knot with { X = -knot.X }), .. half];
        StackLevels(spec, shape, detail);
    }

    public static IReadOnlyList<Face> Faces { get; } = Enum.GetValues<Face>();

    /// <summary>Where a side wall meets the front corner at this height.</summary>
    public float FrontEdge(float y) => Point(Face.Front, new(halfWidth, y)).Z;

    public float RearEdge(float y) => Point(Face.Rear, new(halfWidth, y)).Z;

    /// <summary>
    /// On the ends, x is given for the full body width and shrinks with the level: with a half
    /// width of 0.9 and a level of 0.72, 0.45 becomes 0.36. On the sides, z is used as it is.
    /// </summary>
    public Vector3 Point(Face face, Vector2 at)
    {
        var level = LevelAt(at.Y);
        if (face is Face.Left or Face.Right)
            return new(face == Face.Left ? -level.HalfWidth : level.HalfWidth, at.Y, at.X);
        var depth = DepthAt(at.X) * level.Roundness;
        var z = face == Face.Front ? level.Front - depth : level.Rear + depth;
        return new(at.X * level.HalfWidth / halfWidth, at.Y, z);
    }

    public Vector3 Normal(Face face, Vector2 at)
    {
        var (across, up) = (Vector2.UnitX * SlopeProbe, Vector2.UnitY * SlopeProbe);
        // Adding the unit tangents from before and after the point gives a middle direction at a
        // crease. Probes past the rim still work, because the lookups extrapolate.
        var normal = Vector3.Cross(
            Tangent(at - across, at) + Tangent(at, at + across),
            Tangent(at - up, at) + Tangent(at, at + up)
        );
        // Across and up give an outward normal on the front and left, but an inward one on the
        // rear and right.
        return Vector3.Normalize(face is Face.Front or Face.Left ? normal : -normal);

        Vector3 Tangent(Vector2 from, Vector2 to) => Vector3.Normalize(Point(face, to) - Point(face, from));
    }

    /// <summary>Lays an outline on a wall, this far proud of it. With a negative lift it faces the cabin.</summary>
    public void Lay(MeshBuilder mesh, Face face, Outline outline, Paint paint, float lift = 0)
    {
        // The surface bends at the cell borders, so an outline is split there before it is bent.
        foreach (var cell in Cells(face))
        {
            var piece = outline.Within(cell);
            if (piece.IsEmpty)
                continue;
            // Each corner moves along its own normal, which depends on its position alone, so
            // neighbouring pieces still meet when lifted.
            Vector3[] corners = [.. piece.Corners.Select(at => Point(face, at) + Normal(face, at) * lift)];
            // The test compares two truths: front and left are reversed for a negative lift, rear
            // and right for a lift of zero or more. This keeps the visible side outwards, or
            // towards the cabin when the lift is negative.
            if (face is Face.Front or Face.Left == lift < 0)
                Array.Reverse(corners);
            mesh.Polygon(corners, paint);
        }
    }

    /// <summary>The rim of the body at a height, seen from above as (x, z).</summary>
    public Outline Section(float y) =>
        new([
            .. plan.Select(knot => Point(Face.Front, new(knot.X, y)).XZ),
            .. plan.Select(knot => Point(Face.Rear, new(-knot.X, y)).XZ),
        ]);

    private IEnumerable<Outline> Cells(Face face)
    {
        for (var i = 1; i < levels.Count; i++)
        {
            var (low, high) = (levels[i - 1].Y, levels[i].Y);
            if (face is Face.Front or Face.Rear)
            {
                for (var k = 1; k < plan.Length; k++)
                    yield return Outline.Rect(plan[k - 1].X, plan[k].X, low, high);
            }
            else
            {
                // The ends lean, so a side cell is a quadrilateral that follows the front and rear
                // edges, not a rectangle.
                yield return new(
                    new(RearEdge(low), low),
                    new(FrontEdge(low), low),
                    new(FrontEdge(high), high),
                    new(RearEdge(high), high)
                );
            }
        }
    }

    private void StackLevels(VehicleSpec spec, BodyShape shape, Detail detail)
    {
        var isFine = detail == Detail.Player;
        // Side, front and rear are insets from the full box of the body, so a larger number pulls
        // that wall in.
        void Add(float y, float side, float front, float rear, float roundness = 1) =>
            levels.Add(new(y, halfWidth - side, spec.Length / 2 - front, rear - spec.Length / 2, roundness));

        var shoulder = shape.HasBonnet ? 0.05f : 0;
        var cabinRoundness = shape.HasBonnet ? 0.6f : 1;
        Add(shape.Skirt, 0, isFine ? 0.07f : 0, isFine ? 0.07f : 0);
        if (isFine)
            Add(shape.Skirt + 0.16f, 0, 0, 0);
        if (shape.HasBonnet)
        {
            Add(shape.Nose - 0.07f, 0, 0.01f, 0);
            // The cap on the rear inset leaves the back upright at this height when there is no
            // boot.
            Add(shape.Nose, 0.012f, 0.12f, MathF.Min(shape.Boot, 0.03f));
            if (isFine || detail == Detail.Traffic && shape.Boot > 0.3f)
                Add(
                    Scalar.Lerp(shape.Nose, shape.Belt, 0.7f),
                    0.03f,
                    shape.Bonnet * 0.6f,
                    MathF.Min(shape.Boot, 0.12f)
                );
        }
        Add(shape.Belt, shoulder, shape.Bonnet, shape.Boot, cabinRoundness);

        var eave = spec.Height - shape.RoofDepth;
        // The rounding is never taller than the roof depth, so it starts at the eave or above it.
        var rise = MathF.Min(shape.RoofDepth, shape.RoofRound);
        void AddAboveBelt(float y, float inset)
        {
            // The lean is 0 at the belt and 1 at the eave, and goes on growing above: a belt of
            // 0.9 and an eave of 1.3 give 1.25 at 1.4.
            var lean = (y - shape.Belt) / (eave - shape.Belt);
            var (front, rear) = (shape.Bonnet + shape.Rake * lean, shape.Boot + shape.RearRake * lean);
            Add(y, shoulder + shape.Tumblehome * lean + inset, front + inset, rear + inset, cabinRoundness);
        }
        AddAboveBelt(spec.Height - rise, 0);
        // The list must end with 90, which puts the last level exactly at spec.Height.
        foreach (
            var degrees in isFine ? [32, 62, 90]
            : detail == Detail.Traffic ? [50, 90]
            : new[] { 90 }
        )
        {
            // With a rise and rounding of 0.1, 32 degrees gives a level 0.047 below the top, drawn
            // in by 0.015.
            var turn = Outline.Direction(degrees * Scalar.DegreesToRadians);
            AddAboveBelt(spec.Height - rise * (1 - turn.Y), shape.RoofRound * (1 - turn.X));
        }
    }

    /// <summary>
    /// Blends the two levels around y. Below the first or above the last, it extends the nearest
    /// pair in a straight line instead of clamping.
    /// </summary>
    private Level LevelAt(float y)
    {
        var i = 1;
        while (i < levels.Count - 1 && levels[i].Y < y)
            i++;
        var (a, b) = (levels[i - 1], levels[i]);
        var t = (y - a.Y) / (b.Y - a.Y);
        return new(
            y,
            float.Lerp(a.HalfWidth, b.HalfWidth, t),
            float.Lerp(a.Front, b.Front, t),
            float.Lerp(a.Rear, b.Rear, t),
            float.Lerp(a.Roundness, b.Roundness, t)
        );
    }

    private float DepthAt(float x)
    {
        var i = 1;
        while (i < plan.Length - 1 && plan[i].X < x)
            i++;
        return float.Lerp(plan[i - 1].Y, plan[i].Y, (x - plan[i - 1].X) / (plan[i].X - plan[i - 1].X));
    }

    /// <param name="Roundness">Scales the depth of the corners, so that a car's pillars are slimmer than its wings.</param>
    private readonly record struct Level(float Y, float HalfWidth, float Front, float Rear, float Roundness);
}
