namespace Trundale.Game.Garage;

/// <summary>Where a daily task stands; stored as these numbers.</summary>
public enum DailyTaskState
{
    NotToday = -1,
    Ready = 0,
    Taken = 1,
    InProgress = 2,
}
