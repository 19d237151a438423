using Trundale.Content.Locations;

namespace Trundale.Content.Screens;

/// <summary>
/// The in-game menu of a driving scene: the HUD over the road, the pause window with its map, and the popups. The
/// HUD keeps to the edges, so that the middle of the road stays clear.
/// </summary>
public static partial class InGameScreens
{
    private const float Edge = 20;
    private const float RoundButton = 52;

    /// <summary>The room's chat, built after everything else of the town so that no other view's id moves for it.</summary>
    public static void AddChat(Town town)
    {
        if (town.Root.GetInChildren<NGameMenu>(includeHidden: true) is { } menu)
            Chat(menu.Node, town, menu);
    }

    public static NGameMenu Build(Town town)
    {
        var canvas = Ui.Canvas("In-game menu");
        canvas.SetParent(town.Root);
        var menu = canvas.Add(new NGameMenu());
        var hub = town.Root.GetInChildren<MobileController>(includeHidden: true);

        var hud = canvas.Group("HUD");
        menu.UserWidget = hud;
        menu.normalModeObjects = hud.Group("Drive");
        menu.Canvasina = hud.Group("Aids");
        TopBar(menu.normalModeObjects, menu);
        var radar = Radar(menu.Canvasina, town);
        Navigation(town, menu, radar);
        CarPanels(menu.normalModeObjects, menu);
        WorkPanel(menu.normalModeObjects, menu);
        if (hub is not null)
            DrivingControls(menu.normalModeObjects, menu, hub);
        RidingButtons(menu.normalModeObjects);

        Header(canvas, menu);
        PauseWindow(canvas, town, menu);
        SettingsWindow(canvas, menu);
        HiringWindow(canvas, menu);
        LoadingPage(canvas, menu);
        Popups(canvas, menu);
        Progress(canvas, menu);
        Rewards(canvas, menu);
        return menu;
    }
}
