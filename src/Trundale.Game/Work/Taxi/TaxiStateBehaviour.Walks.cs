/*
 * Carries a called passenger to the taxi and, at the destination, away from it.
 * SyncWalkStatePassenger picks a seat, stores it in the taxi's PassengerTrigger and raises a flag;
 * StateUpdate then starts WalkToTaxi, which ends at the door or, when the way fails, in
 * SeatAtOnce. RequestGetOutTaxi later raises the flag for WalkToEndPos, which closes the door,
 * completes the order and returns the character to its pool. Both routines occupy the one _walk
 * field, so a finished walk has to clear it before the next can start.
 */
namespace Trundale.Game.Work;

// Called by the driver: the seat, the walk round the car to its door, and the walk away at the destination.
public sealed partial class TaxiStateBehaviour
{
    private const float AgentSpeed = 1.5f;
    private const float AgentStoppingMetres = 0.1f;

    /// <summary>Within this of the door's point the passenger stops and opens the door.</summary>
    private const float AtDoorMetres = 0.6f;

    /// <summary>
    /// A budget, not seconds: each walk drains it at its own rate, so 5 / 0.64 gives about 7.8 s
    /// and 5 / 0.54 about 9.3 s.
    /// </summary>
    private const float WalkTimer = 5;

    // The walk to the door gives up after about 7.8 s, the walk away after about 9.3 s.
    private const float ToTaxiTimerPerSecond = 0.64f;
    private const float AwayTimerPerSecond = 0.54f;

    private const float ReachedTargetMetres = 1;

    /// <summary>Every client: the driver called. The seat is chosen the same everywhere; the master acts on it.</summary>
    [Remote(Sender.Anyone)]
    public void SyncWalkStatePassenger()
    {
        if (currentTaxiAI is not { } taxi || !taxi.IsAlive() || !IsCalledByTaxi(taxi))
            return;
        // Stored on the taxi because both walks read the seat from there; null means that no seat
        // qualified.
        taxi.PassengerTrigger = CheckFreeSlotsPassenger();
        if (taxi.PassengerTrigger is not { } seat)
        {
            // The event is raised on each client that runs this, while the request to end the
            // order comes from the master alone, so it is made once.
            TaxiController.Instance?.RaiseBusySlots(View.Id);
            if (Net.IsMaster)
            {
                View.RemoveBuffered(nameof(SyncWalkStatePassenger));
                taxi.RequestToCompleteTaxiOrder(TypeEndOrder.AllSitSlotsBusy);
            }
            return;
        }
        if (Net.IsMaster)
            CarLock?.RequestBlockPassengerDoor(seat.SlotInCarIndex, true);
        // The door index must be in place before the walk, which passes it to the door animation.
        // The flags set next only ask for the walk; StateUpdate starts it.
        taxi.IndexPassengerDoor = DoorOf(seat.carSitPosition);
        (_isWaitTaxi, _isWalkToTaxi, IsStartWaitTaxi) = (false, true, false);
    }

    // Only the taxi's own driver, or the master, may call its passenger.
    private static bool IsCalledByTaxi(TaxiAI taxi) =>
        Net.Caller is not { } caller
        || caller.ActorNumber == taxi.View.Owner?.ActorNumber
        || caller.ActorNumber == Net.Master?.ActorNumber;

    /// <summary>
    /// The free passenger seat whose door is nearest, the earlier seat on a tie. The front-left seat is never offered:
    /// it has no passenger door of its own.
    /// </summary>
    public PassengerTrigger? CheckFreeSlotsPassenger()
    {
        // The strict comparison below keeps the first of equal seats: at 2.1, 1.4 and 1.4 metres
        // the second wins. With no car logic the loop is empty and the result is null, which the
        // caller treats as no free seat.
        PassengerTrigger? nearest = null;
        var best = float.MaxValue;
        foreach (var seat in CarLogic?.passengerSlots ?? [])
        {
            if (
                seat.OwnerID != 0
                || seat.carSitPosition == EnumCarSitPosition.FL
                || DoorOf(seat.carSitPosition) == TaxiAI.NoDoor
            )
                continue;
            // Straight-line distance from where the passenger stands now, not the length of the
            // way round the car.
            var distance = Vector3.Distance((seat.enterPoint ?? seat.Node).Position, Node.Position);
            if (distance < best)
                (nearest, best) = (seat, distance);
        }
        return nearest;
    }

    /// <summary>The passenger door of a seat: FR 0, RL 1, RR 2.</summary>
    public static int DoorOf(EnumCarSitPosition position) =>
        position switch
        {
            EnumCarSitPosition.FR => 0,
            EnumCarSitPosition.RL => 1,
            EnumCarSitPosition.RR => 2,
            _ => TaxiAI.NoDoor,
        };

    /// <summary>
    /// Walks in two stages, along the agent's path and then straight to the door, on a single
    /// timer. If the path takes 5 s, 3.2 of the 5 is used and the straight stage has about 2.8 s
    /// left.
    /// </summary>
    private IEnumerable<Wait> WalkToTaxi()
    {
        if (currentTaxiAI is not { PassengerTrigger: { } seat } taxi)
            yield break;
        var door = seat.enterPoint ?? seat.Node;
        var timer = WalkTimer;
        taxi.Obstacle?.IsCarving = true;
        var agent = Node.Get<NavAgent>() ?? Node.Add(new NavAgent());
        (agent.Speed, agent.StoppingDistance) = (AgentSpeed, AgentStoppingMetres);
        characterAnimSync.randomNumber = (int)typeCharacter;
        characterAnimSync.walkMode = AnimWalk;
        if (!agent.SetDestination(door.Position))
        {
            SeatAtOnce(taxi);
            yield break;
        }
        while (agent.IsAlive() && agent.HasPath && agent.RemainingDistance > agent.StoppingDistance)
        {
            timer -= Time.Delta * ToTaxiTimerPerSecond;
            if (timer <= 0)
            {
                SeatAtOnce(taxi);
                yield break;
            }
            yield return Wait.NextFrame;
        }
        if (!agent.IsAlive())
            yield break;
        // The path may end short of the door point, so the rest is covered by direct steps until
        // within 0.6 m.
        while (Vector3.Distance(Node.Position, door.Position) > AtDoorMetres)
        {
            timer -= Time.Delta * ToTaxiTimerPerSecond;
            if (timer <= 0)
            {
                SeatAtOnce(taxi);
                yield break;
            }
            CharacterSteps.TurnToward(Node, door.Position);
            CharacterSteps.WalkToward(Node, door.Position, AgentSpeed);
            yield return Wait.NextFrame;
        }
        taxi.Obstacle?.IsCarving = false;
        characterAnimSync.walkMode = 0;
        CharacterSteps.TurnToward(Node, door.Position + door.Forward);
        SetDoorGesture(seat.carSitPosition, opens: true);
        // Lets the opening gesture play for half a second before the master opens the door itself.
        yield return Wait.Seconds(0.5f);
        if (Net.IsMaster)
        {
            View.RemoveBuffered(nameof(SyncWalkStatePassenger));
            taxi.IsNeedSitPassenger = true;
            taxi.PlayDoorAnimation(OpenDoorIndex, true, taxi.IndexPassengerDoor);
        }
        // StateUpdate starts a walk only when this is null; left set, it would keep WalkToEndPos
        // from starting at the destination.
        _walk = null;
    }

    // Held up on the way, or with nowhere to walk: the passenger is seated without the door.
    private void SeatAtOnce(TaxiAI taxi)
    {
        _walk = null;
        View.RemoveBuffered(nameof(SyncWalkStatePassenger));
        taxi.PassengerSitInCar();
    }

    /// <summary>
    /// The order completes about 1.5 s in, before the walk away, so it does not depend on the
    /// passenger reaching the target.
    /// </summary>
    private IEnumerable<Wait> WalkToEndPos()
    {
        IsWalkEndPos = true;
        var timer = WalkTimer;
        var taxi = currentTaxiAI.IsAlive() ? currentTaxiAI : null;
        if (taxi?.PassengerTrigger is { } seat)
            SetDoorGesture(seat.carSitPosition, opens: false);
        yield return Wait.Seconds(0.5f);
        // Checked again after each wait, since the taxi can be destroyed meanwhile; the passenger
        // still walks off without it.
        if (taxi.IsAlive())
            taxi.PlayDoorAnimation(CloseDoorIndex, true, taxi.IndexPassengerDoor);
        yield return Wait.Seconds(1);
        if (taxi.IsAlive())
            taxi.RequestToCompleteTaxiOrder(TypeEndOrder.CompleteOrder);
        ClearDoorGestures();
        characterAnimSync.randomNumber = (int)typeCharacter;
        characterAnimSync.walkMode = 0;
        characterAnimSync.walkMode = AnimWalk;
        // Overwrites the target kept from the waiting stage, which StateUpdate fills only when it
        // is null.
        _transformTarget = characterControl.target;
        // The timer bounds the walk even if speedWalk is 0; at 1.5 metres a second it covers at
        // most about 13.9 m. However the loop ends, the character goes back to the pool.
        while (
            _transformTarget.IsAlive()
            && Vector3.Distance(Node.Position, _transformTarget.Position) >= ReachedTargetMetres
            && timer > 0
        )
        {
            timer -= Time.Delta * AwayTimerPerSecond;
            CharacterSteps.TurnToward(Node, _transformTarget.Position);
            Node.Position = Vector3.MoveTowards(Node.Position, _transformTarget.Position, speedWalk * Time.Delta);
            yield return Wait.NextFrame;
        }
        _walk = null;
        characterControl._poolObjectChars?.RequestToReturnCharToPool();
    }

    /// <summary>
    /// Opening for FL sets nothing, while closing treats every seat other than FR and RR as left.
    /// Flags are only raised here; ClearDoorGestures lowers them.
    /// </summary>
    private void SetDoorGesture(EnumCarSitPosition position, bool opens)
    {
        var isRight = position is EnumCarSitPosition.FR or EnumCarSitPosition.RR;
        if (opens && position != EnumCarSitPosition.FL)
        {
            if (isRight)
                characterAnimSync.OpenDoorRight = true;
            else
                characterAnimSync.OpenDoorLeft = true;
        }
        else if (!opens)
        {
            if (isRight)
                characterAnimSync.CloseDoorRight = true;
            else
                characterAnimSync.CloseDoorLeft = true;
        }
    }

    private void ClearDoorGestures()
    {
        var sync = characterAnimSync;
        (sync.OpenDoorLeft, sync.OpenDoorRight, sync.CloseDoorLeft, sync.CloseDoorRight) = (false, false, false, false);
    }
}
