/*
 * Holds the settings for language, controls, car handling, traffic, aiming and ad consent, each
 * behind one private Setting that its event, property and Set method share. ReadPrefs loads them
 * through InOrder and treats two of them apart: Language falls back on the device's language, and
 * Consent is read by GetNpaPreferenceInt.
 */
namespace Trundale.Game.Shell;

public static partial class UserSettings
{
    /// <summary>
    /// The range 0 to 9 covers the ten entries of possibleLanguage and must grow with that list.
    /// With nothing stored, ReadPrefs offers the device's language, and one that is not listed
    /// gives index 0, English.
    /// </summary>
    private static readonly Setting<int> Language = Setting.Int("currentLanguage", 0, 0, 9);
    /// <summary>
    /// The range matches the three ControlButtons; the default of 1 is arrows.
    /// </summary>
    private static readonly Setting<int> Control = Setting.Int("TypeControl", 1, 0, 2);
    private static readonly Setting<int> CarMode = Setting.Int("TypeCarMode", 4, 0, 4);
    /// <summary>
    /// Kept on a scale up to 10, unlike the other sliders' settings, so the settings window divides
    /// by SensitivityPerSliderUnit to show it.
    /// </summary>
    private static readonly Setting<float> Sensitivity = Setting.Float("CameraSensitivity", 4, max: 10);
    /// <summary>
    /// The minimum equals LeastSliderValue in SettingsModeUI; change the two together, or the
    /// slider and the setting will differ on the lowest density.
    /// </summary>
    private static readonly Setting<float> Density = Setting.Float("TrafficDensity", 0.5f, min: 0.25f);
    private static readonly Setting<bool> AutoAim = Setting.Switch("AutoAimEnabled", true);
    /// <summary>
    /// ReadPrefs assigns this from GetNpaPreferenceInt instead of calling Read, because the key may
    /// hold a text such as "yes", which that method turns into 1. An absent key counts as consent
    /// given.
    /// </summary>
    private static readonly Setting<bool> Consent = Setting.Switch(ConsentKey, true);

    public static event Action OnLanguageChanged
    {
        add => Language.Changed += value;
        remove => Language.Changed -= value;
    }

    public static event Action OnTypeControlChanged
    {
        add => Control.Changed += value;
        remove => Control.Changed -= value;
    }

    /// <summary>
    /// Raised by CarMode, the setting behind TypeCarMode, although the two names differ.
    /// </summary>
    public static event Action OnTypeCarBehaviourChanged
    {
        add => CarMode.Changed += value;
        remove => CarMode.Changed -= value;
    }

    public static event Action OnCameraSensitivityChanged
    {
        add => Sensitivity.Changed += value;
        remove => Sensitivity.Changed -= value;
    }

    public static event Action OnTrafficDensityChanged
    {
        add => Density.Changed += value;
        remove => Density.Changed -= value;
    }

    public static event Action OnAutoAimEnabledChanged
    {
        add => AutoAim.Changed += value;
        remove => AutoAim.Changed -= value;
    }

    public static event Action OnConsentForPersonalisedAdsEnabledChanged
    {
        add => Consent.Changed += value;
        remove => Consent.Changed -= value;
    }

    /// <summary>An index into <see cref="possibleLanguage"/>.</summary>
    public static int CurrentLanguage
    {
        get => Language.Value;
        set => Language.Value = value;
    }

    /// <summary>0 tilt, 1 arrows, 2 steering wheel.</summary>
    public static int TypeControl
    {
        get => Control.Value;
        set => Control.Value = value;
    }

    /// <summary>0 arcade, 1 drift, 2 fun, 3 racing, 4 simulator.</summary>
    public static int TypeCarMode
    {
        get => CarMode.Value;
        set => CarMode.Value = value;
    }

    public static float CameraSensitivity
    {
        get => Sensitivity.Value;
        set => Sensitivity.Value = value;
    }

    /// <summary>The share of spawn points in use in single-player play.</summary>
    public static float TrafficDensity
    {
        get => Density.Value;
        set => Density.Value = value;
    }

    public static bool AutoAimEnabled
    {
        get => AutoAim.Value;
        set => AutoAim.Value = value;
    }

    public static bool ConsentForPersonalisedAdsEnabled
    {
        get => Consent.Value;
        set => Consent.Value = value;
    }

    public static void SetLanguage(int value) => Language.Store(value);

    public static void SetTypeControl(int value) => Control.Store(value);

    public static void SetTypeCarMode(int value) => CarMode.Store(value);

    public static void SetCameraSensitivity(float value) => Sensitivity.Store(value);

    public static void SetTrafficDensity(float value) => Density.Store(value);

    public static void SetAutoAimEnabled(bool value) => AutoAim.Store(value);

    public static void SetConsentForPersonalisedAdsEnabled(bool value) => Consent.Store(value);
}
