namespace Trundale.Game.Garage;

/// <summary>The designers' login ladder: one entry a calendar day, taken in order and started over after the last.</summary>
public sealed record DailyLoginData
{
    /// <summary>Kept with the table; nothing pays it.</summary>
    public int defaultReward { get; init; }

    public DailyLoginReward[] dailyLoginRewardData { get; init; } = [];
}
