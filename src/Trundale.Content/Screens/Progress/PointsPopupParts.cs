namespace Trundale.Content.Screens;

/// <summary>The widgets of the popup of reputation points won.</summary>
public sealed record PointsPopupParts(Node Node, Widget Widget, Label Points, Sprite Badge, ProgressBar Bar);
