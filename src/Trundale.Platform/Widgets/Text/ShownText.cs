namespace Trundale.Platform.Widgets;

/// <summary>A text as a screen painted it, and the path of the widget that did.</summary>
public sealed record ShownText(string Text, string Where)
{
    public override string ToString() => $"\"{Text}\" at {Where}";
}
