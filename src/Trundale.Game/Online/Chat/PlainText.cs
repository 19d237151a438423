using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Trundale.Game.Online;

/// <summary>
/// What another player typed, made fit for a label: one line, no control characters, no mark-up tags, and no longer
/// than a limit.
/// </summary>
public static partial class PlainText
{
    public static string Of(string? text, int maxLength)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        var plain = new StringBuilder(Math.Min(text.Length, maxLength));
        foreach (var rune in MarkUp().Replace(text, "").EnumerateRunes())
        {
            if (plain.Length + rune.Utf16SequenceLength > maxLength)
                break;
            if (Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format)
                plain.Append(Rune.IsWhiteSpace(rune) ? " " : "");
            else
                plain.Append(rune.ToString());
        }
        return plain.ToString().Trim();
    }

    [GeneratedRegex("</?(b|i|u|s|color|size|sup|sub)(=[^>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex MarkUp();
}
