namespace Trundale.Platform.Widgets;

/// <summary>A sprite that can be held and dragged: a pedal, a steering wheel or, left clear, a drag area.</summary>
public class TouchPad : Sprite
{
    private bool isHeldByKey;
    private Vector2 dragged;
    private long draggedInFrame;

    public TouchPad() => (TakesPointer, Color) = (true, Color.Clear);

    /// <summary>It went down (true) or came up, by pointer or key; hiding it lets it come up.</summary>
    public event Action<bool>? Pressed;

    /// <summary>The pointer that holds it moved by so many window pixels; <see cref="Pointer.Position"/> says where to.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>The pointer let go of it, whether or not it had moved.</summary>
    public event Action? DragEnded;

    /// <summary>Each of them presses it while it is shown and not behind a modal widget.</summary>
    public IReadOnlyList<Key> Keys { get; set; } = [];

    /// <summary>When false it still stops the pointer, but does not answer.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHeld => IsHeldByPointer || isHeldByKey;

    public bool IsHeldByPointer { get; private set; }

    /// <summary>How far it was dragged in this frame, in window pixels.</summary>
    public Vector2 Drag => draggedInFrame == Time.FrameCount ? dragged : Vector2.Zero;

    /// <summary>The shown pad on a node of this name.</summary>
    public static TouchPad? Named(string name)
    {
        var shown = Host.Current.Widgets.Shown;
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i] is TouchPad { IsActiveAndEnabled: true } pad && pad.Node.Name == name)
                return pad;
        }
        return null;
    }

    internal virtual void OnKeys(bool isHeld, bool wasPressed) => Hold(IsHeldByPointer, isHeld);

    internal override void OnPointerDown(Vector2 pixel) => Hold(Interactable, isHeldByKey);

    internal override void OnPointerDrag(Vector2 pixel, Vector2 delta)
    {
        if (!IsHeldByPointer)
            return;
        (dragged, draggedInFrame) = (Drag + delta, Time.FrameCount);
        Dragged?.Invoke(delta);
    }

    internal override void OnPointerUp(bool isInside) => Hold(false, isHeldByKey);

    protected override void OnDisable() => Hold(false, false);

    private void Hold(bool byPointer, bool byKey)
    {
        var (wasHeld, pointerLeft) = (IsHeld, IsHeldByPointer && !byPointer);
        (IsHeldByPointer, isHeldByKey) = (byPointer, byKey);
        if (IsHeld != wasHeld)
            Pressed?.Invoke(IsHeld);
        if (pointerLeft)
            DragEnded?.Invoke();
    }
}
