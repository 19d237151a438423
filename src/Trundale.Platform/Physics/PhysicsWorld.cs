using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Trundale.Platform.Physics;

/// <summary>The simulation of one run: keeps the solver in step with the scene, and the scene with the solver.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    // Parents come before their children, whose nodes they drag along.
    private readonly List<Body> bodies = [];
    private readonly Queue<Body> movedBodies = new();
    private readonly Queue<Collider> staleColliders = new();
    private readonly TouchTracker touches = new();
    private int colliderCount;

    public PhysicsWorld()
    {
        var filter = new ContactFilter(Solver, Layers, touches);
        Solver.Gravity = Physics3D.Gravity;
        Solver.BroadPhaseFilter = filter;
        Solver.NarrowPhaseFilter = filter;
        Solver.SolverIterations = (8, 4);
        Solver.DynamicTree.Filter = KeepsPair;
        Queries = new SpatialQueries(Solver.DynamicTree, Shapes, Triggers);
    }

    public World Solver { get; } = new();
    public LayerMatrix Layers { get; } = new();
    public SpatialQueries Queries { get; }
    public TriggerIndex Triggers { get; } = new();
    public ShapeIndex Shapes { get; } = new();
    public List<Joint> Joints { get; } = [];

    /// <summary>Nodes are being moved by the simulation, which is no teleport.</summary>
    public bool IsPosingNodes { get; private set; }

    public int NextColliderId() => ++colliderCount;

    public void Add(Body body)
    {
        var firstChild = bodies.FindIndex(other => other.Node.IsWithin(body.Node));
        bodies.Insert(firstChild < 0 ? bodies.Count : firstChild, body);
    }

    public void Remove(Body body) => bodies.Remove(body);

    public void FollowLater(Body body) => movedBodies.Enqueue(body);

    public void RefreshLater(Collider collider) => staleColliders.Enqueue(collider);

    public RigidBody CreateStatic(Vector3 position, Quaternion rotation)
    {
        var rigid = Solver.CreateRigidBody();
        rigid.MotionType = MotionType.Static;
        rigid.MoveTo(position, rotation);
        return rigid;
    }

    /// <summary>Brings the solver up to date with what was added, changed or moved in the scene.</summary>
    public void CatchUp()
    {
        while (movedBodies.TryDequeue(out var body))
            body.FollowNode();
        while (staleColliders.TryDequeue(out var collider))
            collider.Refresh();
        Shapes.CatchUp();
    }

    /// <summary>Puts the bodies' nodes at a share of the way through the last step; at 1, where they really are.</summary>
    public void ShowBodies(float stepFraction)
    {
        CatchUp();
        IsPosingNodes = true;
        foreach (var body in bodies)
            body.Show(stepFraction);
        IsPosingNodes = false;
    }

    public void Step()
    {
        RefreshBodyColliders();
        foreach (var joint in Joints)
            joint.Refresh();
        foreach (var body in bodies)
            body.BeginStep();

        Solver.Step(Time.PhysicsStep, false);
        Shapes.FollowStep();

        foreach (var body in bodies)
            body.EndStep();
        // The step moves bodies, not their colliders within them: those were placed before it.
        ShowBodies(1);
        CatchUp();
        Triggers.Update();
        NoteOverlaps();
        touches.Report();
    }

    public void Dispose() => Solver.Dispose();

    // The solver walks its pairs at every step, and the contact filter would drop these at every step: two shapes
    // without a body (the ground's triangles and the town's boxes lie against one another by the thousand), and any
    // pair with a trigger. Whether a collider is a trigger or has a body changes only when it is built anew, which
    // takes its shapes out of the tree and puts them in again.
    private static bool KeepsPair(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        if (a is not RigidBodyShape || b is not RigidBodyShape)
            return World.DefaultDynamicTreeFilter(a, b);
        var (first, second) = (a.Collider, b.Collider);
        return !first.IsTrigger
            && !second.IsTrigger
            && (first.Body is not null || second.Body is not null)
            && World.DefaultDynamicTreeFilter(a, b);
    }

    private void RefreshBodyColliders()
    {
        CatchUp();
        foreach (var body in bodies)
        {
            // Backwards, because a collider that is rebuilt moves to the end of the list.
            for (var i = body.Colliders.Count - 1; i >= 0; i--)
                body.Colliders[i].Refresh();
        }
    }

    // Every overlap has a body on one side, so the town's many static colliders need never be asked.
    private void NoteOverlaps()
    {
        foreach (var body in bodies)
        {
            Queries.GatherAroundTriggers(body.Colliders, Layers);
            foreach (var collider in body.Colliders)
            {
                foreach (var other in Queries.TriggerPartners(collider, Layers.PartnersOf(collider.Node.Layer)))
                    touches.Note(new Contact { Own = collider, Other = other }, isOverlap: true);
            }
        }
        Queries.ForgetScratch();
    }
}
