/*
 * Builds the startup canvas: a backdrop, then the privacy, consent and loading pages, all run by
 * one NPreloadMenu. Build creates the menu before the pages because their buttons bind to its
 * methods, and stores each page in the menu so that it can switch between them. Every page is made
 * up front and none is hidden here. The caller gets the menu back with its fields filled.
 */
using Trundale.Content.Tables;

namespace Trundale.Content.Screens;

/// <summary>The screens before the main menu: privacy, the choice of personalised advertising, and loading.</summary>
public static class StartupScreens
{
    private const float PanelWidth = 640;
    private const float AnswerWidth = 170;
    private const float LogoWidth = 340;
    private const float LoadingWidth = 560;

    public static NPreloadMenu Build(Node root)
    {
        var canvas = Ui.Canvas();
        canvas.SetParent(root);
        Backdrop(canvas);

        // The menu joins the canvas while its page fields are still unset; they are filled by the
        // lines below. Code that runs as the component is added cannot count on them.
        var menu = canvas.Add(new NPreloadMenu { privacyPolicyPage = GameLinks.All.privacyPolicy });
        menu.termsOfServiceAndPrivacyObjects = PrivacyPage(canvas, menu);
        menu.npaModeObjects = ConsentPage(canvas, menu);
        LoadingPage(canvas, menu);
        return menu;
    }

    private static void Backdrop(Node canvas)
    {
        canvas.Put("Backdrop", new Sprite { Color = Color.Hex(0x1d2433), FadeTo = Theme.Night }, Place.Fill());
        // Both ends of the fade use the accent colour, at opacity 0 and 0.08, so only the opacity
        // changes along it and not the hue.
        canvas.Put(
            "Glow",
            new Sprite { Color = Theme.Accent.WithAlpha(0), FadeTo = Theme.Accent.WithAlpha(0.08f) },
            Place.BottomBar(280)
        );
        // The height follows from the wordmark's own proportions, so new artwork is not stretched:
        // one four times as wide as it is high gives 0.25, and a logo of 340 by 85.
        var ratio = Logo.Wordmark.Size.Y / Logo.Wordmark.Size.X;
        canvas.Put("Logo", new Sprite { Icon = Logo.Wordmark }, Place.Top(0, 64, LogoWidth, LogoWidth * ratio));
    }

    private static Node PrivacyPage(Node canvas, NPreloadMenu menu)
    {
        var page = canvas.Page("Privacy");
        var panel = page.Panel("Panel", Place.Centre(0, 70, PanelWidth));
        Heading(panel, Icons.Shield, "PrivacyTitle");
        panel.Paragraph("PrivacyText");
        var buttons = panel.Row(gap: Theme.Gap);
        buttons.Button("PrivacyPolicy", Weight.Quiet, Icons.Info).OnClick(menu.PrivacyPolicyButton_Click);
        buttons.Spacer();
        buttons
            .Button("Accept", Weight.Primary, Icons.Check)
            .OnClick(menu.AcceptPrivacyPolicyButton_Click)
            .WithKeys(Key.Enter);
        return page;
    }

    private static Node ConsentPage(Node canvas, NPreloadMenu menu)
    {
        var page = canvas.Page("Consent");
        var panel = page.Panel("Panel", Place.Centre(0, 70, PanelWidth));
        Heading(panel, Icons.Video, "AdsConsentTitle");
        panel.Paragraph("AdsConsentText");
        var buttons = panel.Row(gap: Theme.Gap);
        buttons.Spacer();
        var answer = Place.Item(AnswerWidth, Theme.ControlHeight);
        // Both answers share one weight and one size, and neither is given a key here, unlike
        // Accept on the privacy page, which takes Enter.
        buttons.Button("No", Weight.Normal, Icons.Close, answer).OnClick(menu.NoButton_Click);
        buttons.Button("Yes", Weight.Normal, Icons.Check, answer).OnClick(menu.YesButton_Click);
        return page;
    }

    /// <summary>
    /// Returns nothing, unlike the other two pages, because it stores its page in the menu itself,
    /// together with the label, figure and bar that report progress.
    /// </summary>
    private static void LoadingPage(Node canvas, NPreloadMenu menu)
    {
        var page = canvas.Page("Loading");
        var column = page.Column(Place.Bottom(0, 84, LoadingWidth), Theme.Gap, Align.Centre);
        var tip = column.Paragraph("Tips_1").Centred();
        // The tip component works on the localised label that sits on the paragraph's node, not on
        // the Label; Require depends on Paragraph having put one there.
        page.Add(new RandomLoadingTip { L_LoadingTip = tip.Node.Require<LocalizedUILabel>() });

        var status = column.Row(Place.Item(LoadingWidth, 28));
        status.Spinner().Add(new LoadingIndicator { speed = Ui.SpinnerDegreesPerSecond });
        menu.labelWaitingLoginToServer = status.Text("Loading", Theme.TextBody, Place.Grow()).Bold().Node;
        // The first figure comes from the menu's own formatter, so it has the same form as later
        // ones made with it.
        menu.labProgressLoading = status.Label(NPreloadMenu.FormatProgress(0)).Bold().Tinted(Theme.Accent);
        menu.loadingBar = column.Bar(Place.Item(LoadingWidth, 10));
        menu.loginModeObjects = page;
    }

    private static void Heading(Node panel, Icon icon, string key)
    {
        var row = panel.Row(gap: Theme.Gap);
        row.Icon(icon, 30, Theme.Accent);
        row.Text(key, Theme.TextHeading, Place.Grow()).Bold();
    }
}
