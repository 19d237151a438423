using Trundale.Content.Vehicles;

namespace Trundale.Content.Locations;

// Until the scene start spawns the player's bus, the town gets a hub and a stand-in that puts a 12 m bus at its first
// spawn point, with a plain chase camera, so that it can be driven.
public static partial class DrivingScene
{
    private static void AddTestDrive(Town town)
    {
        Hub.Build(town.Root);
        var spawn = town.Layout.PlacesOf(PlaceKind.Spawn).First().OnRoad;
        town.Root.AddChild("Test Drive", spawn.Position, spawn.Rotation).Add(new TestDrive { Camera = town.Camera });
    }
}
