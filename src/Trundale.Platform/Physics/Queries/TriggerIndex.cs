using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Trundale.Platform.Physics;

/// <summary>
/// The triggers' shapes again, in a tree of their own: a solid collider looks for the triggers it is in here, without
/// a walk through every road piece and wall of the town in the solver's tree. The boxes of triggers on bodies are
/// copied from the solver's shapes once a step, after it has moved them; those of the others when they are placed.
/// </summary>
internal sealed class TriggerIndex
{
    // Nothing here is simulated, so the tree keeps no pairs of its own.
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> found = [];

    /// <param name="isCarried">The shapes ride on a body, and are followed at every step.</param>
    public void Add(ReadOnlySpan<RigidBodyShape> shapes, bool isCarried, List<Entry> entries)
    {
        foreach (var shape in shapes)
        {
            var entry = new Entry(shape);
            tree.AddProxy(entry, active: isCarried);
            entries.Add(entry);
        }
    }

    /// <summary>Brings the shapes of a trigger without a body up to date after it was placed anew.</summary>
    public void Follow(List<Entry> entries)
    {
        foreach (var entry in entries)
        {
            if (entry.HasMoved)
                tree.Update(entry);
        }
    }

    public void Remove(List<Entry> entries)
    {
        foreach (var entry in entries)
            tree.RemoveProxy(entry);
        entries.Clear();
    }

    public void Update() => tree.Update(false, Time.PhysicsStep);

    /// <summary>The trigger shapes whose boxes meet the box. Valid until the next call.</summary>
    public void ForgetScratch() => found.Clear();

    public List<IDynamicTreeProxy> Near(in JBoundingBox box)
    {
        found.Clear();
        tree.Query(found, box);
        return found;
    }

    /// <summary>One trigger shape's place in the tree.</summary>
    public sealed class Entry(RigidBodyShape shape) : IDynamicTreeProxy, IUpdatableBoundingBox
    {
        public RigidBodyShape Shape => shape;

        public int NodePtr { get; set; }

        public int SetIndex { get; set; } = -1;

        public JVector Velocity => shape.Velocity;

        public JBoundingBox WorldBoundingBox { get; private set; } = shape.WorldBoundingBox;

        public bool HasMoved
        {
            get
            {
                var (now, then) = (shape.WorldBoundingBox, WorldBoundingBox);
                return (Vector3)now.Min != (Vector3)then.Min || (Vector3)now.Max != (Vector3)then.Max;
            }
        }

        public void UpdateWorldBoundingBox(float dt) => WorldBoundingBox = shape.WorldBoundingBox;
    }
}
