/*
 * Checks how taxi offers are drawn, priced and ended, from the static price sums up to a whole
 * TaxiController. Orders builds that controller with the wanted number of pick-up and drop-off
 * points and a panel for each possible offer. GenerateOrders pairs points that are not in the two
 * lists of used points and blocks the panels left over, and FinishOrder closes an order and pays
 * for a completed one. Other test classes also build their scenes with Orders, so a change to its
 * points or prices reaches them too.
 */
namespace Trundale.Tests.Work;

public sealed class TaxiOrderTests
{
    /// <summary>
    /// One instance is shared by every controller that Orders builds, so a test that altered a
    /// price would alter it for the others.
    /// </summary>
    private static readonly TaxiWorkData Prices = new()
    {
        workType = TypeWork.Taxi,
        priceEconomyLanding = 50,
        priceEconomyMeter = 2,
        priceBusinessLanding = 400,
        priceBusinessMeter = 3,
    };

    /// <summary>
    /// In the first row 123.9 * 2 + 50 is 297.8, cut to 297. The metres are not cut beforehand, as
    /// 123 whole metres would give 296.
    /// </summary>
    [Theory]
    [InlineData(123.9f, 2, 50, 297)]
    [InlineData(0f, 1, 150, 150)]
    [InlineData(10.99f, 0, 0, 0)]
    public void APriceIsTheTripTimesTheMetrePriceAndTheBoardingPriceTruncated(
        float metres,
        int meter,
        int landing,
        int price
    ) => Assert.Equal(price, TaxiWorkData.PriceOf(metres, landing, meter));

    /// <summary>
    /// Here, unlike in PriceOf, the metres are cut first: 100.9 m count as 100 and give 700, where
    /// cutting the sum would give 702. A negative distance counts as none and leaves the boarding
    /// price of 50, and missing price data gives 0.
    /// </summary>
    [Fact]
    public void AFareIsByTheRiddenTaxisClassAndNeverBelowNothing()
    {
        Assert.Equal(400 + 3 * 100, TaxiController.FareOf(Prices, TaxiClass.Business, 100.9f));
        Assert.Equal(50, TaxiController.FareOf(Prices, TaxiClass.Economy, -30));
        Assert.Equal(0, TaxiController.FareOf(null, TaxiClass.Comfort, 500));
    }

    // Free destinations decide how many offers there are; pick-ups that run short block the rest, and the draw ends.
    [Theory]
    [InlineData(8, 3, 3)]
    [InlineData(8, 7, 5)]
    [InlineData(2, 6, 2)]
    [InlineData(0, 6, 0)]
    public void TheOffersFillAsManyPanelsAsThereAreFreePointsAndBlockTheRest(int pickUps, int dropOffs, int filled)
    {
        using var host = new TestHost().InOfflineRoom();
        var orders = Orders(pickUps, dropOffs);
        host.RunFrames();

        orders.GenerateOrders();

        // The number filled is the smallest of pick-ups, drop-offs and panels: 8 and 7 points
        // still give only 5 offers. The distinct counts below then show that no two open panels
        // share a point.
        var open = orders.panelsSelectOrderBehavior.Where(panel => !panel.IsBlocked).ToArray();
        Assert.Equal(filled, open.Length);
        Assert.Equal(open.Length, open.Select(panel => panel._indexPointPassengerUse).Distinct().Count());
        Assert.Equal(open.Length, open.Select(panel => panel._indexPointFinishUse).Distinct().Count());
    }

    [Fact]
    public void PointsInUseAreNeverOfferedAndNoFreeDestinationShowsTheNote()
    {
        using var host = new TestHost().InOfflineRoom();
        var orders = Orders(6, 3);
        host.RunFrames();
        // Pick-ups 3 to 5 and destination 2 are left, so exactly one offer can be made and it must
        // end at 2.
        orders.PassListUsingPoints.AddRange([0, 1, 2]);
        orders.FinishListUsingPoints.AddRange([0, 1]);

        orders.GenerateOrders();
        var open = orders.panelsSelectOrderBehavior.Where(panel => !panel.IsBlocked).ToArray();
        Assert.Equal([2], open.Select(panel => panel._indexPointFinishUse));
        Assert.True(open[0]._indexPointPassengerUse >= 3);

        // This takes the last free destination. Orders hid labelInfo at the start, so finding it
        // active shows that drawing the offers turned it on.
        orders.FinishListUsingPoints.Add(2);
        orders.GenerateOrders();
        Assert.True(orders.labelInfo!.IsActiveSelf);
    }

    [Fact]
    public void AnUnknownEndOfAnOrderIsIgnoredAndOnlyACompletedOrderPaysAtOnce()
    {
        using var host = new TestHost().InOfflineRoom();
        var orders = Orders(4, 4);
        host.RunFrames();
        var money = SaveManager.data.money;
        // The order is set up afresh for each reason, because finishing one clears its state. Only
        // the last round may pay: the total must be 500, not 800 or 1100.
        foreach (
            var (reason, price) in new[]
            {
                (TypeEndOrder.DeathPassenger, 300),
                ((TypeEndOrder)42, 300),
                (TypeEndOrder.CompleteOrder, 500),
            }
        )
        {
            (orders._isTakeOrder, orders._priceOrder, orders.indexPassPoint) = (true, price, 1);
            orders.FinishOrder(reason);
        }

        Assert.Equal(500, orders._allGetMoney);
        Assert.Equal(money + 500, SaveManager.data.money);
        Assert.Equal(-1, orders.indexPassPoint);
        Assert.Contains(host.Lines, line => line.Contains("unknown reason"));
    }

    [Fact]
    public void AFreeSpotIsSoughtAFewStepsAtMostEvenPastSomethingWithNoBreadth()
    {
        using var host = new TestHost().InOfflineRoom();
        var point = new Node("Pick-up").Add(new PointPassengerBehaviour());
        var post = new Node("Post") { LocalPosition = point.Node.Position + Vector3.Up * 2 };
        post.Add(new BoxCollider { Size = new Vector3(40, 1, 40) });
        // A scale of 0 on x squeezes the 40 wide box to no width, so a step worked out from the
        // obstacle's width would be 0. The search must still move off the point and stay within
        // MaxShifts steps of 1.
        post.LocalScale = new Vector3(0, 1, 1);
        host.RunFrames();

        var found = point.GetFreePosition();

        Assert.InRange(found.X, 0.1f, PointPassengerBehaviour.MaxShifts * 1f);
    }

    /// <summary>
    /// Pick-ups stand 30 apart along x, and drop-offs at the same x but 200 further along z. No
    /// frame has run when this returns, so callers run frames before they use the controller.
    /// </summary>
    internal static TaxiController Orders(int pickUps, int dropOffs)
    {
        var root = new Node("Taxi work");
        root.Add<NetworkView>();
        var orders = root.Add(
            new TaxiController
            {
                _maxShowPanels = TaxiController.PanelCount,
                _dataWorkTaxi = Prices,
                labelInfo = root.AddChild("Info"),
                labelPanelSelectOrders = root.AddChild("Heading"),
            }
        );
        orders.labelInfo!.SetActive(false);
        var points = root.AddChild("Pick-ups");
        orders.spawnPassengerPoints =
        [
            .. Enumerable
                .Range(0, pickUps)
                .Select(i => Point<PointPassengerBehaviour>(points, new Vector3(i * 30, 0, 0))),
        ];
        var ends = root.AddChild("Drop-offs");
        orders.spawnFinishPoints =
        [
            .. Enumerable
                .Range(0, dropOffs)
                .Select(i => Point<PointFinishBehaviour>(ends, new Vector3(i * 30, 0, 200))),
        ];
        orders.panelsSelectOrderBehavior =
        [
            .. Enumerable
                .Range(0, TaxiController.PanelCount)
                .Select(i =>
                {
                    var panel = root.AddChild($"Panel {i}");
                    return panel.Add(
                        new PanelSelectOrderBehavior
                        {
                            objectToDisable = panel.AddChild("Offer"),
                            uiLabelBlockInfo = panel.AddChild("Blocked"),
                        }
                    );
                }),
        ];
        return orders;
    }

    private static Node Point<T>(Node parent, Vector3 at)
        where T : Component, new()
    {
        // The name is made before the child is added, so points are numbered from 0 in the order
        // they are created.
        var node = parent.AddChild($"Point {parent.Children.Count}", at);
        node.Add<T>();
        return node;
    }
}
