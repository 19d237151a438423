/*
 * Loads the progress tables once into static properties, so a missing or malformed table surfaces
 * as a type initialisation failure on first use. Only the work list is reshaped: its taxi row
 * passes through TaxiTable.With.
 */
namespace Trundale.Content.Tables;

/// <summary>The designers' tables of the player's progress, read once.</summary>
public static class ProgressTables
{
    public static ReputationData Reputation { get; } = Assets.ReadTable<ReputationData>("tables/reputation.json");

    /// <summary>The jobs; the taxi's carries its prices.</summary>
    public static IReadOnlyList<WorkData> Work { get; } =
    [
        .. Assets
            .ReadTable<WorkData[]>("tables/work.json")
            .Select(job => job.workType == TypeWork.Taxi ? TaxiTable.With(job) : job),
    ];

    public static DailyTasksData DailyTasks { get; } = Assets.ReadTable<DailyTasksData>("tables/daily-tasks.json");

    /// <summary>
    /// The JSON holds an object around the array, hence the private wrapper.
    /// </summary>
    public static int[] BeginnerRewards { get; } =
        Assets.ReadTable<RewardTable>("tables/start-tasks.json").RewardValues;

    private sealed record RewardTable
    {
        public int[] RewardValues { get; init; } = [];
    }
}
