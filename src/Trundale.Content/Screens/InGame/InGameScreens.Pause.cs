/*
 * Builds the in-game menu's standing screens: the header with balances and name, the pause window
 * with its tabs, the settings window and the loading page. Build calls the four main methods on
 * one canvas, and each stores its nodes, labels and buttons in fields of NGameMenu, which later
 * shows, hides and fills them. PauseWindow has to come before Progress and Rewards, because they
 * add to the daily tasks and profile pages that it leaves on the menu. The settings window borrows
 * WithoutEscape from the popups' half of the class.
 */
using Trundale.Content.Locations;

namespace Trundale.Content.Screens;

public static partial class InGameScreens
{
    private const float PauseWidth = 1040;
    private const float PauseHeight = 560;
    /// <summary>
    /// The side column is fixed and the pages grow into the rest: of the window's 1040, at most 800
    /// is left for them before the gap between the two.
    /// </summary>
    private const float SideWidth = 240;
    private const float MapSide = 420;
    private const float ProfileTileHeight = 150;

    private static void Header(Node canvas, NGameMenu menu)
    {
        // The header and the strip inside it are hidden separately, so both have to be shown
        // before a chip can be seen.
        var header = canvas.Group("Header", Place.TopBar(72)).Hidden();
        menu.S_Header = header;
        var strip = header.Row(Place.TopRight(Edge, Edge, 0, ChipHeight), Theme.GapSmall);
        menu.playerInfoUI = strip.Hidden();
        menu.labelAmountSoftMoney = strip.MoneyChip(Place.Item(0, ChipHeight));
        menu.labelAmountHardMoney = strip.GoldChip(Place.Item(0, ChipHeight));
        menu.labelLevel = strip.Chip(Icons.Star, Theme.Accent, Place.Item(0, ChipHeight));
        // In a chip as the balances are, so that the name reads over a bright wall too.
        menu.testName = strip.Chip(Icons.Person, Theme.Muted, Place.Item(0, ChipHeight));
    }

    private static void PauseWindow(Node canvas, Town town, NGameMenu menu)
    {
        var window = canvas.Window("Pause", PauseWidth, PauseHeight);
        // The menu gets the root, so that switching it takes the whole window along; the content
        // below goes into the body.
        menu.pauseModeObjects = window.Root;
        var body = window.Body.Row(Place.Grow(), Theme.GapLarge);

        var pages = body.Column(Place.Grow(), Theme.Gap);
        var tabs = pages.Row(Place.Item(0, 44), Theme.GapSmall);
        // The handlers are numbered in the order of the tabs, 1 for the map to 4 for the profile,
        // so a tab that is moved or added needs its handler checked too.
        menu.B_Map = tabs.Tab("Map", Icons.Map).OnClick(menu.OnPauseModeTab1_Click);
        menu.B_DailyTasks = tabs.Tab("DailyTasks", Icons.Tasks).OnClick(menu.OnPauseModeTab2_Click);
        menu.B_Activities = tabs.Tab("Activities", Icons.People).OnClick(menu.OnPauseModeTab3_Click);
        menu.B_Profile = tabs.Tab("Profile", Icons.Person).OnClick(menu.OnPauseModeTab4_Click);
        // Daily tasks come with their own screen, which shows their tab; the room's tab shows in online scenes only.
        menu.B_DailyTasks.Node.SetActive(false);
        menu.B_Activities.Node.SetActive(false);
        // This is the tab button's node, not the room page, which is kept in Tab_Activitys.
        menu.G_Activity = menu.B_Activities.Node;
        // The mark is a child of the tab button, so it can be seen only while the tab itself is
        // shown.
        menu.exclamationMarkOfDailyTasks = menu.B_DailyTasks.Node.Icon(Icons.Warning, 18, Theme.Accent).Node;

        // The pages lie over one another in this group, and the last three start hidden; two shown
        // at once would overlap.
        var stage = pages.Group("Pages", Place.Grow());
        menu.Tab_Map = MapPage(stage, town, menu);
        // Left empty here. DailyTasksPage puts its column into this group when Progress runs, so
        // the group must exist by then.
        menu.Tab_DailyTasks = stage.Group("Daily tasks").Hidden();
        menu.Tab_Activitys = RoomPage(stage, canvas);
        menu.Tab_Profile = ProfilePage(stage, menu);

        var side = body.Column(Place.Item(SideWidth, 0), Theme.GapSmall);
        TownCard(side, town);
        side.Spacer();
        side.Button("Continue", Weight.Primary, Icons.Play).OnClick(menu.ClosePauseWindowButton_Click);
        side.Button("Settings", Weight.Normal, Icons.Settings).OnClick(menu.OpenSettingsWindowButton_Click);
        side.Button("HiredDrivers", Weight.Normal, Icons.People).OnClick(menu.OpenHiringDriversWindowButton_Click);
        side.Button("Restart", Weight.Normal, Icons.Restart).OnClick(menu.OnRestartButton_Click);
        side.Button("ExitToMenu", Weight.Quiet, Icons.Exit).OnClick(menu.OnMenuButton_Click);
        // The colours are only handed to the menu here; no tab is tinted by this method.
        menu.activeButtonColor = Theme.Selected;
        menu.inactiveButtonColor = Theme.Control;
    }

    /// <summary>Where the player is driving, over the pause window's buttons.</summary>
    private static void TownCard(Node side, Town town)
    {
        var card = side.Card("Town", Place.Item(), Flow.Column(Theme.GapSmall, Theme.Gap));
        var head = card.Row(Place.Item(0, 30), Theme.GapSmall);
        head.Icon(Icons.Pin, 22, Theme.Accent);
        // Both keys are made from the location's name: a location X needs a text "LocationX" for
        // the heading and "LocationXInfo" for the paragraph below.
        head.Text($"Location{town.Location}", Theme.TextHeading, Place.Grow()).Bold();
        card.Paragraph($"Location{town.Location}Info", Theme.TextSmall);
    }

    /// <summary>The online tab: the room, the player's own nick and who else is in it, the master marked.</summary>
    private static Node RoomPage(Node stage, Node canvas)
    {
        var page = stage.Column(Place.Fill(), Theme.Gap).Hidden();
        var card = page.Card("Room", Place.Grow(), Flow.Column(Theme.GapSmall, Theme.Gap));
        var head = card.Row(Place.Item(0, 30), Theme.GapSmall);
        head.Icon(Icons.People, 22, Theme.Accent);
        head.Text("RoomName", Theme.TextBody).Tinted(Theme.Muted);
        // Label takes its words as they are, where Text takes a key. The three empty labels of
        // this page are filled through RoomLabels, which receives them below.
        var room = head.Label("", Theme.TextHeading, Place.Grow()).Bold();
        var own = card.Row(Place.Item(0, 26), Theme.GapSmall);
        own.Icon(Icons.Person, 20, Theme.Accent);
        own.Text("NickName", Theme.TextBody).Tinted(Theme.Muted);
        var nick = own.Label("", Theme.TextBody, Place.Grow()).Bold();
        card.Text("RoomPlayers", Theme.TextBody).Tinted(Theme.Muted);
        // The label grows over the rest of the card, so its text is set to the top; a short list
        // then starts right under its caption.
        var players = card.Label("", Theme.TextBody, Place.Grow()).Wrapped().With(it => it.VerticalAlign = Align.Start);
        // On the canvas, which is alive from the start, while the page waits hidden.
        canvas.Add(
            new RoomLabels
            {
                roomName = room,
                nickName = nick,
                players = players,
            }
        );
        return page;
    }

    private static Node ProfilePage(Node stage, NGameMenu menu)
    {
        var page = stage.Column(Place.Fill(), Theme.Gap).Hidden();
        // The grid takes a plain item's place rather than growing, as Rewards later adds the
        // collections card to the same column below it.
        var tiles = page.Grid(2, Place.Item(), Theme.Gap);
        menu.L_NumberOfCompletedOrdersValue = ProfileFigure(tiles, Icons.Check, "CompletedOrders");
        menu.L_OdomoterValue = ProfileFigure(tiles, Icons.Gauge, "Odometer");
        return page;
    }

    /// <summary>
    /// The key serves twice, as the card's name and as the caption under the figure. The returned
    /// label reads 0 until the menu writes a value.
    /// </summary>
    private static Label ProfileFigure(Node tiles, Icon icon, string key)
    {
        var card = tiles.Card(key, Place.Item(0, ProfileTileHeight), Flow.Column(Theme.GapSmall, Theme.Gap));
        card.Icon(icon, 32, Theme.Accent);
        var value = card.Label("0", Theme.TextTitle).Bold().Centred();
        card.Text(key, Theme.TextBody).Tinted(Theme.Muted).Centred();
        return value;
    }

    /// <summary>The same pages as the main menu's settings; Escape stays with the menu, which goes back with it.</summary>
    private static void SettingsWindow(Node canvas, NGameMenu menu)
    {
        var window = SettingsScreen.Build(canvas, menu.CloseSettingsWindowButton_Click);
        // This window does not come from Dialog, which would do this itself, so the step is taken
        // by hand. It must follow Build, whose buttons it changes.
        WithoutEscape(window);
        menu.settingsModeObjects = window.Root;
    }

    private static void LoadingPage(Node canvas, NGameMenu menu)
    {
        // The sprite covers the whole screen, takes the pointer and is modal, so that nothing
        // beneath can be pressed while a scene loads.
        var page = canvas
            .Put(
                "Loading",
                new Sprite
                {
                    Color = Theme.Night,
                    TakesPointer = true,
                    IsModal = true,
                },
                Place.Fill()
            )
            .Node.Hidden();
        menu.loadingModeObjects = page;
        var column = page.Column(Place.Centre(0, 0, 360, 0), Theme.Gap, Align.Centre);
        column.Icon(Icons.Bus, 48, Theme.Accent);
        column.Text("Loading", Theme.TextHeading).Bold().Centred();
    }
}
