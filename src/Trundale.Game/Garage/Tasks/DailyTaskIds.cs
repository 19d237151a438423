namespace Trundale.Game.Garage;

/// <summary>The daily tasks that the game counts, by their row in the table.</summary>
public static class DailyTaskIds
{
    public const int Obstacle = 0;
    public const int Passenger = 1;
    public const int Kilometre = 2;
    public const int Pedestrian = 3;
}
