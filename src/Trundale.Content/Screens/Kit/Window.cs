namespace Trundale.Content.Screens;

/// <summary>A titled panel in the middle of a dimmed screen.</summary>
/// <param name="Root">Show or hide this.</param>
/// <param name="Body">A column that takes the room below the title.</param>
public sealed record Window(Node Root, Node Body);
