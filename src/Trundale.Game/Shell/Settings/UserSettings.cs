using System.Globalization;

namespace Trundale.Game.Shell;

/// <summary>
/// The player's settings. Writing a property raises its event when the value changes; the Set operations also put
/// the value in the preference store, from where it reaches the disk with the next save or on quitting.
/// </summary>
public static partial class UserSettings
{
    private const string ConsentKey = "npa";
    private const int LowMemoryMegabytes = 1024;

    public static IReadOnlyList<SystemLanguage> possibleLanguage { get; } =
    [
        SystemLanguage.English,
        SystemLanguage.Russian,
        SystemLanguage.Japanese,
        SystemLanguage.German,
        SystemLanguage.Italian,
        SystemLanguage.Portuguese,
        SystemLanguage.Chinese,
        SystemLanguage.Spanish,
        SystemLanguage.French,
        SystemLanguage.Korean,
    ];

    /// <summary>The language the player has chosen.</summary>
    public static SystemLanguage CurrentSystemLanguage => GetLangugeFromNumber(CurrentLanguage);

    // csharpier-ignore
    private static Setting[] InOrder =>
    [
        Quality, RenderScale, Distance, FrameLimit, PostEffects, Shadows, AntiAliasing,
        Sound, Music, Radio, MusicLevel, SoundLevel, RadioLevel, Station,
        Language, Control, CarMode, Sensitivity, Density, AutoAim, Consent,
    ];

    public static void ReadPrefs()
    {
        if (DeviceInfo.MemoryMegabytes <= LowMemoryMegabytes)
            SetQuality(0);
        foreach (var setting in InOrder)
        {
            if (setting == Language)
                Language.Read(whenAbsent: GetIntFromLanguage(DeviceInfo.Language));
            else if (setting == Consent)
                Consent.Value = IntToBool(GetNpaPreferenceInt(1));
            else
                setting.Read();
        }
    }

    /// <summary>Raises every event, so that the appliers of a new scene catch up.</summary>
    public static void ApplySettings()
    {
        foreach (var setting in InOrder)
            setting.Announce();
    }

    public static int GetIntFromLanguage(SystemLanguage language) =>
        possibleLanguage.Index().FirstOrDefault(entry => entry.Item == language).Index;

    public static SystemLanguage GetLangugeFromNumber(int index) => LanguageAt(possibleLanguage, index);

    /// <summary>The language to offer for a two-letter language code.</summary>
    public static SystemLanguage GetLangugeFromWebAdress(string code) =>
        code is "ru" or "be" or "kk" or "uk" or "uz" ? SystemLanguage.Russian : SystemLanguage.English;

    public static bool IntToBool(int value) => value > 0;

    public static int BoolToInt(bool value) => value ? 1 : 0;

    /// <summary>Reads the consent to personalised ads, which older installations hold as a text, and rewrites it as 0 or 1.</summary>
    public static int GetNpaPreferenceInt(int defaultValue)
    {
        if (!Prefs.HasKey(ConsentKey))
            return defaultValue;
        var consent = Prefs.GetString(ConsentKey).Trim().ToLowerInvariant() switch
        {
            "true" or "yes" => true,
            "false" or "no" => false,
            var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number != 0,
            _ => Prefs.GetInt(ConsentKey, defaultValue) != 0,
        };
        Prefs.SetBool(ConsentKey, consent);
        return BoolToInt(consent);
    }

    internal static SystemLanguage LanguageAt(IReadOnlyList<SystemLanguage> languages, int index) =>
        index >= 0 && index < languages.Count ? languages[index] : SystemLanguage.English;
}
