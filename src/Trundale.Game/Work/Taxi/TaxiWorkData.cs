namespace Trundale.Game.Work;

/// <summary>The taxi's job record with its prices: a boarding price and a price per metre of trip for each class.</summary>
public sealed record TaxiWorkData : WorkData
{
    public TaxiWorkData() { }

    /// <summary>The job record of the work table, with no prices yet.</summary>
    public TaxiWorkData(WorkData job)
        : base(job) { }

    public int priceEconomyLanding { get; init; }
    public int priceEconomyMeter { get; init; }
    public int priceComfortLanding { get; init; }
    public int priceComfortMeter { get; init; }
    public int priceComfortPlusLanding { get; init; }
    public int priceComfortPlusMeter { get; init; }
    public int priceBusinessLanding { get; init; }
    public int priceBusinessMeter { get; init; }

    public int PriceEconomyLanding => priceEconomyLanding;
    public int PriceEconomyMeter => priceEconomyMeter;
    public int PriceComfortLanding => priceComfortLanding;
    public int PriceComfortMeter => priceComfortMeter;
    public int PriceComfortPlusLanding => priceComfortPlusLanding;
    public int PriceComfortPlusMeter => priceComfortPlusMeter;
    public int PriceBusinessLanding => priceBusinessLanding;
    public int PriceBusinessMeter => priceBusinessMeter;

    /// <summary>The boarding price and the price per metre of a class; Economy for any other value.</summary>
    public (int Landing, int Meter) PricesOf(TaxiClass taxiClass) =>
        taxiClass switch
        {
            TaxiClass.Comfort => (priceComfortLanding, priceComfortMeter),
            TaxiClass.ComfortPlus => (priceComfortPlusLanding, priceComfortPlusMeter),
            TaxiClass.Business => (priceBusinessLanding, priceBusinessMeter),
            _ => (priceEconomyLanding, priceEconomyMeter),
        };

    /// <summary>A trip's price: metres times the price per metre plus boarding, truncated toward zero.</summary>
    public static int PriceOf(float tripMetres, int landing, int meter) => (int)(tripMetres * meter + landing);
}
