using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Trundale.Platform.Physics;

/// <summary>The triangles of a mesh, solid from their front only. For the ground and other things that stay put.</summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; init; }

    private protected override Bounds LocalBounds => Bounds.Around(Mesh.Bounds.Center + Center, Mesh.Bounds.Size);

    private protected override RigidBodyShape[] CreateShapes(Placement at)
    {
        var corners = Array.ConvertAll(Mesh.Positions, point => (JVector)at.Transform(point + Center));
        var triangles = new TriangleMesh(corners, Mesh.Indices, true);
        var shapes = new RigidBodyShape[triangles.Indices.Length];
        for (var i = 0; i < shapes.Length; i++)
            shapes[i] = new ColliderShapes.Triangle(this, triangles, i);
        return shapes;
    }
}
