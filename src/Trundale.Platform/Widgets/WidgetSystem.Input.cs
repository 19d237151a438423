/*
 * Turns the frame's input events into calls on widgets, and keeps the pointer, hold and focus
 * state between them. TakeInput clears the per-frame sums, hands each event to Take in order, and
 * then lets PressByKeys offer the keyboard to the pads. A press fixes the held widget, which gets
 * the drags and the release wherever the pointer goes, unless a scroll view takes the drag over.
 * Hit tests use the areas of the last LayOut.
 */
namespace Trundale.Platform.Widgets;

public sealed partial class WidgetSystem
{
    private const float DragSlopUnits = 8;

    private readonly HashSet<Key> claimedKeys = [];
    private Widget? held;
    private Vector2 pressedAt;

    internal Widget? Hovered { get; private set; }

    internal TextField? Focused { get; private set; }

    internal Vector2 PointerPosition { get; private set; } = new(-1);

    internal Vector2 PointerDelta { get; private set; }

    internal bool IsPointerDown { get; private set; }

    internal float FreeScroll { get; private set; }

    internal void Focus(TextField? field)
    {
        // Focused changes before the old field is told, so a call from OnFocusLost with the same
        // new field ends here.
        if (field == Focused)
            return;
        (var left, Focused) = (Focused, field);
        left?.OnFocusLost();
    }

    internal void TakeInput(InputState input)
    {
        (PointerDelta, FreeScroll) = (Vector2.Zero, 0);
        // A widget disabled while held gets neither further drags nor a release.
        if (held is { IsActiveAndEnabled: false })
            held = null;
        for (var i = 0; i < input.Events.Count; i++)
        {
            try
            {
                Take(input.Events[i]);
            }
            catch (Exception exception)
            {
                Log.Error($"The interface failed on {input.Events[i]}: {exception}");
            }
        }
        PressByKeys();
        input.IsKeyboardCaptured = Focused is not null;
    }

    private void Take(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMove move:
                MoveTo(move.Position);
                break;
            case InputEvent.PointerDown down:
                MoveTo(down.Position);
                (IsPointerDown, pressedAt, held) = (true, down.Position, At(down.Position));
                // The focus is dropped before the new widget hears of the press, so that it can
                // take the focus itself.
                if (held != Focused)
                    Focus(null);
                held?.OnPointerDown(down.Position);
                break;
            case InputEvent.PointerUp up:
                // Moving first delivers the last stretch of the drag while the widget is still
                // held.
                MoveTo(up.Position);
                (var released, held, IsPointerDown) = (held, null, false);
                released?.OnPointerUp(At(up.Position) == released);
                break;
            case InputEvent.Scroll scroll when At(PointerPosition)?.Node.GetInParents<ScrollView>() is { } view:
                view.ScrollByNotches(scroll.Notches);
                break;
            case InputEvent.Scroll scroll:
                FreeScroll += scroll.Notches;
                break;
            case InputEvent.Text text:
                Focused?.Insert(text.Value);
                break;
            case InputEvent.KeyDown key:
                Focused?.Edit(key.Key);
                break;
        }
    }

    private void MoveTo(Vector2 pixel)
    {
        var delta = pixel - PointerPosition;
        (PointerPosition, PointerDelta) = (pixel, PointerDelta + delta);
        if (held is null || delta == Vector2.Zero)
            return;

        // A drag that began on a button in a list was meant for the list.
        var hasTravelled = Vector2.Distance(pixel, pressedAt) > DragSlopUnits * Canvas.Scale;
        // The button hears of a release outside itself, and the list gets this drag and the later
        // ones. At a canvas scale of 1.5 the pointer must travel more than 12 pixels for that.
        if (
            hasTravelled
            && held is not (Slider or ScrollView)
            && held.Node.GetInParents<ScrollView>() is { CanScroll: true } view
        )
        {
            held.OnPointerUp(isInside: false);
            held = view;
        }
        held.OnPointerDrag(pixel, delta);
    }

    // Each key goes to the frontmost pad that lists it.
    private void PressByKeys()
    {
        claimedKeys.Clear();
        var isBlocked = false;
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i] is TouchPad { Keys.Count: > 0, IsActiveAndEnabled: true } pad)
            {
                var (isHeld, wasPressed) = (false, false);
                // A blocked or non-interactable pad claims no key, yet OnKeys below still tells it
                // that nothing is held.
                for (var k = 0; k < pad.Keys.Count && !isBlocked && pad.Interactable; k++)
                {
                    if (!Keyboard.IsHeld(pad.Keys[k]) || !claimedKeys.Add(pad.Keys[k]))
                        continue;
                    isHeld = true;
                    wasPressed |= Keyboard.WasPressed(pad.Keys[k]);
                }
                try
                {
                    pad.OnKeys(isHeld, wasPressed);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, pad);
                }
            }
            // Set after the widget's own turn, so a modal pad keeps its keys. Its children come
            // later in the list and have had their turn already.
            isBlocked |= shown[i].IsModal;
        }
    }
}
