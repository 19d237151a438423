namespace Trundale.Content.Locations;

/// <summary>A class of scenery that is merged into one mesh for each square of the town, and how it is drawn.</summary>
/// <param name="FarFrom">The distance at which the near form gives way to the far one, if there is one.</param>
/// <param name="MiddleFrom">For a batch with middle forms, the distance at which the near form gives way to them; they
/// give way to the far form at <paramref name="FarFrom"/>.</param>
internal sealed record Batch(
    string Name,
    int Layer,
    float SquareMetres,
    bool CastsShadows,
    float FarFrom,
    float? MiddleFrom = null
)
{
    private const float Always = float.PositiveInfinity;

    public static Batch Ground { get; } = new("Ground", Layers.Ground, 150, false, 150);
    public static Batch Markings { get; } = new("Markings", Layers.Ground, 100, false, 170);
    public static Batch Wires { get; } = new("Wires", Layers.StreetFurniture, 100, false, Always);

    // The houses of a square are drawn whole only while the camera is within a street's width of the square; their
    // shells then carry on to where the window rows merge into bands.
    public static Batch Buildings { get; } = new("Buildings", Layers.Buildings, 60, true, 85, MiddleFrom: 40);
    public static Batch Landmarks { get; } = new("Landmarks", Layers.Buildings, 60, true, 320);
    public static Batch Furniture { get; } = new("Furniture", Layers.StreetFurniture, 60, true, Always);
    public static Batch Horizon { get; } = new("Horizon", Layers.Default, 300, false, Always);

    public bool HasMiddle => MiddleFrom is not null;
}
