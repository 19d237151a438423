/*
 * Turns a character and a weight into a Glyph, with the typeface to draw it and the distance it
 * moves the pen. Of answers from a cache and calls Find on a miss, which tries the preferred
 * families in order, then the system's match for the character, then the default typeface. The
 * cache has no lock, so calls must not overlap.
 */
using System.Text;
using SkiaSharp;

namespace Trundale.Platform.Widgets;

/// <summary>Finds each character in the first of the system's fonts that has it.</summary>
internal static class Glyphs
{
    private const float MeasuringSize = 64;

    private static readonly string[] Families =
    [
        "Roboto",
        "Segoe UI",
        "Helvetica Neue",
        "WenQuanYi Micro Hei",
        "DejaVu Sans",
    ];
    /// <summary>
    /// Index 0 is normal and 1 is bold, as Find expects. Static fields initialise in textual order,
    /// so this must stay below Families.
    /// </summary>
    private static readonly SKTypeface[][] Preferred = [Installed(SKFontStyle.Normal), Installed(SKFontStyle.Bold)];
    private static readonly Dictionary<(Rune, bool), Glyph> Known = [];

    public static Glyph Of(Rune character, bool isBold)
    {
        if (!Known.TryGetValue((character, isBold), out var glyph))
            Known[(character, isBold)] = glyph = Find(character, isBold);
        return glyph;
    }

    private static SKTypeface[] Installed(SKFontStyle style) =>
        [.. Families.Select(family => SKFontManager.Default.MatchFamily(family, style)).OfType<SKTypeface>()];

    private static Glyph Find(Rune character, bool isBold)
    {
        var typeface =
            Array.Find(Preferred[isBold ? 1 : 0], HasIt)
            ?? SKFontManager.Default.MatchCharacter(character.Value)
            ?? SKTypeface.Default;
        var glyph = new Glyph(character.ToString(), typeface, 0, isBold && !typeface.IsBold);
        using var font = glyph.FontOfSize(MeasuringSize);
        // Dividing by the measuring size gives font sizes: 32 pixels at 64 become 0.5.
        return glyph with
        {
            Advance = Rune.IsControl(character) ? 0 : font.MeasureText(glyph.Character) / MeasuringSize,
            IsMissing = !Rune.IsControl(character) && !Rune.IsWhiteSpace(character) && !HasIt(typeface),
        };

        bool HasIt(SKTypeface candidate)
        {
            using var probe = new SKFont(candidate);
            return probe.ContainsGlyph(character.Value);
        }
    }
}
