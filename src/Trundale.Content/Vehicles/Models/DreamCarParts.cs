namespace Trundale.Content.Vehicles;

/// <summary>The parts of a dream car that appear one by one as they are bought.</summary>
public sealed record DreamCarParts(Node Lights, Node Plates, Node Doors, Node Wheels);
