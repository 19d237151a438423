using Trundale.Content.Screens;
using Trundale.Content.Tables;

namespace Trundale.Content.Startup;

/// <summary>The first scene: settings and progress are read, the start-up questions asked, and the menu loaded.</summary>
public static class StartupScene
{
    public const int BuildIndex = 0;

    public static SceneDefinition Definition { get; } = new(BuildIndex, "startup", Build);

    private static IEnumerable<float> Build()
    {
        var root = new Node("Startup");
        var screens = StartupScreens.Build(root);
        // The screens wait until the settings are read, so that they come up in the player's language.
        screens.Node.SetActive(false);
        root.Add(new PreloadController { objectsAfterInitialisation = [screens.Node] });
        screens.adsController = AdsGlue();
        yield return 1;
    }

    /// <summary>The advertising glue and its cards, which wait for the player's decision on consent and then stay for the run.</summary>
    private static Node AdsGlue()
    {
        var node = new Node("AdsController") { SurvivesLoads = true };
        node.Add(new AdsController { Settings = DesignerAssets.Game });
        AdScreens.Build(node);
        return node.Hidden();
    }
}
