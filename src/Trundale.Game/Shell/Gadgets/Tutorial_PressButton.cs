namespace Trundale.Game.Shell;

/// <summary>A hint shown once. Its node's name is the key that remembers it, so two hints of one name are one hint.</summary>
public sealed class Tutorial_PressButton : Component
{
    public Sprite? sprite;

    public void TutorialButton_Click() => Node.SetActive(false);

    protected override void OnStart()
    {
        if (Prefs.GetInt(Node.Name) == 1)
        {
            Node.SetActive(false);
            return;
        }
        sprite?.Enabled = true;
        Prefs.SetInt(Node.Name, 1);
    }
}
