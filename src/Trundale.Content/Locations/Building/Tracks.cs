/*
 * Lays rails and hangs contact wires along the lanes that the tram and trolleybus routes use, then
 * puts up what carries the wires. Lay does the lanes first, then RaiseMasts sets bracket masts
 * along each wired way, and HangSpans stretches wires across the street ends and to the turns.
 * Geometry goes into the site's squares, while each mast also adds a solid box to the site.
 * KerbsideSpots decides where the bracket masts may stand.
 */
using Trundale.Content.Vehicles;

namespace Trundale.Content.Locations;

/// <summary>The trams' rails and the overhead wires of trams and trolleybuses.</summary>
internal sealed class Tracks(TownSite site)
{
    // Thicker than a real contact wire, so that it still shows as a line from the driver's seat.
    private const float WireRadius = 0.014f;

    private static readonly Paint Wire = Color.Hex(0x4d5258);
    private static readonly Paint Mast = Color.Hex(0x4d5a56);

    private readonly Surface steel = new(Color.Hex(0xb4b6b8), Gloss: 0.5f) { Batch = Batch.Markings };
    private readonly Surface groove = new(Color.Hex(0x3b3835)) { Batch = Batch.Markings };

    public void Lay()
    {
        foreach (var lane in LanesOf(RouteKind.Tram))
        {
            foreach (var side in new[] { -1, 1 })
            {
                // Measured from half the gauge, the steel covers 0 to 0.08 m outward and the
                // groove 0.005 to 0.075 m inward, so the two strips lie side by side without
                // overlapping.
                site.Stripe(steel, lane.Line.Shifted(side * (VehicleBuilder.TrackGauge / 2 + 0.04f)), 0.08f);
                site.Stripe(groove, lane.Line.Shifted(side * (VehicleBuilder.TrackGauge / 2 - 0.04f)), 0.07f);
            }
            Hang(lane.Line.Shifted(0, Route.WireHeight));
        }
        foreach (var lane in LanesOf(RouteKind.Trolleybus))
        {
            Hang(lane.Line.Shifted(-Route.WireSpacing / 2, Route.WireHeight));
            Hang(lane.Line.Shifted(Route.WireSpacing / 2, Route.WireHeight));
        }
        var electric = LanesOf(RouteKind.Tram).Concat(LanesOf(RouteKind.Trolleybus)).ToList();
        foreach (var way in electric.Select(lane => lane.Way).Distinct())
            RaiseMasts(way);
        HangSpans(electric);
    }

    /// <summary>
    /// At a junction the wires hang from span wires: one across each street that carries wires, between masts on
    /// both kerbs just short of the crossing, and from the two nearest of those masts to the middle of each turn.
    /// </summary>
    private void HangSpans(IReadOnlyList<Lane> electric)
    {
        const float FromKerb = 0.75f;
        const float SpanHeight = Route.WireHeight + 0.35f;
        const float Height = SpanHeight + 1.2f;
        // Turns are left out here. Each way's opposite is added because a span stands at the end
        // where a way arrives; without it, a street wired in one direction would have none at its
        // start. ToList copies the set, which can't be enumerated while it grows.
        var ways = electric.Where(lane => !lane.IsTurn).Select(lane => lane.Way).ToHashSet();
        foreach (var way in ways.ToList())
            ways.Add(way.Opposite);
        var tops = new Dictionary<Junction, List<Vector3>>();
        foreach (var way in ways)
        {
            // Each street is spanned once at each end, by the way that arrives there.
            if (way.Centre.Length < 2 * Way.StopLineMetresFromEnd + 4)
                continue;
            // Short of the stop line, where the kerb still runs straight, clear of the rounded corner.
            var along = way.Centre.Length - Way.StopLineMetresFromEnd - 3;
            var right = way.PoseAt(
                along,
                way.Profile.Kerb + way.Profile.PostFromKerb(FromKerb),
                StreetProfile.KerbHeight
            );
            // The same cross-section seen from the opposite way, whose distance runs from the far
            // end: on a 100 m street, 90 m along one is 10 m along the other.
            var left = way.Opposite.PoseAt(
                way.Opposite.Centre.Length - along,
                way.Opposite.Profile.Kerb + way.Opposite.Profile.PostFromKerb(FromKerb),
                StreetProfile.KerbHeight
            );
            if (!tops.TryGetValue(way.To, out var list))
                tops[way.To] = list = [];
            var mesh = site.Square(Batch.Furniture, right.Position).Near;
            foreach (var foot in new[] { right, left })
            {
                mesh.Cylinder(
                    foot.Position,
                    foot.Position + Vector3.Up * Height,
                    0.13f,
                    Mast,
                    sides: 6,
                    endRadius: 0.07f,
                    hasCaps: false
                );
                site.Solids.Add(
                    new Solid(foot.Moved(0, up: Height / 2), new Vector3(0.25f, Height, 0.25f), Layers.StreetFurniture)
                );
                list.Add(foot.Position + Vector3.Up * SpanHeight);
            }
            Span(mesh, right.Position + Vector3.Up * SpanHeight, left.Position + Vector3.Up * SpanHeight);
        }
        foreach (var turn in electric.Where(lane => lane.IsTurn))
        {
            var middle = turn.Line.PointAt(turn.Line.Length / 2) + Vector3.Up * Route.WireHeight;
            // No mast stands at this junction if its wired streets were too short to span, and the
            // turn then gets no span wires.
            if (!tops.TryGetValue(turn.Way.To, out var list) || list.Count == 0)
                continue;
            var mesh = site.Square(Batch.Wires, middle).Near;
            foreach (var top in list.OrderBy(top => Vector3.DistanceSquared(top, middle)).Take(2))
                Span(mesh, top, middle + Vector3.Up * 0.25f);
        }
    }

    private static void Span(MeshBuilder mesh, Vector3 from, Vector3 to) =>
        mesh.Cylinder(from, to, WireRadius, Wire, sides: 3, hasCaps: false);

    /// <summary>
    /// A lane that several routes of a kind share comes only once, so its rails or wires aren't
    /// laid twice.
    /// </summary>
    private IEnumerable<Lane> LanesOf(RouteKind kind) =>
        site.Layout.RoutesOf(kind).SelectMany(route => route.Lanes).Distinct();

    private void Hang(Polyline wire)
    {
        foreach (var (from, to) in wire.Points.Zip(wire.Points.Skip(1)))
            site.Square(Batch.Wires, from).Near.Cylinder(from, to, WireRadius, Wire, sides: 3, hasCaps: false);
    }

    private void RaiseMasts(Way way)
    {
        const float Height = Route.WireHeight + 1.6f;
        const float FromKerb = 0.75f;
        var fromKerb = way.Profile.PostFromKerb(FromKerb);
        // The distance from the mast to the centre of lane 0, plus a full wire spacing. The wires
        // hang half a spacing to either side of the centre, so the arm ends half a spacing beyond
        // the farther one.
        var reach = way.Profile.Kerb + fromKerb - way.Profile.LaneCentre(0) + Route.WireSpacing;
        foreach (var foot in site.KerbsideSpots(way, fromKerb, phase: 0.5f))
        {
            var mesh = site.Square(Batch.Furniture, foot.Position).Near;
            // Inside this scope points are relative to the mast's foot and heading, with the road
            // at negative X. The solid below needs world coordinates and so stays outside.
            using (mesh.At(foot.Position, foot.Yaw))
            {
                var tip = new Vector3(-reach, Route.WireHeight, 0);
                mesh.Cylinder(
                    Vector3.Zero,
                    Vector3.Up * Height,
                    0.13f,
                    Mast,
                    sides: 6,
                    endRadius: 0.07f,
                    hasCaps: false
                );
                mesh.Cylinder(tip with { X = 0 }, tip, 0.04f, Mast, sides: 4, hasCaps: false);
                mesh.Cylinder(Vector3.Up * Height, tip, WireRadius, Wire, sides: 3, hasCaps: false);
            }
            // Solid takes its centre, so the box is lifted by half its height to stand on the
            // foot.
            site.Solids.Add(
                new Solid(foot.Moved(0, up: Height / 2), new Vector3(0.25f, Height, 0.25f), Layers.StreetFurniture)
            );
        }
    }
}
