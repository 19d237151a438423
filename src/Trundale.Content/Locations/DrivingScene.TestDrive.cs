using Trundale.Content.Vehicles;

namespace Trundale.Content.Locations;

// Until the scene start spawns the player's bus, the town gets a hub and a 12 m bus at its first spawn point, with a
// plain chase camera, so that it can be driven.
public static partial class DrivingScene
{
    private static void AddTestDrive(Town town)
    {
        var hub = Hub.Build(town.Root);
        var spawn = town.Layout.PlacesOf(PlaceKind.Spawn).First().OnRoad;
        var bus = PlayerCars
            .TemplateOf(Fleet.CityBus)
            .Instantiate(spawn.Position + Vector3.Up * 0.3f, spawn.Rotation, town.Root);
        hub.player = bus;
        town.Camera.Node.Add(new ChaseCamera { Target = bus.Find("-mesh/Cameras/pivotCamOutside") });
    }
}
