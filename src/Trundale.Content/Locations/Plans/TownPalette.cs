namespace Trundale.Content.Locations;

/// <summary>The colours of a town's ground. Grass drifts between its fresh and its dry colour.</summary>
public sealed record TownPalette(Color Grass, Color DryGrass, Color Asphalt, Color Paving, Color Stone, Color Water);
