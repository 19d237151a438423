namespace Trundale.Content.Locations;

/// <summary>Gives a scene its sun, its air, the effects of its cameras and the applier of the display settings.</summary>
public static class SceneLook
{
    /// <summary>For a location, which follows the player's choice of day or night.</summary>
    public static QualitySettingsController Build(
        Node root,
        Camera[] cameras,
        Lightmap? day = null,
        Lightmap? night = null
    )
    {
        var quality = BuildFixed(root, cameras, Skies.Day);
        quality.Node.Add(
            new LightMapSwitcher
            {
                DirectLight = quality.directLight,
                DaySkybox = Skies.Day,
                NightSkybox = Skies.Night,
                DayIntensity = Skies.DaySunIntensity,
                NightIntensity = Skies.NightSunIntensity,
                DayFar = day is null ? [] : [day],
                NightFar = night is null ? [] : [night],
            }
        );
        return quality;
    }

    /// <summary>For a scene whose light never changes, such as the menu's depot.</summary>
    public static QualitySettingsController BuildFixed(Node root, Camera[] cameras, Sky sky)
    {
        var look = root.AddChild("Look");
        look.Add(new Atmosphere { Sky = sky });
        var sun = look.AddChild("Sun", Vector3.Zero, Skies.SunRotation)
            .Add(new Light(LightKind.Sun) { Intensity = Skies.DaySunIntensity });
        var probe = look.AddChild("Reflections").Add<SkyReflections>();
        foreach (var camera in cameras)
        {
            camera.CullingMask = camera.CullingMask.Without(Layers.MapIcons);
            camera.Node.Add<PostEffect>();
            camera.Node.Add<FXAA>();
        }
        return look.Add(
            new QualitySettingsController
            {
                cameras = cameras,
                directLight = sun,
                reflectionProbe = probe.Node,
            }
        );
    }
}
