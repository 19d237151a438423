namespace Trundale.Game.Garage;

/// <summary>The amount that the two older reward windows announce. Nothing in the game writes it, so it reads 0.</summary>
public static class RewardedSumKey
{
    public const string Key = "RewardedSum";

    public static int Read() => Prefs.GetInt(Key);
}
