/*
 * Backs a collider with a solver box that follows the node's scale.
 */
using Jitter2.Collision.Shapes;

namespace Trundale.Platform.Physics;

public sealed class BoxCollider : Collider
{
    private static readonly Vector3 SmallestSize = new(0.001f);

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Bounds LocalBounds => Bounds.Around(Center, Size);

    /// <summary>
    /// Abs drops a mirroring scale's sign, and each side is at least 0.001, even at size zero.
    /// </summary>
    private protected override RigidBodyShape[] CreateShapes(Placement at) =>
        Place(new BoxShape(Vector3.Max(Vector3.Abs(Size * at.Scale), SmallestSize)), at);
}
