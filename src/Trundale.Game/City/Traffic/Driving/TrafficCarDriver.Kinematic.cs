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

    private CarWheelCollider[] wheels = [];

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
