namespace Trundale.Platform.Input;

/// <summary>The keys as the game sees them in this frame.</summary>
public static class Keyboard
{
    public static bool IsHeld(Key key) => Host.Current.Input.IsHeld(key);

    public static bool WasPressed(Key key) => Host.Current.Input.WasPressed(key);

    public static bool WasReleased(Key key) => Host.Current.Input.WasReleased(key);
}
