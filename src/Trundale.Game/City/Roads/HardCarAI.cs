namespace Trundale.Game.City.CustomRoadNavigation;

/// <summary>
/// The driver of a lane-following car: walks its <see cref="Path"/> edge by edge on one lane, slows before bends and
/// at a final stop, steers its front axle onto the lane and brakes for what it sees ahead. It also halts in a lit
/// brake zone of a traffic light, and only as long as that zone is still there.
/// </summary>
public sealed partial class HardCarAI : Component, ITriggerListener
{
    private const float SideCheckerYaw = 196;
    private const float StraightOnDegrees = 5;
    private const float NoBend = 180;

    public HardCarEngine? engine;
    public LightsHandler? lights;
    public Node? forwardChecker;
    public Node? sideChecker;
    public Node? rendBody;
    public LayerMask obstacleMask = Layers.AnyVehicle;

    /// <summary>What the side ray looks for; the players' cars by default.</summary>
    public LayerMask carMask = LayerMask.Of(Layers.Vehicles);

    public int currentLineIndex;
    public Line currentLane;
    public Vector3 localWayPoint;
    public Vector3 nextLocalWayPoint;
    public Vector3 neededDirection;
    public bool moveAlongLine;
    public bool lined;
    public bool stopWobble;
    public bool stopAtWayPoint;

    /// <summary>In m/s.</summary>
    public float targetSpeed = 1;

    public float properSpeed = 1;

    /// <summary>The steering wheel position the car turns towards, −1..1.</summary>
    public float targetTurnSpeed = 1;

    public bool noBraking = true;

    /// <summary>Only chooses how long a lane change waits: 5 s on a free way, 1 s otherwise.</summary>
    public bool freeWay = true;

    /// <summary>In degrees, between the current and the next edge.</summary>
    public float nextRoadBend = NoBend;

    private Path? currentPath;
    private bool hidden;
    private Routine? checkingForward;

    public Path? CurrentPath
    {
        get => currentPath;
        set
        {
            currentPath = value;
            currentLane = CalcLine(currentLineIndex, out nextRoadBend);
        }
    }

    protected override void OnCreate()
    {
        engine ??= Node.Get<HardCarEngine>();
        if (engine is not null)
            properSpeed = targetSpeed = engine.maxSpeed;
        if (sideChecker is not null)
            sideChecker.LocalRotation = Quaternion.Euler(0, SideCheckerYaw, 0);
        checkingForward = StartRoutine(CheckAhead());
    }

    protected override void OnStart()
    {
        // The engine draws its top speed at its own creation, which may come after this one's.
        if (engine is not null)
            properSpeed = targetSpeed = engine.maxSpeed;
    }

    protected override void OnPhysicsStep()
    {
        if (engine is null)
            return;
        CheckProgress();
        if (hidden || currentPath is not { valid: true })
            return;
        AimAtLane();
        Steer();
        KeepSpeed();
        FreeIfStuck();
    }

    /// <summary>Seconds that the car may push on with nothing ahead and get nowhere before it is set back on its lane.</summary>
    private const float StuckSeconds = 6;

    /// <summary>Below this, in m/s, a car that is pushing on counts as getting nowhere.</summary>
    private const float StuckSpeed = 0.3f;

    /// <summary>Seconds that the car may stand behind something that never moves off before it is set on past it.</summary>
    private const float JammedSeconds = 20;

    /// <summary>Degrees off its lane beyond which a stuck car counts as turned across it.</summary>
    private const float AcrossLaneDegrees = 45;

    /// <summary>Lane pieces past its own that a car turned across its lane may be set on to.</summary>
    private const int SetOnPiecesAhead = 3;

    /// <summary>Lane pieces past its own that a car facing a tram that waits for it may be set on to, past the tram.</summary>
    private const int PastTramPiecesAhead = 10;

    private float stuckFor;
    private float jammedFor;
    private readonly List<Collider> onTheSpot = [];

    // A car wedged on a corner or against a standing tram would wait for ever, and so would all behind it; so would a
    // car in a crossing locked by others waiting for it. After a while it is put at the end of the lane piece it was
    // driving, facing along it, standing. A light's zone or a stop's hold is waited out however long it takes, and
    // so is a queue that reaches past the lane piece's end: put there, the car would land on the cars in it and
    // press them down into the road.
    private void FreeIfStuck()
    {
        var standing = !IsHeld && engine is not null && MathF.Abs(engine.currentSpeed) < StuckSpeed;
        var pushing = standing && noBraking && engine is { Acceleration: > 0.5f };
        stuckFor = pushing ? stuckFor + Time.PhysicsStep : 0;
        jammedFor = standing ? jammedFor + Time.PhysicsStep : 0;
        // A car and a tram that wait for each other are stuck however the car wriggles against the tram.
        var facesWaitingTram = tramWaitsAheadFor >= StuckSeconds;
        if (stuckFor < StuckSeconds && jammedFor < JammedSeconds && !facesWaitingTram)
            return;
        if (currentLane.sqrMagnitude < 1e-4f || engine?.RigidBody is not { } body || currentPath is null)
            return;
        (stuckFor, jammedFor, tramWaitsAheadFor) = (0, 0, 0);
        // A car turned across its lane blocks its own way out, and the end of its piece may be taken by a car that
        // waits for it; that car is set on to the end of a piece further on, the first that is free. So is a car
        // that has a tram before its nose waiting for it, as one met head on where the car had left its lane: the
        // tram cannot leave its rails, and the end of the car's piece may lie under it.
        var across = Helpers.PlaneAngle(Node.Forward, currentLane.end - currentLane.start) > AcrossLaneDegrees;
        var piecesAhead =
            facesWaitingTram ? PastTramPiecesAhead
            : across ? SetOnPiecesAhead
            : 0;
        var (edgeIndex, lane, bend) = (currentPath.currentEdgeIndex, currentLane, nextRoadBend);
        for (var ahead = 0; ahead <= piecesAhead; ahead++)
        {
            if (ahead > 0)
            {
                if (!currentPath.HasNext)
                    break;
                currentPath.MoveNext();
                currentLane = CalcLine(currentLineIndex, out nextRoadBend);
                if (currentLane.sqrMagnitude < 1e-4f)
                    continue;
            }
            var along = Vector3.Normalize(currentLane.end - currentLane.start);
            var heading = Quaternion.LookRotation(along with { Y = 0 });
            if (!IsClearFor(currentLane.end, heading))
                continue;
            body.Velocity = body.AngularVelocity = Vector3.Zero;
            Node.SetPose(currentLane.end, heading);
            // Its front axle now lies a wheelbase past the end, just short of counting as there: left on this piece,
            // the car would aim back at the spot and be put on it again and again.
            MoveToNextPiece();
            return;
        }
        (currentPath.currentEdgeIndex, currentLane, nextRoadBend) = (edgeIndex, lane, bend);
    }

    /// <summary>Whether the car's body, set down at that pose, would meet no vehicle and nobody.</summary>
    public bool IsClearFor(Vector3 position, Quaternion rotation)
    {
        var toOwn = Matrix4x4.Invert(Node.LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
        Bounds? shape = null;
        foreach (var collider in Node.AllInChildren<Collider>())
        {
            if (collider.IsTrigger)
                continue;
            var own = collider.WorldBounds.Transformed(toOwn);
            shape = shape is { } sofar ? sofar.Including(own) : own;
        }
        if (shape is not { } box)
            return true;
        var filter = new QueryFilter(obstacleMask.With(Layers.Characters), Ignoring: Node);
        Physics3D.OverlapBox(position + rotation * box.Center, box.Size, rotation, filter, onTheSpot);
        foreach (var collider in onTheSpot)
        {
            if (!collider.IsTrigger)
                return false;
        }
        return true;
    }

    public void SpeedStart() => engine?.SpeedStart(properSpeed);

    /// <summary>The lane segment of the current edge, its end moved to the corner when the next edge bends away.</summary>
    public Line CalcLine(int lane, out float bend)
    {
        bend = NoBend;
        if (currentPath?.CurrentEdge is not { } edge)
            return default;
        lane = Math.Clamp(lane, 0, Math.Max(edge.lines.Count - 1, 0));
        if (edge.lines.Count == 0)
            return default;
        var own = edge.lines[lane];
        if (currentPath.NextEdge is not { } next || edge.from is null || edge.to is null || next.to is null)
            return own;
        bend = Helpers.PlaneAngle(edge.Direction, next.Direction);
        if (bend % 180 < StraightOnDegrees)
            return own;
        var frame = Quaternion.LookRotation(edge.to.Position - edge.from.Position);
        var side = (Quaternion.Conjugate(frame) * (next.to.Position - edge.from.Position)).X >= 0 ? 1 : -1;
        var (c, f) = (edge.GetLineEndOffset(lane), next.GetLineStartOffset(lane));
        var (tilt, lean) = (
            MathF.Abs(bend - 90) * Scalar.DegreesToRadians,
            MathF.Abs(90 - bend) * Scalar.DegreesToRadians
        );
        var corner = new Vector3(c, 0, side * (c * MathF.Tan(tilt) - f / MathF.Cos(lean)));
        return own with { end = edge.to.Position + frame * corner };
    }

    /// <summary>A random neighbouring lane of the current edge; from an outer lane always its one neighbour.</summary>
    public bool GetNextLine(out int lane)
    {
        lane = currentLineIndex;
        if (currentPath?.CurrentEdge is not { } edge || edge.linesCount < 2)
            return false;
        var last = edge.linesCount - 1;
        var k = Math.Abs(currentLineIndex + (Rng.Chance(0.5f) ? -1 : 1));
        var bounced = last - Math.Abs(k % (2 * last) - last);
        lane = Math.Clamp(bounced, 0, last);
        return true;
    }

    public bool CheckObstacles(Vector3 from, Vector3 direction, out RayHit hit) =>
        Physics3D.Raycast(from, direction, direction.Length(), new QueryFilter(obstacleMask, Ignoring: Node), out hit);

    private void MoveToNextPiece()
    {
        if (currentPath is not { HasNext: true })
            return;
        currentPath.MoveNext();
        var lanes = currentPath.CurrentEdge?.lines.Count ?? 0;
        currentLineIndex = Math.Clamp(currentLineIndex, 0, Math.Max(lanes - 1, 0));
        currentLane = CalcLine(currentLineIndex, out nextRoadBend);
    }

    private void CheckProgress()
    {
        if (currentPath is null || !currentPath.HasNext || engine?.frontAxle is not { } axle)
            return;
        // Pushed or set aside from its lane, a car may go by the end of its piece further off than a wheelbase; once
        // past it, it would turn back to reach it.
        var along = currentLane.end - currentLane.start;
        var isPast = along.LengthSquared() > 1e-4f && Vector3.Dot(axle.Position - currentLane.end, along) > 0;
        if (isPast || Helpers.PlaneDistance(axle.Position, currentLane.end) < engine.wheelbase)
            MoveToNextPiece();
        if (currentPath.pathType == Path.PathTypes.OneWay && !currentPath.HasNext)
            stopAtWayPoint = true;
    }
}
