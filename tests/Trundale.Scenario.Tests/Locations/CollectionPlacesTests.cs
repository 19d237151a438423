/*
 * Checks how the collection items are shared among the towns and where each town's plan puts them.
 * The first test compares the table of shares with the set sizes and then with the places the
 * driving scene makes from each layout. The second measures those places against the routes, the
 * stops, the other places and one another.
 */
using Trundale.Content.Locations;
using Trundale.Content.Tables;

namespace Trundale.Scenario.Tests.Locations;

public sealed class CollectionPlacesTests
{
    /// <summary>
    /// The order matters: a set's position here is also its index in each town's first and count
    /// arrays and the Set number of a placed item.
    /// </summary>
    private static readonly int[] SetSizes =
    [
        CollectionController.BanknoteSetSize,
        CollectionController.DiscSetSize,
        CollectionController.StarSetSize,
    ];

    [Fact]
    public void TheTownsShareOutEveryItemOnceAndEachPlanHidesItsShare()
    {
        var shares = CollectionShares.All;
        Assert.Equal(4, shares.towns.Count);
        for (var set = 0; set < SetSizes.Length; set++)
        {
            // Each town owns a run of indexes: first 10 and count 10 give 10 to 19. Joined and
            // sorted, the runs must equal 0 up to the set's size, so a gap, an overlap or an
            // overrun fails.
            var indexes = shares
                .towns.Values.SelectMany(town => Enumerable.Range(town.first[set], town.count[set]))
                .Order()
                .ToArray();
            Assert.Equal(Enumerable.Range(0, SetSizes[set]), indexes);
        }
        foreach (var location in TownLayout.Locations)
        {
            // The online maps hide none.
            if (!shares.towns.TryGetValue(location.ToString(), out var range))
            {
                Assert.Empty(TownLayout.Of(location).PlacesOf(PlaceKind.Collection));
                continue;
            }
            var placed = DrivingScene.CollectionPlaces(location).ToArray();
            for (var set = 0; set < SetSizes.Length; set++)
            {
                var expected = Enumerable.Range(range.first[set], range.count[set]);
                // The order is compared too: within a set, items must be placed by rising index.
                Assert.Equal(expected, placed.Where(item => item.Set == set).Select(item => item.Index));
            }
            // Equal counts show that no collection place in the layout is left without an item.
            Assert.Equal(TownLayout.Of(location).PlacesOf(PlaceKind.Collection).Count(), placed.Length);
        }
    }

    // A driver on a route meets an item only by leaving it; and no two items, stops or services share a spot. The
    // landmarks stand back from the street, so an item may pass in front of one.
    [Fact]
    public void ItemsKeepOffTheRoutesLanesAndOffOneAnother()
    {
        foreach (var location in TownLayout.Locations)
        {
            var layout = TownLayout.Of(location);
            var routeWays = layout.Routes.SelectMany(route => route.Lanes).Select(lane => lane.Way).ToHashSet();
            var items = DrivingScene.CollectionPlaces(location).Select(item => item.Place).ToArray();
            Assert.All(items, item => Assert.DoesNotContain(item.Way, routeWays));
            var others = layout.Places.Where(place => place.Kind != PlaceKind.Collection).ToArray();
            var spots = items.Select(item => item.OnRoad.Position).ToArray();
            foreach (var (spot, i) in spots.Select((spot, i) => (spot, i)))
            {
                // An item is left out of its own comparison by index, not by position, so two
                // items on one spot are still caught at distance 0.
                Assert.All(
                    spots.Where((_, j) => j != i),
                    other =>
                        Assert.True(
                            Vector3.Distance(spot, other) > 20,
                            $"{items[i].Way} {items[i].Name} is near {other}"
                        )
                );
                Assert.All(
                    others,
                    other =>
                        Assert.True(
                            Vector3.Distance(spot, other.OnRoad.Position) > 12,
                            $"{items[i].Way} {items[i].Name} is by a {other.Kind}"
                        )
                );
                Assert.All(
                    layout.Stops,
                    stop =>
                        Assert.True(
                            Vector3.Distance(spot, stop.Bay.Position) > 12,
                            $"{items[i].Way} {items[i].Name} is in a bay"
                        )
                );
            }
        }
    }
}
