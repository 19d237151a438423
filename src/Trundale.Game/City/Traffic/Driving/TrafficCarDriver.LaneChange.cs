namespace Trundale.Game.City;

// Passing a vehicle that stands in the kerb lane: test the lane on the left, signal, move over, and come back the
// same way once the kerb lane is clear again.
public sealed partial class TrafficCarDriver
{
    private const float HeldSecondsBeforePassing = 2.5f;
    private const float HeldBelowKmh = 5;
    private const float LeastSignalSeconds = 0.8f;
    private const float MostSignalSeconds = 1.5f;
    private const float LeastPassingSeconds = 2;
    private const float SideMetresPerSecond = 2.5f;
    private const float CrossingCapKmh = 12;
    private const float ArrivedBesideMetres = 0.8f;

    // Metres ahead of the car that it aims at while it moves across, so that it swings out within a car's length.
    private const float AimAheadWhileCrossing = 4;

    // Faster, it aims as far ahead as it goes in this time, so that it moves over smoothly instead of swerving.
    private const float AimAheadSeconds = 1.5f;

    // A car that cannot get across in this time goes back to its lane and queues.
    private const float LongestCrossingSeconds = 8;

    // The stretch of a lane that must be free to move into it, in metres behind and ahead of the car's centre, and
    // its width: a car coming up in the next lane is seen early, and the vehicle passed is cleared well before the
    // car cuts back in front of it.
    private const float RoomBehindLeaving = 10;
    private const float RoomAheadLeaving = 7;
    private const float RoomBehindReturning = 5;
    private const float RoomAheadReturning = 11;
    private const float RoomWidth = 2.4f;
    private const float RoomHeight = 2;

    private static readonly LayerMask RoomLayers = LayerMask.Of(Layers.Vehicles, Layers.Traffic, Layers.Characters);

    public enum LaneMove
    {
        Kept,
        Signalling,
        Crossing,
        Passing,
        SignallingBack,
        Returning,
    }

    public LaneMove laneMove;

    /// <summary>Metres to the left of its waypoints at which the car drives now.</summary>
    public float laneOffset;

    private float laneTarget;
    private float laneTimer;
    private float heldBehindSeconds;
    private readonly List<Collider> roomFound = [];

    /// <summary>The waypoint moved into the lane the car drives in: it counts as passed near this point.</summary>
    private Vector3 WaypointInLane(int index)
    {
        var waypoint = waypoints[index];
        return laneOffset == 0 ? waypoint.Position : waypoint.Position - waypoint.Right * laneOffset;
    }

    /// <summary>Where the car steers to: its waypoint, or while it moves across, a point a little ahead in the new lane.</summary>
    private Vector3 SteeringTarget(int index)
    {
        var isCrossing = laneMove is LaneMove.Crossing or LaneMove.Returning;
        if (!isCrossing && !IsGoingRound)
            return WaypointInLane(index);
        var waypoint = waypoints[index];
        var ahead = MathF.Max(AimAheadWhileCrossing, Car.speed * KmhToMetresPerSecond * AimAheadSeconds);
        var left = IsGoingRound ? RoundMetresLeft : laneOffset;
        return Node.Position + waypoint.Forward * ahead - waypoint.Right * (left - MetresLeftOfWaypoints());
    }

    // Leaving a queue the car may roll out of the zone of the vehicle it passes, never out of a light's.
    private bool IsLeavingQueue => laneMove == LaneMove.Crossing && !trafficLight;

    private void ChangeLanes(float step)
    {
        if (ugonchik || aiType != AIType.FollowWaypoints)
            return;
        var passing = waypoints[currentWaypoint].Get<PassingLane>();
        switch (laneMove)
        {
            case LaneMove.Kept:
                heldBehindSeconds = passing is not null && IsHeldBehindVehicle() ? heldBehindSeconds + step : 0;
                if (heldBehindSeconds >= HeldSecondsBeforePassing && HasRoom(passing!.metresLeft, isLeaving: true))
                    BeginSignalling(LaneMove.Signalling, CarControllerV2.IndicatorsOn.Left);
                break;
            case LaneMove.Signalling:
                if ((laneTimer -= step) > 0)
                    break;
                if (passing is null || !HasRoom(passing.metresLeft, isLeaving: true))
                    KeepLane();
                else
                    (laneMove, laneTarget, laneTimer) = (LaneMove.Crossing, passing.metresLeft, 0);
                break;
            case LaneMove.Crossing:
                maximumSpeed = MathF.Min(maximumSpeed, CrossingCapKmh);
                laneTimer += step;
                if (MetresLeftOfWaypoints() >= laneTarget - ArrivedBesideMetres)
                    (laneMove, laneTimer, Car.indicatorsOn) = (
                        LaneMove.Passing,
                        LeastPassingSeconds,
                        CarControllerV2.IndicatorsOn.Off
                    );
                else if (laneTimer > LongestCrossingSeconds)
                    BeginSignalling(LaneMove.SignallingBack, CarControllerV2.IndicatorsOn.Right);
                break;
            case LaneMove.Passing:
                laneTimer -= step;
                if (passing is null || (laneTimer <= 0 && HasRoom(0, isLeaving: false)))
                    BeginSignalling(LaneMove.SignallingBack, CarControllerV2.IndicatorsOn.Right);
                break;
            case LaneMove.SignallingBack:
                // The end of the second lane leaves no choice but to merge; before it the car waits for room.
                if ((laneTimer -= step) <= 0 && (passing is null || HasRoom(0, isLeaving: false)))
                    (laneMove, laneTarget) = (LaneMove.Returning, 0);
                break;
            case LaneMove.Returning:
                if (MathF.Abs(MetresLeftOfWaypoints()) <= ArrivedBesideMetres)
                    KeepLane();
                break;
        }
        laneOffset = Scalar.MoveTowards(laneOffset, laneTarget, SideMetresPerSecond * step);
    }

    // How far the car really is to the left of its waypoints' line: the offset of its aim runs ahead of the car.
    private float MetresLeftOfWaypoints()
    {
        var waypoint = waypoints[currentWaypoint];
        return Vector3.Dot(Node.Position - waypoint.Position, -waypoint.Right);
    }

    private void BeginSignalling(LaneMove next, CarControllerV2.IndicatorsOn side)
    {
        (laneMove, laneTimer) = (next, Rng.Range(LeastSignalSeconds, MostSignalSeconds));
        Car.indicatorsOn = side;
    }

    /// <summary>Back in its own lane with the indicator off; also how a car leaves the pool or its physics.</summary>
    public void KeepLane()
    {
        (laneMove, laneOffset, laneTarget, heldBehindSeconds) = (LaneMove.Kept, 0, 0, 0);
        if (car is not null)
            car.indicatorsOn = CarControllerV2.IndicatorsOn.Off;
    }

    // Held by the rear zone of a vehicle that stands by itself; a car that is only queueing like this one is not
    // worth passing.
    private bool IsHeldBehindVehicle()
    {
        if (!inBrakeZone || trafficLight || Car.speed >= HeldBelowKmh)
            return false;
        foreach (var zone in zonesInside)
        {
            if (!zone.IsAlive() || zone.Node.GetInParents<CarControllerV2>() is not { } ahead)
                continue;
            if (ahead.Node.Get<TrafficCarDriver>() is not { } other || !(other.inBrakeZone || other.trafficLight))
                return true;
        }
        return false;
    }

    private bool HasRoom(float metresLeft, bool isLeaving) =>
        IsLaneFree(Node, metresLeft - laneOffset, isLeaving, roomFound);

    /// <summary>
    /// Whether the stretch of lane so many metres left of the car (right when negative) is free of vehicles and
    /// people beside it: further behind when leaving, so that a car coming up is seen, and further ahead when coming
    /// back, so that the car does not cut in just in front of what it passed.
    /// </summary>
    public static bool IsLaneFree(Node car, float metresLeft, bool isLeaving, List<Collider> found)
    {
        var (behind, ahead) = isLeaving
            ? (RoomBehindLeaving, RoomAheadLeaving)
            : (RoomBehindReturning, RoomAheadReturning);
        var centre =
            car.Position
            - car.Right * metresLeft
            + car.Forward * ((ahead - behind) / 2)
            + Vector3.Up * (RoomHeight / 2);
        var size = new Vector3(RoomWidth, RoomHeight, ahead + behind);
        Physics3D.OverlapBox(centre, size, car.Rotation, new QueryFilter(RoomLayers, Ignoring: car), found);
        foreach (var collider in found)
        {
            if (!collider.IsTrigger)
                return false;
        }
        return true;
    }
}
