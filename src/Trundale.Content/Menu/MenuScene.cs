using Trundale.Content.Locations;
using Trundale.Content.Props;
using Trundale.Content.Screens;
using Trundale.Content.Sounds;
using Trundale.Content.Vehicles;

namespace Trundale.Content.Menu;

/// <summary>The main menu's scene: the depot hall with the player's bus on its turntable, and the menu's screens.</summary>
public static class MenuScene
{
    public const int BuildIndex = 1;
    public const string Name = "menu";

    public static SceneDefinition Definition { get; } = new(BuildIndex, Name, Build);

    private static IEnumerable<float> Build()
    {
        var root = new Node("Menu");
        Hub.Build(root);
        var hall = DepotHall.Build(root);
        yield return 0.4f;

        // The start-up scene has read the save record, so the bus on show is the one the player will drive.
        List<(Node, BusPaint?, InitialisationParametrs?)> models = [];
        foreach (var share in GarageDepot.BuildModels(hall.Podium, models))
            yield return 0.4f + 0.2f * share;
        // The hall's fittings and lamps are its detail; it has no plainer version to fall back on.
        var hallNode = hall.Podium.Parent!;
        root.Add(
            new AngarGraphicControl
            {
                hightObjects = [.. hallNode.Children.Where(node => node.Name is "Fittings" or "Lamp")],
            }
        );
        // A scene of its own, so that the rental runs on through the drives.
        new Node("Rental clock").Add<MegaTimercontrol>();

        var camera = root.AddChild("Main Camera").Add(new Camera { FieldOfView = DepotHall.CameraFieldOfView });
        camera.Node.Position = hall.CameraPosition;
        camera.Node.LookAt(hall.CameraTarget);
        camera.Node.Add<AudioListener>();
        var cameraControl = camera.Node.Add<MenuCamera>();
        var normalView = root.AddChild("Normal view", camera.Node.Position, camera.Node.Rotation);
        var dreamView = DreamCarStage.Build(root);

        SceneLook.BuildFixed(root, [camera], DepotHall.Sky);
        SceneAudio.AddPlayers(root, isMenu: true);
        root.Add<GameSettingsController>();
        yield return 0.8f;

        var canvas = Ui.Canvas();
        canvas.SetParent(root);
        var menu = new NMenu
        {
            MenuCamera = camera.Node,
            MenuCameraControl = cameraControl,
            MenuCamPosNormal = normalView,
            MenuCamPosDreamCar = dreamView,
        };
        // The level card goes first, so that the menu's windows cover it.
        ProgressScreens.AddToMenu(root, canvas, menu);
        MenuScreens.Build(canvas, menu);
        if (menu.carModeObjects?.Get<ChangingCar>() is { } garage)
            GarageDepot.Feed(garage, models);
        if (menu.carModeObjects?.Find("Turn") is { } pad)
            hall.Podium.Add(new RotatePodium { mySwipe = pad.Get<TouchPad>() });
        root.Add(menu);
    }
}
