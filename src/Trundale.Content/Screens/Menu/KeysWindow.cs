namespace Trundale.Content.Screens;

/// <summary>Opens the main menu's window of driving keys, which closes itself.</summary>
internal sealed class KeysWindow : Component
{
    public required Node Window { get; init; }

    public void OpenKeysWindow_Click() => Window.SetActive(true);
}
