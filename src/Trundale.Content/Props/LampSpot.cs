namespace Trundale.Content.Props;

/// <summary>A lamp of a prop, and the pool of light that it throws on the ground at night.</summary>
public readonly record struct LampSpot(Vector3 Position, float Radius, Color Color);
