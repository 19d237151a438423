namespace Trundale.Content.Props;

/// <summary>The lots, in metres, and the heights at which a kind of house looks right.</summary>
public readonly record struct HouseSizes(
    float MinWidth,
    float MaxWidth,
    float MinDepth,
    float MaxDepth,
    int MinFloors,
    int MaxFloors
);
