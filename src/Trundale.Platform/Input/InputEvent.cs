namespace Trundale.Platform.Input;

/// <summary>Something the player did. Positions are window pixels from the top left corner.</summary>
public abstract record InputEvent
{
    /// <summary>A key went down, or the system repeats a key that is held.</summary>
    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    /// <summary>Typed or pasted text.</summary>
    public sealed record Text(string Value) : InputEvent;

    public sealed record PointerMove(Vector2 Position) : InputEvent;

    public sealed record PointerDown(Vector2 Position) : InputEvent;

    public sealed record PointerUp(Vector2 Position) : InputEvent;

    /// <summary>Wheel notches; positive is away from the player.</summary>
    public sealed record Scroll(float Notches) : InputEvent;
}
