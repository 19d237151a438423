namespace Trundale.Platform.Input;

/// <summary>Collects events between frames, so that a tap shorter than a frame is not lost.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];
    private List<InputEvent> posted = [];
    private List<InputEvent> thisFrame = [];

    /// <summary>This frame's events, in order.</summary>
    internal IReadOnlyList<InputEvent> Events => thisFrame;

    /// <summary>A text field has the keyboard, and the game sees no keys.</summary>
    internal bool IsKeyboardCaptured { get; set; }

    /// <summary>Hands in an event for the next frame.</summary>
    public void Post(InputEvent input) => posted.Add(input);

    internal bool IsHeld(Key key) => !IsKeyboardCaptured && (held.Contains(key) || pressed.Contains(key));

    internal bool WasPressed(Key key) => !IsKeyboardCaptured && pressed.Contains(key);

    internal bool WasReleased(Key key) => !IsKeyboardCaptured && released.Contains(key);

    internal void BeginFrame()
    {
        (thisFrame, posted) = (posted, thisFrame);
        posted.Clear();
        pressed.Clear();
        released.Clear();
        foreach (var input in thisFrame)
        {
            // A key pressed into a text field stays the field's, even if it is the one that ends the editing.
            if (input is InputEvent.KeyDown down && held.Add(down.Key) && !IsKeyboardCaptured)
                pressed.Add(down.Key);
            else if (input is InputEvent.KeyUp up && held.Remove(up.Key))
                released.Add(up.Key);
        }
    }
}
