namespace Trundale.Platform.Graphics;

/// <summary>A picture that always faces the camera; a soft glow unless it is given another material.</summary>
public sealed class Billboard : Renderer
{
    private readonly QuadBatch quads = new("billboard");
    private readonly Vector2 size;

    /// <param name="size">In metres, times the node's scale.</param>
    public Billboard(Vector2 size) => (this.size, Material, CastsShadows) = (size, EffectMaterials.Glow, false);

    public Color Color { get; set; } = Color.White;

    public override Bounds WorldBounds => Bounds.Around(Node.Position, new Vector3(WorldSize.Length()));

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    private Vector2 WorldSize => size * MathF.Abs(Node.WorldScale.X);

    public override Mesh? MeshFor(in CameraView view)
    {
        quads.Begin(1);
        quads.Add(Node.Position, view.Right * (WorldSize.X / 2), view.Up * (WorldSize.Y / 2), Color);
        return quads.End();
    }
}
