/*
 * Draws one replaceable mesh, the same for every view, and keeps the cached bounds in step.
 */
namespace Trundale.Platform.Graphics;

/// <summary>Draws one mesh at its node.</summary>
public class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh
    {
        get;
        set
        {
            // Both meshes may have the same version, so a swap must itself mark the bounds stale.
            field = value;
            InvalidateBounds();
        }
    } = mesh;

    public override Bounds WorldBounds => Mesh.Bounds.Transformed(Node.LocalToWorld);

    protected override int ShapeVersion => Mesh.Version;

    public override Mesh? MeshFor(in CameraView view) => Mesh;
}
