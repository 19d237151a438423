namespace Trundale.Content.Locations;

/// <summary>The merged scenery of one batch in one square: its near form, and its middle and far forms if it has them.</summary>
internal sealed record Chunk(Batch Batch, Mesh Near, Mesh? Middle, Mesh? Far)
{
    private static readonly Material RoadPaint = new() { IsDecal = true };

    public Node AddTo(Node parent)
    {
        var node = new Node(Batch.Name, parent) { Layer = Batch.Layer };
        var bounds = Near.Bounds;
        foreach (var form in new[] { Middle, Far })
        {
            if (form is not null)
                bounds = bounds.Including(form.Bounds);
        }
        var middleFrom = Middle is null ? Batch.FarFrom : Batch.MiddleFrom ?? Batch.FarFrom;
        // A house casts the shadow of its next plainer form, which has the same outline.
        node.Add(
            new Form(Near, bounds, Middle)
            {
                Material = Batch == Batch.Markings ? RoadPaint : Material.Default,
                CastsShadows = Batch.CastsShadows,
                MaxDrawDistance = middleFrom,
            }
        );
        if (Middle is not null)
            node.Add(
                new Form(Middle, bounds, Far)
                {
                    CastsShadows = Batch.CastsShadows,
                    MinDrawDistance = middleFrom,
                    MaxDrawDistance = Batch.FarFrom,
                }
            );
        if (Far is not null)
            node.Add(new Form(Far, bounds) { CastsShadows = false, MinDrawDistance = Batch.FarFrom });
        return node;
    }

    // Every form measures its distance to the same box, so that exactly one of them is drawn.
    private sealed class Form(Mesh mesh, Bounds bounds, Mesh? shadow = null) : MeshRenderer(mesh)
    {
        public override Bounds WorldBounds => bounds;

        public override Mesh? MeshFor(in CameraView view) => view.IsForShadows && shadow is not null ? shadow : Mesh;
    }
}
