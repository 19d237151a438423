using Trundale.Content.Vehicles;

namespace Trundale.Content.Tables;

/// <summary>The dream cars' part prices and progress bar, in the parts' building order.</summary>
public sealed record DreamCarTable
{
    public static DreamCarTable Default { get; } = Assets.ReadTable<DreamCarTable>("tables/dream-cars.json");

    /// <summary>Shares of the dearest garage bus's price, for the car paid in soft money.</summary>
    public float[] PartPriceShares { get; init; } = [];

    public int RoundTo { get; init; } = 1;

    /// <summary>The car paid in gold.</summary>
    public int[] GoldPrices { get; init; } = [];

    /// <summary>The share of the progress bar that each part adds.</summary>
    public float[] BarShares { get; init; } = [];

    /// <summary>Which of the workshop's spoilers each dream car gets as its sixth part.</summary>
    public int[] Spoilers { get; init; } = [];

    public int[] SoftPrices()
    {
        var dearest = Fleet.Garage.Max(bus => bus.Price);
        return [.. PartPriceShares.Select(share => (int)MathF.Round(dearest * share / RoundTo) * RoundTo)];
    }
}
