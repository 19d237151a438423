namespace Trundale.Content.Tables;

/// <summary>One town's share of the collections: by set, the first index it hides and how many.</summary>
public sealed record CollectionRange
{
    public int[] first { get; init; } = [];
    public int[] count { get; init; } = [];
}
