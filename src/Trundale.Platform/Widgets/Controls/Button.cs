/*
 * Adds clicking to a touch pad, along with the looks for hovered, held and disabled. A key press
 * or a pointer release inside the button leads to Click, which plays the canvas's sound and then
 * runs the handlers in the order they were added. OnClick and WithKeys return the button, so calls
 * can be chained while building it.
 */
namespace Trundale.Platform.Widgets;

/// <summary>A pad that calls its handlers when it is clicked or one of its keys goes down. Its children are its face.</summary>
public sealed class Button : TouchPad
{
    private const float HoverLight = 0.12f;
    private const float PressedShade = 0.82f;
    private const float PressedScale = 0.97f;
    private const float DisabledAlpha = 0.4f;

    public List<ClickHandler> Handlers { get; } = [];

    /// <summary>Makes no click sound.</summary>
    public bool IsSilent { get; set; }

    /// <summary>
    /// Multiplies the inherited alpha, so a disabled button whose base alpha is 0.5 gets 0.5 * 0.4
    /// = 0.2.
    /// </summary>
    internal override float OwnAlpha => base.OwnAlpha * (Interactable ? 1 : DisabledAlpha);

    internal override float OwnScale => IsHeld ? PressedScale : 1;

    public Button OnClick(Action method) => With(ClickHandler.Of(method));

    public Button OnClick<T>(Action<T> method, T argument) => With(ClickHandler.Of(method, argument));

    public Button WithKeys(params IReadOnlyList<Key> keys)
    {
        Keys = keys;
        return this;
    }

    internal override Color Tinted(Color color)
    {
        if (IsHeld)
            return color.Shaded(PressedShade);
        return Interactable && IsHovered ? Color.Lerp(color, Color.White, HoverLight) : color;
    }

    internal override void OnKeys(bool isHeld, bool wasPressed)
    {
        base.OnKeys(isHeld, wasPressed);
        if (wasPressed)
            Click();
    }

    internal override void OnPointerUp(bool isInside)
    {
        // Decided before the base handles the release, so nothing that call does to the hold can
        // change the answer.
        var isClick = isInside && IsHeldByPointer && Interactable;
        base.OnPointerUp(isInside);
        if (isClick)
            Click();
    }

    private Button With(ClickHandler handler)
    {
        Handlers.Add(handler);
        return this;
    }

    private void Click()
    {
        if (!IsSilent)
            Node.GetInParents<Canvas>()?.ClickSound?.Invoke();
        // Runs over a copy, because a handler may add or remove handlers, and changing the list
        // during the loop would throw.
        foreach (var handler in Handlers.ToArray())
            handler.Invoke();
    }
}
