using Trundale.Content.Locations;

namespace Trundale.Content.Screens;

public static partial class InGameScreens
{
    private const float ArrowHeightMetres = 5.5f;
    private const float ArrowLengthMetres = 2.4f;

    private static readonly Material ArrowMaterial = new()
    {
        Color = Theme.Accent,
        Emission = Theme.Accent.Shaded(0.6f),
        IsUnlit = true,
        IsDoubleSided = true,
    };

    /// <summary>The arrow over the car, the radar's camera and the icon it sees, all following the player's car.</summary>
    private static PlayerNavigationControl Navigation(Town town, NGameMenu menu, RadarView radar)
    {
        var root = town.Root.AddChild("Navigation");
        var arrowRoot = root.AddChild("Arrow");
        arrowRoot.Add(new FollowPlayerCar { Offset = new Vector3(0, ArrowHeightMetres, 0) });
        var pivot = arrowRoot.AddChild("Pivot");
        pivot.Add(new MeshRenderer(ArrowMesh()) { Material = ArrowMaterial, CastsShadows = false });
        pivot.SetActive(false);
        menu.NavigationArrow = arrowRoot;

        var radarTarget = root.AddChild("Radar target");
        radarTarget.Add(new FollowPlayerCar { Turns = true });
        var camera = root.AddChild("Radar camera");
        var icon = root.AddChild("Radar icon");
        icon.SetActive(false);
        var flag = camera.AddChild("Flag");
        var radarCamera = camera.Add(
            new RadarCamControl
            {
                target = radarTarget,
                tformsAttentios = [icon],
                pivotFlags = [flag],
                flagVisibles = [false],
            }
        );
        radar.Camera = radarCamera;
        var navigation = root.Add(
            new PlayerNavigationControl
            {
                pivotArrow = pivot,
                radarContr = radarCamera,
                iconTargetForRadar = icon,
            }
        );
        radar.Navigation = navigation;
        return navigation;
    }

    private static Mesh ArrowMesh()
    {
        var builder = new MeshBuilder();
        var (half, tail, neck) = (ArrowLengthMetres / 2, ArrowLengthMetres * 0.18f, ArrowLengthMetres * 0.42f);
        Vector3 At(float x, float z) => new(x, 0, z);
        builder.Polygon([At(0, half), At(neck, 0), At(-neck, 0)], Theme.Accent);
        builder.Polygon([At(tail, 0), At(tail, -half), At(-tail, -half), At(-tail, 0)], Theme.Accent);
        return builder.Build("Navigation arrow");
    }
}
