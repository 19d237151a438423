namespace Trundale.Content.Locations;

/// <summary>A round swell that streets and houses follow. Its steepest slope is 1.5 × height / radius.</summary>
public sealed record HillPlan(Vector2 At, float Radius, float Height);
