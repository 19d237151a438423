namespace Trundale.Game.Work;

/// <summary>
/// The route work of a bus, trolleybus or tram that the player drives: finds the current stop under it, opens and
/// shuts the doors, keeps the seated passengers' character indexes and the guidance line to the next stop.
/// </summary>
public sealed partial class BusAI : NetworkComponent, ITriggerListener, IContactListener, ITransportRespawn
{
    /// <summary>The vehicle's route as its route index; a trolleybus or tram is given one.</summary>
    public int CurrentPath;

    public TypeWork typeWork;

    public Action<TypeWork, int>? OnTransportDestroy { get; set; }

    public TypeWork TypeWork => typeWork;

    public int IndexSpawnPoint { get; set; }

    private CarControllerV2? carController;
    private TramMoveController? tram;
    private BusStopPasControl? currentBusStopControl;

    /// <summary>The door's point on the ground; boarders walk here when there are no door positions.</summary>
    public Node? enterPointTransform;

    public Node[] enterPassengerPositions = [];

    /// <summary>Where alighting passengers appear, by character index.</summary>
    public Node[] exitPassengerPositions = [];

    /// <summary>The character indexes of the seated passengers, each at most once.</summary>
    public List<int> passengersIndex = [];

    /// <summary>How many passenger seats the vehicle has.</summary>
    public int passengerSeats;

    public bool isLocalPlayer;
    public int localPlayerViewID;

    /// <summary>The guidance line to the current stop.</summary>
    public CarPath? carPath;

    /// <summary>Standing in the bay trigger of the route's current stop.</summary>
    public bool inTrigger;

    public readonly List<int> exitPassengers = [];
    public readonly List<int> busExitPassengersViews = [];

    /// <summary>The sum of the car's knocks at the last door opening, to tell a careful driver from a careless one.</summary>
    public int lastSumContacts;

    public BusStopPasControl? CurrentBusStopControl
    {
        get => currentBusStopControl;
        set => Publish(nameof(SyncCurrentBusStopOfBus), value?.View.Id ?? 0);
    }

    public bool IsHaveSlot => passengersIndex.Count < passengerSeats;

    /// <summary>Passenger seats that no player holds: the most that may wait for this vehicle.</summary>
    public int FreePassengerSeats => passengerSeats;

    /// <summary>Km/h; a tram, which has no driving model, tells its own.</summary>
    public float Speed => carController?.speed ?? tram?.SpeedKmh ?? 0;

    protected override void OnCreate()
    {
        carController = Node.Get<CarControllerV2>();
        tram = Node.Get<TramMoveController>();
        carPath ??= Node.GetInChildren<CarPath>(includeHidden: true);
        DisableCarPath();
    }

    protected override void OnStart()
    {
        var view = Node.Get<NetworkView>();
        isLocalPlayer = view?.IsMine ?? false;
        localPlayerViewID = MobileController.Instance?.player?.Get<NetworkView>()?.Id ?? 0;
        if (Prefs.GetInt(DrivenCarKey) == 0 && view is not null && view.Id == localPlayerViewID)
            OnPlayerSitAsDriver(view.Id);
        CheckCollectionReward();
        RoomController.Instance?.OnPlayerDisconnect += CheckDriver;
    }

    protected override void OnDestroy() => RoomController.Instance?.OnPlayerDisconnect -= CheckDriver;

    /// <summary>"typeCar": 0 the garage bus, which brings route work; 1 the dream car.</summary>
    private const string DrivenCarKey = "typeCar";

    public void OnPlayerSitAsDriver(int newOwnerID)
    {
        isLocalPlayer = newOwnerID == localPlayerViewID;
        if (!isLocalPlayer || BusController.Instance is not { } controller)
            return;
        controller.currentBus = this;
        WorkController.Instance?.TakeVehicle(typeWork);
    }

    public void StartBusWork()
    {
        if (TransportPathController.Instance is { } paths)
        {
            paths.OnStopIndexChanged += SetCurrentBusStop;
            paths.OnStopIndexChanged += ChangeNavLineToNextStop;
        }
        WorkController.Instance?.OnEndWork += DisableCarPath;
        if (carPath is not null)
        {
            carPath.target = Node.Position;
            carPath.Node.SetActive(true);
        }
        HideHoldCircle();
        lastSumContacts = SumContacts;
    }

    /// <summary>The player left the work from the panel.</summary>
    public void OnPlayerExitFromDriver()
    {
        if (WorkController.Instance is not { } work || !work.isWorkActive || work.WorkType != typeWork)
            return;
        EndBusWork();
        work.EndWork();
    }

    public void EndBusWork()
    {
        OnCloseDoor();
        BusController.Instance?.HideButtonOpenDoor();
        if (TransportPathController.Instance is { } paths)
        {
            paths.OnStopIndexChanged -= SetCurrentBusStop;
            paths.OnStopIndexChanged -= ChangeNavLineToNextStop;
            if (paths.CurrentStop is { } stop)
            {
                stop.IsBusStopIsUsed = false;
                if (stop.busStopPassengersViews.Count > 0)
                    stop.RequestToSyncDeleteBusStopPassengers();
            }
            paths.ClearTransportPathOwner(localPlayerViewID);
        }
        if (passengersIndex.Count > 0)
            RequestToDeletePassengersInBus([.. passengersIndex]);
        inTrigger = false;
        DisableCarPath();
    }

    public void DisableCarPath()
    {
        WorkController.Instance?.OnEndWork -= DisableCarPath;
        carPath?.Node.SetActive(false);
    }

    public void SetCurrentBusStop(int route, int stopIndex)
    {
        if (TransportPathController.Instance?.CurrentPath is { } path && stopIndex < path.stops.Length)
            CurrentBusStopControl = path.stops[stopIndex];
    }

    public void ChangeNavLineToNextStop(int route, int stopIndex)
    {
        if (!isLocalPlayer || carPath is null || WorkController.Instance?.WorkType != typeWork)
            return;
        if (TransportPathController.Instance is not { } paths)
            return;
        if (NavSurface.NearestPoint(paths.GetTransformPositionOfCurrentBusStop(), NavSnapMetres) is { } hit)
            carPath.target = hit.Position;
    }

    private const float NavSnapMetres = 20;

    [Remote(Sender.OwnerOrMaster)]
    public void SyncCurrentBusStopOfBus(int busStopViewID)
    {
        currentBusStopControl =
            busStopViewID == 0 ? null : NetworkView.Find(busStopViewID)?.Node.Get<BusStopPasControl>();
        if (Net.IsMaster)
            View.RemoveBuffered(nameof(SyncExitPassengers));
    }
}
