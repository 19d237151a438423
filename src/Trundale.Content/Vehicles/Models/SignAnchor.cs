namespace Trundale.Content.Vehicles;

/// <summary>The middle of a blank plate or sign. The node's forward axis points out of the vehicle, at the reader.</summary>
public sealed record SignAnchor(Node Node, Vector2 Size);
