namespace Trundale.Game.Garage;

/// <summary>The twelve beginner tasks in their fixed order; each pays its own amount of the designers' table.</summary>
public static class BeginnerLadder
{
    public const int Length = 12;

    private static readonly (BeginnerGoal Goal, string Key, int Target)[] Steps =
    [
        (BeginnerGoal.BusStops, "DailyTask_5", 3),
        (BeginnerGoal.Passengers, "DailyTask_2", 15),
        (BeginnerGoal.Kilometres, "DailyTask_3", 2),
        (BeginnerGoal.BusStops, "DailyTask_5", 10),
        (BeginnerGoal.Passengers, "DailyTask_2", 30),
        (BeginnerGoal.Kilometres, "DailyTask_3", 5),
        (BeginnerGoal.BusStops, "DailyTask_5", 25),
        (BeginnerGoal.Passengers, "DailyTask_2", 100),
        (BeginnerGoal.Kilometres, "DailyTask_3", 10),
        (BeginnerGoal.BusStops, "DailyTask_5", 100),
        (BeginnerGoal.Passengers, "DailyTask_2", 500),
        (BeginnerGoal.Kilometres, "DailyTask_3", 50),
    ];

    /// <summary>The step at an index, or null once the ladder is climbed (or for an index no save should hold).</summary>
    public static (BeginnerGoal Goal, string Key, int Target)? At(int index) =>
        index >= 0 && index < Steps.Length ? Steps[index] : null;
}
