using Trundale.Content.Fittings;
using Trundale.Content.Screens;

namespace Trundale.Content.Locations;

public static partial class DrivingScene
{
    private const int UnderTheHud = -1;

    /// <summary>In metres: a car is put down just above the road and settles on its springs.</summary>
    private const float SpawnLift = 0.3f;

    /// <summary>The hub, the player's car at a spawn point of the plan, the car camera and the driving controls.</summary>
    private static void AddPlayer(Town town)
    {
        var hub = town.Root.GetInChildren<MobileController>(includeHidden: true) ?? Hub.Build(town.Root);
        var camera = AddCarCamera(town);
        hub.carCameraMP = camera;

        var points = town.Root.AddChild("Spawn points");
        var spawnPoints = town
            .Layout.PlacesOf(PlaceKind.Spawn)
            .Select(place =>
                points.AddChild("Spawn point", place.OnRoad.Position + Vector3.Up * SpawnLift, place.OnRoad.Rotation)
            )
            .ToList();

        // Under the HUD, so that a drag over the road orbits the camera and a press on a control does not.
        var road = Ui.Canvas("Road", UnderTheHud);
        road.SetParent(town.Root);
        var orbit = road.Put(SmoothFollow3CamMP.OrbitPadName, new TouchPad(), Place.Fill()).Node;
        road.Add(new TouchblePanelControl { rightTouchPanel = orbit });

        town.Root.AddChild("Player")
            .Add(
                new StartGenerate
                {
                    spawnPoints = spawnPoints,
                    carCam = camera,
                    fitCar = PlayerCarLogic.FitIfMissing,
                }
            );
        // The master's arbiter of drivers and seats, with a view of its own for its requests and answers.
        var seats = town.Root.AddChild("Car owners");
        seats.Add<NetworkView>();
        seats.Add<CarOwnersController>();
        town.Root.AddChild("Gas station window").Add<GasolineWindowBehaviour>();
        town.Root.AddChild("Play settings").Add<GameSettingsController>();
    }

    /// <summary>The instruments, on the HUD that the in-game menu has built.</summary>
    private static void AddDashboard(Town town)
    {
        var menu = town.Root.GetInChildren<NGameMenu>(includeHidden: true);
        var start = town.Root.GetInChildren<StartGenerate>(includeHidden: true);
        var hub = town.Root.GetInChildren<MobileController>(includeHidden: true);
        if (menu?.normalModeObjects is { } drive && start is not null && hub is not null)
            Dashboard.Build(drive, menu, start, hub);
        // Only the player's scheme shows from the first frame; the settings applier keeps it so afterwards.
        hub?.ActiveCarControlButtons();
    }

    private static SmoothFollow3CamMP AddCarCamera(Town town)
    {
        var rig = town.Root.AddChild("Car camera", town.Camera.Node.Position, town.Camera.Node.Rotation);
        var pivot = rig.AddChild("Pivot");
        town.Camera.Node.SetParent(pivot, keepWorldPose: false);
        var camera = rig.Add(new SmoothFollow3CamMP { myCam = town.Camera, pivot = pivot });
        // The scene start switches it on once there is a car to follow.
        camera.Enabled = false;
        return camera;
    }
}
