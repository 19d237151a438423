namespace Trundale.Content.Locations;

/// <summary>A river or, when short or very wide, a pond or a sea.</summary>
/// <param name="HasQuays">Stone embankments with a promenade, in place of grassy banks.</param>
public sealed record WaterPlan(IReadOnlyList<Vector2> Course, float Width, bool HasQuays = false);
