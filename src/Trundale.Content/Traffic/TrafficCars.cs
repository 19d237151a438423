using Trundale.Content.Vehicles;

namespace Trundale.Content.Traffic;

/// <summary>
/// The town's traffic cars and the patrol car, as templates at "Prefabs/TrafficCars/" + the vehicle's id: the
/// player's rig of body, wheels and driving model, on the traffic layer, with a traffic driver at the wheel.
/// </summary>
public static class TrafficCars
{
    public const string Folder = "Prefabs/TrafficCars";

    // Metres a waypoint may be from the car's centre and count as passed; the loops' points are closer than this.
    private const int PassRadius = 6;

    /// <summary>Each model in a colour of the traffic palette, so that neighbours in the table differ.</summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        .. Fleet.Traffic.Select(
            (spec, i) => TemplateOf(spec with { Paint = Fleet.TrafficColours[i % Fleet.TrafficColours.Count] })
        ),
    ];

    public static Template Patrol { get; } = TemplateOf(Fleet.Patrol);

    public static void Register(ResourceCatalog resources)
    {
        foreach (var template in All.Append(Patrol))
            resources.Add(Folder, template);
    }

    public static Template TemplateOf(VehicleSpec spec) =>
        new(
            spec.Id,
            root =>
            {
                PlayerCars.Build(root, spec, withPlayersRules: false);
                MoveToTraffic(root);
                root.Tag = Tags.AI;
                root.Add(new TrafficCarDriver { nextWaypointPassRadius = PassRadius });
            }
        );

    private static void MoveToTraffic(Node node)
    {
        if (node.Layer == Layers.Vehicles)
            node.Layer = Layers.Traffic;
        foreach (var child in node.Children)
            MoveToTraffic(child);
    }
}
