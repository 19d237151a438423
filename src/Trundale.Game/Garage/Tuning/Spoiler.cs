namespace Trundale.Game.Garage;

/// <summary>A rear wing, copied onto the car's spoiler mount. The stock entry may hold nothing at all.</summary>
public sealed record Spoiler : ProductData
{
    public Template? spoiler { get; init; }
}
