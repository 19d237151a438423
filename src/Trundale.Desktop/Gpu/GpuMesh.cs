/*
 * Keeps one mesh's buffers together with a vertex array that remembers how to read them. The
 * constructor records the attributes once, over empty buffers; Bind then makes the vertex array
 * current and uploads only when the source's version has changed. For instanced draws SetCopies
 * comes after Bind, as it works on the bound vertex array. GpuDevice makes these through a
 * GpuCache, which disposes of them.
 */
using System.Runtime.InteropServices;

namespace Trundale.Desktop.Gpu;

/// <summary>A mesh on the graphics card, in the layout that surface.vert reads.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// The constructor takes attributes 0 to 5.
    /// </summary>
    private const uint FirstCopyAttribute = 6;

    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint positions;
    private readonly uint vertices;
    private readonly uint indices;
    /// <summary>
    /// Zero until the first SetCopies, so a mesh that is never drawn in copies has no such buffer.
    /// </summary>
    private uint copies;
    /// <summary>
    /// Starts at -1 to mark that nothing is uploaded yet.
    /// </summary>
    private int uploadedVersion = -1;

    public GpuMesh()
    {
        // Comes first, since the attributes and the index buffer are recorded in the bound vertex
        // array. Each Describe refers to the buffer loaded just before it.
        Rlgl.EnableVertexArray(layout);
        positions = Rlgl.LoadVertexBuffer(null, 0, false);
        Describe(0, 3, Gl.Float, sizeof(Vector3), 0);
        vertices = Rlgl.LoadVertexBuffer(null, 0, false);
        // Offsets follow the fields of Vertex: 12 bytes of floats, 8 more up to 20, two groups of
        // four bytes, then an int at 28. A change to Vertex must be repeated here.
        Describe(1, 3, Gl.Float, sizeof(Vertex), 0);
        Describe(2, 2, Gl.Float, sizeof(Vertex), 12);
        Describe(3, 4, Gl.UnsignedByte, sizeof(Vertex), 20);
        Describe(4, 4, Gl.UnsignedByte, sizeof(Vertex), 24);
        Describe(5, 1, Gl.Int, sizeof(Vertex), 28);
        indices = Rlgl.LoadVertexBufferElement(null, 0, false);
    }

    /// <summary>What its buffers hold, as last filled.</summary>
    public long Bytes { get; private set; }

    /// <summary>Some of it is glossy; the rest of the meshes get a cheaper shader.</summary>
    public bool HasGloss { get; private set; }

    /// <summary>Tells the bound layout where an attribute lies in the bound buffer. Bytes are read as 0..1.</summary>
    public static void Describe(uint attribute, int components, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, components, type, type == Gl.UnsignedByte, stride, offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    public void Bind(Mesh source)
    {
        // Happens even when nothing is uploaded, because the draw that follows reads the bound
        // vertex array.
        Rlgl.EnableVertexArray(layout);
        if (uploadedVersion == source.Version)
            return;
        // A first upload sees -1 and is marked static; any later one shows that the mesh changes
        // and is marked as streamed.
        var changesOften = uploadedVersion >= 0;
        uploadedVersion = source.Version;
        Rlgl.EnableVertexBuffer(positions);
        Gl.Fill<Vector3>(Gl.VertexBuffer, source.Positions, changesOften);
        Rlgl.EnableVertexBuffer(vertices);
        Gl.Fill<Vertex>(Gl.VertexBuffer, source.Vertices, changesOften);
        // Needs no binding of its own: the index buffer came with the vertex array.
        Gl.Fill<int>(Gl.IndexBuffer, source.Indices, changesOften);
        Bytes =
            (long)source.Positions.Length * sizeof(Vector3)
            + (long)source.Vertices.Length * sizeof(Vertex)
            + (long)source.Indices.Length * sizeof(int);
        // Only the top byte of Glow counts: 0x01000000 is glossy, 0x00FFFFFF is not.
        HasGloss = Array.Exists(source.Vertices, static vertex => vertex.Glow >> 24 != 0);
    }

    /// <summary>Gives the bound mesh the copies for its next instanced draw.</summary>
    public void SetCopies(List<MeshCopy> seen)
    {
        if (copies == 0)
        {
            copies = Rlgl.LoadVertexBuffer(null, 0, true);
            // One attribute holds at most four floats, so a copy is spread over one for each 16
            // bytes.
            for (var row = 0; row < sizeof(MeshCopy) / sizeof(Vector4); row++)
            {
                Describe(FirstCopyAttribute + (uint)row, 4, Gl.Float, sizeof(MeshCopy), row * sizeof(Vector4));
                // Advances once per copy instead of once per vertex.
                Rlgl.SetVertexAttributeDivisor(FirstCopyAttribute + (uint)row, 1);
            }
        }
        Rlgl.EnableVertexBuffer(copies);
        // The span is the list's own storage, so the list must not change during the upload.
        Gl.Fill<MeshCopy>(Gl.VertexBuffer, CollectionsMarshal.AsSpan(seen), changesOften: true);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        // The copies may still be 0, which OpenGL skips when deleting.
        foreach (var buffer in (ReadOnlySpan<uint>)[positions, vertices, indices, copies])
            Rlgl.UnloadVertexBuffer(buffer);
    }
}
