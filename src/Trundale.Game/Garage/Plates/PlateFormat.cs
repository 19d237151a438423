namespace Trundale.Game.Garage;

/// <summary>
/// The number plate: twelve characters, letters at 0, 6 and 7, digits at 2 to 4 and 10 to 11, a digit or a blank at 9,
/// and separators between that the editor leaves alone. Three colours from the designer table: the plate's rim, its
/// field and its characters.
/// </summary>
public static class PlateFormat
{
    public const int Length = 12;

    /// <summary>The letters that read the same in the Latin and the Cyrillic alphabet, and У.</summary>
    public const string Letters = "ABEKMHOPCTУX";

    /// <summary>A blank, then the digits.</summary>
    public const string Numbers = " 0123456789";

    public const int DefaultRim = 1;
    public const int DefaultField = 0;
    public const int DefaultInk = 1;

    /// <summary>The editable positions, in the order of the editor's arrow pairs.</summary>
    public static IReadOnlyList<int> Editable { get; } = [0, 2, 3, 4, 6, 7, 9, 10, 11];

    public static bool IsLetter(int position) => position is 0 or 6 or 7;

    /// <summary>The one digit position that may also be left blank.</summary>
    public static bool MayBeBlank(int position) => position == 9;

    /// <summary>The plate shown, and kept on accepting, when the saved text has the wrong length.</summary>
    public const string Fallback = "E 102 KX 154";

    /// <summary>The saved plate, or <see cref="Fallback"/> when the saved text has the wrong length.</summary>
    public static string Saved(out bool wasBad)
    {
        var text = SaveManager.data.CarLicensePlateNumber;
        wasBad = text is null || text.Length != Length;
        return wasBad ? Fallback : text!;
    }

    /// <summary>The character's place in its set, the last match; 0 when it is not there.</summary>
    public static int IndexOf(int position, char character)
    {
        var found = (IsLetter(position) ? Letters : Numbers).LastIndexOf(character);
        return Math.Max(found, 0);
    }

    /// <summary>Steps a position's character on or back through its set, as the editor's arrows do.</summary>
    public static char Step(int position, int index, int delta, out int newIndex)
    {
        if (IsLetter(position))
            newIndex = (index + delta + Letters.Length) % Letters.Length;
        else if (MayBeBlank(position))
            newIndex = (index + delta + Numbers.Length) % Numbers.Length;
        else
        {
            // The blank is skipped: after 9 comes 0, and before 0 comes 9.
            var digit = index + delta;
            newIndex =
                digit > Numbers.Length - 1 ? 1
                : digit < 1 ? Numbers.Length - 1
                : digit;
        }
        return (IsLetter(position) ? Letters : Numbers)[newIndex];
    }

    /// <summary>The designer table of plate colours; empty when no designer values are at hand.</summary>
    public static IReadOnlyList<Color> Colours => AdsController.Instance?.Settings?.carPlateColors ?? [];

    /// <summary>A saved colour index, or the default one when it is outside the table.</summary>
    public static int ColourIndex(int saved, int fallback, int count) =>
        saved >= 0 && saved < count ? saved : Math.Clamp(fallback, 0, Math.Max(count - 1, 0));

    public static Color ColourOf(int saved, int fallback)
    {
        var table = Colours;
        if (table.Count == 0)
            return fallback == DefaultField ? Color.White : Color.Black;
        return table[ColourIndex(saved, fallback, table.Count)];
    }

    public static (Color Rim, Color Field, Color Ink) SavedColours()
    {
        var save = SaveManager.data;
        return (
            ColourOf(save.ColorPlate_1, DefaultRim),
            ColourOf(save.ColorPlate_2, DefaultField),
            ColourOf(save.ColorPlate_3, DefaultInk)
        );
    }
}
