namespace Trundale.Content.Tables;

/// <summary>The designers' tables of the player's progress, read once.</summary>
public static class ProgressTables
{
    public static ReputationData Reputation { get; } = Assets.ReadTable<ReputationData>("tables/reputation.json");

    public static IReadOnlyList<WorkData> Work { get; } = Assets.ReadTable<WorkData[]>("tables/work.json");

    public static DailyTasksData DailyTasks { get; } = Assets.ReadTable<DailyTasksData>("tables/daily-tasks.json");

    public static int[] BeginnerRewards { get; } =
        Assets.ReadTable<RewardTable>("tables/start-tasks.json").RewardValues;

    private sealed record RewardTable
    {
        public int[] RewardValues { get; init; } = [];
    }
}
