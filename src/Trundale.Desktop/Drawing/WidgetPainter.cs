/*
 * Draws the interface's triangles batch by batch into the current target. The constructor records
 * the vertex format once in a vertex array; each Draw refills the one buffer with the whole list,
 * then walks the batches, which carry their own texture, clip rectangle and vertex range. With the
 * depth test off, later batches cover earlier ones.
 */
namespace Trundale.Desktop.Drawing;

/// <summary>Draws the interface over the finished world.</summary>
internal sealed unsafe class WidgetPainter
{
    private readonly GpuDevice device;
    private readonly ShaderProgram program = new("widget.vert", "widget.frag");
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint vertices;

    public WidgetPainter(GpuDevice device)
    {
        this.device = device;
        Rlgl.EnableVertexArray(layout);
        vertices = Rlgl.LoadVertexBuffer(null, 0, true);
        // These are recorded in the vertex array enabled above and must match WidgetVertex: pairs
        // of floats at bytes 0 and 8, then four bytes at 16.
        GpuMesh.Describe(0, 2, Gl.Float, sizeof(WidgetVertex), 0);
        GpuMesh.Describe(1, 2, Gl.Float, sizeof(WidgetVertex), sizeof(Vector2));
        GpuMesh.Describe(2, 4, Gl.UnsignedByte, sizeof(WidgetVertex), 2 * sizeof(Vector2));
    }

    public void Draw(WidgetDrawList list, (int Width, int Height) window)
    {
        program.Use();
        program.Set("uWindow", new Vector2(window.Width, window.Height));
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.EnableScissorTest();
        Rlgl.EnableVertexArray(layout);
        Rlgl.EnableVertexBuffer(vertices);
        Gl.Fill(Gl.VertexBuffer, list.Vertices, changesOften: true);
        foreach (var (texture, clip, first, count) in list.Batches)
        {
            var (left, top) = ((int)clip.X, (int)clip.Y);
            var (right, bottom) = ((int)MathF.Ceiling(clip.X + clip.Width), (int)MathF.Ceiling(clip.Y + clip.Height));
            // OpenGL counts from the bottom: in a window 720 high, a clip from 10 to 30.5 is
            // widened to 31, so it starts at 720 - 31 = 689 and is 21 high.
            Rlgl.Scissor(left, window.Height - bottom, Math.Max(right - left, 0), Math.Max(bottom - top, 0));
            device.Bind(texture, TextureSlot.Texture);
            Rlgl.DrawVertexArray(first, count);
            device.Count(count / 3);
        }
        Rlgl.DisableScissorTest();
    }
}
