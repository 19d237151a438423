/*
 * Backs a collider with a solver sphere. Only the x scale counts: radius 0.5 at scale (2, 1, 1)
 * becomes 1.
 */
using Jitter2.Collision.Shapes;

namespace Trundale.Platform.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override Bounds LocalBounds => Bounds.Around(Center, new Vector3(2 * Radius));

    private protected override RigidBodyShape[] CreateShapes(Placement at) =>
        Place(new SphereShape(Radius * MathF.Abs(at.Scale.X)), at);
}
