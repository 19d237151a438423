namespace Trundale.Content.Locations;

/// <summary>A stop. It is built on each side of its street that a route passes, and every passing route serves it.</summary>
/// <param name="Name">A text key.</param>
/// <param name="On">The two junctions of its street.</param>
/// <param name="At">How far from the first to the second, 0..1.</param>
public sealed record StopPlan(string Name, string On, float At = 0.5f);
