namespace Trundale.Game.Garage;

/// <summary>What a beginner task counts.</summary>
public enum BeginnerGoal
{
    BusStops,
    Passengers,
    Kilometres,
}
