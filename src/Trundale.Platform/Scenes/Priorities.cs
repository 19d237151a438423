namespace Trundale.Platform.Scenes;

/// <summary>Values for <see cref="Component.Priority"/>. Components of one priority run in the order they came alive.</summary>
public static class Priorities
{
    /// <summary>Bodies, colliders, views and widgets, which game components use from their own creation on.</summary>
    public const int Host = -1000;

    /// <summary>The scene's hub.</summary>
    public const int First = -200;

    /// <summary>The player's spawn and managers that others look up when they are created or start.</summary>
    public const int Early = -100;

    public const int Normal = 0;

    /// <summary>Whatever follows the frame's outcome, such as cameras and name tags.</summary>
    public const int Late = 100;
}
