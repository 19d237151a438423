/*
 * Checks each town's layout as data, without starting a game: the bus routes and their stops, the
 * drives between stops, the room around lanes, pavements and tram rails, and the distance from
 * repair pickups to spawn points. Each theory runs once per location and gets its layout from
 * TownLayout.Of, so the tests share no state and need no order. Only the clearance test also
 * builds a TownModel, and holds the layout's lines against that model's solids and navigation
 * mesh.
 */
using Trundale.Content.Locations;

namespace Trundale.Scenario.Tests.Locations;

public sealed class TownTests
{
    private const float BusHalfWidth = 1.3f;
    /// <summary>
    /// A radius: the turn test divides a stretch of line by it to get the largest angle allowed.
    /// </summary>
    private const float TightestTurnMetres = 10;
    private const float BayBendDegrees = 8;

    public static TheoryData<TypeLocation> Locations => [.. TownLayout.Locations];

    [Theory]
    [MemberData(nameof(Locations))]
    public void RoutesAreLoopsWithNamedStopsAtTheKerb(TypeLocation location)
    {
        var layout = TownLayout.Of(location);
        var texts = Assets.ReadText("loc.xml");
        Assert.All(
            layout.Routes,
            route =>
            {
                // The line must close on itself, because the gap from the last stop to the first
                // is measured across this seam.
                Assert.True(Vector3.Distance(route.Line.Start.Position, route.Line.End.Position) < 0.1f);
                Assert.InRange(route.Stops.Count, 5, 12);
                // Pairs each stop with the one after it and the last with the first: stops A, B, C
                // give A-B, B-C and C-A.
                foreach (var (stop, next) in route.Stops.Zip([.. route.Stops.Skip(1), route.Stops[0]]))
                {
                    // Across the seam the difference is negative and has to be wrapped: on a 2000
                    // m route, from a last stop at 1900 to a first at 100, -1800 becomes 200.
                    var gap = Scalar.Repeat(route.DistanceTo(next) - route.DistanceTo(stop), route.Length);
                    Assert.True(gap is >= 150 and <= 400, $"{stop.Name} is {gap} m before {next.Name}");
                    var bus = route.Line.PoseAt(route.DistanceTo(stop));
                    // The projection on the bus's right is signed, so a platform on the left comes
                    // out negative and fails. The bounds are 2.3 and 6 m from the route's line,
                    // which leaves at least a metre between the bus's side and the platform's
                    // position.
                    Assert.InRange(Vector3.Dot(stop.Platform.Position - bus.Position, bus.Right), BusHalfWidth + 1, 6);
                    // The bay is a straight box: on a bend a halted bus would stand half out of it.
                    var (bayStart, bayEnd) = (
                        route.Line.PoseAt(route.DistanceTo(stop) - Stop.BayLength / 2),
                        route.Line.PoseAt(route.DistanceTo(stop) + Stop.BayLength / 2)
                    );
                    Assert.True(
                        Vector3.Angle(bayStart.Forward.Flat, bayEnd.Forward.Flat) < BayBendDegrees,
                        $"The bay of {stop.Name} lies on a bend"
                    );
                    // Searches the raw text for the whole attribute, so a stop's name must match
                    // the entry letter for letter.
                    Assert.Contains($"text=\"{stop.Name}\"", texts);
                }
            }
        );
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void ABusCanDriveFromEveryStopToEveryOther(TypeLocation location)
    {
        var layout = TownLayout.Of(location);
        foreach (var stop in layout.Stops.Skip(1))
        {
            // Paths to and from the first stop are enough for every pair, since any drive can be
            // joined through it: ten stops take 18 searches instead of 90. The end of the path is
            // measured too, because a path might stop short of the bay.
            var path = layout.FindPath(layout.Stops[0].Bay, stop.Bay);
            Assert.True(Vector3.Distance(path.End.Position, stop.Bay.Position) < 3, stop.Name);
            Assert.True(layout.FindPath(stop.Bay, layout.Stops[0].Bay).Length > 0);
        }

        const float Stretch = 8;
        foreach (var line in layout.Routes.Select(route => route.Line).Concat(layout.Lanes.Select(lane => lane.Line)))
        {
            // The samples start 2 m apart and each spans 16 m, so they overlap and a sharp turn
            // cannot slip between two of them.
            for (var along = 0f; along < line.Length; along += 2)
            {
                var (start, middle, end) = (
                    line.PointAt(along),
                    line.PointAt(along + Stretch),
                    line.PointAt(along + 2 * Stretch)
                );
                // Past the end of a line the second stretch shrinks to nothing and has no direction to compare.
                if (Vector3.Distance(middle, end) < Stretch / 4)
                    continue;
                // On an arc the heading changes by length divided by radius, so 8 m at a radius of
                // 10 m gives the limit of 0.8 radians, about 46 degrees.
                var radians = Vector3.Angle(middle - start, end - middle) * Scalar.DegreesToRadians;
                Assert.True(radians < Stretch / TightestTurnMetres, $"The turn at {middle} is too tight");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void LanesAndPavementsAreClearAndOnTheNavigationMesh(TypeLocation location)
    {
        var layout = TownLayout.Of(location);
        var model = TownModel.Of(layout);
        // Each kind of line is tried with the half width of what moves on it and against its own
        // area of the mesh, so a lane that lies only on walkable ground fails.
        Check(layout.Lanes.Select(lane => lane.Line), BusHalfWidth, NavAreas.Road);
        Check(layout.Pavements, 0.3f, NavAreas.Walkable);
        Check(layout.RoutesOf(RouteKind.Tram).Select(route => route.Line), BusHalfWidth, NavAreas.Rails);

        void Check(IEnumerable<Polyline> lines, float halfWidth, NavAreas area)
        {
            foreach (var point in lines.SelectMany(line => line.Every(2)).Select(pose => pose.Position))
            {
                Assert.True(model.Navigation.NearestPoint(point, 0.3f, area) is not null, $"{point} is not {area}");
                foreach (var solid in model.Solids)
                {
                    // The point is raised by a metre and the margin also counts vertically: with
                    // 1.3 the check reaches from 0.3 m below the line to 2.3 m above it, with 0.3
                    // only from 0.7 to 1.3 m above.
                    if (Blocks(solid, point + Vector3.Up, halfWidth))
                        Assert.Fail($"{solid} stands in the way on {area}");
                }
            }
        }
    }

    /// <summary>
    /// A vehicle that appears on a repair pickup takes it, and with it an advertisement, before the player has done
    /// anything. A work tram, up to 14 m long, is put on the rails nearest the spawn point, a lane or two aside, and
    /// steps back along them from whatever stands there.
    /// </summary>
    private const float PickupClearOfSpawnMetres = 25;

    [Theory]
    [MemberData(nameof(Locations))]
    public void RepairPickupsLieClearOfEverySpawnPoint(TypeLocation location)
    {
        var layout = TownLayout.Of(location);
        foreach (var pickup in layout.PlacesOf(PlaceKind.RepairPickup))
        foreach (var spawn in layout.PlacesOf(PlaceKind.Spawn))
        {
            var metres = Vector3.Distance(pickup.OnRoad.Position, spawn.OnRoad.Position);
            Assert.True(
                metres > PickupClearOfSpawnMetres,
                $"The repair pickup on {pickup.Way} lies {metres:0} m from the spawn point on {spawn.Way}"
            );
        }
    }

    /// <summary>
    /// Tests the point against the solid's box grown by the margin on every side, which stands for
    /// the width of the vehicle or walker. Forward goes with Size.Z and right with Size.X, while
    /// height is taken along the world's Y, so the solid is treated as upright. The grown box keeps
    /// square corners: with a margin of 1.3, a point 1.2 m out both ways from a corner still counts
    /// as blocked, though it is 1.7 m away.
    /// </summary>
    private static bool Blocks(in Solid solid, Vector3 point, float margin)
    {
        var offset = point - solid.Centre.Position;
        return MathF.Abs(Vector3.Dot(offset, solid.Centre.Forward)) < solid.Size.Z / 2 + margin
            && MathF.Abs(Vector3.Dot(offset, solid.Centre.Right)) < solid.Size.X / 2 + margin
            && MathF.Abs(offset.Y) < solid.Size.Y / 2 + margin;
    }
}
