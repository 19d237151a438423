namespace Trundale.Platform.Graphics;

/// <summary>
/// Draws a figure or a mechanism in one call. Each vertex is given in the space of the joint that carries it
/// (<see cref="Vertex.Joint"/>) and follows that joint's node; the vertices of a hidden joint are not drawn.
/// </summary>
/// <param name="localBounds">Around every pose, in the space of the renderer's own node.</param>
public sealed class JointedMeshRenderer(Mesh mesh, IReadOnlyList<Node> joints, Bounds localBounds) : MeshRenderer(mesh)
{
    public const int MaxJoints = 24;

    public IReadOnlyList<Node> Joints => joints;

    public override Bounds WorldBounds => localBounds.Transformed(Node.LocalToWorld);
}
