/*
 * Ties solver shapes to their colliders, so that code handed a bare tree proxy or shape, such as
 * the contact filter, can get back to the collider and its settings.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Trundale.Platform.Physics;

/// <summary>The solver's shapes, each knowing the collider it stands for.</summary>
internal static class ColliderShapes
{
    internal interface IOwned
    {
        Collider Owner { get; }
    }

    extension(IDynamicTreeProxy proxy)
    {
        // The cast throws for a proxy that is not IOwned, so check foreign proxies first.
        public Collider Collider => ((IOwned)proxy).Owner;
    }

    public sealed class Convex(Collider owner, RigidBodyShape shape, Vector3 position, Quaternion rotation)
        : TransformedShape(shape, position, JMatrix.CreateFromQuaternion(rotation)),
            IOwned
    {
        public Collider Owner => owner;
    }

    public sealed class Triangle(Collider owner, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IOwned
    {
        public Collider Owner => owner;
    }
}
