/*
 * Gathers the town's geometry and solid boxes as the builders lay them, and hands the result over
 * as meshes. What is seen goes through Square, which sorts it by batch and position into builders
 * for near, middle and far forms; what tyres touch goes through ShapeOf, by material. Ribbon,
 * Stripe and Patch come down to Face, which feeds both. Chunks and GroundShapes build their meshes
 * anew on each enumeration, so read them once the laying is done.
 */
namespace Trundale.Content.Locations;

/// <summary>A town under construction: what its builders have laid so far.</summary>
internal sealed partial class TownSite(TownLayout layout)
{
    private readonly Dictionary<
        (Batch Batch, int X, int Z),
        (MeshBuilder Near, MeshBuilder Middle, MeshBuilder Far)
    > squares = [];
    private readonly Dictionary<SurfaceMaterial, MeshBuilder> grounds = [];

    public TownLayout Layout => layout;

    public Landform Land => layout.Land;

    public TownPalette Palette => layout.Plan.Palette;

    /// <summary>
    /// One sequence serves the whole town, so an added, dropped or moved draw changes what later
    /// draws give.
    /// </summary>
    public SeededRandom Random { get; } = new(layout.Plan.Seed);

    public Plots Plots { get; } = new(layout);

    public Lightmaps Light { get; } = new(layout.Land);

    public List<Solid> Solids { get; } = [];

    public IEnumerable<Chunk> Chunks =>
        from square in squares
        let name = $"{square.Key.Batch.Name} {square.Key.X} {square.Key.Z}"
        let middle = square.Value.Middle
        let far = square.Value.Far
        select new Chunk(
            square.Key.Batch,
            square.Value.Near.Build(name),
            middle.TriangleCount > 0 ? middle.Build(name) : null,
            far.TriangleCount > 0 ? far.Build(name) : null
        );

    public IEnumerable<(SurfaceMaterial Material, Mesh Mesh)> GroundShapes =>
        grounds.Select(ground => (ground.Key, ground.Value.Build("Ground")));

    /// <summary>The forms of a square; the middle one stays empty unless the batch has middle forms.</summary>
    public (MeshBuilder Near, MeshBuilder Middle, MeshBuilder Far) Square(Batch batch, Vector3 place)
    {
        // Floor, not a plain cast, keeps squares equal in size across zero: with 50 m squares, x =
        // -3 falls in square -1, where a cast would give 0.
        var key = (
            batch,
            (int)MathF.Floor(place.X / batch.SquareMetres),
            (int)MathF.Floor(place.Z / batch.SquareMetres)
        );
        if (!squares.TryGetValue(key, out var square))
            squares[key] = square = (new MeshBuilder(), new MeshBuilder(), new MeshBuilder());
        return square;
    }

    public MeshBuilder ShapeOf(SurfaceMaterial material)
    {
        if (!grounds.TryGetValue(material, out var shape))
            grounds[material] = shape = new MeshBuilder();
        return shape;
    }

    /// <summary>
    /// The first corner alone picks the square and the shade, so a face that straddles two squares
    /// belongs whole to one.
    /// </summary>
    public void Face(Surface surface, params ReadOnlySpan<Vector3> corners)
    {
        // Noise of 0, 0.5 and 1 with a mottle of 0.05 gives shades of 0.95, 1 and 1.05.
        var shade = 1 + surface.Mottle * (2 * Land.Noise(corners[0].XZ / 9) - 1);
        var paint = new Paint(surface.Color.Shaded(shade), surface.Gloss);
        var (near, _, far) = Square(surface.Batch, corners[0]);
        near.Polygon(corners, paint);
        if (surface.Batch == Batch.Ground && !surface.IsDetail)
            far.Polygon(corners, paint);
        if (surface.Grip is not null)
            ShapeOf(surface.Grip).Polygon(corners, paint);
    }

    /// <summary>The strip between two lines of equally many points. It faces up when the first is on the left.</summary>
    public void Ribbon(Surface surface, Polyline left, Polyline right)
    {
        for (var i = 1; i < left.Points.Count; i++)
            Face(surface, left.Points[i - 1], left.Points[i], right.Points[i], right.Points[i - 1]);
    }

    public void Stripe(Surface surface, Polyline line, float width) =>
        Ribbon(surface, line.Shifted(-width / 2), line.Shifted(width / 2));

    /// <summary>A rectangle that lies on the land.</summary>
    public void Patch(Surface surface, Pose centre, float width, float length, float lift = 0)
    {
        // Each corner is set on the land by itself, so the patch tilts with the slope.
        Face(surface, Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));

        Vector3 Corner(int right, int forward) =>
            Land.OnGround(centre.Moved(right * width / 2, forward * length / 2).Position, lift);
    }
}
