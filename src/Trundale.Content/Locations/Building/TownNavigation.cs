/*
 * Builds the navigation mesh from the town's layout. Each way gives the strips on its own side,
 * running outward from offset 0 as road, parking lane, pavement and verge, then its corner and a
 * fan of road triangles in the junction it leads to. Tram routes add their rails. Strip makes
 * these areas, apart from the fan, by joining two lines point by point.
 */
namespace Trundale.Content.Locations;

/// <summary>The navigation mesh: the streets from verge to verge, and the trams' track.</summary>
internal static class TownNavigation
{
    private const float TrackHalfWidth = 0.8f;

    /// <summary>The track is a layer of its own just under the road, so that it cuts no street in two for cars.</summary>
    private const float TrackLift = -0.03f;

    public static NavMesh Build(TownLayout layout) =>
        new([.. layout.Ways.SelectMany(AreasOf), .. layout.RoutesOf(RouteKind.Tram).SelectMany(Track)]);

    private static IEnumerable<NavPolygon> AreasOf(Way way)
    {
        const float Up = StreetProfile.KerbHeight;
        var street = way.Profile;
        var roadEdge = way.Line(street.HasParking ? street.LanesEdge : street.Kerb);
        // A rim of n points makes n - 1 triangles that share the junction's position as their
        // apex.
        var rim = way.JunctionRim;
        return
        [
            .. Strip(NavAreas.Road, way.Line(0), roadEdge),
            .. street.HasParking ? Strip(NavAreas.RoadSide, roadEdge, way.Line(street.Kerb)) : [],
            .. Strip(NavAreas.Walkable, way.Line(street.Kerb, Up), way.Line(street.PavementEdge, Up)),
            .. Strip(NavAreas.Terrain, way.Line(street.PavementEdge), way.Line(street.PavementEdge + Roads.VergeWidth)),
            .. Strip(NavAreas.Walkable, way.Corner(side => side.Kerb, Up), way.Corner(side => side.PavementEdge, Up)),
            .. rim.Zip(rim.Skip(1), (from, to) => new NavPolygon(NavAreas.Road, way.To.Position, from, to)),
        ];
    }

    private static IEnumerable<NavPolygon> Track(Route route) =>
        Strip(
            NavAreas.Rails,
            route.Line.Shifted(-TrackHalfWidth, TrackLift),
            route.Line.Shifted(TrackHalfWidth, TrackLift)
        );

    /// <summary>
    /// Pairs points by index, so right needs at least as many points as left: two lines of 4 points
    /// give 3 quads, and lines of a single point give none.
    /// </summary>
    private static IEnumerable<NavPolygon> Strip(NavAreas area, Polyline left, Polyline right) =>
        Enumerable
            .Range(1, left.Points.Count - 1)
            .Select(i => new NavPolygon(
                area,
                left.Points[i - 1],
                left.Points[i],
                right.Points[i],
                right.Points[i - 1]
            ));
}
