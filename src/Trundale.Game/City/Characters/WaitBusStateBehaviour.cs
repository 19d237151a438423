namespace Trundale.Game.City;

/// <summary>
/// A bus passenger: one who waits at a stop and walks to the door when it opens, or one who got off, pays on the first
/// step and walks away.
/// </summary>
public sealed class WaitBusStateBehaviour : CharacterState
{
    // About 2.2 m: at the door, or at the stop.
    private const float ReachedSquaredMetres = 5;

    // A passenger still on the way boards when the doors are about to close.
    private const float LastBoardingSeconds = BusController.BoardAllBelowSeconds;

    private const int WalkTypes = 3;

    public float[] speedWalks = [1.1f, 1.3f, 1.5f];

    /// <summary>The speech bubble over a passenger who got off; may be empty.</summary>
    public Node? pivotPlanePhrase;

    public bool _isCanMove;
    public bool _isSitToBus;
    public bool _isExitPassengerPays;
    public bool _isReturnToPool;
    public int _numberCharacterType;
    public float _realSpeed;

    private Node _tform => Node;

    protected override void OnStart() => characterControl.OnTargetFinded += StartMove;

    protected override void OnDestroy()
    {
        if (characterControl.IsAlive())
            characterControl.OnTargetFinded -= StartMove;
    }

    public override void OnStartState()
    {
        characterControl.ChangeColliderStatus(true);
        _realSpeed = 0;
        characterAnimSync.walkMode = 0;
        _isCanMove = false;
    }

    public override void OnEndState()
    {
        characterAnimSync.walkMode = 0;
        characterAnimSync.randomNumber = -1;
        _isCanMove = false;
    }

    /// <summary>Every client, whenever the target is set: a passenger in this state starts walking.</summary>
    public void StartMove()
    {
        if (characterControl.state != EnumCharacterState.WaitBus)
            return;
        _isCanMove = true;
        (_isSitToBus, _isExitPassengerPays, _isReturnToPool) = (false, false, false);
        _numberCharacterType = Rng.Range(0, WalkTypes);
        characterAnimSync.randomNumber = _numberCharacterType;
        _realSpeed = speedWalks.Length == 0 ? 0 : speedWalks[Math.Min(_numberCharacterType, speedWalks.Length - 1)];
        characterAnimSync.walkMode = 1;
    }

    public override void StateUpdate()
    {
        if (!_isCanMove)
            return;
        if (characterControl.target is not { } target || !target.IsAlive())
        {
            // The bus went while its passenger walked to it: online its driver may leave or lose their machine at any
            // moment. The passenger stops, and the master, who runs the pool, takes them back.
            Log.Warning($"{Node.Name} lost the bus it walked to.", this);
            _isCanMove = false;
            characterAnimSync.walkMode = 0;
            if (Net.IsMaster || !Net.InRoom)
                characterControl._poolObjectChars?.RequestToReturnCharToPool();
            return;
        }
        CharacterSteps.TurnToward(_tform, target.Position);
        CharacterSteps.WalkToward(_tform, target.Position, _realSpeed);
        var reached = Vector3.DistanceSquared(_tform.Position, target.Position) <= ReachedSquaredMetres;
        if (characterControl.isGoInside)
            Board(target, reached);
        else
            WalkAway(reached);
    }

    [Remote(Sender.Master)]
    public void ActivePhrase() => pivotPlanePhrase?.SetActive(true);

    private void Board(Node door, bool reached)
    {
        var closing = BusController.Instance is { } work && work.timerStayingOnBusStop < LastBoardingSeconds;
        if (_isSitToBus || !(reached || closing))
            return;
        _isSitToBus = true;
        var bus = door.GetInParents<BusAI>();
        bus?.CurrentBusStopControl?.RequestToSyncRemoveFromBusStopPassengerList(View.Id);
        characterControl._poolObjectChars?.RequestToReturnCharToPool();
        bus?.RequestToGenerateBusPassenger(characterControl.charIndex);
    }

    private void WalkAway(bool reached)
    {
        if (!_isExitPassengerPays)
        {
            _isExitPassengerPays = true;
            BusController.Instance?.PlusSumTranspoted(characterControl.busOwnerID);
            if (pivotPlanePhrase is not null)
                SendToAll(nameof(ActivePhrase));
        }
        if (!reached || _isReturnToPool)
            return;
        _isReturnToPool = true;
        characterControl.ReturnToPoolWithDelay(characterControl.Settings.passengerDestroyDelay);
        characterControl.state = EnumCharacterState.Normal;
    }
}
