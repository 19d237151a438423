using System.Text.RegularExpressions;

namespace Trundale.Game.Shell;

/// <summary>Sits next to a label whose first text is a key, and shows that key's text in the player's language.</summary>
public sealed partial class LocalizedUILabel : Component
{
    /// <summary>Appended to the localised text.</summary>
    public string addString = "";

    private string? keyString;

    /// <summary>The key of the text table that the label shows.</summary>
    public string Key => keyString ?? Node.Require<Label>().Text;

    /// <summary>Puts the text of each key written in square brackets in place of the key and its brackets.</summary>
    public static string Localize(string source) =>
        BracketedKey().Replace(source, run => Localizator.GetString(run.Groups[1].Value));

    public void UpdateLabel()
    {
        var label = Node.Require<Label>();
        keyString ??= label.Text;
        label.Text = Localizator.Text(keyString) + addString;
    }

    public void UpdateLabel(string keystring)
    {
        keyString = keystring;
        UpdateLabel();
    }

    protected override void OnStart() => UpdateLabel();

    [GeneratedRegex(@"\[([\w\s]+)\]")]
    private static partial Regex BracketedKey();
}
