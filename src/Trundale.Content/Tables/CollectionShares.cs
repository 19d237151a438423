namespace Trundale.Content.Tables;

/// <summary>Which items of each collection every town hides, read from the designers' table.</summary>
public sealed record CollectionShares
{
    public static CollectionShares All { get; } = Assets.ReadTable<CollectionShares>("tables/collections.json");

    /// <summary>By set, the name its places carry in a town's plan.</summary>
    public string[] placeNames { get; init; } = [];

    public Dictionary<string, CollectionRange> towns { get; init; } = [];

    /// <summary>The set a place of this name belongs to, or -1.</summary>
    public int SetOf(string placeName) => Array.IndexOf(placeNames, placeName);
}
