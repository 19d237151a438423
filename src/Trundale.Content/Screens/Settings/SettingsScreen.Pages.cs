/*
 * Builds the four pages of the settings window and stores their controls in the SettingsModeUI,
 * whose methods also handle the clicks. Each method makes its page, adds captioned lines through
 * the helpers of the other half of the class, and returns the page's node for Build to store in
 * the same object. The pages fill one shared group and none is hidden here, so which of them shows
 * is left to the SettingsModeUI. Two key lists also decide, by position, the number that a button
 * sends.
 */
namespace Trundale.Content.Screens;

public static partial class SettingsScreen
{
    /// <summary>
    /// The ten languages fill two full rows of five; an eleventh would start a third row.
    /// </summary>
    private const int LanguageColumns = 5;
    /// <summary>
    /// Only the traffic slider is given a step count; the other sliders on these pages keep
    /// SliderLine's default of 0.
    /// </summary>
    private const int DensitySteps = 5;

    /// <summary>
    /// The order is part of the contract: a key's position is both the number passed to
    /// OnLanguageButton_Click and the button's place in buttonLanguage. English sends 0, Japanese 2
    /// and Korean 9. A key inserted in the middle would shift the number of every language after
    /// it, while one added at the end leaves them alone.
    /// </summary>
    private static readonly string[] LanguageKeys =
    [
        "LanguageEnglish",
        "LanguageRussian",
        "LanguageJapanese",
        "LanguageGerman",
        "LanguageItalian",
        "LanguagePortuguese",
        "LanguageChinese",
        "LanguageSpanish",
        "LanguageFrench",
        "LanguageKorean",
    ];

    /// <summary>
    /// The position is the station's number here too: Rock sends 0, Electro 1, Rap 2 and Pop 3, so
    /// reordering the keys changes what a click selects.
    /// </summary>
    private static readonly string[] StationKeys = ["StationRock", "StationElectro", "StationRap", "StationPop"];

    private static Node DisplayPage(Node pages, SettingsModeUI ui)
    {
        var page = Page(pages, "Display");
        var quality = Line(page, "SettingsQuality");
        ui.buttonLowQuality = quality.Tab("QualityLow").OnClick(ui.LowQuality_Click);
        ui.buttonMediumQuality = quality.Tab("QualityMedium").OnClick(ui.MediumQuality_Click);
        ui.buttonHighQuality = quality.Tab("QualityHigh").OnClick(ui.HighQuality_Click);
        ui.buttonUltraQuality = quality.Tab("QualityUltra").OnClick(ui.UltraQuality_Click);

        var scale = Line(page, "SettingsResolution");
        ui.buttonLowScreenResolution = scale.Tab("Scale25").OnClick(ui.LowScreenResolution_Click);
        ui.buttonMediumScreenResolution = scale.Tab("Scale50").OnClick(ui.MediumScreenResolution_Click);
        ui.buttonHighScreenResolution = scale.Tab("Scale75").OnClick(ui.HighScreenResolution_Click);
        ui.buttonUltraScreenResolution = scale.Tab("Scale100").OnClick(ui.UltraScreenResolution_Click);

        ui.sliderRenderDistance = SliderLine(page, "SettingsRenderDistance");

        var frames = Line(page, "SettingsFrameRate");
        ui.button_FPS_Limit_30 = frames.Tab("Fps30").OnClick(ui.Thirty_FPS_Click);
        ui.button_FPS_Limit_60 = frames.Tab("Fps60").OnClick(ui.Sixty_FPS_Click);

        // Only the checkmark is kept from each toggle, and the handler receives no value, so the
        // on or off state must come from the SettingsModeUI and not from the widget.
        ui.checkmarkPostEffectsToggle = ToggleLine(page, "SettingsPostEffects", ui.PostEffectsToggle_Click).Checkmark;
        ui.checkmarkShadowsToggle = ToggleLine(page, "SettingsShadows", ui.ShadowsToggle_Click).Checkmark;
        ui.checkmarkFXAAToggle = ToggleLine(page, "SettingsSmoothing", ui.FXAAToggle_Click).Checkmark;
        return page;
    }

    /// <summary>
    /// The handlers are named after the button that is clicked, not after the outcome. SwitchLine
    /// puts its first handler on the button shown while the setting is on, so
    /// OnSoundEnabledButton_Click is the one that turns sound off, and OnSoundDisabledButton_Click
    /// turns it on. Swapping the two arguments would reverse the switch.
    /// </summary>
    private static Node SoundPage(Node pages, SettingsModeUI ui)
    {
        var page = Page(pages, "Sound");
        (ui.soundEnabledButton, ui.soundDisabledButton) = SwitchLine(
            page,
            "SettingsSounds",
            ui.OnSoundEnabledButton_Click,
            ui.OnSoundDisabledButton_Click
        );
        ui.sliderSoundVolume = SliderLine(page, "SettingsSoundVolume");
        (ui.musicEnabledButton, ui.musicDisabledButton) = SwitchLine(
            page,
            "SettingsMusic",
            ui.OnMusicEnabledButton_Click,
            ui.OnMusicDisabledButton_Click
        );
        ui.sliderMusicVolume = SliderLine(page, "SettingsMusicVolume");
        (ui.radioEnabledButton, ui.radioDisabledButton) = SwitchLine(
            page,
            "SettingsRadio",
            ui.OnRadioEnabledButton_Click,
            ui.OnRadioDisabledButton_Click
        );
        ui.sliderRadioVolume = SliderLine(page, "SettingsRadioVolume");

        var stations = Line(page, "SettingsStation");
        // Select is lazy, and it is the spread into the collection that runs it, so the tabs are
        // created here, in the order of the keys.
        ui.buttonRadioStation =
        [
            .. StationKeys.Select(
                (key, station) => stations.Tab(key).OnClick(ui.ChangeFavouriteRadioStation_Click, station)
            ),
        ];
        return page;
    }

    private static Node LanguagePage(Node pages, SettingsModeUI ui)
    {
        var page = Page(pages, "Language");
        var grid = page.Grid(LanguageColumns, Place.Item(), Theme.Gap);
        // Each button lands at the index it sends, so buttonLanguage can be searched with the same
        // number that the handler receives.
        ui.buttonLanguage =
        [
            .. LanguageKeys.Select(
                (key, language) =>
                    grid.Button(key, place: Place.Item(0, 56)).OnClick(ui.OnLanguageButton_Click, language)
            ),
        ];
        return page;
    }

    private static Node GamePage(Node pages, SettingsModeUI ui)
    {
        var page = Page(pages, "Game");
        var control = Line(page, "SettingsControl");
        ui.buttonTiltTypeControl = control.Tab("Tilt", Icons.Tilt).OnClick(ui.AccelerometerButton_Click);
        ui.buttonArrowsTypeControl = control.Tab("Arrows", Icons.Arrows).OnClick(ui.ArrowsButton_Click);
        ui.buttonRudderTypeControl = control.Tab("Rudder", Icons.Wheel).OnClick(ui.RudderButton_Click);

        var handling = Line(page, "SettingsHandling");
        ui.buttonArcadeCarMode = handling.Tab("HandlingArcade").OnClick(ui.ArcadeButton_Click);
        ui.buttonDriftCarMode = handling.Tab("HandlingDrift").OnClick(ui.DriftButton_Click);
        ui.buttonFunCarMode = handling.Tab("HandlingFun").OnClick(ui.FunButton_Click);
        ui.buttonRacingCarMode = handling.Tab("HandlingRacing").OnClick(ui.RacingButton_Click);
        ui.buttonSimulatorCarMode = handling.Tab("HandlingSimulator").OnClick(ui.SimulatorButton_Click);

        ui.sliderCameraSensitivity = SliderLine(page, "SettingsCameraSensitivity");
        ui.sliderTrafficDensity = SliderLine(page, "SettingsTraffic", DensitySteps);

        // This caption and the next line's are the keys that head the startup pages, so a change
        // to either text shows in both places.
        ui.checkmarkConsentToggle = ToggleLine(page, "AdsConsentTitle", ui.ConsentToggle_Click).Checkmark;
        Line(page, "PrivacyTitle")
            .Button("PrivacyPolicy", Weight.Quiet, Icons.Shield, Place.Item(0, RowHeight - 8))
            .OnClick(ui.PrivacyPolicyButton_Click);
        return page;
    }
}
