namespace Trundale.Game.Shell;

/// <summary>
/// The settings window of both menus. Every control writes one setting, whose appliers act on it at once, so what the
/// player changes is seen and heard while the window is still open.
/// </summary>
public sealed partial class SettingsModeUI : Component
{
    // Sliders below this would thin the picture or the streets past what plays well.
    private const float LeastSliderValue = 0.25f;

    /// <summary>The camera sensitivity is stored from 0 to 10 and shown on a slider from 0 to 1.</summary>
    private const float SensitivityPerSliderUnit = 10;

    public Color activeButtonColor = new(148 / 255f, 148 / 255f, 148 / 255f, 168 / 255f);
    public Color inactiveButtonColor = new(79 / 255f, 79 / 255f, 79 / 255f, 168 / 255f);

    private SettingsModeState _settingsState = SettingsModeState.LanguageOptions;

    public enum SettingsModeState
    {
        DisplayOptions = 0,
        SoundOptions = 1,
        LanguageOptions = 2,
        GameOptions = 3,
        SystemOptions = 4,
    }

    public static SettingsModeUI? Instance => Singleton<SettingsModeUI>.Instance;

    public SettingsModeState SettingsState
    {
        get => _settingsState;
        set
        {
            _settingsState = value;
            ShowPage(value);
        }
    }

    public void DisplayOptionsButton_Click() => SettingsState = SettingsModeState.DisplayOptions;

    public void SoundOptionsButton_Click() => SettingsState = SettingsModeState.SoundOptions;

    public void LanguageOptionsButton_Click() => SettingsState = SettingsModeState.LanguageOptions;

    public void GameOptionsButton_Click() => SettingsState = SettingsModeState.GameOptions;

    public void SystemOptionsButton_Click() => SettingsState = SettingsModeState.SystemOptions;

    protected override void OnCreate()
    {
        if (!Singleton<SettingsModeUI>.TryClaim(this))
            Destroy();
    }

    protected override void OnStart()
    {
        ShowDisplayValues();
        ShowSoundValues();
        Tint(buttonLanguage, UserSettings.CurrentLanguage);
        ShowGameValues();
        ShowSystemValues();
        SettingsState = SettingsModeState.LanguageOptions;
        ListenToSliders();
    }

    private Node?[] PageRoots =>
        [
            displayOptionsModeObjects,
            soundOptionsModeObjects,
            languageOptionsModeObjects,
            gameOptionsModeObjects,
            systemOptionsModeObjects,
        ];

    private Sprite?[] PageTabs =>
        [buttonDisplayOption, buttonSoundOption, buttonLanguageOption, buttonGameOption, buttonSystemOption];

    private void ShowPage(SettingsModeState page)
    {
        foreach (var root in PageRoots)
            root?.SetActive(false);
        Tint(PageTabs, (int)page);
        PageRoots[(int)page]?.SetActive(true);
    }

    /// <summary>Tints one button of a group as chosen and the others as not.</summary>
    private void Tint(IReadOnlyList<Sprite?> group, int chosen)
    {
        foreach (var (index, button) in group.Index())
            button?.Color = index == chosen ? activeButtonColor : inactiveButtonColor;
    }

    private void ListenToSliders()
    {
        Listen(sliderRenderDistance, ChangeRenderDistanceSlider);
        Listen(sliderMusicVolume, ChangeMusicVolumeSlider);
        Listen(sliderSoundVolume, ChangeSoundVolumeSlider);
        Listen(sliderRadioVolume, ChangeRadioVolumeSlider);
        Listen(sliderCameraSensitivity, ChangeCameraSensitivitySlider);
        Listen(sliderTrafficDensity, ChangeTrafficDensitySlider);

        static void Listen(Slider? slider, Action handler) => slider?.Changed += _ => handler();
    }

    /// <summary>A slider never goes below the least value: it springs back, and the least value is what counts.</summary>
    private static float AtLeastLeast(Slider? slider)
    {
        if (slider is null)
            return LeastSliderValue;
        if (slider.Value <= LeastSliderValue)
            slider.Show(LeastSliderValue);
        return slider.Value;
    }
}
