using Trundale.Content.Tables;

namespace Trundale.Content.Screens;

/// <summary>The main menu's screens over the depot, bound to the menu's rules.</summary>
public static partial class MenuScreens
{
    private const float SideButtonWidth = 300;
    private const float PlayHeight = 64;

    public static void Build(Node canvas, NMenu menu)
    {
        menu.playerInfoUI = PlayerStrip(canvas, menu);
        menu.normalModeObjects = MainPage(canvas, menu);
        menu.settingsModeObjects = SettingsScreen.Build(canvas, menu.CloseSettingsWindowButton_Click).Root;
        (menu.chooseLocationModeObjects, menu.ChoseTypeControlMode) = LocationWindows(canvas, menu);
        menu.loadingModeObjects = LoadingPage(canvas);
        menu.G_UpdateInfoWindow = NewsWindow(canvas, menu);
        GarageScreens(canvas, menu);
        DreamCarScreens(canvas, menu);
        RewardScreens(canvas, menu);
        LobbyScreens(canvas, menu);
    }

    // Each family of screens lives in a file of its own and puts its entry buttons on the main page through the
    // hooks below; a family that is not there yet leaves its hooks empty.
    static partial void GarageScreens(Node canvas, NMenu menu);

    static partial void DreamCarScreens(Node canvas, NMenu menu);

    static partial void RewardScreens(Node canvas, NMenu menu);

    /// <summary>The bus garage's buttons, in the card on the right of the main page.</summary>
    static partial void GarageButtons(Node column, NMenu menu);

    /// <summary>The dream cars' and hired drivers' buttons, in the same card.</summary>
    static partial void DreamCarButtons(Node column, NMenu menu);

    /// <summary>The small round buttons beside the balances: gifts, the shop, the community.</summary>
    static partial void RewardButtons(Node strip, NMenu menu);

    private static Node PlayerStrip(Node canvas, NMenu menu)
    {
        var strip = canvas.Row(Place.TopRight(40, 40, 0, 40), Theme.GapSmall);
        menu.moneyLabel = strip.MoneyChip();
        menu.goldLabel = strip.GoldChip();
        RewardButtons(strip, menu);
        return strip;
    }

    private static Node MainPage(Node canvas, NMenu menu)
    {
        var page = canvas.Page("Main");
        Wordmark(page);
        var column = page.Card(
            "Actions",
            Place.BottomLeft(40, 48, SideButtonWidth),
            Flow.Column(Theme.GapSmall, Theme.GapSmall),
            Theme.Glass
        );
        NickNameField(column, menu);
        var play = column.Button("PlaySingle", Weight.Primary, Icons.Play, Place.Item(0, PlayHeight));
        play.OnClick(menu.OpenChooseLocationWindowSingleplayerButton_Click).WithKeys(Key.Enter);
        menu.singleplayerButton = play.Node;
        OnlineButton(column, menu);
        column.Button("Settings", Weight.Normal, Icons.Settings).OnClick(menu.OpenSettingsWindowButton_Click);
        KeysButton(canvas, column);
        column.Button("News", Weight.Quiet, Icons.News).OnClick(menu.OpenUpdateInfoWindow_Click);
        column.Button("Quit", Weight.Quiet, Icons.Exit).OnClick(menu.QuitButton_Click);

        var garage = page.Card(
            "Garage",
            Place.BottomRight(40, 48, SideButtonWidth),
            Flow.Column(Theme.GapSmall, Theme.GapSmall),
            Theme.Glass
        );
        GarageButtons(garage, menu);
        DreamCarButtons(garage, menu);
        garage.SetActive(garage.Children.Count > 0);

        menu.L_AppVersion = page.Label("", Theme.TextSmall, Place.BottomRight(24, 16, 200, 20))
            .Tinted(Theme.Muted)
            .With(label => label.Align = Align.End);
        return page;
    }

    // Only the main page and the garage carry the wordmark: the build bay's camera looks at bright windows, where
    // its white letters would be lost.
    private static void Wordmark(Node page)
    {
        var ratio = Logo.Wordmark.Size.Y / Logo.Wordmark.Size.X;
        page.Put("Logo", new Sprite { Icon = Logo.Wordmark }, Place.TopLeft(40, 36, 260, 260 * ratio));
    }

    private static Node LoadingPage(Node canvas)
    {
        var page = canvas.Page("Loading");
        page.Put("Backdrop", new Sprite { Color = Color.Hex(0x1d2433), FadeTo = Theme.Night }, Place.Fill());
        var ratio = Logo.Wordmark.Size.Y / Logo.Wordmark.Size.X;
        page.Put("Logo", new Sprite { Icon = Logo.Wordmark }, Place.Top(0, 120, 340, 340 * ratio));
        var column = page.Column(Place.Bottom(0, 84, 560), Theme.Gap, Align.Centre);
        var tip = column.Paragraph("Tips_1").Centred();
        page.Add(new RandomLoadingTip { L_LoadingTip = tip.Node.Require<LocalizedUILabel>() });
        var status = column.Row(Place.Item(560, 28));
        status.Spinner().Add(new Rotate { rotateZSpeed = Ui.SpinnerDegreesPerSecond });
        status.Text("Loading", Theme.TextBody, Place.Grow()).Bold();
        var percent = status.Label("0 %").Bold().Tinted(Theme.Accent);
        var bar = column.Bar(Place.Item(560, 10));
        page.Add(new SceneLoadProgress { bar = bar, percent = percent });
        return page;
    }

    private static Node NewsWindow(Node canvas, NMenu menu)
    {
        var window = canvas.Popup("NewsTitle", "NewsText", menu.CloseUpdateInfoWindow_Click);
        var row = window.Body.Row(gap: Theme.GapSmall);
        row.Text("Version", Theme.TextSmall).Tinted(Theme.Muted);
        menu.L_UpdateInfoAppVersion = row.Label("", Theme.TextSmall).Tinted(Theme.Muted);
        var buttons = window.Body.Row(gap: Theme.GapSmall);
        menu.communityPage = GameLinks.All.communityPage;
        if (menu.communityPage.Length > 0)
            buttons.Button("ClubTitle", Weight.Quiet, Icons.People).OnClick(menu.VK_UpdateButton_Click);
        buttons.Spacer();
        buttons.Button("Continue", Weight.Primary, Icons.Check).OnClick(menu.CloseUpdateInfoWindow_Click);
        return window.Root;
    }
}
