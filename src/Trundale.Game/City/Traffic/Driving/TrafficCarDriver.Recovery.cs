namespace Trundale.Game.City;

// Backing out of a place where the car has stood too long without cause, and going round what held it.
public sealed partial class TrafficCarDriver
{
    private const float StuckBelowKmh = 5;
    private const float StuckForwardBelow = 1;
    private const float StuckSeconds = 2;
    private const float LongestReverseSeconds = 4;
    private const float FreeAboveKmh = 25;

    // Backing off this far is enough room to turn out round what stopped the car, in metres; a body this close
    // behind ends the reversing early.
    private const float ReverseMetres = 4;
    private const float RoomBehindMetres = 1.5f;

    // Metres above the road at which the look behind starts, so that it sees bodies and not the kerb.
    private const float KerbClearance = 0.4f;

    // After backing off, the car goes round what held it in the lane on its left, which is where traffic passes:
    // this far left of its waypoints, until it is this far along past the place it stood at (a halted bus and the
    // car's own length), or for this long at most.
    private const float RoundMetresLeft = 3.8f;
    private const float RoundPastMetres = 17;
    private const float RoundLongestSeconds = 10;
    private const float RoundCapKmh = 12;
    private const float RoundNoseDegrees = 25;

    public float resetTime;
    public float reverseTime;
    public bool isGoReverseNow;

    /// <summary>An obstacle is being avoided.</summary>
    public bool raycasting;

    /// <summary>Seconds left of going round after backing off.</summary>
    public float roundTime;

    private Vector3 reverseFrom;
    private readonly List<Collider> behind = [];

    private void Resetting(float step)
    {
        var controller = Car;
        var v = controller.speed;
        var forward = Vector3.Dot(Rigid.Velocity, Node.Forward);
        if (v < StuckBelowKmh && forward < StuckForwardBelow && !trafficLight && !inBrakeZone && !isGoReverseNow)
            resetTime += step;
        if (resetTime >= StuckSeconds && !isGoReverseNow)
            BeginReversing(controller);
        if (isGoReverseNow)
        {
            reverseTime += step;
            // Reversing, the rays look the wrong way: the car backs off slowly, turning its nose to the left, and
            // then straight once the nose points out far enough. Further round, it would back across to the kerb
            // and face the lane's far side when it set off again.
            (rayInput, ignoreWaypointNow) = (NoseLeftDegrees() < RoundNoseDegrees ? -1 : 0, true);
            maximumSpeed = MathF.Min(maximumSpeed, SlowKmhWhileAvoiding);
        }
        var isBackedOff =
            isGoReverseNow
            && !controller.changingGear
            && (Vector3.Distance(Node.Position, reverseFrom) >= ReverseMetres || IsBlockedBehind());
        if ((reverseTime >= LongestReverseSeconds || v > FreeAboveKmh || isBackedOff) && resetTime != 0)
        {
            if (isGoReverseNow)
                (roundTime, maximumSpeed) = (RoundLongestSeconds, isProbeHolding ? maximumSpeed : CruiseCap());
            (isGoReverseNow, raycasting, ignoreWaypointNow, resetTime, reverseTime) = (false, false, false, 0, 0);
            rayInput = 0;
            controller.StartRoutine(controller.ChangeGear(0));
        }
        GoRound(step);
    }

    // The nose always turns to the left: on the right lie the kerb and the stop's bay, and a car going by on the
    // left is gone by the time this one has backed off.
    private void BeginReversing(CarControllerV2 controller)
    {
        isGoReverseNow = true;
        reverseFrom = Node.Position;
        raycasting = true;
        controller.StartRoutine(controller.ChangeGear(-1));
    }

    // Once backed off, the car aims for the lane on its left until it is past what held it, instead of driving
    // straight back into it; the waypoint then draws it back into its lane. The probe, when it runs, knows better.
    private void GoRound(float step)
    {
        if (roundTime <= 0 || isGoReverseNow)
            return;
        roundTime -= step;
        var along = Vector3.Dot(Node.Position - reverseFrom, waypoints[currentWaypoint].Forward);
        if (along < RoundPastMetres && roundTime > 0)
        {
            maximumSpeed = MathF.Min(maximumSpeed, RoundCapKmh);
            return;
        }
        roundTime = 0;
        if (!isProbeHolding)
            maximumSpeed = CruiseCap();
    }

    private bool IsGoingRound => roundTime > 0 && !isGoReverseNow;

    // How far the car's nose points to the left of its lane, in degrees.
    private float NoseLeftDegrees()
    {
        var (_, lane) = LanePiece();
        var nose = Node.Forward with { Y = 0 };
        var angle = MathF.Atan2(Vector3.Cross(nose, lane).Y, Vector3.Dot(nose, lane));
        return angle * Scalar.RadiansToDegrees;
    }

    private bool IsBlockedBehind()
    {
        var max = BodyMax;
        var height = max.Y - KerbClearance;
        var centre =
            Node.Position + Node.Up * (KerbClearance + height / 2) - Node.Forward * (max.Z + RoomBehindMetres / 2);
        var size = new Vector3(2 * max.X, height, RoomBehindMetres);
        Physics3D.OverlapBox(centre, size, Node.Rotation, new QueryFilter(obstacleLayers, Ignoring: Node), behind);
        foreach (var collider in behind)
        {
            if (!collider.IsTrigger)
                return true;
        }
        return false;
    }
}
