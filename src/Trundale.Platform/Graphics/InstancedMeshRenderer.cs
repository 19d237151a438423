namespace Trundale.Platform.Graphics;

/// <summary>Draws many copies of a mesh in one call. The frustum and the draw distances apply to each copy by itself.</summary>
/// <param name="placements">In the space of the node; none may mirror.</param>
public sealed class InstancedMeshRenderer(Mesh mesh, Matrix4x4[] placements) : Renderer
{
    private readonly Bounds[] copyBounds = new Bounds[placements.Length];

    /// <summary>One for each placement, multiplied into the mesh's colours.</summary>
    public Color[]? Tints { get; init; }

    public override Bounds WorldBounds
    {
        get
        {
            var all = Bounds.Around(Node.Position, Vector3.Zero);
            for (var i = 0; i < placements.Length; i++)
            {
                copyBounds[i] = mesh.Bounds.Transformed(placements[i] * Node.LocalToWorld);
                all = i == 0 ? copyBounds[i] : all.Including(copyBounds[i]);
            }
            return all;
        }
    }

    public override Mesh MeshFor(in CameraView view) => mesh;

    /// <summary>Replaces the list's contents by the copies in sight of a view that sees this renderer.</summary>
    public void Cull(in CameraView view, List<MeshCopy> seen)
    {
        seen.Clear();
        for (var i = 0; i < placements.Length; i++)
        {
            if (view.SeesPart(this, copyBounds[i]))
                seen.Add(new MeshCopy(placements[i], Tints?[i] ?? Color.White));
        }
    }
}
