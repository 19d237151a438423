using Trundale.Game.City.Trams;

namespace Trundale.Game.City.CustomRoadNavigation;

public sealed partial class HardCarAI
{
    private const float LookAheadSeconds = 0.5f;
    private const float LookAheadMetres = 20;

    /// <summary>In m/s: faster than this an obstacle ahead brakes the car at full force.</summary>
    private const float BrakeAboveSpeed = 2;

    private const float CrowdedMetres = 2;
    private const float LaneChangeWaitFree = 5;
    private const float LaneChangeWaitBusy = 1;
    private const float SideCheckBehind = 8;
    private const float SideCheckAhead = 5;

    private readonly List<Collider> heldBy = [];
    private readonly List<Collider> crowd = [];
    private double heldUntil;

    /// <summary>Seconds that the looks ahead have met, one after another, a tram that stands waiting for this car.</summary>
    private float tramWaitsAheadFor;

    /// <summary>A traffic light's brake zone holds the car while it is lit, or a halt asked with <see cref="HoldFor"/>.</summary>
    public bool IsHeld
    {
        get
        {
            // A zone that was switched off, pooled or destroyed sends no exit: forget it here, so the car moves on.
            heldBy.RemoveAll(zone => !zone.IsAlive() || !zone.IsActiveAndEnabled);
            return heldBy.Count > 0 || Time.Elapsed < heldUntil;
        }
    }

    public bool Hidden
    {
        get => hidden;
        set
        {
            if (value == hidden)
                return;
            if (
                !value
                && Physics3D.OverlapSphere(
                    Node.Position,
                    CrowdedMetres,
                    new QueryFilter(obstacleMask, Ignoring: Node),
                    crowd
                )
            )
                return;
            engine?.UseRigidBody = !value;
            rendBody?.SetActive(!value);
            checkingForward?.Stop();
            checkingForward = value ? null : StartRoutine(CheckAhead());
            hidden = value;
        }
    }

    /// <summary>
    /// A tram that stands waiting for this car is no reason for this car to wait: where both would wait for each other,
    /// as in a crossing that they enter together, the car goes first and the tram follows.
    /// </summary>
    private bool WaitsForThisCar(in RayHit hit) =>
        hit.Collider.Node.GetInParents<SimpleTramBotMove>() is { heldBy: { } holder } && holder == Node;

    /// <summary>Keeps the car standing for some seconds from now, as at a stop it serves.</summary>
    public void HoldFor(float seconds) => heldUntil = Math.Max(heldUntil, Time.Elapsed + seconds);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.BrakeZoneTrafficLight && !heldBy.Contains(other))
            heldBy.Add(other);
    }

    public void OnTriggerExit(Collider other) => heldBy.Remove(other);

    /// <summary>Slides a hidden car along its lane at its target speed, without physics.</summary>
    public void HiddenMove()
    {
        if (currentPath?.CurrentEdge is not { } edge)
            return;
        var direction = edge.Direction.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(edge.Direction);
        var frame = direction == Vector3.Zero ? Quaternion.Identity : Quaternion.LookRotation(direction);
        var along = (Quaternion.Conjugate(frame) * (Node.Position - currentLane.start)).Z;
        along += targetSpeed * Time.PhysicsStep;
        Node.SetPose(currentLane.start + direction * along, frame);
    }

    private IEnumerable<Wait> CheckAhead()
    {
        while (true)
        {
            yield return Wait.Seconds(LookAheadSeconds);
            if (engine is null)
                continue;
            RayHit ahead = default;
            var sawAhead =
                forwardChecker is not null
                && CheckObstacles(
                    Helpers.FromMiddle(Node, forwardChecker, out var behind),
                    forwardChecker.Forward * (LookAheadMetres + behind),
                    out ahead
                );
            var tramWaitsAhead = sawAhead && WaitsForThisCar(ahead);
            tramWaitsAheadFor = tramWaitsAhead ? tramWaitsAheadFor + LookAheadSeconds : 0;
            var seen =
                sawAhead && !tramWaitsAhead
                || sideChecker is not null
                    && Physics3D.Raycast(
                        sideChecker.Position,
                        sideChecker.Forward,
                        LookAheadMetres,
                        new QueryFilter(carMask, Ignoring: Node),
                        out var beside
                    )
                    && !WaitsForThisCar(beside);
            noBraking = !seen;
            if (seen)
                engine.Acceleration = engine.currentSpeed > BrakeAboveSpeed ? -1 : 0;
        }
    }

    /// <summary>Moves to a neighbouring lane now and then, when a second look to the side finds it clear.</summary>
    public IEnumerable<Wait> ChangeLine()
    {
        while (true)
        {
            yield return Wait.Seconds(freeWay ? LaneChangeWaitFree : LaneChangeWaitBusy);
            if (
                currentPath?.CurrentEdge is { linesCount: >= 2 }
                && sideChecker is not null
                && GetNextLine(out var lane)
            )
            {
                var signal =
                    lane > currentLineIndex ? LightsHandler.TurnSignalState.Right : LightsHandler.TurnSignalState.Left;
                lights?.SetTurnSignal(signal);
                yield return Wait.Seconds(Rng.Range(0.8f, 1.5f));
                if (!SideIsBusy())
                {
                    currentLineIndex = lane;
                    currentLane = CalcLine(lane, out nextRoadBend);
                }
                lights?.SetTurnSignal(LightsHandler.TurnSignalState.None);
            }
            yield return Wait.PhysicsStep;
        }
    }

    private bool SideIsBusy()
    {
        var from = sideChecker!.Position;
        var filter = new QueryFilter(obstacleMask, Ignoring: Node);
        return Physics3D.Raycast(from, -Vector3.UnitZ, SideCheckBehind, filter, out _)
            || Physics3D.Raycast(from, Vector3.UnitZ, SideCheckAhead, filter, out _);
    }
}
