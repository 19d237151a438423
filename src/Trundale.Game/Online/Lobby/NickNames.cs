using System.Globalization;

namespace Trundale.Game.Online;

/// <summary>The player's nickname under "PlayerNickName": typed in the main menu, or made up on the first start.</summary>
public static class NickNames
{
    public const string Key = "PlayerNickName";
    public const int MaxLength = 16;

    private const string DefaultStem = "Driver";
    private const int NumberFrom = 1000;
    private const int NumberTo = 10000;

    /// <summary>The stored nickname, made up and stored first if there is none.</summary>
    public static string Stored()
    {
        var stored = PlainText.Of(Prefs.GetString(Key), MaxLength);
        if (stored.Length > 0)
            return stored;
        // Drawn beside the rules' stream, not from it, so that a first start plays the same as any other.
        var number = new SeededRandom(unchecked((long)Rng.NextState)).Range(NumberFrom, NumberTo);
        var made = DefaultStem + number.ToString(CultureInfo.InvariantCulture);
        Prefs.SetString(Key, made);
        return made;
    }

    /// <summary>Keeps what the player typed, held to one plain line; an empty one keeps the nickname there was.</summary>
    public static string Store(string typed)
    {
        var clean = PlainText.Of(typed, MaxLength);
        if (clean.Length == 0)
            return Stored();
        Prefs.SetString(Key, clean);
        return clean;
    }
}
