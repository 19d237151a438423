namespace Trundale.Content.Locations;

/// <summary>A box that nothing drives through.</summary>
public readonly record struct Solid(Pose Centre, Vector3 Size, int Layer);
