namespace Trundale.Game.Vehicle;

/// <summary>Drives a car in place of a player: a traffic driver, or a tram that loops its track.</summary>
public interface IAutopilot
{
    /// <summary>The car has been wrecked; the autopilot lets go of it and tells its spawner.</summary>
    void OnCarWrecked(CarLogick car);
}
