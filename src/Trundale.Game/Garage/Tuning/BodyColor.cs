namespace Trundale.Game.Garage;

/// <summary>A paint for the body; the colour also tints the product's tile and cart line.</summary>
public sealed record BodyColor : ProductData
{
    public Color color { get; init; } = Color.White;
}
