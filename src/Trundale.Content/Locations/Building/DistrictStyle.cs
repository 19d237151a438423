using Trundale.Content.Props;

namespace Trundale.Content.Locations;

/// <summary>How one style of district is built up: a row of assets/tables/districts.json.</summary>
/// <param name="Houses">Along the streets; a kind listed twice comes twice as often. None leaves the district open.</param>
/// <param name="YardHouses">In a second row behind the first.</param>
/// <param name="Setback">Metres of front garden or forecourt between the pavement and a house.</param>
/// <param name="Gap">Metres between neighbouring houses.</param>
/// <param name="Fence">Along the front of each lot, if any.</param>
/// <param name="TreeSpacing">Metres between the trees along a pavement and in the yards.</param>
/// <param name="YardRows">How many rows of yard houses may stand behind the first, each less likely than the last.</param>
/// <param name="HasOldLamps">Cast-iron lanterns in place of the modern lamps.</param>
/// <param name="Crops">Hedged fields in these colours fill the district's free ground, if any are given.</param>
internal sealed record DistrictStyle(
    IReadOnlyList<HouseKind> Houses,
    IReadOnlyList<HouseKind> YardHouses,
    float Setback,
    float Gap,
    IReadOnlyList<TreeKind> Trees,
    float TreeSpacing,
    FenceKind? Fence = null,
    int YardRows = 1,
    bool HasOldLamps = false,
    IReadOnlyList<Color>? Crops = null
)
{
    public const string Park = "Park";

    private static readonly Lazy<IReadOnlyDictionary<string, DistrictStyle>> Table = new(() =>
        Assets.ReadTable<Dictionary<string, DistrictStyle>>("tables/districts.json")
    );

    public static IReadOnlyDictionary<string, DistrictStyle> All => Table.Value;

    public bool IsOpen => Houses.Count == 0;
}
