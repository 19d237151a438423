namespace Trundale.Content.Tables;

/// <summary>Where the game's links lead: pages shipped with the game, or web addresses.</summary>
public sealed record GameLinks
{
    public static GameLinks All { get; } = Assets.ReadTable<GameLinks>("tables/links.json");

    public required string privacyPolicy { get; init; }

    /// <summary>The drivers' club, which pays once for a first visit.</summary>
    public required string communityPage { get; init; }

    /// <summary>The club's chat channel, which pays once too.</summary>
    public required string channelPage { get; init; }

    public required string otherGamesPage { get; init; }

    /// <summary>The game's own page, where the rating popup sends the player.</summary>
    public required string storePage { get; init; }
}
