namespace Trundale.Game.Work;

/// <summary>
/// A taxi passenger, the character state WaitTaxi: waits at the pick-up and waves at the taxi when it is near, walks
/// round the car to a free door when the driver calls, and at the destination closes the door, completes the order and
/// walks away. Death or no free seat end its own order.
/// </summary>
public sealed partial class TaxiStateBehaviour : CharacterState
{
    public const int AnimWalk = 1;
    public const int OpenDoorIndex = TaxiAI.OpenDoorIndex;
    public const int CloseDoorIndex = TaxiAI.CloseDoorIndex;

    // Seconds after the state ends before the death check, so that a death has been published.
    private const float DeathCheckSeconds = 0.3f;

    /// <summary>The mark over the waiting passenger.</summary>
    public Node? exclamationPoint;

    /// <summary>Metres a second on the way from the taxi.</summary>
    public float speedWalk;

    /// <summary>The passenger waves while the taxi is between these many metres away.</summary>
    public byte maxDistanceToResponse;

    public byte minDistanceToResponse;

    public TypeCharacter typeCharacter = TypeCharacter.Default;

    /// <summary>The taxi of the order.</summary>
    public TaxiAI? currentTaxiAI { get; set; }

    public CarLogick? CarLogic => currentTaxiAI?.CarLogic;
    public CarIDSync? CarIDSync => currentTaxiAI?.CarIDSync;
    public CarLock? CarLock => currentTaxiAI?.CarLock;

    /// <summary>The order data reserved this passenger's points; its waiting may show.</summary>
    public bool IsStartWaitTaxi { get; set; }

    /// <summary>Walking away from the taxi.</summary>
    public bool IsWalkEndPos { get; private set; }

    private Node? _transformTarget;
    private Routine? _walk;
    private bool _isWaitTaxi;
    private bool _isWalkToTaxi;
    private bool _isGetOutTaxi;

    private bool IsWaitingState => characterControl.state == EnumCharacterState.WaitTaxi;

    protected override void OnStart() => _isWaitTaxi = true;

    public override void OnStartState()
    {
        _transformTarget = characterControl.target;
        _isWaitTaxi = true;
        if (speedWalk <= 0)
            Log.Warning("Speed walk passenger <= 0", this);
        if (maxDistanceToResponse == 0)
            Log.Warning("Max distance to car for response passenger <= 0", this);
        if (minDistanceToResponse == 0)
            Log.Warning("Min distance to car for response passenger <= 0", this);
    }

    /// <summary>Every client: the mark shows over a waiting passenger while the taxi is in range.</summary>
    protected override void OnFrame()
    {
        if (exclamationPoint is null)
            return;
        var shows =
            IsWaitingState
            && IsStartWaitTaxi
            && _isWaitTaxi
            && characterControl.target is { } target
            && IsInRange(Vector3.Distance(Node.Position, (_transformTarget ??= target).Position));
        if (exclamationPoint.IsActiveSelf != shows)
            exclamationPoint.SetActive(shows);
    }

    public override void StateUpdate()
    {
        if (_isGetOutTaxi)
        {
            (_isGetOutTaxi, _isWaitTaxi) = (false, false);
            _walk ??= StartRoutine(WalkToEndPos());
        }
        if (_isWalkToTaxi)
        {
            (_isWalkToTaxi, _isWaitTaxi) = (false, false);
            _walk ??= StartRoutine(WalkToTaxi());
        }
        if (!_isWaitTaxi || characterControl.target is not { } target)
            return;
        _transformTarget ??= target;
        var towards = _transformTarget.Position;
        CharacterSteps.TurnToward(Node, towards);
        var sync = characterAnimSync;
        if (IsInRange(Vector3.Distance(Node.Position, towards)))
        {
            if (!sync.ArmUp)
            {
                sync.randomNumber = -1;
                sync.ArmUp = true;
            }
        }
        else if (sync.ArmUp)
        {
            sync.ArmUp = false;
            sync.randomNumber = (int)typeCharacter;
            sync.walkMode = 0;
        }
    }

    public override void OnEndState()
    {
        characterAnimSync.randomNumber = -1;
        characterAnimSync.ArmUp = false;
        exclamationPoint?.SetActive(false);
        (_isWaitTaxi, _isWalkToTaxi, _isGetOutTaxi, IsWalkEndPos) = (false, false, false, false);
        // A passenger who dies, or is taken back, walks no further.
        StopWalk();
        characterAnimSync.walkMode = 0;
        ClearDoorGestures();
        Node.Get<NavAgent>()?.Destroy();
        CancelCalls(CheckForDeath);
        CallAfter(DeathCheckSeconds, CheckForDeath);
    }

    /// <summary>A passenger who died ends its own order, and no other.</summary>
    private void CheckForDeath()
    {
        if (characterControl.state != EnumCharacterState.Death || currentTaxiAI is not { } taxi || !taxi.IsAlive())
            return;
        if (taxi.HasOrder && taxi.TaxiStateBehaviour == this)
            taxi.RequestToCompleteTaxiOrder(TypeEndOrder.DeathPassenger);
    }

    /// <summary>The driver's taxi calls the passenger at the end of the pick-up hold.</summary>
    public void RequestGetPassenger() => Publish(nameof(SyncWalkStatePassenger));

    public void RequestGetOutTaxi() => _isGetOutTaxi = true;

    /// <summary>The order ended for any reason but completion: the passenger waits no more.</summary>
    public void ResetPass()
    {
        exclamationPoint?.SetActive(false);
        StopWalk();
        (_isWaitTaxi, _isWalkToTaxi, _isGetOutTaxi, IsWalkEndPos) = (false, false, false, false);
        IsStartWaitTaxi = false;
    }

    private bool IsInRange(float metres) => minDistanceToResponse <= metres && metres <= maxDistanceToResponse;

    private void StopWalk()
    {
        _walk?.Stop();
        _walk = null;
    }
}
