namespace Trundale.Game.Work;

/// <summary>
/// The town's trolleybus wires, as the town plan hangs them, for the poles to find: every span of every wire with the
/// side of the lane it hangs on, in a grid of squares, and the points where wires meet or bend sharply.
/// </summary>
public sealed class OverheadWires : Component
{
    /// <summary>Metres: the side of a square of the grid.</summary>
    private const float CellSize = 16;

    /// <summary>A pole only takes a wire that runs within this angle of the vehicle's heading.</summary>
    private const float SameWayCosine = 0.5f;

    private readonly Dictionary<(int, int), List<int>> cells = [];
    private readonly List<WireSpan> spans = [];
    private readonly List<Vector3> junctions = [];

    public static OverheadWires? Instance => Singleton<OverheadWires>.Instance;

    /// <summary>Where a shoe passing by may spark: junctions, crossings and sharp bends of the wires.</summary>
    public IReadOnlyList<Vector3> Junctions => junctions;

    protected override void OnCreate() => Singleton<OverheadWires>.TakeOver(this);

    /// <summary>One wire, point by point; side -1 is the left wire of its lane, +1 the right.</summary>
    public void AddWire(IReadOnlyList<Vector3> points, int side)
    {
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var span = new WireSpan(points[i], points[i + 1], side);
            var index = spans.Count;
            spans.Add(span);
            var (min, max) = (Vector3.Min(span.From, span.To), Vector3.Max(span.From, span.To));
            for (var x = Cell(min.X); x <= Cell(max.X); x++)
            for (var z = Cell(min.Z); z <= Cell(max.Z); z++)
            {
                if (!cells.TryGetValue((x, z), out var list))
                    cells[(x, z)] = list = [];
                list.Add(index);
            }
        }
    }

    public void AddJunction(Vector3 point) => junctions.Add(point);

    /// <summary>
    /// Where a pole of this length from this hinge touches the nearest wire of its side that runs the vehicle's way:
    /// behind the hinge, as a trailing pole does. False when no such wire is within reach.
    /// </summary>
    public bool TryReach(Vector3 hinge, Vector3 heading, int side, float length, out Vector3 contact)
    {
        contact = default;
        var flat = new Vector3(heading.X, 0, heading.Z);
        if (flat.LengthSquared() < 1e-6f)
            return false;
        flat = Vector3.Normalize(flat);
        var best = float.MaxValue;
        var (cx, cz) = (Cell(hinge.X), Cell(hinge.Z));
        for (var x = cx - 1; x <= cx + 1; x++)
        for (var z = cz - 1; z <= cz + 1; z++)
        {
            if (!cells.TryGetValue((x, z), out var list))
                continue;
            foreach (var index in list)
            {
                var span = spans[index];
                if (span.Side != side)
                    continue;
                var along = span.To - span.From;
                var spanLength = along.Length();
                if (spanLength < 1e-3f)
                    continue;
                var direction = along / spanLength;
                if (Vector3.Dot(direction with { Y = 0 }, flat) < SameWayCosine)
                    continue;
                // The point of the wire's line nearest the hinge, then back along the wire until the pole reaches.
                var t = Vector3.Dot(hinge - span.From, direction);
                var nearest = span.From + direction * t;
                var offset = Vector3.DistanceSquared(hinge, nearest);
                if (offset >= length * length || offset >= best)
                    continue;
                var back = t - MathF.Sqrt(length * length - offset);
                if (back < -length || back > spanLength + length)
                    continue;
                (best, contact) = (offset, span.From + direction * back);
            }
        }
        return best < float.MaxValue;
    }

    /// <summary>The nearest junction within this distance of the point, if any.</summary>
    public bool IsNearJunction(Vector3 point, float metres)
    {
        var squared = metres * metres;
        foreach (var junction in junctions)
        {
            if (Vector3.DistanceSquared(junction, point) < squared)
                return true;
        }
        return false;
    }

    private static int Cell(float metres) => (int)MathF.Floor(metres / CellSize);
}
