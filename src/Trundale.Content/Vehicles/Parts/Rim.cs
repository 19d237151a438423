namespace Trundale.Content.Vehicles;

/// <summary>A design of car wheel. Sizes are fractions of the tyre's radius.</summary>
/// <param name="Lean">How far a spoke's tip lies to the side of its root.</param>
/// <param name="IsForked">Each spoke has a twin that leans the other way.</param>
internal sealed record Rim(
    string Name,
    Color Colour,
    float Radius,
    float Hub,
    int Spokes,
    float SpokeWidth,
    float Lean = 0,
    bool IsForked = false,
    bool HasWhiteWall = false
);
