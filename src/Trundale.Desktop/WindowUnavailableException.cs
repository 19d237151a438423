namespace Trundale.Desktop;

/// <summary>This machine cannot show the game; the message tells the player why.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
