/*
 * Walks the list of towns and works from each layout alone, with no game running: it counts the
 * taxi places by name, then tests each one against the bays and against a drive from the town's
 * first spawn point.
 */
using Trundale.Content.Locations;

namespace Trundale.Tests;

public sealed class TaxiPlacesTests
{
    // Enough pick-ups for five offers and more; each reachable along the lanes, and clear of every bay.
    [Fact]
    public void EveryTownHasFifteenPickUpsAtLeastNoMoreDropOffsAndNoneInABay()
    {
        foreach (var location in TownLayout.Locations)
        {
            var layout = TownLayout.Of(location);
            var places = layout.PlacesOf(PlaceKind.Taxi).ToArray();
            var pickUps = places.Count(place => place.Name == TownLayout.TaxiPickUp);
            var dropOffs = places.Count(place => place.Name == TownLayout.TaxiDropOff);
            Assert.True(pickUps >= 15, $"{location} has {pickUps} taxi pick-ups");
            // Both ends are included, so a town with no drop-off fails and one with equal counts
            // passes.
            Assert.InRange(dropOffs, 1, pickUps);
            var start = layout.PlacesOf(PlaceKind.Spawn).First().OnRoad;
            foreach (var place in places)
            {
                var spot = place.OnRoad.Position;
                // Half the bay's length serves as a radius round the bay's position, so a place
                // beside the bay is refused as well as one inside it.
                Assert.All(
                    layout.Stops,
                    stop => Assert.True(Vector3.Distance(spot, stop.Bay.Position) > Stop.BayLength / 2)
                );
                Assert.True(layout.FindPath(start, place.OnRoad).Length > 0, $"{place.Way} cannot be driven to");
            }
        }
    }
}
