/*
 * Turns a key into a short label for display: digits keep the last character of their enum name,
 * so Digit7 gives "7" and Keypad7 "Num 7", some keys have a label of their own, and the rest show
 * the enum name. Left and right Shift share a label, as do both Ctrl keys, so a label cannot be
 * turned back into a key.
 */
namespace Trundale.Platform.Widgets;

public static class KeyNames
{
    /// <summary>As it is printed on the key.</summary>
    public static string Of(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => key.ToString()[^1..],
            >= Key.Keypad0 and <= Key.Keypad9 => "Num " + key.ToString()[^1..],
            Key.Escape => "Esc",
            Key.Up => "↑",
            Key.Down => "↓",
            Key.Left => "←",
            Key.Right => "→",
            Key.Comma => ",",
            Key.Period => ".",
            Key.Minus => "-",
            Key.Equal => "=",
            Key.LeftShift or Key.RightShift => "Shift",
            Key.LeftControl or Key.RightControl => "Ctrl",
            _ => key.ToString(),
        };
}
