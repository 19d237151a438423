namespace Trundale.Game.Vehicle;

/// <summary>Every tyre mark in the scene, as one mesh over a ring of sections in which the oldest give way.</summary>
public sealed class Skidmarks : Component
{
    /// <summary>The section number that stands for "no trail".</summary>
    public const int NoSection = -1;

    public const int maxMarks = 1024;

    public float markWidth = 0.275f;
    public float groundOffset = 0.02f;

    /// <summary>The least squared distance between two sections of a trail.</summary>
    public float minDistance = 0.1f;

    private const int CornersPerQuad = 4;

    // Two-sided, because a trail twists over where the wheel turns back.
    private static readonly Material Rubber = new()
    {
        Blend = BlendMode.Transparent,
        IsDecal = true,
        IsDoubleSided = true,
    };

    private readonly markSection[] sections = new markSection[maxMarks];
    /// <summary>
    /// Sections added so far, which is also the next section's number; it isn't capped at maxMarks.
    /// </summary>
    private int count;
    private bool isStale;

    public Mesh Mesh { get; } = CreateEmptyMesh();

    /// <summary>Continues the trail that ends in <paramref name="lastIndex"/> and returns its new end.</summary>
    public int AddSkidMark(Vector3 position, Vector3 normal, float intensity, int lastIndex)
    {
        if (intensity < 0)
            return NoSection;
        // The distance is squared, so 0.1 means about 0.32 units. A wheel that has moved less gets
        // the same end back and adds nothing.
        if (lastIndex > 0 && Vector3.DistanceSquared(position, SectionAt(lastIndex).position) < minDistance)
            return lastIndex;

        var centre = position + normal * groundOffset;
        var section = new markSection(centre, normal, Vector3.Zero, MathF.Min(intensity, 1), lastIndex);
        if (lastIndex != NoSection)
        {
            ref var last = ref SectionAt(lastIndex);
            // The edge points sideways, across both travel and normal, and is half a width long:
            // 0.1375 for a width of 0.275. A trail's first section has no travel direction yet, so
            // it borrows the edge of the second; the ref makes that write reach the ring.
            section.toEdge = Vector3.Cross(centre - last.position, normal).Normalized * (markWidth / 2);
            if (last.lastIndex == NoSection)
                last.toEdge = section.toEdge;
        }
        SectionAt(count) = section;
        isStale = true;
        return count++;
    }

    protected override void OnStart()
    {
        // Sections hold world positions, so the node must sit unrotated at the origin for the mesh
        // to match them.
        Node.SetPose(Vector3.Zero, Quaternion.Identity);
        Node.Add(new MeshRenderer(Mesh) { Material = Rubber, CastsShadows = false });
    }

    protected override void OnAfterFrame()
    {
        if (!isStale)
            return;
        isStale = false;
        var quads = 0;
        foreach (var section in sections.AsSpan(0, Math.Min(count, maxMarks)))
        {
            // A trail's start has nothing to join to, and a predecessor's slot may hold a newer,
            // unrelated section. With count at 1030, numbers 0 to 5 are overwritten and sections
            // that follow number 6 or lower are left out.
            if (section.lastIndex == NoSection || section.lastIndex <= count - maxMarks)
                continue;
            WriteEdge(quads * CornersPerQuad, SectionAt(section.lastIndex));
            WriteEdge(quads * CornersPerQuad + 2, section);
            quads++;
        }
        // Quads are packed at the front, so this count hides leftovers from a fuller rebuild.
        Mesh.TriangleCount = quads * 2;
        Mesh.MarkChanged();
    }

    private ref markSection SectionAt(int number) => ref sections[number % maxMarks];

    private void WriteEdge(int vertex, in markSection section)
    {
        Mesh.Positions[vertex] = section.position + section.toEdge;
        Mesh.Positions[vertex + 1] = section.position - section.toEdge;
        var colour = Color.Black.WithAlpha(section.intensity).Packed;
        Mesh.Vertices[vertex] = Mesh.Vertices[vertex + 1] = new Vertex(section.normal, default, colour, 0, 0);
    }

    private static Mesh CreateEmptyMesh()
    {
        const int Corners = maxMarks * CornersPerQuad;
        // Corners 0 and 1 are the earlier section's edges, 2 and 3 the later one's, in the order
        // WriteEdge fills them. The indices never change; mark 1 uses 4, 6, 5, 6, 7, 5.
        int[] quad = [0, 2, 1, 2, 3, 1];
        int[] indices =
        [
            .. Enumerable.Range(0, maxMarks).SelectMany(mark => quad.Select(corner => mark * CornersPerQuad + corner)),
        ];
        return new Mesh("skid marks", new Vector3[Corners], new Vertex[Corners], indices) { TriangleCount = 0 };
    }

    private record struct markSection(Vector3 position, Vector3 normal, Vector3 toEdge, float intensity, int lastIndex);
}
