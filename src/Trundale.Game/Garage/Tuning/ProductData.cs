namespace Trundale.Game.Garage;

/// <summary>A thing the workshop sells, with its drawn picture, its price and the lowest level that may install it.</summary>
public record ProductData
{
    public int id { get; init; }
    public string description { get; init; } = "";
    public Icon? texture { get; init; }
    public int price { get; init; }

    /// <summary>The price is in gold, otherwise in money.</summary>
    public bool isHard { get; init; }

    public int minLevel { get; init; }
}
