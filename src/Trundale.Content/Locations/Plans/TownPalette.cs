namespace Trundale.Content.Locations;

/// <summary>The colours of a town's ground. Grass drifts between its fresh and its dry colour.</summary>
/// <param name="Crowns">The crowns of the woods out to the horizon; by default an autumn mix.</param>
public sealed record TownPalette(
    Color Grass,
    Color DryGrass,
    Color Asphalt,
    Color Paving,
    Color Stone,
    Color Water,
    IReadOnlyList<Color>? Crowns = null
);
