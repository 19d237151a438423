namespace Trundale.Content.Locations;

/// <summary>A town's finished meshes, shapes and pictures. They never change, so every visit shares them.</summary>
public sealed class TownModel
{
    private static readonly Action<TownSite>[] Trades =
    [
        Terrain.Lay,
        site => new Roads(site).Lay(),
        site => new Waterside(site).Lay(),
        site => new Markings(site).Lay(),
        site => new Tracks(site).Lay(),
        site => new Venues(site).Lay(),
        site => new Kerbside(site).Lay(),
        site => new Housing(site).Lay(),
        site => new Farmland(site).Lay(),
        site => new Greenery(site).Lay(),
        site => new Woods(site).Lay(),
    ];

    // Only the town last visited is kept: six of them would fill the memory.
    private static TownModel? latest;

    private TownModel(TownSite site)
    {
        Layout = site.Layout;
        Chunks = [.. site.Chunks];
        GroundShapes = [.. site.GroundShapes];
        Solids = site.Solids;
        Trees = site.Trees;
        Houses = site.Houses;
        Fields = site.Fields;
        Signals = site.Signals;
        NameBoards = site.NameBoards;
        Pickups = site.Pickups;
        Navigation = TownNavigation.Build(Layout);
        (DayLight, NightLight) = site.Light.Bake();
        Map = new TownMap(Layout, Solids, Fields, Trees);
    }

    public TownLayout Layout { get; }

    public NavMesh Navigation { get; }

    public Lightmap DayLight { get; }

    public Lightmap NightLight { get; }

    public TownMap Map { get; }

    public IReadOnlyList<Solid> Solids { get; }

    public IReadOnlyList<PlantedTree> Trees { get; }

    public IReadOnlyList<HouseLot> Houses { get; }

    public IReadOnlyList<FieldLot> Fields { get; }

    /// <summary>The traffic lights' posts, at every approach to a junction with signals.</summary>
    public IReadOnlyList<SignalPost> Signals { get; }

    public IReadOnlyList<NameBoard> NameBoards { get; }

    /// <summary>Where the repair pickups float.</summary>
    public IReadOnlyList<Pose> Pickups { get; }

    internal IReadOnlyList<Chunk> Chunks { get; }

    internal IReadOnlyList<(SurfaceMaterial Material, Mesh Mesh)> GroundShapes { get; }

    public static TownModel Of(TownLayout layout)
    {
        foreach (var _ in Prepare(layout)) { }
        return latest ?? throw new InvalidOperationException("The town was not built.");
    }

    /// <summary>Builds a town unless it is the one kept, yielding its progress in 0..1.</summary>
    public static IEnumerable<float> Prepare(TownLayout layout)
    {
        // A kept town still takes as many steps, so that a load lasts as many frames whether it was kept or not,
        // and one seed and one script always play the same frames.
        var isKept = latest?.Layout == layout;
        var site = isKept ? null : new TownSite(layout);
        for (var i = 0; i < Trades.Length; i++)
        {
            if (site is not null)
                Trades[i](site);
            yield return (i + 1f) / (Trades.Length + 1);
        }
        if (site is not null)
            latest = new TownModel(site);
    }
}
