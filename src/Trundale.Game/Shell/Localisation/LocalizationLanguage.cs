namespace Trundale.Game.Shell;

/// <summary>Resets the stored language to the device's at every launch. No scene carries it, so a chosen language lasts.</summary>
public sealed class LocalizationLanguage : Component
{
    public IReadOnlyList<SystemLanguage> Languages = UserSettings.possibleLanguage;
    public SystemLanguage CurrentLanguage = SystemLanguage.English;

    /// <summary>The index of <see cref="CurrentLanguage"/> in <see cref="Languages"/>.</summary>
    public int curLang;

    public static LocalizationLanguage? Instance => Singleton<LocalizationLanguage>.Instance;

    public int GetIntFromLanguage(SystemLanguage language) =>
        Languages.Index().LastOrDefault(entry => entry.Item == language).Index;

    public SystemLanguage GetLangugeFromNumber(int index) => UserSettings.LanguageAt(Languages, index);

    public SystemLanguage GetLangugeFromWebAdress(string code) => UserSettings.GetLangugeFromWebAdress(code);

    protected override void OnCreate()
    {
        if (!Singleton<LocalizationLanguage>.TryClaim(this))
        {
            Node.Destroy();
            return;
        }
        Node.SurvivesLoads = true;
        CurrentLanguage = DeviceInfo.Language;
        curLang = GetIntFromLanguage(CurrentLanguage);
        Prefs.SetInt("currentLanguage", curLang);
    }
}
