using System.Xml;

namespace Trundale.Game.Shell;

/// <summary>The table of every text the player reads, loaded on first use.</summary>
public static class Localizator
{
    public const string filename = "loc";

    private static readonly PerRun<State> Run = new(Load);

    /// <summary>Stands in when a key has no text in the language asked for.</summary>
    public static SystemLanguage? defaultLanguage => Run.Value.DefaultLanguage;

    /// <summary>The default language was chosen from a list given to <see cref="SetLanguages"/>.</summary>
    public static bool DefLangLoaded => languages.Count > 0;

    public static IReadOnlyList<SystemLanguage> languages => Run.Value.Languages;

    public static IReadOnlyDictionary<string, Dictionary<SystemLanguage, string>> strings => Run.Value.Strings;

    /// <summary>Whether the game carries a text table at all; a bare world made for a test has none.</summary>
    public static bool HasTable => Resources.Find<string>(filename) is not null;

    /// <summary>The text of a key in the language the player has chosen.</summary>
    public static string Text(string key) => GetString(key, UserSettings.CurrentSystemLanguage);

    public static string GetString(string key) => GetString(key, defaultLanguage ?? SystemLanguage.English);

    public static string GetString(string key, SystemLanguage language)
    {
        if (!strings.TryGetValue(key, out var texts))
            return $"String not found (dl: {DefLangLoaded})";
        return texts.GetValueOrDefault(language)
            ?? texts.GetValueOrDefault(defaultLanguage ?? SystemLanguage.English)
            ?? texts.GetValueOrDefault(SystemLanguage.English, key);
    }

    /// <summary>Chooses the default language from one name, or from several joined by semicolons.</summary>
    /// <exception cref="ArgumentException">A single name is no language.</exception>
    public static void SetLanguages(string names)
    {
        var state = Run.Value;
        if (!names.Contains(';'))
        {
            state.DefaultLanguage = Enum.Parse<SystemLanguage>(names);
            return;
        }
        try
        {
            state.Languages = [.. names.Split(';').Select(Enum.Parse<SystemLanguage>)];
            state.DefaultLanguage = languages.Contains(DeviceInfo.Language) ? DeviceInfo.Language : languages[0];
        }
        catch (ArgumentException)
        {
            (state.Languages, state.DefaultLanguage) = ([], null);
            Log.Error("Can't parse languages string!");
        }
    }

    public static bool IsEastLanguage(SystemLanguage language) =>
        language is SystemLanguage.Chinese or SystemLanguage.Japanese or SystemLanguage.Korean;

    /// <summary>Empties the table.</summary>
    public static void InitStringsHard() => Run.Value.Strings = [];

    private static State Load()
    {
        var state = new State { DefaultLanguage = DeviceInfo.Language };
        try
        {
            state.Strings = LocFile.Parse(Resources.Load<string>(filename));
        }
        catch (Exception exception)
            when (exception is XmlException or ArgumentException or KeyNotFoundException or IOException)
        {
            Log.Error($"Can't load loc file! ({exception.Message})");
        }
        return state;
    }

    private sealed class State
    {
        public SystemLanguage? DefaultLanguage { get; set; }
        public SystemLanguage[] Languages { get; set; } = [];
        public Dictionary<string, Dictionary<SystemLanguage, string>> Strings { get; set; } = [];
    }
}
