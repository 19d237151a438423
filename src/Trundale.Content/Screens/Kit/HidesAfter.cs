namespace Trundale.Content.Screens;

/// <summary>A card that says its word and goes: each time it is shown, it hides itself again after a while.</summary>
public sealed class HidesAfter : Component
{
    public float seconds = 12;

    private int _showing;

    protected override void OnEnable()
    {
        // A card shown again before its time ran out gets its full time anew.
        var shown = ++_showing;
        CallAfter(
            seconds,
            () =>
            {
                if (shown == _showing)
                    Node.SetActive(false);
            }
        );
    }
}
