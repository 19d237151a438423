/*
 * Builds the workshop's product lists once, by joining rows of the tuning table with textures,
 * meshes and templates made in code. Rows are matched to code-made parts by position, so the order
 * and number of rows in the table must agree with the arrays in TuningParts. AddTo hands the
 * finished lists to a TuningController, and BodyColorIndexOf finds a paint's place in them.
 */
using Trundale.Content.Screens;
using Trundale.Content.Vehicles;

namespace Trundale.Content.Tables;

/// <summary>The workshop's catalogue: prices and levels from its table, meshes and pictures made by code.</summary>
public static class TuningCatalogue
{
    /// <summary>
    /// Must stay the first static member: the lists below are initialised in textual order and all
    /// read from it.
    /// </summary>
    private static readonly Table Read = Assets.ReadTable<Table>("tables/tuning.json");

    public static IReadOnlyList<BodyColor> BodyColors { get; } =
    [.. Read.bodyColors.Select(colour => colour with { texture = ProductPictures.Paint })];

    public static IReadOnlyList<GlassColor> GlassColors { get; } =
    [.. Read.glassColors.Select(glass => glass with { texture = ProductPictures.Glass })];

    /// <summary>Entry 0 leaves the boot lid bare; the others are the wings of <see cref="TuningParts.Spoilers"/>.</summary>
    public static IReadOnlyList<Spoiler> Spoilers { get; } =
    [
        .. Read.spoilers.Select(
            (spoiler, i) =>
                i == 0
                    ? spoiler with
                    {
                        texture = ProductPictures.Stock,
                        spoiler = new Template("Stock spoiler", _ => { }),
                    }
                    : spoiler with
                    {
                        texture = ProductPictures.Spoiler(
                            TuningParts.SpoilerShapes[i - 1].Height,
                            TuningParts.SpoilerShapes[i - 1].Chord,
                            TuningParts.SpoilerShapes[i - 1].HasEndPlates
                        ),
                        spoiler = SpoilerTemplate(TuningParts.Spoilers[i - 1]),
                    }
        ),
    ];

    /// <summary>
    /// Row i takes rim design i and rim mesh i, with no offset as there is for spoilers. A table
    /// with more rows than TuningParts has rims throws here and makes the whole class unusable.
    /// </summary>
    public static IReadOnlyList<WheelDisk> WheelDisks { get; } =
    [
        .. Read.wheelDisks.Select(
            (disk, i) =>
                disk with
                {
                    texture = ProductPictures.Rim(TuningParts.RimDesigns[i]),
                    mesh = TuningParts.Rims[i],
                    material = Material.Default,
                }
        ),
    ];

    public static ProductData WheelTyre { get; } = Read.wheelTyre with { texture = Icons.Wheel };

    public static ProductData SuspensionAdjustment { get; } = Read.suspensionAdjustment with { texture = Icons.Gauge };

    /// <summary>The catalogue entry of a stock paint, or 0 when the catalogue lacks it.</summary>
    public static int BodyColorIndexOf(Color paint)
    {
        // The match is exact colour equality. FindIndex gives -1 for no match, which becomes 0, so
        // a caller cannot tell an unknown paint from the first entry.
        var index = BodyColors.ToList().FindIndex(colour => colour.color == paint);
        return Math.Max(index, 0);
    }

    /// <summary>The scene's workshop singleton, holding the catalogue.</summary>
    public static TuningController AddTo(Node parent) =>
        parent
            .AddChild("Tuning workshop")
            .Add(
                new TuningController
                {
                    bodyColors = BodyColors,
                    glassColors = GlassColors,
                    spoilers = Spoilers,
                    wheelDisks = WheelDisks,
                    wheelTyre = WheelTyre,
                    suspensionAdjustment = SuspensionAdjustment,
                }
            );

    /// <summary>
    /// The renderer is added inside the callback, so each node the template builds gets its own
    /// renderer while the mesh is shared.
    /// </summary>
    private static Template SpoilerTemplate(Mesh mesh) => new(mesh.Name, node => node.Add(new MeshRenderer(mesh)));

    /// <summary>
    /// The empty defaults let a table leave out a section: the matching list is then empty, not
    /// null.
    /// </summary>
    private sealed record Table
    {
        public BodyColor[] bodyColors { get; init; } = [];
        public GlassColor[] glassColors { get; init; } = [];
        public Spoiler[] spoilers { get; init; } = [];
        public WheelDisk[] wheelDisks { get; init; } = [];
        public ProductData wheelTyre { get; init; } = new();
        public ProductData suspensionAdjustment { get; init; } = new();
    }
}
