namespace Trundale.Game.Garage;

/// <summary>One rung of the login ladder. Both amounts are paid; a rung with gold shows only its gold.</summary>
public sealed record DailyLoginReward
{
    /// <summary>The rung's number in the designers' sheet; nothing reads it.</summary>
    public int index { get; init; }

    public int rewardSoftMoney { get; init; }

    public int rewardHardMoney { get; init; }

    public bool IsGold => rewardHardMoney >= 1;
}
