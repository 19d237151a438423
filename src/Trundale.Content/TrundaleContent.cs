/*
 * Assembles the game's scenes and resource catalogue on first access to Game and returns the same
 * instance from then on. Each content area registers its own resources before the scene list is
 * made.
 */
using Trundale.Content.Characters;
using Trundale.Content.Locations;
using Trundale.Content.Menu;
using Trundale.Content.Sounds;
using Trundale.Content.Startup;
using Trundale.Content.Tables;
using Trundale.Content.Traffic;
using Trundale.Content.Vehicles;

namespace Trundale.Content;

/// <summary>The whole game as the host runs it: every scene, and every resource that rules ask for by path.</summary>
public static class TrundaleContent
{
    /// <summary>
    /// Lazy runs Assemble once even if threads race for it, and a failure is rethrown on later
    /// accesses, not retried.
    /// </summary>
    private static readonly Lazy<GameContent> Shared = new(Assemble);

    public static GameContent Game => Shared.Value;

    private static GameContent Assemble()
    {
        var resources = new ResourceCatalog();
        resources.Add("loc", () => Assets.ReadText("loc.xml"));
        SceneAudio.Register(resources);
        CharacterTemplates.Register(resources);
        Drops.Register(resources);
        resources.Add(SettingsData.ResourcePath, () => DesignerAssets.All);
        PlayerCars.Register(resources);
        TrafficCars.Register(resources);

        List<SceneDefinition> scenes = [StartupScene.Definition, MenuScene.Definition, .. DrivingScene.All];

        // Configure is only handed over here; the layer matrix stays untouched until it is
        // invoked.
        return new GameContent(scenes, resources) { Configure = CollisionLayers.Configure };
    }
}
