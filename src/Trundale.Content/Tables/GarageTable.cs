namespace Trundale.Content.Tables;

/// <summary>The garage's own designer values.</summary>
public sealed record GarageTable(IReadOnlyList<int> UpgradePrices)
{
    public static GarageTable Values { get; } = Assets.ReadTable<GarageTable>("tables/garage.json");
}
