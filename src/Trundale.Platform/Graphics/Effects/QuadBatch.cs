namespace Trundale.Platform.Graphics;

/// <summary>A mesh of loose quads that is filled anew for each view.</summary>
internal sealed class QuadBatch(string name)
{
    private Mesh mesh = Allocate(name, 1);
    private int count;

    /// <summary>Starts over, with room for at least so many quads.</summary>
    public void Begin(int capacity)
    {
        if (capacity * 4 > mesh.Positions.Length)
            mesh = Allocate(name, (int)BitOperations.RoundUpToPowerOf2((uint)capacity));
        count = 0;
    }

    /// <summary>The corners are the picture's bottom left, top left, top right and bottom right.</summary>
    /// <param name="across">How much of the picture's width the quad shows, from its left edge.</param>
    public void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, float across = 1)
    {
        var (first, packed) = (4 * count++, color.Packed);
        ReadOnlySpan<Vector3> corners = [a, b, c, d];
        ReadOnlySpan<Vector2> uvs = [new(0, 1), new(0, 0), new(across, 0), new(across, 1)];
        corners.CopyTo(mesh.Positions.AsSpan(first));
        for (var i = 0; i < 4; i++)
            mesh.Vertices[first + i] = new Vertex(Vector3.Up, uvs[i], packed, 0, 0);
    }

    public void Add(Vector3 center, Vector3 halfRight, Vector3 halfUp, Color color, float across = 1) =>
        Add(
            center - halfRight - halfUp,
            center - halfRight + halfUp,
            center + halfRight + halfUp,
            center + halfRight - halfUp,
            color,
            across
        );

    public Mesh? End()
    {
        if (count == 0)
            return null;
        mesh.TriangleCount = 2 * count;
        mesh.MarkChanged();
        return mesh;
    }

    private static Mesh Allocate(string name, int quads)
    {
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + pattern[i % 6];
        return new Mesh(name, new Vector3[quads * 4], new Vertex[quads * 4], indices);
    }
}
