namespace Trundale.Content.Locations;

/// <summary>A quarter of the town. Every spot belongs to the district whose nearest centre is nearest.</summary>
/// <param name="Style">A row of assets/tables/districts.json.</param>
public sealed record DistrictPlan(string Style, IReadOnlyList<Vector2> Centres);
