using Trundale.Content.Props;

namespace Trundale.Content.Locations;

/// <summary>A house of the town, on a lot whose middle faces the street in front of it.</summary>
/// <param name="Size">Along the street and back from it, in metres.</param>
public sealed record HouseLot(HouseKind Kind, Pose Centre, Vector2 Size, Way Street);
