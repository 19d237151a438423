namespace Trundale.Game.Garage;

/// <summary>One row of the daily-task table; its place in the table is the task's identity.</summary>
public sealed record DailyTask
{
    /// <summary>The text key of the task.</summary>
    public string name { get; init; } = "";

    /// <summary>Money per unit of the target.</summary>
    public int reward { get; init; }

    /// <summary>The targets one is drawn from.</summary>
    public int[] amount { get; init; } = [];
}
