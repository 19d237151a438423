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

    // After backing off, the car steers this hard to the side it turned its nose to, easing off over this time.
    private const float RoundSteer = 0.6f;
    private const float RoundSeconds = 3;

    public float resetTime;
    public float reverseTime;
    public bool isGoReverseNow;

    /// <summary>An obstacle is being avoided.</summary>
    public bool raycasting;

    /// <summary>The side it goes round on after backing off: -1 left, 1 right.</summary>
    public float roundSide = -1;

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
            // Reversing, the rays look the wrong way: the car backs off slowly, turning its nose to the side it chose.
            (rayInput, ignoreWaypointNow) = (roundSide, true);
            maximumSpeed = MathF.Min(maximumSpeed, SlowKmhWhileAvoiding);
        }
        var isBackedOff =
            isGoReverseNow
            && !controller.changingGear
            && (Vector3.Distance(Node.Position, reverseFrom) >= ReverseMetres || IsBlockedBehind());
        if ((reverseTime >= LongestReverseSeconds || v > FreeAboveKmh || isBackedOff) && resetTime != 0)
        {
            if (isGoReverseNow)
                (roundTime, maximumSpeed) = (RoundSeconds, isProbeHolding ? maximumSpeed : CruiseCap());
            (isGoReverseNow, raycasting, ignoreWaypointNow, resetTime, reverseTime) = (false, false, false, 0, 0);
            rayInput = 0;
            controller.StartRoutine(controller.ChangeGear(0));
        }
        GoRound(step);
    }

    // The nose turns away from the side that a feeler holds something on; with both sides free or both taken, to
    // the left, the side that a car passes on.
    private void BeginReversing(CarControllerV2 controller)
    {
        isGoReverseNow = true;
        reverseFrom = Node.Position;
        var (left, right) = (leftDetector is { HoldsObstacle: true }, rightDetector is { HoldsObstacle: true });
        roundSide = left && !right ? 1 : -1;
        raycasting = true;
        controller.StartRoutine(controller.ChangeGear(-1));
    }

    // Once backed off, the car pulls out to its side for a moment, so that it passes what held it instead of driving
    // straight back into it; the waypoint then draws it back into its lane. The probe, when it runs, knows better.
    private void GoRound(float step)
    {
        if (roundTime <= 0 || isGoReverseNow)
            return;
        roundTime -= step;
        if (!isProbeHolding)
            rayInput = roundSide * RoundSteer * Scalar.Clamp01(roundTime / RoundSeconds);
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
