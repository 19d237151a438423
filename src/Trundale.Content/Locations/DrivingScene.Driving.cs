using Trundale.Content.Vehicles;

namespace Trundale.Content.Locations;

public static partial class DrivingScene
{
    private static void AddHub(Town town) => Hub.Build(town.Root);

    // Until the scene start spawns the player's bus, a stand-in puts the 12 m bus at the first spawn point, with a
    // plain chase camera, so that the town can be driven.
    private static void AddTestDrive(Town town)
    {
        var spawn = town.Layout.PlacesOf(PlaceKind.Spawn).First().OnRoad;
        town.Root.AddChild("Test Drive", spawn.Position, spawn.Rotation).Add(new TestDrive { Camera = town.Camera });
    }
}
