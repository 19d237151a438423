namespace Trundale.Content.Screens;

/// <summary>
/// Hides the revs' row, icon and all, while the vehicle hides its figure: a tram has no engine speed to show, and an
/// icon beside nothing reads as a fault.
/// </summary>
internal sealed class RevsReading : Component
{
    public required Node Row { get; init; }
    public required Node Figure { get; init; }

    protected override void OnFrame()
    {
        if (Row.IsActiveSelf != Figure.IsActiveSelf)
            Row.SetActive(Figure.IsActiveSelf);
    }
}
