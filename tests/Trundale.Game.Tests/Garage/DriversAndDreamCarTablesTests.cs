/*
 * Checks the shipped hiring and dream-car tables against the sizes the game code counts on, so a
 * row missing from either shows up here and not in the garage.
 */
using Trundale.Content.Tables;
using Trundale.Content.Vehicles;

namespace Trundale.Tests;

public sealed class DriversAndDreamCarTablesTests
{
    [Fact]
    public void EveryBusHasADriverWhoPaysAndEveryDreamCarHasItsSevenParts()
    {
        var fares = DesignerAssets.Game.priceProezd;
        var costs = HiringTable.Default.CostsFor(fares);
        var earnings = HiringTable.Default.EarningsFor(fares);
        Assert.Equal(SaveData.BusCount, costs.Length);
        // InRange includes both ends, so a cost of at least 1 must stay strictly below one cycle's
        // earnings.
        Assert.All(costs.Zip(earnings), row => Assert.InRange(row.First, 1, row.Second - 1));

        var table = DreamCarTable.Default;
        Assert.Equal(2, Fleet.DreamCars.Count);
        foreach (var prices in (int[][])[table.SoftPrices(), table.GoldPrices])
        {
            Assert.Equal(DreamCarMenu.PartCount, prices.Length);
            Assert.All(prices, price => Assert.True(price > 0));
        }
        Assert.Equal(DreamCarMenu.PartCount, table.BarShares.Length);
        // The empty share plus the parts' shares must fill the bar to 1; the hundredth either way
        // absorbs float rounding.
        Assert.InRange(DreamCarController.EmptyBarShare + table.BarShares.Sum(), 0.99f, 1.01f);
        Assert.Equal(Fleet.DreamCars.Count, table.Spoilers.Length);
    }
}
