using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Trundale.Platform.Physics;

/// <summary>
/// Casts and overlap tests, without allocation: on the queries' own <see cref="ShapeIndex"/>, but for sweeps, which
/// go through the solver's tree.
/// </summary>
internal sealed class SpatialQueries
{
    private readonly DynamicTree tree;
    private readonly ShapeIndex shapes;
    private readonly DynamicTree.RayCastFilterPre admitsRay;
    private readonly DynamicTree.SweepCastFilterPre admitsSweep;
    private readonly List<RigidBodyShape> candidates = [];
    private readonly List<RigidBodyShape> aroundTriggers = [];
    private readonly List<IDynamicTreeProxy> triggersAround = [];
    private readonly List<Collider> partners = [];
    private QueryFilter filter;

    private readonly TriggerIndex triggers;

    public SpatialQueries(DynamicTree tree, ShapeIndex shapes, TriggerIndex triggers)
    {
        this.tree = tree;
        this.shapes = shapes;
        this.triggers = triggers;
        admitsRay = proxy => filter.Admits(proxy.Collider);
        admitsSweep = proxy => filter.Admits(proxy.Collider);
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float reach, in QueryFilter which, out RayHit hit)
    {
        (filter, hit) = (which, default);
        if (
            !shapes.RayCast(origin, direction, reach, admitsRay, out var proxy, out var normal, out var distance)
            || proxy is null
        )
            return Forget(false);
        hit = new RayHit(proxy.Collider, origin + direction * distance, ((Vector3)normal).Normalized, distance);
        return Forget(true);
    }

    public bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float reach,
        in QueryFilter which,
        out RayHit hit
    )
    {
        (filter, hit) = (which, default);
        if (
            !tree.SweepCastSphere(
                radius,
                origin,
                direction,
                reach,
                admitsSweep,
                static result => result.Lambda > 0,
                out var proxy,
                out _,
                out var point,
                out var normal,
                out var distance
            ) || proxy is null
        )
            return Forget(false);
        hit = new RayHit(proxy.Collider, point, -((Vector3)normal).Normalized, distance);
        return Forget(true);
    }

    /// <summary>Says whether the volume touches anything; with a list, adds all that it touches.</summary>
    public bool Overlap<T>(
        in T volume,
        Vector3 center,
        Quaternion rotation,
        float reach,
        in QueryFilter which,
        List<Collider>? found
    )
        where T : ISupportMappable
    {
        Gather(new JBoundingBox(center - new Vector3(reach), center + new Vector3(reach)));
        var touches = false;
        foreach (var shape in candidates)
        {
            if (!which.Admits(shape.Collider) || !Touches(volume, center, rotation, shape))
                continue;
            touches = true;
            if (found is null)
                break;
            if (!found.Contains(shape.Collider))
                found.Add(shape.Collider);
        }
        candidates.Clear();
        return touches;
    }

    /// <summary>
    /// Finds, in one search of the index, what lies around all the triggers of a body that they look for, and in one
    /// walk of the triggers' tree the triggers around all its solid colliders, for <see cref="TriggerPartners"/> to
    /// sort out collider by collider: a car's sensors and brake zone lie side by side, and so do its solid parts.
    /// </summary>
    public void GatherAroundTriggers(List<Collider> colliders, LayerMatrix layers)
    {
        aroundTriggers.Clear();
        var (min, max, isEmpty) = (new JVector(float.MaxValue), new JVector(float.MinValue), true);
        var wanted = LayerMask.None;
        GatherTriggersAroundSolids(colliders);
        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger)
                continue;
            wanted = new LayerMask(wanted.Bits | layers.PartnersOf(collider.Node.Layer).Bits);
            foreach (var shape in collider.Shapes)
            {
                var box = shape.WorldBoundingBox;
                (min, max, isEmpty) = (JVector.Min(min, box.Min), JVector.Max(max, box.Max), false);
            }
        }
        if (isEmpty)
            return;
        shapes.Query(aroundTriggers, new JBoundingBox(min, max));
        // Most of what lies around is ground that no trigger of the body looks for.
        var kept = 0;
        for (var i = 0; i < aroundTriggers.Count; i++)
        {
            if (wanted.Contains(aroundTriggers[i].Collider.Node.Layer))
                aroundTriggers[kept++] = aroundTriggers[i];
        }
        aroundTriggers.RemoveRange(kept, aroundTriggers.Count - kept);
    }

    /// <summary>
    /// The colliders of other bodies that overlap this one, where either is a trigger. They are looked for among
    /// those that <see cref="GatherAroundTriggers"/> found around its body. Valid until the next call.
    /// </summary>
    public List<Collider> TriggerPartners(Collider collider, LayerMask layers)
    {
        partners.Clear();
        foreach (var shape in collider.Shapes)
        {
            var box = shape.WorldBoundingBox;
            if (!collider.IsTrigger)
            {
                // A solid collider has only triggers for partners.
                foreach (var near in triggersAround)
                {
                    if (BoxMaths.Meet(box, near.WorldBoundingBox))
                        AddIfTouching(collider, shape, ((TriggerIndex.Entry)near).Shape, layers);
                }
                continue;
            }
            foreach (var near in aroundTriggers)
            {
                if (BoxMaths.Meet(box, near.WorldBoundingBox))
                    AddIfTouching(collider, shape, near, layers);
            }
        }
        return partners;
    }

    // The triggers around all the solid colliders of a body, found in one walk of their tree.
    private void GatherTriggersAroundSolids(List<Collider> colliders)
    {
        triggersAround.Clear();
        var (min, max, isEmpty) = (new JVector(float.MaxValue), new JVector(float.MinValue), true);
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                continue;
            foreach (var shape in collider.Shapes)
            {
                var box = shape.WorldBoundingBox;
                (min, max, isEmpty) = (JVector.Min(min, box.Min), JVector.Max(max, box.Max), false);
            }
        }
        if (!isEmpty)
            triggersAround.AddRange(triggers.Near(new JBoundingBox(min, max)));
    }

    private void AddIfTouching(Collider collider, RigidBodyShape shape, RigidBodyShape near, LayerMask layers)
    {
        var other = near.Collider;
        if (
            (collider.IsTrigger || other.IsTrigger)
            && other.Body != collider.Body
            && layers.Contains(other.Node.Layer)
            && Touches(shape, shape.RigidBody.Position, shape.RigidBody.Orientation, near)
        )
            partners.Add(other);
    }

    private static bool Touches<T>(in T volume, JVector position, JQuaternion rotation, RigidBodyShape shape)
        where T : ISupportMappable
    {
        return NarrowPhase.Overlap(
            volume,
            shape,
            rotation,
            shape.RigidBody.Orientation,
            position,
            shape.RigidBody.Position
        );
    }

    // A filter may name a component, which must not outlive its scene here.
    private bool Forget(bool result)
    {
        filter = default;
        return result;
    }

    /// <summary>Lets go of the colliders that the last searches found, which may belong to a scene that has gone.</summary>
    public void ForgetScratch()
    {
        partners.Clear();
        aroundTriggers.Clear();
        triggersAround.Clear();
        triggers.ForgetScratch();
    }

    // Cleared again after each use: the world outlives scenes, and must not keep one alive through a stale entry.
    private void Gather(in JBoundingBox box)
    {
        candidates.Clear();
        shapes.Query(candidates, box);
    }
}
