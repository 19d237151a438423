namespace Trundale.Game.Work;

public sealed partial class RouteDisplayControl
{
    public const int DefaultNumber = 13;
    public const string DefaultName = "технологический перерыв";
    public const int MaxNameLength = 32;

    /// <summary>The text key of the default name as the player's language puts it on a sign.</summary>
    private const string DefaultNameKey = "RouteSignDefault";

    /// <summary>
    /// What a sign and the editor show for a saved name: the default is saved as it always was, and shown in the
    /// player's language.
    /// </summary>
    public static string ShownName(string name) =>
        name == DefaultName && Localizator.HasTable && Localizator.strings.ContainsKey(DefaultNameKey)
            ? Localizator.Text(DefaultNameKey)
            : name;

    /// <summary>What is saved for a name typed in the editor: the default as shown is saved as the default.</summary>
    public static string SavedName(string name) => name == ShownName(DefaultName) ? DefaultName : name;

    public static int ClampNumber(int number) => Math.Clamp(number, 1, 999);

    /// <summary>Makes a text fit for the sign: one trimmed line of at most 32 characters.</summary>
    public static string NormalizeName(string? value, bool useDefaultWhenEmpty)
    {
        var kept = (value ?? "")
            .Select(letter => letter is '\t' or '\n' or '\r' ? ' ' : letter)
            .Where(letter => !char.IsControl(letter))
            .Take(MaxNameLength);
        var name = string.Concat(kept);
        if (name.Length > 0 && char.IsHighSurrogate(name[^1]))
            name = name[..^1];
        name = name.Trim();
        return name.Length == 0 && useDefaultWhenEmpty ? DefaultName : name;
    }
}
