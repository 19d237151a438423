namespace Trundale.Game.City;

// Steering toward the waypoint, and the pedals.
public sealed partial class TrafficCarDriver
{
    private const float SteerGain = 1.5f;
    private const float SteerEasePerSecond = 20;
    private const float CorneringBrakeShare = 0.25f;
    private const float CorneringBrakeAboveKmh = 25;
    private const float FullGasBelowKmh = 10;
    private const float ChaseSlowSquared = 40 * 40;
    private const float ChaseStopSquared = 10 * 10;
    private const float ChaseSlowKmh = 10;
    private const float ChaseFreeKmh = 100;

    // Metres from the kerb lane's waypoints: a lane's width and a half-car further left is the lane beside it, and
    // a little more than half a lane to the right is the kerb.
    private const float MostMetresLeftOfLane = 4.5f;
    private const float MostMetresRightOfLane = 1.2f;
    private const float MostDegreesOffTheWay = 30;

    /// <summary>
    /// The gas and brake for a speed v (km/h): in a zone, down to its speed (0: stand); outside, a light brake into
    /// bends above 25 km/h and a little less gas while steering for the waypoint.
    /// </summary>
    public static (float Gas, float Brake) Pedals(
        bool inZone,
        float zoneKmh,
        float v,
        bool changingGear,
        float steer,
        float ray,
        float navigator
    )
    {
        if (inZone)
        {
            if (zoneKmh <= 0)
                return (0, 1);
            var zoneBrake = Scalar.Clamp01((v - zoneKmh) / zoneKmh);
            return (changingGear ? 0 : 1 - Scalar.Clamp01(v / zoneKmh), zoneBrake);
        }
        var brake = v >= CorneringBrakeAboveKmh ? CorneringBrakeShare * MathF.Min(MathF.Abs(steer), 1) : 0;
        var gas =
            changingGear ? 0
            : v >= FullGasBelowKmh ? Scalar.Clamp(1 + MathF.Abs(ray) / 10 - MathF.Abs(navigator) / 10, 0.75f, 1)
            : 1;
        return (gas, brake);
    }

    /// <summary>The throttle that a cap leaves of the gas: it falls linearly to 0 at the cap.</summary>
    public static float CappedThrottle(float gas, float v, bool limit, float capKmh) =>
        limit ? gas * (1 - Scalar.Clamp01(v / capKmh)) : gas;

    private void Navigation()
    {
        if (policeCarWithSirenOnHit)
            inBrakeZone = false;
        var target = aiType == AIType.ChasePlayer ? targetChase!.Position : SteeringTarget(currentWaypoint);
        var local = Node.InverseTransformPoint(new Vector3(target.X, Node.Position.Y, target.Z));
        nextWaypointPosition = local;
        var toward = local.Length() > 0.001f ? local.X / local.Length() : 0;
        navigatorInput = Scalar.Clamp(SteerGain * toward, -1, 1);

        var s = ignoreWaypointNow ? rayInput : navigatorInput + rayInput;
        if (IsLeavingItsRoad(s))
            s = navigatorInput;
        steerInput = Scalar.Clamp(s, -1, 1) * Car.direction;

        var held = (inBrakeZone && !IsLeavingQueue) || globalStop;
        (gasInput, brakeInput) = Pedals(
            held,
            globalStop ? 0 : maximumSpeedInBrakeZone,
            Car.speed,
            Car.changingGear,
            steerInput,
            rayInput,
            navigatorInput
        );

        if (aiType == AIType.FollowWaypoints)
        {
            var pass = WaypointInLane(currentWaypoint);
            var passLocal = Node.InverseTransformPoint(new Vector3(pass.X, Node.Position.Y, pass.Z));
            if (passLocal.LengthSquared() < nextWaypointPassRadius * nextWaypointPassRadius)
                Advance();
            return;
        }
        var squared = Vector3.DistanceSquared(Node.Position, target);
        (limitSpeed, maximumSpeed) = squared < ChaseSlowSquared ? (true, ChaseSlowKmh) : (false, ChaseFreeKmh);
        if (squared < ChaseStopSquared)
            START_BRAKING(0);
    }

    // Going round something, by the probe's swerve or after backing off, is bounded by the lane the car goes into:
    // no further left than the lane beside its own, nor right over the kerb, and never turned so far off its way
    // that it would run on past them. There the rays still slow the car, but only the waypoint steers it.
    private bool IsLeavingItsRoad(float steer)
    {
        if (ugonchik || aiType != AIType.FollowWaypoints || isGoReverseNow || steer == navigatorInput)
            return false;
        var (left, nose) = (MetresLeftOfLane(), NoseLeftDegrees());
        return steer < navigatorInput
            ? left > MostMetresLeftOfLane || nose > MostDegreesOffTheWay
            : left < -MostMetresRightOfLane || nose < -MostDegreesOffTheWay;
    }

    // How far the car is to the left of the line from its last waypoint to its next (right is negative).
    private float MetresLeftOfLane()
    {
        var (from, along) = LanePiece();
        if (along.LengthSquared() < 1e-6f)
            return 0;
        var offset = (Node.Position - from) with { Y = 0 };
        return Vector3.Cross(offset, Vector3.Normalize(along)).Y;
    }

    // The piece of the loop the car drives along now: from its last waypoint, and the way to its next, level.
    private (Vector3 From, Vector3 Along) LanePiece()
    {
        var to = waypoints[currentWaypoint].Position;
        var from = waypoints[(currentWaypoint + waypoints.Count - 1) % waypoints.Count].Position;
        return (from, (to - from) with { Y = 0 });
    }

    private void ApplyTorques(float step)
    {
        var controller = Car;
        // The gearbox drops into reverse by itself when a stopped car holds the brake; only the recovery may drive
        // backwards, so anywhere else the car waits for its forward gear.
        var isWrongWay = controller.direction == -1 && !isGoReverseNow;
        if (isWrongWay && !controller.changingGear)
            controller.StartRoutine(controller.ChangeGear(0));
        // While the rev limiter cuts the gas the driving model opens the clutch; a player's pedal is lifted for it
        // (CarControllerV2.Inputs), and so is this driver's. Held open against a wall, the engine would stay on the
        // limiter with the clutch out for good, and the car could neither push on nor back away.
        controller.throttleInput =
            isWrongWay || controller.cutGas ? 0 : CappedThrottle(gasInput, controller.speed, limitSpeed, maximumSpeed);
        controller.steerInput = smoothedSteer
            ? controller.steerInput + (steerInput - controller.steerInput) * Scalar.Clamp01(step * SteerEasePerSecond)
            : steerInput;
        controller.brakeInput = brakeInput;
        controller.handbrakeInput = 0;
    }
}
