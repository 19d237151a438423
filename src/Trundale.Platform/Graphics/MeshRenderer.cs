namespace Trundale.Platform.Graphics;

/// <summary>Draws one mesh at its node.</summary>
public class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    public override Bounds WorldBounds => Mesh.Bounds.Transformed(Node.LocalToWorld);
}
