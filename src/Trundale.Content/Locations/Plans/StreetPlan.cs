namespace Trundale.Content.Locations;

/// <summary>A two-way street. Where it crosses water it becomes a bridge.</summary>
/// <param name="Through">The names of its points, separated by spaces.</param>
public sealed record StreetPlan(StreetKind Kind, string Through);
