namespace Trundale.Game.Vehicle;

/// <summary>What the driving model asks of the car logic that sits beside it on a player's car.</summary>
public interface ICarLogic
{
    /// <summary>Raised when the car takes damage.</summary>
    event Action? OnCarGetDMG;

    /// <summary>Runs cruise control after the inputs of a frame are read, with the pedals as the player holds them.</summary>
    void ApplyCruiseControl(float playerBrake, float playerHandbrake);
}
