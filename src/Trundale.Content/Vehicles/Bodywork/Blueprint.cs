namespace Trundale.Content.Vehicles;

/// <summary>The meshes of a vehicle and the places of its parts, shared by all its copies once it is drawn.</summary>
internal sealed class Blueprint
{
    private static readonly Mesh Nothing = new MeshBuilder().Build("nothing");

    public Mesh Paint { get; set; } = Nothing;
    public Mesh Glass { get; set; } = Nothing;
    public Mesh Wheelset { get; set; } = Nothing;
    public Mesh? Trim { get; set; }
    public Mesh? Cabin { get; set; }
    public Mesh? Lenses { get; set; }
    public Mesh? DoorPaint { get; set; }
    public Mesh? DoorTrim { get; set; }
    public Mesh? DoorGlass { get; set; }
    public Dictionary<Lamp, Mesh> Glows { get; } = [];
    public List<(Lamp Lamp, Vector3 Center)> LampCenters { get; } = [];
    public List<(Vector3 Center, float Width, int Axle)> Wheels { get; } = [];

    /// <summary>In the order of the door meshes' joints.</summary>
    public List<Leaf> Leaves { get; } = [];

    /// <summary>On the ground outside each door.</summary>
    public List<Vector3> Entries { get; } = [];

    public List<Vector3> Seats { get; } = [];
    public List<Board> Plates { get; } = [];
    public List<Board> RouteSigns { get; } = [];
    public Vector3 DriverSeat { get; set; }
    public Vector3 DriverEye { get; set; }
    public Vector3 CabinEye { get; set; }
    public Vector3 SteeringWheel { get; set; }
    public float SteeringTilt { get; set; }
    public float SteeringRadius { get; set; }
    public Vector3 Speedometer { get; set; }
    public Vector3 Exhaust { get; set; }
    public Vector3 Spoiler { get; set; }

    /// <summary>The foot of the trolley poles or the pantograph.</summary>
    public Vector3 CollectorBase { get; set; }

    /// <param name="HangsOnPrevious">The inner half of a folding pair, hinged to the leaf before it.</param>
    public sealed record Leaf(int Door, Face Face, Outline Outline, Vector3 Hinge, float OpenYaw, bool HangsOnPrevious);

    public sealed record Board(Vector3 Center, Quaternion Rotation, Vector2 Size);
}
