namespace Trundale.Game.City;

// Far from every player the car's physics is off and it slides from waypoint to waypoint; near one it drives.
public sealed partial class TrafficCarDriver
{
    private const float KmhToMetresPerSecond = 1 / 3.6f;
    private const float ArrivedSquared = 1;
    private const float GroundProbeAbove = 2;
    private const float GroundProbeLength = 6;

    // Squared metres, for a town without a quality applier, and for a car without a detail control.
    private const float DefaultFullModelSquared = 35 * 35;

    // A car must come a tenth nearer than the threshold before it wakes, so that it does not flicker at the edge.
    private const float WakeShare = 0.81f;

    // How far below its waypoint a car must be to have fallen through the road, and how high above it a ray looks
    // for the road to put it back on, in metres.
    private const float FallenMetres = 4;
    private const float RoadProbeAbove = 10;

    // The share of its body's box that must be clear of other vehicles before a car's physics switches on.
    private const float WakeBoxShare = 0.9f;

    private static readonly LayerMask VehicleLayers = LayerMask.Of(Layers.Vehicles, Layers.Traffic);

    private CarWheelCollider[] wheels = [];
    private readonly List<Collider> vehiclesInside = [];

    private void RefreshNearness()
    {
        isVisibleByCamera = MobileController.Instance is { itsMultiPlayerScene: true } || (sight?.flagVisible ?? true);
        if (ugonchik)
        {
            isCarLowPoly = false;
            return;
        }
        if (detail is not null)
        {
            isCarLowPoly = detail.isCarLowPoly;
            return;
        }
        var limit = QualitySettingsController.Instance?.distanceToChangeCarToLowPoly ?? DefaultFullModelSquared;
        if (MobileController.Instance?.player is not { } player || !player.IsAlive())
        {
            isCarLowPoly = true;
            return;
        }
        var squared = Node.DistanceSquaredTo(player);
        isCarLowPoly = isCarLowPoly ? squared > limit * WakeShare : squared > limit;
    }

    /// <summary>One frame of the kinematic mover.</summary>
    public void SimpleMoveCar(float seconds)
    {
        if (trafficLight || globalStop || policeCarWithSirenOnHit)
            return;
        if (!HasRoute)
            return;
        var target = waypoints[currentWaypoint].Position;
        var toTarget = target - Node.Position;
        if (toTarget.LengthSquared() < ArrivedSquared)
        {
            Advance();
            return;
        }
        if (inBrakeZone && maximumSpeedInBrakeZone <= 0)
            return;
        var cap = inBrakeZone ? MathF.Min(maximumSpeed, maximumSpeedInBrakeZone) : maximumSpeed;
        var stride = cap * KmhToMetresPerSecond * seconds;
        var moved = toTarget.Length() <= stride ? target : Node.Position + toTarget.Normalized * stride;
        var level = new Vector3(toTarget.X, 0, toTarget.Z);
        var rotation =
            level.LengthSquared() > 0.0001f
                ? Quaternion.Slerp(Node.Rotation, Quaternion.LookRotation(level), MathF.Min(stride, 1))
                : Node.Rotation;
        Node.SetPose(moved, rotation);
    }

    public void DisableCarPhysic()
    {
        speed = maximumSpeed;
        var rigid = Rigid;
        (rigid.Velocity, rigid.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        (rigid.IsKinematic, rigid.UsesGravity) = (true, false);
        Car.sleepingRigid = true;
        Car.Enabled = false;
        foreach (var wheel in wheels)
            wheel.Node.SetActive(false);
        ShowSensors(false);
        KeepLane();
        isDisableCarPhysic = true;
    }

    public void EnableCarPhysic()
    {
        var rigid = Rigid;
        (rigid.IsKinematic, rigid.UsesGravity) = (false, true);
        // It rolls on at the speed it slid, so that waking up is not a jolt.
        rigid.Velocity = Node.Forward * (_isSimpleMoving && !IsHeld ? maximumSpeed * KmhToMetresPerSecond : 0);
        rigid.WakeUp();
        isGoReverseNow = false;
        Car.handbrakeInput = 0;
        Car.Enabled = true;
        foreach (var wheel in wheels)
            wheel.Node.SetActive(true);
        Car.sleepingRigid = false;
        ShowSensors(true);
        isDisableCarPhysic = false;
    }

    // Cars slide through one another while their physics is off. Switched on inside another vehicle, the solver
    // would throw the two apart, up onto a roof or down through the road, so such a car slides on until it is clear.
    private bool IsInsideAnotherVehicle()
    {
        var max = BodyMax;
        var size = new Vector3(2 * max.X, max.Y, 2 * max.Z) * WakeBoxShare;
        var centre = Node.Position + Node.Up * (max.Y / 2);
        Physics3D.OverlapBox(
            centre,
            size,
            Node.Rotation,
            new QueryFilter(VehicleLayers, Ignoring: Node),
            vehiclesInside
        );
        foreach (var collider in vehiclesInside)
        {
            if (!collider.IsTrigger)
                return true;
        }
        return false;
    }

    private bool HasFallenThroughTheRoad() => Node.Position.Y < waypoints[currentWaypoint].Position.Y - FallenMetres;

    // The road is one-sided: a car below it falls for ever. It is put back on the road above it, standing.
    private void PutBackOnTheRoad()
    {
        var waypoint = waypoints[currentWaypoint].Position;
        var origin = new Vector3(Node.Position.X, waypoint.Y + RoadProbeAbove, Node.Position.Z);
        var filter = new QueryFilter(LayerMask.Of(Layers.Ground));
        var onRoad = Physics3D.Raycast(origin, Vector3.Down, 2 * RoadProbeAbove, filter, out var hit)
            ? hit.Point
            : waypoint;
        Car.CarTeleport(onRoad);
        KeepLane();
    }

    private bool IsHeld => trafficLight || globalStop || (inBrakeZone && maximumSpeedInBrakeZone <= 0);

    /// <summary>Puts the car's wheels on the road below it, level with its heading.</summary>
    public void AlignCar()
    {
        var origin = Node.Position + Vector3.Up * GroundProbeAbove;
        var filter = new QueryFilter(LayerMask.Of(Layers.Ground));
        if (Physics3D.Raycast(origin, Vector3.Down, GroundProbeLength, filter, out var hit))
            Node.Position = hit.Point;
        isGround = true;
    }
}
