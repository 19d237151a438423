using Trundale.Content.Locations;
using Trundale.Content.Vehicles;

namespace Trundale.Content.Work;

/// <summary>What the trolleybuses and work trams take from the town plan: the wires for the poles, the trams' loops.</summary>
public static class ElectricRoutes
{
    /// <summary>Metres between a tram loop's waypoints.</summary>
    public const float WayPointSpacing = 4;

    /// <summary>A turn of the wire sharper than this, in degrees, is a place where a shoe sparks.</summary>
    private const float SharpBendDegrees = 25;

    /// <summary>A loop of waypoints along each tram route's rails, by the route's number.</summary>
    public static Node[] AddTramLoops(Node root, Town town)
    {
        var loops = root.AddChild("Tram loops");
        return
        [
            .. town
                .Layout.RoutesOf(RouteKind.Tram)
                .Select(
                    (route, number) =>
                    {
                        var loop = loops.AddChild($"Route {number + 1}");
                        var points = route.Line.Every(WayPointSpacing).Select(pose => pose.Position).ToList();
                        for (var i = 0; i < points.Count; i++)
                            loop.AddChild($"WayPoint {i}", points[i]);
                        return loop;
                    }
                ),
        ];
    }

    /// <summary>The trolleybus wires as <see cref="Tracks"/> hangs them, and the points where the shoes spark.</summary>
    public static void AddWires(Node root, Town town)
    {
        var wires = root.AddChild("Overhead wires").Add<OverheadWires>();
        var trolleybus = town.Layout.RoutesOf(RouteKind.Trolleybus).SelectMany(route => route.Lanes).Distinct();
        foreach (var lane in trolleybus)
        {
            foreach (var side in new[] { -1, 1 })
                wires.AddWire(lane.Line.Shifted(side * Route.WireSpacing / 2, Route.WireHeight).Points, side);
        }
        var electric = town
            .Layout.Routes.Where(route => route.Kind is RouteKind.Trolleybus or RouteKind.Tram)
            .SelectMany(route => route.Lanes)
            .Distinct();
        var junctions = new HashSet<(int, int)>();
        foreach (var lane in electric)
        {
            var points = lane.Line.Points;
            // Where one lane's wire is clamped to the next, and wherever it bends sharply.
            foreach (var end in new[] { points[0], points[^1] })
                AddJunction(wires, junctions, end);
            for (var i = 1; i + 1 < points.Count; i++)
            {
                var (before, after) = (points[i] - points[i - 1], points[i + 1] - points[i]);
                if (Vector3.Angle(before with { Y = 0 }, after with { Y = 0 }) > SharpBendDegrees)
                    AddJunction(wires, junctions, points[i]);
            }
        }
    }

    /// <summary>A trolleybus's poles on their joints, with sparks at the shoes, and the route it tells the others.</summary>
    public static void FitPoles(Node root, VehicleModel model)
    {
        if (model.Poles.Count == 0 || model.Poles[0].Parent is not { } carrier)
            return;
        var sparks = model
            .Poles.Select(pole =>
                pole.Children.FirstOrDefault(child => child.Name == "shoe") is { } shoe
                    ? shoe.AddChild("Sparks").Add(new ParticleEmitter(DrivingEffects.Sparks with { Rate = 0 }))
                    : null
            )
            .ToArray();
        carrier.Add(
            new WiredJointBehaviour
            {
                poles = [.. model.Poles],
                sparks = sparks,
                poleLength = VehicleBuilder.PoleLength,
            }
        );
        root.Add<TrolleybusController>();
    }

    private static void AddJunction(OverheadWires wires, HashSet<(int, int)> taken, Vector3 point)
    {
        // One a metre or so is enough; lanes that meet share their ends.
        if (taken.Add(((int)MathF.Round(point.X), (int)MathF.Round(point.Z))))
            wires.AddJunction(point + Vector3.Up * Route.WireHeight);
    }
}
