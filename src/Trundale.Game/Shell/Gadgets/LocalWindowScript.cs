namespace Trundale.Game.Shell;

/// <summary>The close button of a small window: hides the window it sits on.</summary>
public sealed class LocalWindowScript : Component
{
    public void CloseSprite_Click() => Node.SetActive(false);
}
