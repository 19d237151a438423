/*
 * Holds game-wide settings read from JSON once, when the class is first used; Game takes its car
 * lists from PlayerCars, not from the table.
 */
using Trundale.Content.Vehicles;

namespace Trundale.Content.Tables;

/// <summary>The game-wide designer assets, read once from their tables.</summary>
public static class DesignerAssets
{
    public static MultiplayerSettings Game { get; } =
        Assets.ReadTable<MultiplayerSettings>("tables/game.json") with
        {
            playerCars = PlayerCars.Garage,
            dreamCars = PlayerCars.DreamCars,
        };

    public static BotsSettings Bots { get; } = Assets.ReadTable<BotsSettings>("tables/bots.json");

    /// <summary>
    /// Must stay below Game, since static initialisers run in textual order.
    /// </summary>
    public static SettingsData All { get; } = new() { multiplayerSettings = Game };
}
