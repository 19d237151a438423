using Trundale.Content.Props;

namespace Trundale.Content.Locations;

/// <summary>A river or, when short or very wide, a pond or a sea.</summary>
/// <param name="HasQuays">Stone embankments with a promenade, in place of grassy banks.</param>
/// <param name="IsSea">Open water whose far side lies past the horizon: only the bank on the right of its course is laid.</param>
/// <param name="PromenadeTrees">Along the quays' promenades, by turns.</param>
public sealed record WaterPlan(
    IReadOnlyList<Vector2> Course,
    float Width,
    bool HasQuays = false,
    bool IsSea = false,
    IReadOnlyList<TreeKind>? PromenadeTrees = null
)
{
    public IReadOnlyList<TreeKind> PromenadeTrees { get; init; } =
        PromenadeTrees is { Count: > 0 } ? PromenadeTrees : [TreeKind.Maple, TreeKind.Maple, TreeKind.Poplar];
}
