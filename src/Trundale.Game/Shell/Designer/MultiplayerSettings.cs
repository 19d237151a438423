namespace Trundale.Game.Shell;

/// <summary>The designers' game-wide values, for single-player play as well, in spite of the name.</summary>
public sealed record MultiplayerSettings
{
    public const string DefaultForgottenItemPrefixKey = "PassengerForgot";
    public const string DefaultForgottenItemSuffixKey = "ForgottenItemGoldSuffix";

    public bool multiplayerModeEnable { get; init; }

    /// <summary>The address that the reachability probe asks; empty for the room service's own status address.</summary>
    public string testLink { get; init; } = "";

    /// <summary>Seconds between two reachability probes.</summary>
    public float checkInternetDelay { get; init; }

    /// <summary>Seconds after a counted collision before a car counts another.</summary>
    public float CollisionDelay { get; init; }

    /// <summary>The relative speed, in m/s, from which a car knocks a pedestrian down.</summary>
    public float peopleDMGfromCarVelocity { get; init; }

    /// <summary>A factor on the damage of a collision.</summary>
    public float carCollisionDMG { get; init; }

    /// <summary>The relative speed, in m/s, above which a collision is a crash.</summary>
    public float crashMinimalForce { get; init; }

    public int defaultRewardSoftMoney { get; init; } = 20000;
    public int defaultRewardHardMoney { get; init; } = 2;
    public int socialNetworkReward { get; init; } = 20000;
    public int discordReward { get; init; } = 20000;

    /// <summary>The garage's vehicles, by bus index.</summary>
    public IReadOnlyList<Template> playerCars { get; init; } = [];

    public IReadOnlyList<Template> dreamCars { get; init; } = [];

    /// <summary>The fare of one passenger, by bus index.</summary>
    public IReadOnlyList<int> priceProezd { get; init; } = [];

    /// <summary>How many upgrades the shop has.</summary>
    public int sumUpgrades { get; init; } = 4;

    public IReadOnlyList<Color> carPlateColors { get; init; } = [];

    public string forgottenItemPrefixKey { get; init; } = DefaultForgottenItemPrefixKey;
    public string forgottenItemSuffixKey { get; init; } = DefaultForgottenItemSuffixKey;
    public IReadOnlyList<string> forgottenItemItemKeys { get; init; } = [];
}
