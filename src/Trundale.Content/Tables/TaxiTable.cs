/*
 * Keeps one parsed copy of the taxi table and serves it in two ways. With merges the prices into a
 * job record, which ProgressTables does while building its work list, and ClassOf looks up a
 * vehicle's class.
 */
namespace Trundale.Content.Tables;

/// <summary>The taxi's prices by class and the class of each dream car.</summary>
public static class TaxiTable
{
    private static readonly Table Read = Assets.ReadTable<Table>("tables/taxi.json");

    /// <summary>The taxi's job record of the work table, with the prices.</summary>
    public static TaxiWorkData With(WorkData job) =>
        new(job)
        {
            priceEconomyLanding = Read.priceEconomyLanding,
            priceEconomyMeter = Read.priceEconomyMeter,
            priceComfortLanding = Read.priceComfortLanding,
            priceComfortMeter = Read.priceComfortMeter,
            priceComfortPlusLanding = Read.priceComfortPlusLanding,
            priceComfortPlusMeter = Read.priceComfortPlusMeter,
            priceBusinessLanding = Read.priceBusinessLanding,
            priceBusinessMeter = Read.priceBusinessMeter,
        };

    /// <summary>
    /// An id missing from the table counts as Economy, so a new car works without a row but earns
    /// no higher class until one is added. A null id throws.
    /// </summary>
    public static TaxiClass ClassOf(string vehicleId) => Read.classes.GetValueOrDefault(vehicleId, TaxiClass.Economy);

    /// <summary>
    /// Property names match the JSON keys; a price absent from the table stays 0.
    /// </summary>
    private sealed record Table
    {
        public int priceEconomyLanding { get; init; }
        public int priceEconomyMeter { get; init; }
        public int priceComfortLanding { get; init; }
        public int priceComfortMeter { get; init; }
        public int priceComfortPlusLanding { get; init; }
        public int priceComfortPlusMeter { get; init; }
        public int priceBusinessLanding { get; init; }
        public int priceBusinessMeter { get; init; }
        public Dictionary<string, TaxiClass> classes { get; init; } = [];
    }
}
