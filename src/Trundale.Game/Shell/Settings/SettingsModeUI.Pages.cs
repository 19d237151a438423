/*
 * Puts the stored UserSettings values onto the widgets of the settings window, with one Show
 * method for each page but the language page, whose buttons OnStart tints itself. Option buttons
 * are gathered into arrays whose positions stand for the stored choices, and Tint highlights the
 * one at the chosen position. OnStart runs the Show methods before ListenToSliders, so placing a
 * slider at its stored value cannot reach the change handlers and write the setting back. Widgets
 * may be null, and a missing one is skipped.
 */
namespace Trundale.Game.Shell;

// The widgets of the five pages, and how they show the stored values.
public sealed partial class SettingsModeUI
{
    /// <summary>
    /// ResolutionStep compares a stored scale with the lower three by equality. 0.25, 0.5 and 0.75
    /// are exact in binary floating point, so no rounding comes between them and the stored value.
    /// </summary>
    private const float LowScale = 0.25f;
    private const float MediumScale = 0.5f;
    private const float HighScale = 0.75f;
    private const float UltraScale = 1;

    /// <summary>
    /// PageRoots lists these in the numeric order of SettingsModeState, and ShowPage switches them
    /// all off before it switches the chosen one on.
    /// </summary>
    public Node? displayOptionsModeObjects;
    public Node? soundOptionsModeObjects;
    public Node? languageOptionsModeObjects;
    public Node? gameOptionsModeObjects;
    public Node? systemOptionsModeObjects;
    /// <summary>
    /// PageTabs must keep the same order as PageRoots, because ShowPage uses one page number for
    /// both.
    /// </summary>
    public Sprite? buttonDisplayOption;
    public Sprite? buttonSoundOption;
    public Sprite? buttonLanguageOption;
    public Sprite? buttonGameOption;
    public Sprite? buttonSystemOption;

    public Sprite? buttonLowQuality;
    public Sprite? buttonMediumQuality;
    public Sprite? buttonHighQuality;
    public Sprite? buttonUltraQuality;
    public Sprite? buttonLowScreenResolution;
    public Sprite? buttonMediumScreenResolution;
    public Sprite? buttonHighScreenResolution;
    public Sprite? buttonUltraScreenResolution;
    public Slider? sliderRenderDistance;
    public Sprite? button_FPS_Limit_30;
    public Sprite? button_FPS_Limit_60;
    public Node? checkmarkPostEffectsToggle;
    public Node? checkmarkShadowsToggle;
    public Node? checkmarkFXAAToggle;

    public Node? soundEnabledButton;
    public Node? soundDisabledButton;
    public Node? musicEnabledButton;
    public Node? musicDisabledButton;
    public Node? radioEnabledButton;
    public Node? radioDisabledButton;
    public Slider? sliderMusicVolume;
    public Slider? sliderSoundVolume;
    public Slider? sliderRadioVolume;

    /// <summary>One per station, by its number.</summary>
    public Sprite?[] buttonRadioStation = [];

    /// <summary>
    /// Taken from UserSettings.FavoriteRadioStation when ShowSoundValues runs; a later change of
    /// the setting does not alter it by itself.
    /// </summary>
    public int indexFavouriteRadioStation;

    /// <summary>One per entry of <see cref="UserSettings.possibleLanguage"/>.</summary>
    public Sprite?[] buttonLanguage = [];

    public Sprite? buttonTiltTypeControl;
    public Sprite? buttonArrowsTypeControl;
    public Sprite? buttonRudderTypeControl;
    public Sprite? buttonArcadeCarMode;
    public Sprite? buttonDriftCarMode;
    public Sprite? buttonFunCarMode;
    public Sprite? buttonRacingCarMode;
    public Sprite? buttonSimulatorCarMode;
    public Slider? sliderCameraSensitivity;
    public Slider? sliderTrafficDensity;
    public Node? checkmarkAutoAimingToggle;
    public Node? rerollWindow;

    public Node? checkmarkConsentToggle;
    public Node? buttonSignIn;
    public Node? buttonSignOut;
    public Node? buttonBackupSave;

    /// <summary>
    /// The position is the stored QualityLevel, so a changed order would highlight the wrong
    /// button. The array is built on each access and therefore holds the buttons as they are
    /// assigned at that moment.
    /// </summary>
    private Sprite?[] QualityButtons => [buttonLowQuality, buttonMediumQuality, buttonHighQuality, buttonUltraQuality];

    /// <summary>
    /// The position is the result of ResolutionStep, not the stored scale itself.
    /// </summary>
    private Sprite?[] ResolutionButtons =>
        [
            buttonLowScreenResolution,
            buttonMediumScreenResolution,
            buttonHighScreenResolution,
            buttonUltraScreenResolution,
        ];

    private Sprite?[] FrameLimitButtons => [button_FPS_Limit_30, button_FPS_Limit_60];

    /// <summary>
    /// The position is the stored TypeControl: 0 tilt, 1 arrows, 2 rudder.
    /// </summary>
    private Sprite?[] ControlButtons => [buttonTiltTypeControl, buttonArrowsTypeControl, buttonRudderTypeControl];

    /// <summary>
    /// The position is the stored TypeCarMode, so its default of 4 highlights the simulator button.
    /// </summary>
    private Sprite?[] CarModeButtons =>
        [buttonArcadeCarMode, buttonDriftCarMode, buttonFunCarMode, buttonRacingCarMode, buttonSimulatorCarMode];

    /// <summary>The resolution button for a stored scale; anything but the three lower steps shows as the full one.</summary>
    public static int ResolutionStep(float scale) =>
        scale switch
        {
            LowScale => 0,
            MediumScale => 1,
            HighScale => 2,
            _ => 3,
        };

    private void ShowDisplayValues()
    {
        Tint(QualityButtons, UserSettings.QualityLevel);
        // A stored 0.5 becomes step 1 and tints the medium button, while 0.6 equals none of the
        // lower steps and tints the ultra one.
        Tint(ResolutionButtons, ResolutionStep(UserSettings.ScreenScaleResolution));
        sliderRenderDistance?.Show(UserSettings.RenderDistance);
        // The setting is a switch but the buttons are a group: true is position 0, the 30 button,
        // and false is position 1, the 60 button.
        Tint(FrameLimitButtons, UserSettings.FPSLimit ? 0 : 1);
        checkmarkPostEffectsToggle?.SetActive(UserSettings.PostEffectsEnabled);
        checkmarkShadowsToggle?.SetActive(UserSettings.ShadowsEnabled);
        checkmarkFXAAToggle?.SetActive(UserSettings.FXAAEnabled);
    }

    private void ShowSoundValues()
    {
        indexFavouriteRadioStation = UserSettings.FavoriteRadioStation;
        // With no station buttons assigned the array is empty and nothing is tinted.
        Tint(buttonRadioStation, indexFavouriteRadioStation);
        ShowPair(soundEnabledButton, soundDisabledButton, UserSettings.SoundEnabled);
        ShowPair(musicEnabledButton, musicDisabledButton, UserSettings.MusicEnabled);
        ShowPair(radioEnabledButton, radioDisabledButton, UserSettings.RadioEnabled);
        sliderSoundVolume?.Show(UserSettings.SoundVolume);
        sliderMusicVolume?.Show(UserSettings.MusicVolume);
        sliderRadioVolume?.Show(UserSettings.RadioVolume);
    }

    private void ShowGameValues()
    {
        Tint(ControlButtons, UserSettings.TypeControl);
        Tint(CarModeButtons, UserSettings.TypeCarMode);
        // Brings the stored 0 to 10 down to the slider's 0 to 1: the default of 4 is shown at 0.4.
        sliderCameraSensitivity?.Show(UserSettings.CameraSensitivity / SensitivityPerSliderUnit);
        sliderTrafficDensity?.Show(UserSettings.TrafficDensity);
        checkmarkAutoAimingToggle?.SetActive(UserSettings.AutoAimEnabled);
    }

    private void ShowSystemValues()
    {
        checkmarkConsentToggle?.SetActive(UserSettings.ConsentForPersonalisedAdsEnabled);
        ShowAccountButtons();
    }

    // No game-services account is connected, so the way in is the only one offered.
    private void ShowAccountButtons()
    {
        buttonSignIn?.SetActive(true);
        buttonSignOut?.SetActive(false);
        buttonBackupSave?.SetActive(false);
    }

    /// <summary>Of an on/off pair, shows the one that says how things are.</summary>
    private static void ShowPair(Node? onButton, Node? offButton, bool isOn)
    {
        // Both nodes are set from the one flag, so they never end up both shown or both hidden.
        onButton?.SetActive(isOn);
        offButton?.SetActive(!isOn);
    }
}
