namespace Trundale.Content.Vehicles;

/// <summary>What the car camera follows in its views.</summary>
public sealed record CameraPivots(Node Outside, Node Inside, Node Front, Node Salon);
