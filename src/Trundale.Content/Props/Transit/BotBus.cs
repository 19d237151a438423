using Trundale.Content.Locations;
using Trundale.Content.Props.Effects;
using Trundale.Content.Traffic;
using Trundale.Content.Vehicles;
using Trundale.Game.City.CustomRoadNavigation;

namespace Trundale.Content.Props.Transit;

/// <summary>The decorative bot bus: a town bus in the depot's green, driving one bus route on the road graph.</summary>
public static class BotBus
{
    private const float FrictionlessGrip = 0;
    private const float CentreOfMassHeight = 0.6f;
    private const float CheckerHeight = 1.2f;

    private static readonly SurfaceMaterial Rolling = new("Bot bus wheels", FrictionlessGrip);

    public static Node? Add(Node parent, Route route, IReadOnlyDictionary<Lane, WayPoint[]> graph, Node player)
    {
        if (route.Lanes.Count == 0)
            return null;
        var spec = Fleet.CityBus with { Paint = Color.Hex(0x3f7d4e), Id = "bot bus" };
        var start = route.Lanes[0].Line.Start;
        var root = parent.AddChild("Bot bus", start.Position, start.Rotation);
        root.Layer = Layers.Traffic;
        root.Tag = Tags.AI;
        var model = VehicleBuilder.Build(root, spec);
        AddBody(root, spec, model);
        // Traffic that comes up behind waits, as behind a player's bus: a car sliding with its physics off would
        // otherwise slide into it and lift it.
        BrakeZones.AddBehind(root, spec);

        var front = model.Wheels.Where(wheel => wheel.Axle == 0).Select(wheel => wheel.Node).ToArray();
        var engine = root.Add(
            new HardCarEngine
            {
                Enabled = false,
                frontAxle = root.AddChild("Front axle", new Vector3(0, 0, spec.Axles[0])),
                steeringWheels = front,
                drivingWheels = [.. model.Wheels.Where(wheel => wheel.Axle != 0).Select(wheel => wheel.Node)],
                drivingWheelRadius = spec.WheelRadius,
            }
        );
        var lights = root.Add(
            new LightsHandler
            {
                stopSignals = LampsOf(model, Lamp.Brake),
                reversingSignals = LampsOf(model, Lamp.Reverse),
                leftTurnSignals = LampsOf(model, Lamp.Left),
                rightTurnSignals = LampsOf(model, Lamp.Right),
            }
        );
        foreach (
            var lamp in lights
                .stopSignals.Concat(lights.reversingSignals)
                .Concat(lights.leftTurnSignals)
                .Concat(lights.rightTurnSignals)
        )
            lamp.SetActive(false);
        root.Add(
            new HardCarAI
            {
                Enabled = false,
                engine = engine,
                lights = lights,
                forwardChecker = root.AddChild(
                    "Forward checker",
                    new Vector3(0, CheckerHeight, spec.Length / 2 + 0.2f)
                ),
                // At the front corner on the side of the oncoming lane; its ray looks back along the bus for cars
                // drawing level with it.
                sideChecker = root.AddChild(
                    "Side checker",
                    new Vector3(-spec.Width / 2 - 0.3f, CheckerHeight, spec.Length / 2)
                ),
                rendBody = model.MeshRoot,
            }
        );
        var wreck = CarEffects.Attach(root, new Vector3(0, spec.Height + 0.1f, spec.Length * 0.3f));
        wreck?.body = model.Paint;
        root.Add(
            new BusBotMove
            {
                wreck = wreck,
                wayPoints = [.. route.Lanes.Select(lane => graph[lane][0].Node)],
                myMeshs = [.. model.MeshRoot.AllInChildren<Renderer>(includeHidden: true)],
                player = player,
                stopPoints = [.. route.Stops.Select(stop => route.Line.PointAt(route.DistanceTo(stop)))],
            }
        );
        return root;
    }

    private static Node[] LampsOf(VehicleModel model, Lamp lamp) =>
        model.Lamps.TryGetValue(lamp, out var group) ? [group.Node] : [];

    // Wheel-sized balls that roll over kerbs without friction carry the bus; its velocity is set every step, so
    // any grip there would only fight the driver.
    private static void AddBody(Node root, VehicleSpec spec, VehicleModel model)
    {
        foreach (var (box, i) in model.ColliderBoxes.Select((box, i) => (box, i)))
        {
            var node = root.AddChild($"Collider {i}", box.Center);
            node.Layer = Layers.Traffic;
            node.Add(new BoxCollider { Size = box.Size });
        }
        foreach (var wheel in model.Wheels)
        {
            var node = root.AddChild($"Wheel ball {wheel.Axle}{(wheel.IsLeft ? "L" : "R")}", wheel.Center);
            node.Layer = Layers.Traffic;
            node.Add(new SphereCollider { Radius = wheel.Radius, Material = Rolling });
        }
        root.Add(
            new Body
            {
                Mass = spec.MassKg,
                CenterOfMass = new Vector3(0, CentreOfMassHeight, 0),
                AngularDrag = 0,
            }
        );
    }
}
