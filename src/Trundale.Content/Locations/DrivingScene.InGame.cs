using Trundale.Content.Screens;

namespace Trundale.Content.Locations;

public static partial class DrivingScene
{
    /// <summary>The HUD and the in-game menu come last, so that they find the hub and the car's controls.</summary>
    private static void AddInGameMenu(Town town)
    {
        InGameScreens.Build(town);
        AddCollections(town);
        AddCollectionTutorial(town);
    }

    // The collections are explained where the first of their items waits, the first time the player comes near.
    private static void AddCollectionTutorial(Town town)
    {
        if (town.Layout.PlacesOf(PlaceKind.Collection).FirstOrDefault() is not { } first)
            return;
        town.Root.AddChild("Collection tutorial", first.OnRoad.Position).Add<CheckDistanceForTutorial>();
    }
}
