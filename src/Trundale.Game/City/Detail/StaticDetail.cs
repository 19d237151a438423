namespace Trundale.Game.City;

/// <summary>What the static detail components share: the measuring point and the two device preferences.</summary>
public static class StaticDetail
{
    /// <summary>1 asks for less detail; nothing in the game writes it yet, so a player's settings file may.</summary>
    public const string LowerDetailKey = "LowerDetail";

    /// <summary>1 marks a weak device.</summary>
    public const string LowDeviceKey = "lowDevice";

    /// <summary>Seconds between two looks of a static detail component.</summary>
    public const float CheckSeconds = 1;

    public static bool IsLowerDetail => Prefs.GetInt(LowerDetailKey) == 1;

    public static bool IsLowDevice => Prefs.GetInt(LowDeviceKey) == 1;

    /// <summary>The node to measure from: the one a designer gave, else the player's vehicle.</summary>
    public static Node? Measured(Node? player) =>
        player.IsAlive() ? player
        : MobileController.Instance?.player is { } car && car.IsAlive() ? car
        : null;
}
