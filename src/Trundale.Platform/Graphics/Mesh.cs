using System.Buffers;

namespace Trundale.Platform.Graphics;

/// <summary>Triangles, wound clockwise as seen from their front: the normal of (a, b, c) is (b - a) × (c - a).</summary>
public sealed class Mesh(string name, Vector3[] positions, Vertex[] vertices, int[] indices)
{
    public string Name => name;

    /// <summary>Writable, like <see cref="Vertices"/>; call <see cref="MarkChanged"/> afterwards.</summary>
    public Vector3[] Positions => positions;

    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    /// <summary>How many triangles are drawn: all, unless the mesh is a buffer that is only partly filled.</summary>
    public int TriangleCount { get; set; } = indices.Length / 3;

    public Bounds Bounds { get; private set; } = Bounds.Of(positions);

    /// <summary>Rises with every change, which tells the window to upload the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>A copy that can be changed without touching this mesh, which templates share.</summary>
    public Mesh Clone() => new(name, [.. positions], [.. vertices], indices);

    public void MarkChanged()
    {
        Bounds = Bounds.Of(positions);
        Version++;
    }

    /// <summary>Points each vertex's normal along the triangles that use it.</summary>
    public void RecalculateNormals()
    {
        // A dented body is mended a little every frame; a rented buffer keeps that from allocating each time.
        var sums = ArrayPool<Vector3>.Shared.Rent(positions.Length);
        Array.Clear(sums, 0, positions.Length);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            sums[a] += normal;
            sums[b] += normal;
            sums[c] += normal;
        }
        for (var i = 0; i < vertices.Length; i++)
        {
            if (i < positions.Length && sums[i] != Vector3.Zero)
                vertices[i] = vertices[i] with { Normal = Vector3.Normalize(sums[i]) };
        }
        ArrayPool<Vector3>.Shared.Return(sums);
        Version++;
    }

    public override string ToString() => name;
}
