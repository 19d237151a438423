namespace Trundale.Game.Shell;

/// <summary>A number that other components keep on a widget, such as a player's actor number on their name.</summary>
public sealed class LabelIntTag : Component
{
    public int num;
}
