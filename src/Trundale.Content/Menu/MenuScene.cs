using Trundale.Content.Locations;
using Trundale.Content.Props;
using Trundale.Content.Screens;
using Trundale.Content.Sounds;
using Trundale.Content.Vehicles;

namespace Trundale.Content.Menu;

/// <summary>The main menu's scene: the depot hall with the player's bus on its turntable.</summary>
public static class MenuScene
{
    public const int BuildIndex = 1;
    public const string Name = "menu";

    public static SceneDefinition Definition { get; } = new(BuildIndex, Name, Build);

    private static IEnumerable<float> Build()
    {
        var root = new Node("Menu");
        var hall = DepotHall.Build(root);
        yield return 0.4f;

        VehicleBuilder.Build(hall.Podium.AddChild("Bus"), Fleet.Garage[0]);
        yield return 0.8f;

        var camera = root.AddChild("Main Camera").Add(new Camera { FieldOfView = DepotHall.CameraFieldOfView });
        camera.Node.Position = hall.CameraPosition;
        camera.Node.LookAt(hall.CameraTarget);
        camera.Node.Add<AudioListener>();
        SceneLook.BuildFixed(root, [camera], DepotHall.Sky);
        SceneAudio.AddPlayers(root, isMenu: true);

        var canvas = Ui.Canvas();
        canvas.SetParent(root);
        var ratio = Logo.Wordmark.Size.Y / Logo.Wordmark.Size.X;
        canvas.Put("Logo", new Sprite { Icon = Logo.Wordmark }, Place.TopLeft(40, 36, 260, 260 * ratio));
    }
}
