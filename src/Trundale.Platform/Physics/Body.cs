using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Trundale.Platform.Physics;

/// <summary>
/// A rigid body made of the colliders on and below its node. It moves the node; setting the node's pose teleports it.
/// A kinematic body only follows its node, and pushes others out of its way.
/// </summary>
public sealed partial class Body : Component
{
    private const float SmallestMassKg = 0.001f;

    private readonly PhysicsWorld world = Host.Current.Physics;
    private readonly List<Collider> colliders = [];
    private Vector3? chosenInertia;
    private bool massIsStale = true;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set => (field, massIsStale) = (MathF.Max(value, SmallestMassKg), true);
    } = 1;

    /// <summary>In metres from the node, along its axes.</summary>
    public Vector3 CenterOfMass
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            massIsStale = true;
            PlaceRigid();
        }
    }

    /// <summary>About the body's own axes, in kg·m². Until it is set, that of a solid box around the colliders.</summary>
    public Vector3 Inertia
    {
        get => chosenInertia ?? BoxInertia();
        set => (chosenInertia, massIsStale) = (value, true);
    }

    public Axes FrozenRotation
    {
        get;
        set => (field, massIsStale) = (value, true);
    }

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            FollowNode();
            if (!IsRigidAtNode())
                PlaceRigid();
            field = value;
            StopMoving();
            if (Rigid is not null)
                Rigid.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            massIsStale = true;
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>The share of its speed that the body loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians per second.</summary>
    public float MaxAngularVelocity { get; set; } = 7;

    /// <summary>Looks ahead along its path, for small fast bodies that would jump through a wall in one step.</summary>
    public bool DetectsContinuously { get; set; }

    public bool IsSleeping => Rigid is not { IsActive: true };

    public override int Priority => Priorities.Host;

    internal RigidBody? Rigid { get; private set; }

    internal List<Collider> Colliders => colliders;

    internal List<Body> JoinedBodies { get; } = [];

    internal WheelSet Wheels { get; } = new();

    internal Vector3 InverseInertia { get; private set; }

    public void WakeUp() => Rigid?.SetActivationState(true);

    internal void Attach(Collider collider)
    {
        colliders.Add(collider);
        massIsStale = true;
    }

    internal void Detach(Collider collider) => massIsStale |= colliders.Remove(collider);

    protected override void OnEnable()
    {
        Rigid = world.Solver.CreateRigidBody();
        Rigid.Damping = (0, 0);
        Rigid.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        massIsStale = true;
        Teleport(Node.Position, Node.Rotation);
        stepOrigin = position;
        Node.Moved += OnMoved;
        world.Add(this);
        InvalidateColliders();
    }

    protected override void OnDisable()
    {
        Node.Moved -= OnMoved;
        while (colliders.Count > 0)
            colliders[^1].Release();
        InvalidateColliders();
        world.Remove(this);
        if (Rigid is not null)
            world.Solver.Remove(Rigid);
        Rigid = null;
        StopMoving();
    }

    private void InvalidateColliders() => Node.AllInChildren<Collider>().ForEach(collider => collider.Invalidate());

    private Vector3 BoxInertia()
    {
        Bounds? bounds = null;
        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger)
                bounds = bounds?.Including(collider.BoundsInBody()) ?? collider.BoundsInBody();
        }
        var size = bounds?.Size ?? Vector3.One;
        var square = size * size;
        return Mass / 12 * new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y);
    }

    private void RefreshMass()
    {
        if (!massIsStale || Rigid is null)
            return;
        massIsStale = false;
        var inertia = Inertia;
        InverseInertia = new Vector3(
            Inverse(Axes.X, inertia.X),
            Inverse(Axes.Y, inertia.Y),
            Inverse(Axes.Z, inertia.Z)
        );
        var tensor = new JSymmetricMatrix
        {
            M11 = InverseInertia.X,
            M22 = InverseInertia.Y,
            M33 = InverseInertia.Z,
        };
        Rigid.SetMassInertia(tensor, 1 / Mass, true);

        float Inverse(Axes axis, float moment) => (FrozenRotation & axis) != 0 || moment <= 0 ? 0 : 1 / moment;
    }
}
