namespace Trundale.Game.City;

/// <summary>
/// A bot that goes after the player who took its car: it runs to that player's door, tries to drag the player out,
/// and then fights. A player who gets out first is fought at once; one who drives far away is given up.
/// </summary>
public sealed class ChaseCarStateBehaviour : CharacterState
{
    private const float WalkSpeed = 3;
    private const float PoolDelaySeconds = 2;

    // How fast the chaser turns to the door, or to the player, once there: a share of the way a second.
    private const float TurnAtDoorRate = 5;

    public Node? _target;
    public CarIDSync? _targetCarIDSync;
    public CarLogick? _targetCarLogic;

    /// <summary>The door the chaser goes to: the driver's, or that of the player's passenger seat.</summary>
    public Node? _targetCarDoor;

    public bool _isPlayerPassenger;
    public int _passengerSlotIndex;

    /// <summary>On its way to the door.</summary>
    public bool _isCanMove;

    /// <summary>The pull-out has begun.</summary>
    public bool _isActionInProgress;

    /// <summary>The squared distance to the door at the last frame.</summary>
    public float _dist;

    public float delayCheckTarget = 1;
    public float delayTwoSeconds = 2;
    public float delayThreeSeconds = 3;

    private Routine? action;

    private int PlayerId => characterControl.targetPlayerID;

    public override void OnStartState()
    {
        (_isPlayerPassenger, _isCanMove, _isActionInProgress) = (false, false, false);
        _targetCarLogic = characterControl.targetCarLogick;
        _targetCarIDSync = _targetCarLogic.IsAlive() ? _targetCarLogic._carIDSync : null;
        _target = NetworkView.Find(PlayerId)?.Node;
        if (_target is null)
            DisableBot();
        _targetCarDoor = null;
        if (_targetCarLogic.IsAlive())
        {
            if (_targetCarIDSync?.ownerID == PlayerId)
                _targetCarDoor = _targetCarLogic.enterPoint;
            else if (_targetCarLogic.passengerSlots.FirstOrDefault(seat => seat.OwnerID == PlayerId) is { } seat)
                (_isPlayerPassenger, _passengerSlotIndex, _targetCarDoor) = (
                    true,
                    seat.SlotInCarIndex,
                    seat.enterPoint
                );
        }
        characterControl.target = _targetCarDoor;
        StartRoutine(CheckTarget());
        _isCanMove = true;
    }

    public override void StateUpdate()
    {
        if (characterControl.target is null || _targetCarDoor is not { } door || !door.IsAlive())
            return;
        _dist = CombatSteps.FlatDistanceSquared(Node.Position, door.Position);
        var arrived = _dist <= characterControl.Settings.actionDistance;
        if (_isCanMove && !arrived)
        {
            characterAnimSync.inFight = true;
            characterAnimSync.walkMode = 1;
            CharacterSteps.TurnToward(Node, door.Position);
            CharacterSteps.WalkToward(Node, door.Position, WalkSpeed);
            return;
        }
        var share = Scalar.Clamp01(TurnAtDoorRate * Time.Delta);
        if (_isCanMove)
        {
            _isCanMove = false;
            characterAnimSync.walkMode = 0;
            Node.Rotation = Quaternion.Lerp(Node.Rotation, door.Rotation, share);
            if (!_isActionInProgress)
            {
                _isActionInProgress = true;
                action?.Stop();
                action = StartRoutine(Action());
            }
            return;
        }
        if (_target.IsAlive())
            Node.Rotation = Quaternion.Lerp(Node.Rotation, _target.Rotation, share);
    }

    public override void OnEndState()
    {
        StopAllRoutines();
        action = null;
        characterAnimSync.carPullout = false;
        characterAnimSync.inFight = false;
    }

    /// <summary>At the door: a tug, the request to drag the player out, and then a fight.</summary>
    public IEnumerable<Wait> Action()
    {
        yield return Wait.Seconds(delayCheckTarget);
        characterAnimSync.carPullout = true;
        if (_targetCarIDSync is not { isCanGoInside: true } identity)
            yield break;
        var owners = CarOwnersController.Instance;
        if (_isPlayerPassenger)
        {
            if (SeatOwner(_passengerSlotIndex) == PlayerId)
                owners?.RequestToSyncBotPullOutPassengerPlayer(identity.carID, _passengerSlotIndex);
        }
        else if (identity.ownerID == PlayerId)
            owners?.RequestToSyncBotPullOutDriverPlayer(identity.carID);
        yield return Wait.Seconds(delayThreeSeconds);
        characterAnimSync.carPullout = false;
        yield return Wait.Seconds(delayTwoSeconds);
        SwitchState();
    }

    /// <summary>Every second: gives up on a player gone far, and fights one who has got out.</summary>
    public IEnumerable<Wait> CheckTarget()
    {
        while (true)
        {
            var tooFar =
                !_target.IsAlive() || Node.DistanceSquaredTo(_target) > characterControl.Settings.chasingCarDistance;
            if (tooFar || !_targetCarIDSync.IsAlive())
            {
                DisableBot();
                yield break;
            }
            if (!CombatSteps.SitsIn(_targetCarLogic, PlayerId) && !_isActionInProgress)
            {
                SwitchState();
                yield break;
            }
            yield return Wait.Seconds(delayCheckTarget);
        }
    }

    /// <summary>The chaser becomes a fighter of the player.</summary>
    public void SwitchState()
    {
        characterControl.target = _target;
        characterControl.state = EnumCharacterState.Fighting;
    }

    public void DisableBot() => characterControl.ReturnToPoolWithDelay(PoolDelaySeconds);

    private int SeatOwner(int slot) =>
        _targetCarLogic.IsAlive() && slot >= 0 && slot < _targetCarLogic.passengerSlots.Length
            ? _targetCarLogic.passengerSlots[slot].OwnerID
            : 0;
}
