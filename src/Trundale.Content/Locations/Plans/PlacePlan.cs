namespace Trundale.Content.Locations;

/// <summary>Something on, or on the right-hand side of, a street.</summary>
/// <param name="On">The two junctions of the street, in the direction of travel.</param>
/// <param name="At">How far along it, 0..1.</param>
/// <param name="Name">For a landmark, which one.</param>
/// <param name="Setback">Metres of paved square between the pavement and the building.</param>
public sealed record PlacePlan(PlaceKind Kind, string On, float At = 0.5f, string Name = "", float Setback = 0);
