namespace Trundale.Game.Garage;

/// <summary>What a rewarded video pays, set on <see cref="AdsController.typeReward"/> just before asking for it.</summary>
public static class RewardCodes
{
    public const int SoftMoney = 0;
    public const int HardMoney = 1;
    public const int Refuel = 2;
    public const int Repair = 3;
    public const int DailyTasks = 4;
    public const int BusRental = 5;
}
