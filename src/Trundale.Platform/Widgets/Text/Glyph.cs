using SkiaSharp;

namespace Trundale.Platform.Widgets;

/// <summary>A character in the font that has it.</summary>
/// <param name="Advance">How far it moves the pen, in font sizes.</param>
/// <param name="NeedsThickening">It was asked for in bold, which its font does not have.</param>
internal sealed record Glyph(string Character, SKTypeface Typeface, float Advance, bool NeedsThickening)
{
    /// <summary>No font on this machine has the character, so a box or nothing stands in its place.</summary>
    public bool IsMissing { get; init; }

    public SKFont FontOfSize(float pixels) =>
        new(Typeface, pixels)
        {
            Embolden = NeedsThickening,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
}
