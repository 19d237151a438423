using Trundale.Content.Vehicles;

namespace Trundale.Content.Locations;

/// <summary>A closed route in the kerb lanes. A tram's rails lie on its line, and the overhead wires hang above it.</summary>
/// <param name="Lanes">Street lanes and turns by turns.</param>
/// <param name="Stops">In the order in which they are served.</param>
public sealed record Route(RouteKind Kind, string Number, IReadOnlyList<Lane> Lanes, IReadOnlyList<Stop> Stops)
{
    /// <summary>Metres from the road to the overhead wires.</summary>
    public const float WireHeight = VehicleBuilder.WireHeight;

    /// <summary>Metres between a trolleybus route's two wires.</summary>
    public const float WireSpacing = VehicleBuilder.WireSpacing;

    public Polyline Line { get; } = Polyline.Join(Lanes.Select(lane => lane.Line));

    public float Length => Line.Length;

    /// <summary>Metres along <see cref="Line"/>.</summary>
    public float DistanceTo(Stop stop) => Line.Project(stop.Bay.Position).Along;
}
