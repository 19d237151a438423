namespace Trundale.Game.Vehicle;

/// <summary>An AI driver that writes a car's throttle, brake and steering in place of a player.</summary>
public interface ITrafficCarDriver
{
    bool Enabled { get; }

    /// <summary>A thief chasing the player, whose car gets the player's turbo and nitro.</summary>
    bool IsChasingPlayer { get; }
}
