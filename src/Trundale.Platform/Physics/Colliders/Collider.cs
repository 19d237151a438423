using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Trundale.Platform.Physics;

/// <summary>A shape in the physical world: part of the nearest <see cref="Physics.Body"/> on or above its node, else static.</summary>
public abstract class Collider : Component
{
    private readonly PhysicsWorld world = Host.Current.Physics;
    private RigidBodyShape[] shapes = [];
    private RigidBody? carrier;
    private Placement placement;
    private bool needsRebuild;
    private bool isQueued;
    private readonly List<TriggerIndex.Entry> indexed = [];
    private readonly List<ShapeIndex.Entry> filed = [];

    // A collider without a body has a solver body to itself, which follows the node. A trigger on a body rides on
    // the body's own solver body like its other shapes (the contact filter keeps it from touching anything), so that
    // it moves with the body at no cost: a solver body of its own had to be re-sorted in the tree at every step.
    private bool ownsCarrier;

    private protected Collider() => Id = world.NextColliderId();

    /// <summary>Blocks nothing and reports overlaps to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>For people and light props: it never slows or lifts another body, though both sides get the contact.</summary>
    public bool GivesWay { get; set; }

    public SurfaceMaterial Material
    {
        get;
        set => Change(ref field, value);
    } = SurfaceMaterial.Default;

    /// <summary>The shape's offset from its node.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Body? Body { get; private set; }

    public Bounds WorldBounds => LocalBounds.Transformed(Node.LocalToWorld);

    public override int Priority => Priorities.Host;

    internal int Id { get; }

    internal ReadOnlySpan<RigidBodyShape> Shapes => shapes;

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>The shape and its body have to be worked out anew before the next step or query.</summary>
    internal void Invalidate()
    {
        needsRebuild = true;
        Enqueue();
    }

    internal void Refresh()
    {
        isQueued = false;
        if (!IsActiveAndEnabled)
            return;
        if (needsRebuild || placement != CurrentPlacement())
            Rebuild();
        if (ownsCarrier && carrier is not null)
        {
            carrier.MoveTo(Node.Position, Node.Rotation);
            world.Triggers.Follow(indexed);
            world.Shapes.Follow(filed);
        }
    }

    internal void Release()
    {
        world.Triggers.Remove(indexed);
        world.Shapes.Remove(filed);
        if (ownsCarrier && carrier is not null)
            world.Solver.Remove(carrier);
        else
            carrier?.RemoveShapes(shapes, MassInertiaUpdateMode.Preserve);
        Body?.Detach(this);
        (carrier, shapes) = (null, []);
    }

    internal Bounds BoundsInBody()
    {
        var (position, rotation, scale) = placement;
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return LocalBounds.Transformed(matrix);
    }

    protected override void OnEnable()
    {
        Body = FindBody();
        Node.Moved += OnMoved;
        Invalidate();
    }

    protected override void OnDisable()
    {
        Node.Moved -= OnMoved;
        Release();
    }

    protected override void OnReparented() => Invalidate();

    private protected abstract RigidBodyShape[] CreateShapes(Placement at);

    private protected RigidBodyShape[] Place(RigidBodyShape shape, Placement at) =>
        [new ColliderShapes.Convex(this, shape, at.Transform(Center), at.Rotation)];

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    private void OnMoved()
    {
        // A body looks after its own colliders in every step.
        if (Body is null)
            Enqueue();
    }

    private void Enqueue()
    {
        if (isQueued || !IsActiveAndEnabled)
            return;
        isQueued = true;
        world.RefreshLater(this);
    }

    private Body? FindBody()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Get<Body>() is { IsActiveAndEnabled: true } body)
                return body;
        }
        return null;
    }

    private Placement CurrentPlacement()
    {
        if (ownsCarrier || Body is null)
            return Placement.Within(Node, Node);
        var inBody = Placement.Within(Body.Node, Node);
        return inBody with { Position = inBody.Position - Body.CenterOfMass };
    }

    private void Rebuild()
    {
        Release();
        needsRebuild = false;
        Body = FindBody();
        var shared = Body?.Rigid;
        ownsCarrier = shared is null;
        carrier = shared ?? world.CreateStatic(Node.Position, Node.Rotation);
        placement = CurrentPlacement();
        shapes = CreateShapes(placement);
        carrier.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        world.Shapes.Add(carrier, shapes, isCarried: !ownsCarrier, filed);
        if (IsTrigger)
            world.Triggers.Add(shapes, isCarried: !ownsCarrier, indexed);
        else
            (carrier.Friction, carrier.Restitution) = (Material.Friction, Material.Bounce);
        Body?.Attach(this);
    }
}
