using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Trundale.Platform.Physics;

/// <summary>
/// Ties the body on its node to another, in the pose they have at the next step. The two no longer collide.
/// </summary>
public abstract class Joint : Component
{
    // The solver's own joints are soft enough for a heavy body to swing far past a limit.
    private protected const float Softness = 1e-7f;

    private readonly PhysicsWorld world = Host.Current.Physics;
    private readonly List<Constraint> constraints = [];
    private (Body Own, Body Other, RigidBody OwnRigid, RigidBody OtherRigid)? tie;

    private protected Joint() { }

    /// <summary>Without one the joint holds nothing.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>The pivot, in the node's space.</summary>
    public Vector3 Anchor { get; init; }

    public override int Priority => Priorities.Host;

    internal void Refresh()
    {
        var own = Node.Get<Body>();
        if (tie is { } held && held.OwnRigid == own?.Rigid && held.OtherRigid == ConnectedBody?.Rigid)
            return;
        Untie();
        if (own?.Rigid is not { } ownRigid || ConnectedBody?.Rigid is not { } otherRigid)
            return;

        tie = (own, ConnectedBody, ownRigid, otherRigid);
        own.JoinedBodies.Add(ConnectedBody);
        ConnectedBody.JoinedBodies.Add(own);
        var pivot = Create<BallSocket>(ownRigid, otherRigid);
        pivot.Initialize(Node.TransformPoint(Anchor));
        pivot.Softness = Softness;
        LimitRotation(ownRigid, otherRigid);
    }

    protected override void OnEnable() => world.Joints.Add(this);

    protected override void OnDisable()
    {
        world.Joints.Remove(this);
        Untie();
    }

    private protected abstract void LimitRotation(RigidBody own, RigidBody other);

    private protected T Create<T>(RigidBody own, RigidBody other)
        where T : Constraint, new()
    {
        var constraint = world.Solver.CreateConstraint<T>(own, other);
        constraints.Add(constraint);
        return constraint;
    }

    private void Untie()
    {
        if (tie is not { } held)
            return;
        tie = null;
        held.Own.JoinedBodies.Remove(held.Other);
        held.Other.JoinedBodies.Remove(held.Own);
        foreach (var constraint in constraints)
        {
            // A body takes its constraints with it when it leaves the solver.
            if (constraint.IsValid)
                world.Solver.Remove(constraint);
        }
        constraints.Clear();
    }
}
