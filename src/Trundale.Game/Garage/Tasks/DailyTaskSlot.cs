namespace Trundale.Game.Garage;

/// <summary>One of today's three tasks as the pause window shows it.</summary>
public sealed class DailyTaskSlot
{
    /// <summary>The task's row in the table.</summary>
    public int Id { get; set; }

    public int Target { get; set; }
    public int Progress { get; set; }
    public int Reward { get; set; }
    public DailyTaskState State { get; set; } = DailyTaskState.NotToday;
}
