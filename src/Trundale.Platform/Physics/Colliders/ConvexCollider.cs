using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Trundale.Platform.Physics;

/// <summary>The convex hull of a few dozen points at most, which must not all lie in one plane.</summary>
public sealed class ConvexCollider : Collider
{
    public required Vector3[] Points { get; init; }

    private protected override Bounds LocalBounds
    {
        get
        {
            var bounds = Bounds.Of(Points);
            return Bounds.Around(bounds.Center + Center, bounds.Size);
        }
    }

    private protected override RigidBodyShape[] CreateShapes(Placement at) =>
        Place(new PointCloudShape(Points.Select(point => (JVector)(point * at.Scale))), at);
}
