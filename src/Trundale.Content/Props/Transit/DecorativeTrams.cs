using Trundale.Content.Locations;
using Trundale.Content.Traffic;
using Trundale.Content.Vehicles;
using Trundale.Game.City.Trams;

namespace Trundale.Content.Props.Transit;

/// <summary>A tram without a driver's work on each tram route, and a halt marker on its rails at each of its stops.</summary>
public static class DecorativeTrams
{
    private const float WayPointSpacing = 6;

    /// <summary>In m/s at full speed: a town tram's pace.</summary>
    private const float TopSpeed = 9;

    private const float CheckerHeight = 1.2f;
    private static readonly Vector3 StopMarkerSize = new(2, 2, 2);

    public static void Add(Node parent, Town town, Node player)
    {
        var spawnPoints = town.Layout.PlacesOf(PlaceKind.Spawn).Select(place => place.OnRoad).ToList();
        var trams = Fleet.Garage.Where(spec => spec.Kind == VehicleKind.Tram).ToList();
        if (trams.Count == 0)
            return;
        foreach (var (route, i) in town.Layout.RoutesOf(RouteKind.Tram).Select((route, i) => (route, i)))
            AddOne(parent.AddChild($"Tram {route.Number}"), route, trams[i % trams.Count], player, spawnPoints);
    }

    private static void AddOne(Node parent, Route route, VehicleSpec spec, Node player, IReadOnlyList<Pose> spawnPoints)
    {
        // The tram runs its loop in falling index order from waypoint 0, so the points after the first are named
        // from the far end back.
        var points = route.Line.Every(WayPointSpacing).Select(pose => pose.Position).ToList();
        // It sets off from the point of its loop farthest from where players' vehicles appear, so that it does not
        // start out right behind one and follow it into its first stop.
        var spawns = spawnPoints.Select(spawn => spawn.Position).ToList();
        if (spawns.Count > 0 && points.Count > 0)
        {
            var far = points.IndexOf(points.MaxBy(point => spawns.Min(spawn => Vector3.Distance(spawn, point))));
            points = [.. points.Skip(far), .. points.Take(far)];
        }
        var head = parent.AddChild("Waypoints");
        for (var i = 0; i < points.Count; i++)
            head.AddChild(SimpleTramBotMove.WayPointPrefix + (i == 0 ? 0 : points.Count - i), points[i]);
        foreach (var stop in route.Stops)
        {
            // Past the bus bay of the same stop, so that a tram at its halt leaves the bay free behind it; it rolls
            // on a few metres once it touches the marker.
            var at = route.Line.PoseAt(route.DistanceTo(stop) + Stop.BayLength / 2 + spec.Length * 0.75f + 2);
            var marker = parent.AddChild(
                $"Tram stop {stop.Name}",
                at.Position + Vector3.UnitY * StopMarkerSize.Y / 2,
                at.Rotation
            );
            marker.Tag = SimpleTramBotMove.StopTramTag;
            // Not among the zones: a bus's door looks back along the zones for its stop's own marker.
            marker.Layer = Layers.Default;
            marker.Add(new BoxCollider { IsTrigger = true, Size = StopMarkerSize });
        }

        var heading = points.Count > 1 ? points[1] - points[0] : route.Line.Start.Forward;
        var root = parent.AddChild("Tram", points[0], Quaternion.LookRotation(heading with { Y = 0 }));
        root.Layer = Layers.Traffic;
        var model = VehicleBuilder.Build(root, spec with { Id = $"tram {route.Number}" });
        foreach (var (box, i) in model.ColliderBoxes.Select((box, i) => (box, i)))
        {
            var node = root.AddChild($"Collider {i}", box.Center);
            node.Layer = Layers.Traffic;
            node.Add(new BoxCollider { Size = box.Size });
        }
        // Traffic that comes up behind waits, at its stops and anywhere else.
        BrakeZones.AddBehind(root, spec);
        root.Add(
            new Body
            {
                Mass = spec.MassKg,
                IsKinematic = true,
                UsesGravity = false,
            }
        );
        root.Add(
            new SimpleTramBotMove
            {
                wayPointsHead = head,
                maxSpeed = TopSpeed,
                lookWidth = spec.Width,
                wheels = [.. model.Wheels.Select(wheel => wheel.Node)],
                myMeshs = [.. model.MeshRoot.AllInChildren<Renderer>(includeHidden: true)],
                player = player,
                forwardChecker = root.AddChild(
                    "Forward checker",
                    new Vector3(0, CheckerHeight, spec.Length / 2 + 0.2f)
                ),
            }
        );
    }
}
