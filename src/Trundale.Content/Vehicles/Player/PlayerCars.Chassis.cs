/*
 * Turns a node into a drivable vehicle: Build makes the model, then the body and its colliders,
 * the seats, the wheels, the controller and last the player's rules. AddWheels gives each modelled
 * wheel a sprung collider and hands both to the controller. The controller is filled in while it
 * is still detached and joins the root only when its wheels, tuning and lamps are set. A tram
 * under the player's rules leaves this path early for BuildTram.
 */
using Trundale.Content.Characters;
using Trundale.Content.Fittings;

namespace Trundale.Content.Vehicles;

// The rigid body, its colliders and its sprung wheels.
public static partial class PlayerCars
{
    /// <summary>
    /// In metres, from one end of the spring's travel to the other.
    /// </summary>
    private const float SuspensionTravel = 0.22f;

    // Per kilogram that a wheel carries: about 1.2 Hz of bounce, a little under half damped.
    private const float SpringPerKg = 60;
    private const float DamperPerKg = 6;

    // Tyre forces that act this high lean the body less, as a stiffer suspension would, without its jolts.
    private const float TransitForceHeight = 0.45f;
    private const float CarForceHeight = 0.15f;

    /// <summary>
    /// Heights over the ground, in metres; a lower centre makes the vehicle harder to tip over.
    /// </summary>
    private const float TransitCentreHeight = 0.95f;
    private const float CarCentreHeight = 0.5f;

    /// <param name="withPlayersRules">Traffic drives without the player's damage, fuel and dashboard rules.</param>
    internal static void Build(Node root, VehicleSpec spec, bool withPlayersRules = true)
    {
        root.Layer = Layers.Vehicles;
        root.Tag = Tags.PlayerCar;
        // Comes first because the colliders, seats, wheels and lamps are all placed from this
        // model.
        var model = VehicleBuilder.Build(root, spec);
        var body = root.Add(new Body { Mass = spec.MassKg });
        foreach (var box in model.ColliderBoxes)
        {
            var part = root.AddChild("Collider", box.Center);
            part.Layer = Layers.Vehicles;
            part.Add(new BoxCollider { Size = box.Size });
        }
        root.Add<NetworkView>();
        root.Add<CarIDSync>();
        CarSeats.Fit(root, model);
        // A tram in traffic does not stop here: it gets wheels and a car controller like the rest.
        if (spec.Kind == VehicleKind.Tram && withPlayersRules)
        {
            BuildTram(root, spec, model, body);
            return;
        }

        var car = new CarControllerV2();
        AddWheels(root, model, car);
        car.COM = root.AddChild("COM", CentreOfMass(spec));
        // COM is a direct child of the root, so its local position is already in the body's space.
        body.CenterOfMass = car.COM.LocalPosition;
        Tune(car, spec);
        AddLamps(model, car);
        AddExhaust(model, spec);
        root.Add(car);
        AddTuning(root, model);
        // Every copy carries the car's rules, so that the copies of other players answer its calls too.
        if (!withPlayersRules)
            return;
        PlayerCarLogic.Fit(root, spec);
        Work.WorkVehicle.Equip(root, model);
        Work.TaxiVehicle.Equip(root, model);
        if (spec.Kind == VehicleKind.Trolleybus)
            Work.ElectricRoutes.FitPoles(root, model);
        GarageLook.Fit(root, model);
    }

    /// <summary>
    /// Halfway between the first and last axles, then 0.2 m back: axles at 1.4 and -1.2 give z =
    /// -0.1. The spec needs at least one axle.
    /// </summary>
    private static Vector3 CentreOfMass(VehicleSpec spec)
    {
        var (front, rear) = (spec.Axles[0], spec.Axles[^1]);
        return new Vector3(0, spec.IsTransit ? TransitCentreHeight : CarCentreHeight, (front + rear) / 2 - 0.2f);
    }

    private static void AddWheels(Node root, VehicleModel model, CarControllerV2 car)
    {
        var spec = model.Spec;
        var parent = root.AddChild("Wheel Colliders");
        // Assumes that the wheels carry equal loads. A car of 1200 kg on four wheels has 300 kg on
        // each, so a spring of 18000, a damper of 1800 and a wheel mass of 75.
        var share = spec.MassKg / model.Wheels.Count;
        List<(CarWheelCollider Wheel, Node Model)> extras = [];
        foreach (var wheelModel in model.Wheels)
        {
            // Raised by half the travel, 0.11 m, to go with the RestPosition of 0.5: the hub is
            // then at its modelled height in mid-travel.
            var at = wheelModel.Center + Vector3.Up * (SuspensionTravel / 2);
            var node = parent.AddChild(wheelModel.Node.Name, at);
            node.Layer = Layers.Vehicles;
            node.Add(
                new WheelCollider
                {
                    Radius = wheelModel.Radius,
                    SuspensionDistance = SuspensionTravel,
                    RestPosition = 0.5f,
                    Spring = share * SpringPerKg,
                    Damper = share * DamperPerKg,
                    ForceHeight = spec.IsTransit ? TransitForceHeight : CarForceHeight,
                    Mass = share / 4,
                }
            );
            var wheel = node.Add(
                new CarWheelCollider
                {
                    offset = 0,
                    wheelModel = wheelModel.Node,
                    wheelSparkles = Sparks,
                }
            );
            var isLeft = wheelModel.IsLeft;
            // The controller has named places for one left and one right wheel on the first two
            // axles; a second wheel on the same side of such an axle would replace the first.
            switch (wheelModel.Axle)
            {
                case 0 when isLeft:
                    (car.FrontLeftWheelCollider, car.FrontLeftWheelTransform) = (wheel, wheelModel.Node);
                    break;
                case 0:
                    (car.FrontRightWheelCollider, car.FrontRightWheelTransform) = (wheel, wheelModel.Node);
                    break;
                case 1 when isLeft:
                    (car.RearLeftWheelCollider, car.RearLeftWheelTransform) = (wheel, wheelModel.Node);
                    break;
                case 1:
                    (car.RearRightWheelCollider, car.RearRightWheelTransform) = (wheel, wheelModel.Node);
                    break;
                default:
                    // Wheels from the third axle back are kept as pairs, so that the two arrays
                    // below match by index.
                    extras.Add((wheel, wheelModel.Node));
                    break;
            }
        }
        car.ExtraRearWheelsCollider = [.. extras.Select(extra => extra.Wheel)];
        car.ExtraRearWheelsTransform = [.. extras.Select(extra => extra.Model)];
    }

    /// <summary>
    /// The copy made by "with" gets the steady rate, and the shared style keeps its 0. At 40 a
    /// second for 0.35 s, about 14 sparks live at once, within the capacity of 24.
    /// </summary>
    private static Template Sparks { get; } =
        new("Rim Sparks", node => node.Add(new ParticleEmitter(DrivingEffects.Sparks with { Rate = 40 })));
}
