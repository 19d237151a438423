namespace Trundale.Game.Garage;

/// <summary>How a rewarded video ended; only Finished pays.</summary>
public enum RewardedAdResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
