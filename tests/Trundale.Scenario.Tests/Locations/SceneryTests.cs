/*
 * Checks a town's generated model against the layout it was built from. The carriageway and house
 * tests run once for each location; the shelter and signal test looks at Tovrin alone. Most checks
 * project a point onto a street's centre line and compare its distance with the street's profile,
 * or use the sign and size of a dot product to tell side and facing.
 */
using Trundale.Content.Locations;

namespace Trundale.Scenario.Tests.Locations;

public sealed class SceneryTests
{
    /// <summary>The unseen walls round the town are the only solids larger than this.</summary>
    private const float LargestProp = 120;

    /// <summary>A yard row stands behind the front garden and the first row.</summary>
    private const float MostSetback = 50;

    public static TheoryData<TypeLocation> Locations => [.. TownLayout.Locations];

    [Theory]
    [MemberData(nameof(Locations))]
    public void NothingStandsOnACarriagewayOrABay(TypeLocation location)
    {
        var model = TownModel.Of(TownLayout.Of(location));
        var layout = model.Layout;
        // A solid is judged by its four ground corners and a tree by its foot, so a solid's middle
        // is not tested by itself.
        var feet = model
            .Solids.Where(solid => solid.Size.X < LargestProp)
            .SelectMany(Corners)
            .Concat(model.Trees.Select(tree => tree.Foot));
        foreach (var foot in feet)
        {
            foreach (var way in layout.Ways.Where(way => way.IsPrimary))
            {
                var (along, away) = way.Centre.Project(foot);
                // The last half metre at either end is left out, so on a way 100 long only points
                // from 0.5 to 99.5 along count as beside it. The junction check below covers the
                // ground round the junctions.
                var isBeside = along > 0.5f && along < way.Centre.Length - 0.5f;
                Assert.False(isBeside && away < way.Profile.Kerb, $"{foot} stands on the carriageway of {way}");
            }
            foreach (var junction in layout.Junctions)
                Assert.True(Vector3.Distance(foot.Flat, junction.Position.Flat) > 8, $"{foot} stands in {junction}");
            foreach (var stop in layout.Stops)
            {
                // Measured along the bay's own axes from its middle, so the test holds for a bay
                // that lies at any angle.
                var offset = foot - stop.Bay.Position;
                var isInBay =
                    MathF.Abs(Vector3.Dot(offset, stop.Bay.Forward)) < Stop.BayLength / 2
                    && MathF.Abs(Vector3.Dot(offset, stop.Bay.Right)) < Stop.BayWidth / 2;
                Assert.False(isInBay, $"{foot} stands in the bay of {stop.Name}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void EveryHouseFacesItsStreetAcrossItsFrontage(TypeLocation location)
    {
        var model = TownModel.Of(TownLayout.Of(location));
        // An empty or monotonous model would pass the loop below, so the number and variety of
        // houses are checked first.
        Assert.True(model.Houses.Count > 200, $"Only {model.Houses.Count} houses");
        Assert.True(model.Houses.Select(house => house.Kind).Distinct().Count() >= 5);
        foreach (var house in model.Houses)
        {
            var front = house.Centre.Moved(0, house.Size.Y / 2);
            var (along, away) = house.Street.Centre.Project(front.Position);
            var kerbside = house.Street.Centre.PoseAt(along);
            // The projected distance has no side, so the dot product with the street's right
            // supplies it: a house on the left gives a negative value and fails.
            Assert.True(
                Vector3.Dot(front.Position - kerbside.Position, kerbside.Right) > house.Street.Profile.PavementEdge,
                $"{house} is not on the right of its street"
            );
            // With a pavement edge at 6 and a front 10 from the centre line, the setback is 4.
            var setback = away - house.Street.Profile.PavementEdge;
            Assert.True(
                setback is > 0 and < MostSetback,
                $"{house.Kind} at {house.Centre.Position} stands {setback} m back"
            );
            // Above 0.9 allows a turn of about 25 degrees from squarely facing the street.
            Assert.True(Vector3.Dot(house.Centre.Forward, -kerbside.Right) > 0.9f, $"{house} turns from its street");
        }
    }

    [Fact]
    public void EveryStopHasItsShelterAndEverySignalledApproachItsLight()
    {
        var model = TownModel.Of(TownLayout.Of(TypeLocation.TovrinCity));
        var layout = model.Layout;
        // Zip pairs by order and stops at the shorter list, so equal counts are needed for every
        // stop to be checked.
        Assert.Equal(layout.Stops.Count, model.NameBoards.Count);
        Assert.All(
            layout.Stops.Zip(model.NameBoards),
            pair => Assert.True(Vector3.Distance(pair.First.Shelter.Position, pair.Second.Middle.Position) < 3)
        );
        var approaches = layout
            .Junctions.Where(junction => junction.HasSignals)
            .SelectMany(junction => junction.Approaches);
        Assert.Equal(approaches.ToHashSet(), model.Signals.Select(post => post.Approach).ToHashSet());
        // Nearly opposite directions: the light faces the traffic that comes up to the stop line.
        Assert.All(
            model.Signals,
            post => Assert.True(Vector3.Dot(post.Pose.Forward, post.Approach.StopLine.Forward) < -0.9f)
        );
    }

    /// <summary>
    /// Half the size each way from the centre: a solid 4 by 6 gives corners at 2 to either side and
    /// 3 ahead and behind, turned with the solid.
    /// </summary>
    private static IEnumerable<Vector3> Corners(Solid solid)
    {
        foreach (var (right, forward) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            yield return solid.Centre.Moved(right * solid.Size.X / 2, forward * solid.Size.Z / 2).Position;
    }
}
