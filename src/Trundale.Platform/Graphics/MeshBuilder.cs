namespace Trundale.Platform.Graphics;

/// <summary>Assembles a mesh from painted faces. Corners are given clockwise as seen from the front.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private bool isMirrored;

    public int TriangleCount => indices.Count / 3;

    /// <summary>The joint that carries the faces added from now on.</summary>
    public int Joint { get; set; }

    /// <summary>Until the result is disposed, faces are given relative to this place.</summary>
    public Placement At(Vector3 position, float yaw = 0) => At(position, Quaternion.Euler(0, yaw, 0));

    /// <inheritdoc cref="At(Vector3, float)"/>
    public Placement At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var placement = new Placement(this, frame);
        var local = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation);
        local.Translation = position;
        SetFrame(local * frame);
        return placement;
    }

    /// <summary>Until the result is disposed, faces are given relative to where the other builder stands now.</summary>
    public Placement Following(MeshBuilder other)
    {
        var placement = new Placement(this, frame);
        SetFrame(other.frame);
        return placement;
    }

    /// <summary>Adds the same faces on the right and, mirrored in x, on the left.</summary>
    public void BothSides(Action addRightSide)
    {
        addRightSide();
        using (At(Vector3.Zero, Quaternion.Identity, new Vector3(-1, 1, 1)))
            addRightSide();
    }

    /// <summary>Adds one vertex for <see cref="AddTriangle"/>, for surfaces that are smooth or shaded by corner.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Paint paint, Vector2 uv = default) =>
        AddVertex(
            position,
            new Vertex(normal, uv, paint.Color.Packed, paint.NightGlow.WithAlpha(paint.Gloss).Packed, Joint)
        );

    public void AddTriangle(int a, int b, int c)
    {
        // Three adds, not a range of three: that range was an array and a wrapper for every triangle.
        indices.Add(a);
        indices.Add(isMirrored ? c : b);
        indices.Add(isMirrored ? b : c);
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint) => Polygon([a, b, c], paint);

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint) => Polygon([a, b, c, d], paint);

    /// <summary>A textured quad; its corners are the picture's bottom left, top left, top right and bottom right.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint, Vector2 uvMin, Vector2 uvMax) =>
        Polygon([a, b, c, d], paint, [new(uvMin.X, uvMax.Y), uvMin, new(uvMax.X, uvMin.Y), uvMax]);

    /// <summary>A flat, convex face.</summary>
    public void Polygon(ReadOnlySpan<Vector3> corners, Paint paint, ReadOnlySpan<Vector2> uvs = default)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal == Vector3.Zero)
            return;

        normal = Vector3.Normalize(normal);
        var first = positions.Count;
        for (var i = 0; i < corners.Length; i++)
            AddVertex(corners[i], normal, paint, uvs.IsEmpty ? default : uvs[i]);
        for (var i = 2; i < corners.Length; i++)
        {
            // Corners coincide at the tip of a cone, where a quad needs only one triangle.
            if (corners[0] != corners[i - 1] && corners[i - 1] != corners[i] && corners[i] != corners[0])
                AddTriangle(first, first + i - 1, first + i);
        }
    }

    /// <summary>Copies a finished mesh to the present place.</summary>
    public void Add(Mesh mesh)
    {
        var first = positions.Count;
        positions.EnsureCapacity(first + mesh.Positions.Length);
        vertices.EnsureCapacity(first + mesh.Positions.Length);
        indices.EnsureCapacity(indices.Count + mesh.Indices.Length);
        for (var i = 0; i < mesh.Positions.Length; i++)
            AddVertex(mesh.Positions[i], mesh.Vertices[i] with { Joint = Joint });
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    /// <summary>Empties it for another mesh; its lists keep their room.</summary>
    public void Clear()
    {
        positions.Clear();
        vertices.Clear();
        indices.Clear();
        SetFrame(Matrix4x4.Identity);
        Joint = 0;
    }

    public Mesh Build(string name) => new(name, [.. positions], [.. vertices], [.. indices]);

    private int AddVertex(Vector3 position, Vertex vertex)
    {
        positions.Add(Vector3.Transform(position, frame));
        vertices.Add(vertex with { Normal = Vector3.TransformNormal(vertex.Normal, frame).Normalized });
        return positions.Count - 1;
    }

    private void SetFrame(Matrix4x4 matrix) => (frame, isMirrored) = (matrix, matrix.GetDeterminant() < 0);

    public readonly struct Placement(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.SetFrame(previous);
    }
}
