namespace Trundale.Platform.Widgets;

/// <summary>The mouse as the game sees it in this frame, in window pixels from the top left corner.</summary>
public static class Pointer
{
    public static Vector2 Position => Host.Current.Widgets.PointerPosition;

    public static Vector2 Delta => Host.Current.Widgets.PointerDelta;

    /// <summary>Wheel notches that no scroll view took; positive is away from the player.</summary>
    public static float Scroll => Host.Current.Widgets.FreeScroll;

    /// <summary>The widget that a press would go to.</summary>
    public static Widget? Over => Host.Current.Widgets.Hovered;
}
