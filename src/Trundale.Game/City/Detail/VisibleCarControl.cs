namespace Trundale.Game.City;

/// <summary>Whether any camera sees a car's body.</summary>
public sealed class VisibleCarControl : VisibilityListener
{
    public bool flagVisible = true;

    protected override void OnVisibilityChanged(bool isSeen) => flagVisible = isSeen;
}
