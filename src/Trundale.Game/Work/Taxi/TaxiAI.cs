namespace Trundale.Game.Work;

/// <summary>
/// The taxi work on a car. On its driver's client it makes the driver a taxi driver and turns the order's pick-up
/// point and destination marker into hold circles; on every client it carries the order's data (its points, its
/// passenger and the passenger's stage); on the master it places, seats and lets out the passenger.
/// </summary>
public sealed partial class TaxiAI : NetworkComponent, ITriggerListener, ITransportRespawn
{
    public const int OpenDoorIndex = 0;
    public const int CloseDoorIndex = 1;

    /// <summary>The value of <see cref="IndexPassengerDoor"/> with no door chosen.</summary>
    public const int NoDoor = 5;

    // The box that a walking passenger's path goes round, in the car's axes, in metres.
    private static readonly Vector3 ObstacleCentre = new(0, 0, -0.4f);
    private static readonly Vector3 ObstacleSize = new(0.8f, 1, 4.5f);

    /// <summary>Raised when the local driver leaves the taxi with no order.</summary>
    public event Action<TypeEndOrder>? OnTaxiLeavePlayer;

    /// <summary>The taxi's class; designer data of the car.</summary>
    public TaxiClass taxiClass;

    /// <summary>Shown while the saved collection reward with index 2 has been received.</summary>
    public Node? panelAccesouar;

    public GasolineControl? gasolineControl;

    private CarControllerV2? _carController;
    private CarIDSync? _carIDSync;
    private CarSync? _carSync;
    private CarLogick? _carLogic;
    private CarLock? _carLock;
    private BotInCarControl? _botInCarControl;
    private CarPath? _carPath;
    private NavObstacle? _obstacle;

    private bool _isLocalPlayer;
    private bool _isPlayerSitCar;
    private int _localPlayerViewID;

    public int IndexSpawnPoint { get; set; }

    public Action<TypeWork, int>? OnTransportDestroy { get; set; }

    public TypeWork TypeWork => TypeWork.Taxi;

    /// <summary>The open passenger door is for getting in (true) or out (false).</summary>
    public bool IsNeedSitPassenger { get; set; }

    /// <summary>The chosen seat's door: FR 0, RL 1, RR 2, or <see cref="NoDoor"/>.</summary>
    public int IndexPassengerDoor { get; set; } = NoDoor;

    /// <summary>The order's passenger: the walking character, then the seated bot, then the one who got out.</summary>
    public TaxiStateBehaviour? TaxiStateBehaviour { get; set; }

    /// <summary>The seat chosen for the passenger.</summary>
    public PassengerTrigger? PassengerTrigger { get; set; }

    public CarSync? CarSync => _carSync;
    public CarLock? CarLock => _carLock;
    public CarLogick? CarLogic => _carLogic;
    public CarIDSync? CarIDSync => _carIDSync;
    public CarPath? CarPath => _carPath;
    public NavObstacle? Obstacle => _obstacle;
    public CarControllerV2? Driving => _carController;

    public bool IsPlayerSitCar => _isPlayerSitCar;

    /// <summary>The taxi has an order.</summary>
    public bool HasOrder => _isTakeOrder;

    public float Speed => _carController?.speed ?? 0;

    protected override void OnCreate()
    {
        _carController = Node.Get<CarControllerV2>();
        _carIDSync = Node.Get<CarIDSync>();
        _carSync = Node.Get<CarSync>();
        _carLogic = Node.Get<CarLogick>();
        _carLock = Node.Get<CarLock>();
        gasolineControl ??= Node.Get<GasolineControl>();
        _botInCarControl = Node.GetInChildren<BotInCarControl>(includeHidden: true);
        _carPath = Node.GetInChildren<CarPath>(includeHidden: true);
        _carPath?.Node.SetActive(false);
        _obstacle = Node.Add(
            new NavObstacle
            {
                Center = ObstacleCentre,
                Size = ObstacleSize,
                IsCarving = false,
            }
        );
    }

    protected override void OnStart()
    {
        _localPlayerViewID = MobileController.Instance?.player?.Get<NetworkView>()?.Id ?? 0;
        RoomController.Instance?.OnPlayerDisconnect += CheckDriver;
        if (_carSync is { } seats)
        {
            seats.OnSyncBotInCar += RequestSyncNewBotInCar;
            seats.OnEndDoorAnimation += EndDoorAnimation;
        }
        IndexPassengerDoor = NoDoor;
        if (Prefs.GetInt(StartGenerate.TypeCarKey) == 1 && View.Id == _localPlayerViewID)
            PlayerSitAsDriver(View.Id);
        CheckCollectionReward();
    }

    protected override void OnDestroy()
    {
        if (_carIDSync is null)
            return;
        if (_isPlayerSitCar)
        {
            _isPlayerSitCar = false;
            if (_isTakeOrder)
                RequestToCompleteTaxiOrder(TypeEndOrder.DestroyCar);
            else
                TaxiController.Instance?.RaiseFinishOrder(TypeEndOrder.DestroyCar);
        }
        RoomController.Instance?.OnPlayerDisconnect -= CheckDriver;
        if (_carSync is { } seats)
        {
            seats.OnSyncBotInCar -= RequestSyncNewBotInCar;
            seats.OnEndDoorAnimation -= EndDoorAnimation;
            seats.OnSyncBotInCar -= PassengerSit;
        }
    }

    /// <summary>The local player sits as this taxi's driver: the taxi work is offered.</summary>
    public void PlayerSitAsDriver(int newOwnerID)
    {
        if (MobileController.Instance is { itsMultiPlayerScene: true } && newOwnerID != _localPlayerViewID)
        {
            _isLocalPlayer = false;
            return;
        }
        (_isLocalPlayer, _isPlayerSitCar) = (true, true);
        if (WorkController.Instance is { } work)
        {
            if (work.isWorkActive)
                work._nextTypeWork = TypeWork.Taxi;
            else
                work.SetTypeWork(TypeWork.Taxi);
        }
        TaxiController.Instance?.RaiseTaxiSitPlayer(taxiClass, this);
        if (_carSync is { } seats)
        {
            seats.OnSyncBotInCar -= PassengerSit;
            seats.OnSyncBotInCar += PassengerSit;
        }
    }

    /// <summary>The local driver leaves the taxi: an order ends, or else the work.</summary>
    public void PlayerExitFromDriver()
    {
        if (!_isLocalPlayer)
            return;
        if (_isTakeOrder)
            RequestToCompleteTaxiOrder(TypeEndOrder.PlayerLeaveCar);
        else
            OnTaxiLeavePlayer?.Invoke(TypeEndOrder.PlayerLeaveCar);
        (_isCorrectPointPassenger, _isPlayerSitCar) = (false, false);
        _carSync?.OnSyncBotInCar -= PassengerSit;
        WorkController.Instance?.HideButtonStartWork();
    }

    /// <summary>False stops the driver's input from moving the car.</summary>
    public void BlockTaxi(bool isBlock) => _carController?.canControl = !isBlock;

    public void PlayDoorAnimation(int animIndex, bool isPassenger, int doorIndex) =>
        _carSync?.RequestToSyncDoorAnimation(animIndex, isPassenger, doorIndex, true);

    public void CheckCollectionReward()
    {
        var rewards = SaveManager.data.collectionsRewardRecieves;
        panelAccesouar?.SetActive(rewards.Length > 2 && rewards[2] == 1);
    }

    /// <summary>The master frees the doors of a car whose driver left the room, and ends that driver's order.</summary>
    private void CheckDriver()
    {
        if (!Net.IsMaster || _carIDSync is not { ownerID: not 0 } car || NetworkView.Find(car.ownerID) is not null)
            return;
        _carLock?.RequestBlockDoors(false);
        if (_isTakeOrder)
            RequestToCompleteTaxiOrder(TypeEndOrder.PlayerLeaveCar);
    }
}
