namespace Trundale.Content.Locations;

/// <summary>A hedged field, its furrows along the pose's forward.</summary>
/// <param name="Size">Across and along the pose, inside the hedges.</param>
public sealed record FieldLot(Pose Centre, Vector2 Size, Color Crop);
