namespace Trundale.Content.Tables;

/// <summary>Where the game's links lead: pages shipped with the game, or web addresses.</summary>
public sealed record GameLinks
{
    public static GameLinks All { get; } = Assets.ReadTable<GameLinks>("tables/links.json");

    public required string privacyPolicy { get; init; }
}
