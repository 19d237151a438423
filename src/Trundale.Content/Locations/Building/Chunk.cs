namespace Trundale.Content.Locations;

/// <summary>The merged scenery of one batch in one square.</summary>
internal sealed record Chunk(Batch Batch, Mesh Near, Mesh? Far)
{
    private static readonly Material RoadPaint = new() { IsDecal = true };

    public Node AddTo(Node parent)
    {
        var node = new Node(Batch.Name, parent) { Layer = Batch.Layer };
        var bounds = Far is null ? Near.Bounds : Near.Bounds.Including(Far.Bounds);
        node.Add(
            new Form(Near, bounds)
            {
                Material = Batch == Batch.Markings ? RoadPaint : Material.Default,
                CastsShadows = Batch.CastsShadows,
                MaxDrawDistance = Batch.FarFrom,
            }
        );
        if (Far is not null)
            node.Add(new Form(Far, bounds) { CastsShadows = false, MinDrawDistance = Batch.FarFrom });
        return node;
    }

    // Both forms measure their distance to the same box, so that exactly one of them is drawn.
    private sealed class Form(Mesh mesh, Bounds bounds) : MeshRenderer(mesh)
    {
        public override Bounds WorldBounds => bounds;
    }
}
