using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Trundale.Platform.Physics;

/// <summary>
/// Every shape of the world again, for the queries alone, which the solver's own tree serves badly: its tens of
/// thousands of ground triangles and town boxes lie under every wheel's ray, and a short ray down to the road walked
/// some ninety of its nodes, most of them a miss in the cache. Here the shapes that stay put stand in the squares of
/// a <see cref="StillShapes"/> grid, and what moves (the bodies' shapes, and a static collider once it has been
/// moved) in a short list of solver bodies, each under the box of all its shapes. Queries still test the real
/// shapes, so they find what the solver's tree would find.
/// </summary>
internal sealed class ShapeIndex
{
    private readonly StillShapes still = new();
    private readonly List<Carrier> carriers = [];
    private readonly List<JBoundingBox> carrierBoxes = [];
    private readonly List<Carrier> moved = [];

    /// <param name="carrier">The solver body that the shapes are on.</param>
    /// <param name="isCarried">The shapes ride on a body, which moves: they are never filed in the grid.</param>
    public void Add(RigidBody carrier, ReadOnlySpan<RigidBodyShape> shapes, bool isCarried, List<Entry> entries)
    {
        foreach (var shape in shapes)
        {
            var entry = new Entry(shape);
            if (isCarried || !still.TryAdd(entry))
                CarrierOf(carrier).Add(entry);
            entries.Add(entry);
        }
    }

    /// <summary>Brings the shapes of a collider without a body up to date after it was placed anew.</summary>
    public void Follow(List<Entry> entries)
    {
        foreach (var entry in entries)
        {
            // What has been moved once is likely to move again, and the list takes a move for nothing.
            if (entry.IsStill && entry.HasMoved)
            {
                still.Remove(entry);
                CarrierOf(entry.Shape.RigidBody).Add(entry);
            }
        }
    }

    public void Remove(List<Entry> entries)
    {
        foreach (var entry in entries)
        {
            if (entry.IsStill)
                still.Remove(entry);
            else if (entry.Carrier is { } carrier && carrier.Remove(entry))
                Drop(carrier);
        }
        entries.Clear();
    }

    /// <summary>The solver has moved its bodies; their boxes are worked out again before the next query.</summary>
    public void FollowStep()
    {
        foreach (var carrier in carriers)
            Note(carrier);
    }

    /// <summary>A body was placed between steps.</summary>
    public static void NotePlaced(RigidBody rigid)
    {
        if (rigid.Tag is Carrier carrier)
            carrier.Index.Note(carrier);
    }

    /// <summary>Works out the box of every body that has moved since the last query.</summary>
    public void CatchUp()
    {
        foreach (var carrier in moved)
        {
            carrier.IsMoved = false;
            if (carrier.Slot >= 0)
                carrierBoxes[carrier.Slot] = carrier.Bounds();
        }
        moved.Clear();
    }

    /// <summary>The nearest hit that the filter lets through, nearer than the reach; a hit from inside a shape is passed over.</summary>
    public bool RayCast(
        JVector origin,
        JVector direction,
        float reach,
        DynamicTree.RayCastFilterPre admits,
        out RigidBodyShape? shape,
        out JVector normal,
        out float distance
    )
    {
        var inverse = new JVector(1 / direction.X, 1 / direction.Y, 1 / direction.Z);
        // The box around the ray turns most boxes away at the cost of two comparisons.
        var end = origin + direction * reach;
        var span = new JBoundingBox(JVector.Min(origin, end), JVector.Max(origin, end));
        still.RayCast(origin, direction, inverse, span, admits, ref reach, out shape, out normal);
        var boxes = CollectionsMarshal.AsSpan(carrierBoxes);
        for (var i = 0; i < boxes.Length; i++)
        {
            if (!BoxMaths.Meet(boxes[i], span) || !BoxMaths.Crosses(boxes[i], origin, inverse, reach))
                continue;
            foreach (var entry in carriers[i].Entries)
            {
                var box = entry.Shape.WorldBoundingBox;
                if (BoxMaths.IsNearer(entry, box, origin, direction, inverse, admits, ref reach, ref normal))
                    shape = entry.Shape;
            }
        }
        distance = reach;
        return shape is not null;
    }

    /// <summary>Adds the shapes whose boxes meet the box, each once.</summary>
    public void Query(List<RigidBodyShape> found, in JBoundingBox box)
    {
        still.Query(found, box);
        var boxes = CollectionsMarshal.AsSpan(carrierBoxes);
        for (var i = 0; i < boxes.Length; i++)
        {
            if (!BoxMaths.Meet(boxes[i], box))
                continue;
            foreach (var entry in carriers[i].Entries)
            {
                if (BoxMaths.Meet(entry.Shape.WorldBoundingBox, box))
                    found.Add(entry.Shape);
            }
        }
    }

    private void Note(Carrier carrier)
    {
        if (carrier.IsMoved)
            return;
        carrier.IsMoved = true;
        moved.Add(carrier);
    }

    private Carrier CarrierOf(RigidBody rigid)
    {
        if (rigid.Tag is Carrier known)
            return known;
        var carrier = new Carrier(this, rigid) { Slot = carriers.Count };
        rigid.Tag = carrier;
        carriers.Add(carrier);
        carrierBoxes.Add(default);
        Note(carrier);
        return carrier;
    }

    // The last carrier takes the place of one that has no shapes left.
    private void Drop(Carrier carrier)
    {
        var (slot, last) = (carrier.Slot, carriers[^1]);
        (carriers[slot], carrierBoxes[slot], last.Slot) = (last, carrierBoxes[^1], slot);
        carriers.RemoveAt(carriers.Count - 1);
        carrierBoxes.RemoveAt(carrierBoxes.Count - 1);
        carrier.Slot = -1;
        if (carrier.Rigid.Tag == carrier)
            carrier.Rigid.Tag = null;
    }

    /// <summary>One shape's place in the index: a square of the grid, or a carrier's list.</summary>
    public sealed class Entry(RigidBodyShape shape)
    {
        public RigidBodyShape Shape => shape;

        /// <summary>The box that the grid filed it by.</summary>
        public JBoundingBox FiledBox { get; set; }

        /// <summary>The grid holds it.</summary>
        public bool IsStill { get; set; }

        /// <summary>The grid's last search that found it, so that it is found once though it lies in many squares.</summary>
        public int Stamp { get; set; }

        public Carrier? Carrier { get; set; }

        public bool HasMoved
        {
            get
            {
                var (now, then) = (shape.WorldBoundingBox, FiledBox);
                return (Vector3)now.Min != (Vector3)then.Min || (Vector3)now.Max != (Vector3)then.Max;
            }
        }
    }

    /// <summary>The moving shapes on one solver body, found by the solver body's tag.</summary>
    public sealed class Carrier(ShapeIndex index, RigidBody rigid)
    {
        public ShapeIndex Index => index;

        public RigidBody Rigid => rigid;

        public List<Entry> Entries { get; } = [];

        public int Slot { get; set; }

        public bool IsMoved { get; set; }

        public void Add(Entry entry)
        {
            entry.Carrier = this;
            Entries.Add(entry);
            index.Note(this);
        }

        /// <summary>Says whether the carrier is left empty.</summary>
        public bool Remove(Entry entry)
        {
            Entries.Remove(entry);
            entry.Carrier = null;
            index.Note(this);
            return Entries.Count == 0;
        }

        public JBoundingBox Bounds()
        {
            var (min, max) = (new JVector(float.MaxValue), new JVector(float.MinValue));
            foreach (var entry in Entries)
            {
                var box = entry.Shape.WorldBoundingBox;
                (min, max) = (JVector.Min(min, box.Min), JVector.Max(max, box.Max));
            }
            return new JBoundingBox(min, max);
        }
    }
}
