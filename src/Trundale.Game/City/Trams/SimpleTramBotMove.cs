namespace Trundale.Game.City.Trams;

/// <summary>
/// A tram without work that runs its rails on each client: round a loop of waypoints, an eight-second halt at each tram
/// stop it touches, a wait while a car stands within 20 m ahead, and its meshes hidden far from the player.
/// </summary>
public sealed partial class SimpleTramBotMove : Component, ITriggerListener, IMovingTram
{
    public const string StopTramTag = "stopTram";
    public const string WayPointPrefix = "WaypointOfRoute_1_";

    private const float RiseShare = 0.3f;
    private const float FallShare = 0.8f;

    /// <summary>3 m, squared: how near a waypoint counts as reached.</summary>
    private const float ReachedSquared = 9;

    private const float TurnRate = 3;

    /// <summary>Degrees per second of wheel spin at full speed.</summary>
    private const float WheelSpin = 500;

    private const float StopSeconds = 8;

    public bool canMove = true;
    public Node? wayPointsHead;
    public Node?[] wayPoints = [];

    /// <summary>In m/s at full speed.</summary>
    public float maxSpeed = 60;

    /// <summary>0 standing, 1 at full speed.</summary>
    public float speed;

    public Node[] wheels = [];
    public int curWP;

    /// <summary>Seconds left of a halt.</summary>
    public float timeGas;

    public bool IsMovingNow => speed > 0.05f;

    protected override void OnStart()
    {
        var head = wayPointsHead;
        wayPoints = head is null
            ? []
            : [.. Enumerable.Range(0, head.Children.Count).Select(i => head.Find(WayPointPrefix + i))];
        StartRoutine(Watch());
    }

    protected override void OnFrame()
    {
        var delta = Time.Delta;
        if (timeGas > 0)
            timeGas -= delta;
        else
            canMove = true;
        speed = canMove
            ? MathF.Min(speed + RiseShare * delta, MathF.Max(speed, 1))
            : MathF.Max(speed - FallShare * delta, 0);
        if (wayPoints.Length == 0)
            return;
        curWP = Math.Clamp(curWP, 0, wayPoints.Length - 1);
        if (wayPoints[curWP] is not { } target || !target.IsAlive())
        {
            GoToNextWayPoint();
            return;
        }
        var toTarget = target.Position - Node.Position;
        if (toTarget.LengthSquared() > ReachedSquared)
        {
            var facing = Quaternion.LookRotation(toTarget);
            Node.Rotation = Quaternion.Slerp(Node.Rotation, facing, Math.Clamp(speed * TurnRate * delta, 0, 1));
            var stepLength = MathF.Min(speed * maxSpeed * delta, toTarget.Length());
            Node.Position += Vector3.Normalize(toTarget) * stepLength;
        }
        else
            GoToNextWayPoint();
        if (visible)
            foreach (var wheel in wheels)
                wheel.Rotate(speed * WheelSpin * delta, 0, 0);
    }

    /// <summary>The loop is driven in falling index order, from the last waypoint after the first.</summary>
    public void GoToNextWayPoint() => curWP = curWP <= 0 ? wayPoints.Length - 1 : curWP - 1;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == StopTramTag)
            Halt(StopSeconds);
    }

    private void Halt(float seconds)
    {
        canMove = false;
        timeGas = seconds;
    }
}
