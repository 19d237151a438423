using Trundale.Content.Tables;

namespace Trundale.Content.Screens;

/// <summary>
/// The settings window that both menus show. <see cref="Build"/> is the one way in: it makes the window with its
/// pages and the <see cref="SettingsModeUI"/> that runs them.
/// </summary>
public static partial class SettingsScreen
{
    private const float Width = 940;
    private const float Height = 600;
    private const float CaptionWidth = 250;
    private const float RowHeight = 44;

    /// <summary>A hidden window; show <see cref="Window.Root"/> to open it. Closing it calls <paramref name="close"/>.</summary>
    public static Window Build(Node parent, Action close)
    {
        var window = parent.Window("Settings", Width, Height, close);
        var ui = new SettingsModeUI
        {
            activeButtonColor = Theme.Selected,
            inactiveButtonColor = Theme.Control,
            privacyPolicyAddress = GameLinks.All.privacyPolicy,
            setConsentForAds = _ => AdsController.Instance?.SetGDPRConsentForAds(),
        };

        var tabs = window.Body.Row(Place.Item(0, RowHeight));
        ui.buttonDisplayOption = tabs.Tab("SettingsDisplay", Icons.Display).OnClick(ui.DisplayOptionsButton_Click);
        ui.buttonSoundOption = tabs.Tab("SettingsSound", Icons.Speaker).OnClick(ui.SoundOptionsButton_Click);
        ui.buttonLanguageOption = tabs.Tab("SettingsLanguage", Icons.Globe).OnClick(ui.LanguageOptionsButton_Click);
        ui.buttonGameOption = tabs.Tab("SettingsGame", Icons.Wheel).OnClick(ui.GameOptionsButton_Click);

        var pages = window.Body.Group("Pages", Place.Grow());
        ui.displayOptionsModeObjects = DisplayPage(pages, ui);
        ui.soundOptionsModeObjects = SoundPage(pages, ui);
        ui.languageOptionsModeObjects = LanguagePage(pages, ui);
        ui.gameOptionsModeObjects = GamePage(pages, ui);

        window.Root.Add(ui);
        return window;
    }

    private static Node Page(Node pages, string name) =>
        pages.Group(name, Place.Fill(), Flow.Column(Theme.GapSmall) with { Padding = new(0, Theme.GapSmall) });

    /// <summary>A captioned line of a page; returns the row that takes its controls.</summary>
    private static Node Line(Node page, string captionKey)
    {
        var line = page.Row(Place.Item(0, RowHeight), Theme.Gap);
        line.Text(captionKey, Theme.TextBody, Place.Item(CaptionWidth, RowHeight)).Tinted(Theme.Muted);
        return line.Row(Place.Grow(), Theme.GapSmall);
    }

    private static Slider SliderLine(Node page, string captionKey, int steps = 0)
    {
        var slider = Line(page, captionKey).Slider(captionKey, Place.Grow(1, 32));
        slider.Steps = steps;
        return slider;
    }

    private static Toggle ToggleLine(Node page, string captionKey, Action handler)
    {
        var toggle = Line(page, captionKey).Toggle(captionKey);
        toggle.Button.OnClick(handler);
        return toggle;
    }

    /// <summary>A switch made of the two buttons of an on/off pair, only one of which is ever shown.</summary>
    private static (Node On, Node Off) SwitchLine(Node page, string captionKey, Action turnOff, Action turnOn)
    {
        var line = Line(page, captionKey);
        var on = line.Toggle("On");
        on.Button.OnClick(turnOff);
        var off = line.Toggle("Off");
        off.Checkmark.SetActive(false);
        off.Button.OnClick(turnOn);
        return (on.Button.Node, off.Button.Node);
    }
}
