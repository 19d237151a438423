namespace Trundale.Content.Vehicles;

/// <summary>The parts of one built vehicle, for the components that bring it to life. Meshes are shared: clone before denting.</summary>
public sealed record VehicleModel
{
    public required VehicleSpec Spec { get; init; }

    /// <summary>On the ground under the vehicle's centre.</summary>
    public required Node Root { get; init; }

    /// <summary>The "-mesh" child, which holds everything else.</summary>
    public required Node MeshRoot { get; init; }

    /// <summary>
    /// The painted panels. On a playable vehicle its material's colour is the paint, shared with the doors;
    /// on a traffic car it is the whole body in baked colours.
    /// </summary>
    public required MeshRenderer Paint { get; init; }

    /// <summary>The rest of a playable vehicle's outside, livery included; it should dent along with the paint.</summary>
    public MeshRenderer? Trim { get; init; }

    /// <summary>Its material's colour is the tint, shared with the doors.</summary>
    public required MeshRenderer Glass { get; init; }

    public MeshRenderer? Interior { get; init; }

    /// <summary>Holds the wheels and what draws them.</summary>
    public required Node WheelRoot { get; init; }

    /// <summary>Left then right, from the front axle back.</summary>
    public required IReadOnlyList<WheelModel> Wheels { get; init; }

    /// <summary>Turns about its own z; its parent holds the tilt of the column.</summary>
    public required Node SteeringWheel { get; init; }

    /// <summary>Turns about its own z, from 0 at rest to -270 degrees at the end of the dial.</summary>
    public required Node SpeedometerNeedle { get; init; }

    public required IReadOnlyDictionary<Lamp, LampGroup> Lamps { get; init; }

    /// <summary>Points backwards, the way the smoke leaves.</summary>
    public required Node Exhaust { get; init; }

    /// <summary>A bus's from the front back; a car's front left, front right, rear left, rear right.</summary>
    public required IReadOnlyList<DoorModel> Doors { get; init; }

    /// <summary>Like every seat, at the middle of the cushion's top, facing forward.</summary>
    public required Node DriverSeat { get; init; }

    /// <summary>A car's are front right, rear left, rear right.</summary>
    public required IReadOnlyList<Node> PassengerSeats { get; init; }

    /// <summary>Front and rear.</summary>
    public required IReadOnlyList<SignAnchor> Plates { get; init; }

    /// <summary>Front, kerb side and rear; none on a car.</summary>
    public required IReadOnlyList<SignAnchor> RouteSigns { get; init; }

    public required Node SpoilerMount { get; init; }

    public required CameraPivots Cameras { get; init; }

    /// <summary>In the vehicle's space, clear of kerbs.</summary>
    public required IReadOnlyList<Bounds> ColliderBoxes { get; init; }

    /// <summary>A trolleybus's two hinges, raised to the wires; each pole runs along -z to its child "shoe".</summary>
    public IReadOnlyList<Node> Poles { get; init; } = [];

    /// <summary>Where a tram's pantograph touches the wire.</summary>
    public Node? PantographHead { get; init; }

    public DreamCarParts? DreamParts { get; init; }
}
