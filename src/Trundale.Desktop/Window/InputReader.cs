/*
 * Polls Raylib once a frame and posts what changed to the host's input state. Keys come first,
 * then typed characters, then the pointer. Raylib's queues are emptied on each read, while the
 * held keys, the pointer's place and the button's state are kept between frames to tell changes
 * from steady states.
 */
using Raylib_cs;

namespace Trundale.Desktop.Window;

/// <summary>Turns the keyboard and the mouse into the host's events.</summary>
internal sealed class InputReader
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    /// <summary>
    /// Keys whose KeyDown was posted and whose KeyUp is still due. Only keys found in Keys get in,
    /// so looking them up there cannot fail.
    /// </summary>
    private readonly HashSet<KeyboardKey> held = [];
    private Vector2 pointer;
    private bool isPointerDown;

    private static bool IsPasteModifierHeld =>
        Raylib.IsKeyDown(KeyboardKey.LeftControl)
        || Raylib.IsKeyDown(KeyboardKey.RightControl)
        || Raylib.IsKeyDown(KeyboardKey.LeftSuper);

    /// <param name="pixelsPerPoint">Above 1 on screens that count the pointer's place more coarsely than pixels.</param>
    public void Read(InputState input, float pixelsPerPoint)
    {
        ReadKeys(input);
        // Gives 0 once the queue is empty. One character may become two chars, as 0x1F600 does.
        while (Raylib.GetCharPressed() is > 0 and var character)
            input.Post(new InputEvent.Text(char.ConvertFromUtf32(character)));
        ReadPointer(input, pixelsPerPoint);
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        Dictionary<KeyboardKey, Key> keys = new() { [KeyboardKey.KpEnter] = Key.Enter };
        // Digits are matched by distance from zero: 7 gives Digit0 + 7, and on the keypad Keypad0
        // + 7.
        for (var digit = 0; digit <= 9; digit++)
        {
            keys[KeyboardKey.Zero + digit] = Key.Digit0 + digit;
            keys[KeyboardKey.Kp0 + digit] = Key.Keypad0 + digit;
        }
        foreach (var key in Enum.GetValues<Key>())
        {
            // Pairs the other keys by equal names; a key without a namesake in Raylib is left out.
            if (Enum.TryParse<KeyboardKey>(key.ToString(), out var sameName))
                keys[sameName] = key;
        }
        return keys;
    }

    private static void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    // The queue also holds taps that ended before this frame looked.
    private void ReadKeys(InputState input)
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            // Full screen and paste end here: they never enter held, so the host sees neither a
            // KeyDown nor a KeyUp for them.
            if (pressed == KeyboardKey.F11)
                ToggleFullScreen();
            else if (pressed == KeyboardKey.V && IsPasteModifierHeld)
                input.Post(new InputEvent.Text(Raylib.GetClipboardText_() ?? ""));
            else if (Keys.TryGetValue(pressed, out var key))
            {
                // Added even if the key is already up again; the loop below then posts its KeyUp
                // in the same frame, so a quick tap arrives whole.
                held.Add(pressed);
                input.Post(new InputEvent.KeyDown(key));
            }
        }
        foreach (var key in held)
        {
            // A repeat is posted as one more KeyDown, with no KeyUp between.
            if (Raylib.IsKeyPressedRepeat(key))
                input.Post(new InputEvent.KeyDown(Keys[key]));
            // Removing from a HashSet while going through it is allowed in modern .NET; adding
            // would throw.
            if (!Raylib.IsKeyDown(key) && held.Remove(key))
                input.Post(new InputEvent.KeyUp(Keys[key]));
        }
    }

    private void ReadPointer(InputState input, float pixelsPerPoint)
    {
        // Scales to pixels: (100, 50) at 2 pixels per point becomes (200, 100).
        var position = Raylib.GetMousePosition() * pixelsPerPoint;
        // Posted before the button, so the host knows the new place when a press arrives.
        if (position != pointer)
            input.Post(new InputEvent.PointerMove(pointer = position));
        // Compares with the last state, so a button held down posts a single PointerDown.
        if (Raylib.IsMouseButtonDown(MouseButton.Left) != isPointerDown)
        {
            isPointerDown = !isPointerDown;
            input.Post(isPointerDown ? new InputEvent.PointerDown(position) : new InputEvent.PointerUp(position));
        }
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            input.Post(new InputEvent.Scroll(notches));
    }
}
