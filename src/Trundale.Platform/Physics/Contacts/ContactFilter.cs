/*
 * Screens collisions in two stages. The broad phase drops whole pairs by trigger, body, layer and
 * joint; the narrow phase then passes each remaining contact to the touch tracker and settles
 * which side has to yield.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Trundale.Platform.Physics;

/// <summary>Decides which pairs the solver sees, and notes every contact on its way there.</summary>
internal sealed class ContactFilter(World solver, LayerMatrix layers, TouchTracker touches)
    : IBroadPhaseFilter,
        INarrowPhaseFilter
{
    private readonly TriangleEdgeCollisionFilter innerEdges = new();

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (proxyA.Collider, proxyB.Collider);
        // At least one side needs a dynamic body, as nothing else can be pushed.
        return !a.IsTrigger
            && !b.IsTrigger
            && (a.Body is { IsKinematic: false } || b.Body is { IsKinematic: false })
            && layers.Collide(a.Node.Layer, b.Node.Layer)
            && !(a.Body is not null && b.Body is not null && a.Body.JoinedBodies.Contains(b.Body));
    }

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        // Runs first because it may drop the contact or alter the normal used below.
        if (!innerEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration))
            return false;

        var (a, b) = (shapeA.Collider, shapeB.Collider);
        // A side without a body counts as standing still.
        var approach = (b.Body?.VelocityBeforeStep ?? default) - (a.Body?.VelocityBeforeStep ?? default);
        Vector3 point = b.Body is { IsKinematic: false } ? pointB : pointA;
        touches.Note(new Contact(a, b, point, -(Vector3)normal, approach), isOverlap: false);

        if (a.GivesWay == b.GivesWay)
            return true;
        var (light, heavy) = a.GivesWay ? (a, b) : (b, a);
        // A static or kinematic side cannot be pushed anyway, so the ordinary contact will do.
        if (heavy.Body is not { IsKinematic: false })
            return true;
        if (light.Body is { IsKinematic: false })
        {
            // Stands in for the contact refused below; the flag names the heavy side, which is
            // left out of the response.
            solver.RegisterContact(
                shapeA.ShapeId,
                shapeB.ShapeId,
                shapeA.RigidBody,
                shapeB.RigidBody,
                pointA,
                pointB,
                normal,
                heavy == a ? ContactData.SolveMode.FullBody1 : ContactData.SolveMode.FullBody2
            );
        }
        return false;
    }
}
