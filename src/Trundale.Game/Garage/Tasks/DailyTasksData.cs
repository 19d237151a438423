namespace Trundale.Game.Garage;

/// <summary>The designers' daily-task table.</summary>
public sealed record DailyTasksData
{
    /// <summary>Money per unit for a row whose own reward is 0.</summary>
    public int defaultReward { get; init; }

    public DailyTask[] dailyTasksData { get; init; } = [];

    public int RewardPerUnit(int id) => dailyTasksData[id].reward is > 0 and var own ? own : defaultReward;
}
