using Trundale.Content.Screens;

namespace Trundale.Content.Locations;

public static partial class DrivingScene
{
    /// <summary>The HUD and the in-game menu come last, so that they find the hub and the car's controls.</summary>
    private static void AddInGameMenu(Town town) => InGameScreens.Build(town);
}
