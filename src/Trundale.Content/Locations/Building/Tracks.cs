using Trundale.Content.Vehicles;

namespace Trundale.Content.Locations;

/// <summary>The trams' rails and the overhead wires of trams and trolleybuses.</summary>
internal sealed class Tracks(TownSite site)
{
    private const float WireRadius = 0.009f;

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
        foreach (
            var way in LanesOf(RouteKind.Tram).Concat(LanesOf(RouteKind.Trolleybus)).Select(lane => lane.Way).Distinct()
        )
            RaiseMasts(way);
    }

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
        var reach = way.Profile.Kerb + FromKerb - way.Profile.LaneCentre(0) + Route.WireSpacing;
        foreach (var foot in site.KerbsideSpots(way, FromKerb, phase: 0.5f))
        {
            var mesh = site.Square(Batch.Furniture, foot.Position).Near;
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
            site.Solids.Add(
                new Solid(foot.Moved(0, up: Height / 2), new Vector3(0.25f, Height, 0.25f), Layers.StreetFurniture)
            );
        }
    }
}
