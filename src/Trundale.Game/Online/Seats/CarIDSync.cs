namespace Trundale.Game.Online;

/// <summary>A car's identity, the same on every client. Players are named by the view id of their own car; 0 is nobody.</summary>
public sealed partial class CarIDSync : NetworkComponent
{
    private int _ownerID;
    private int _creatorID;
    private bool _isCanGoInside;
    private bool _isFavoriteCar;

    public int carID => View.Id;

    /// <summary>The car's driving model; a car without one is only ever driven by its stream.</summary>
    public CarControllerV2? carController;

    public static CarOwnersController? OwnersController => CarOwnersController.Instance;

    /// <summary>This client may publish the car's values: the room's rules let only the owner and the master.</summary>
    private bool MayPublish => !Net.InRoom || IsMine || Net.IsMaster;

    /// <summary>The player at the wheel, who need not be the owner of the view.</summary>
    public int ownerID
    {
        get => _ownerID;
        set => PublishChange(nameof(SyncOwnerID), _ownerID, value);
    }

    /// <summary>The player whose saved car this is.</summary>
    public int creatorID
    {
        get => _creatorID;
        set => PublishChange(nameof(SyncCreatorID), _creatorID, value);
    }

    /// <summary>The driver's place may be entered.</summary>
    public bool isCanGoInside
    {
        get => _isCanGoInside;
        set => PublishChange(nameof(SyncCanGoInside), _isCanGoInside, value);
    }

    public bool IsFavoriteCar
    {
        get => _isFavoriteCar;
        set => PublishChange(nameof(SyncFavoriteCar), _isFavoriteCar, value);
    }

    public void RequestToSyncOwnerID(int newOwnerID) => Publish(nameof(SyncOwnerID), newOwnerID);

    public void RequestToSyncCreatorID(int newID) => Publish(nameof(SyncCreatorID), newID);

    public void RequestToSyncCanGoInside(bool newCarStatus) => Publish(nameof(SyncCanGoInside), newCarStatus);

    public void RequestToSyncFavoriteCar(bool newCarStatus) => Publish(nameof(SyncFavoriteCar), newCarStatus);

    [Remote(Sender.OwnerOrMaster)]
    public void SyncOwnerID(int newOwnerID) => _ownerID = newOwnerID;

    [Remote(Sender.OwnerOrMaster)]
    public void SyncCreatorID(int newID) => _creatorID = newID;

    [Remote(Sender.OwnerOrMaster)]
    public void SyncCanGoInside(bool newCarStatus) => _isCanGoInside = newCarStatus;

    [Remote(Sender.OwnerOrMaster)]
    public void SyncFavoriteCar(bool newCarStatus) => _isFavoriteCar = newCarStatus;

    /// <summary>
    /// Whenever a player's car registers: a car still driven by a player whose car has gone stands with its engine off,
    /// and does not start it later either.
    /// </summary>
    public void OnPlayerInit()
    {
        carController ??= Node.Get<CarControllerV2>();
        if (_ownerID == 0 || NetworkView.Find(_ownerID) is not null || carController is null)
            return;
        carController.CancelEngineStart();
        carController.engineRunning = false;
    }

    protected override void OnCreate() => carController = Node.Get<CarControllerV2>();

    // Every client shows and hides its own copy, so the driver's place needs no message.
    protected override void OnEnable()
    {
        _isCanGoInside = true;
        if (OwnersController is not { } arbiter)
            return;
        arbiter.carsObj.Add(this);
        arbiter.carsID.Add(carID);
    }

    protected override void OnDisable()
    {
        _isCanGoInside = false;
        var arbiter = OwnersController;
        var index = arbiter?.carsObj.IndexOf(this) ?? -1;
        if (arbiter is null || index < 0)
            return;
        arbiter.carsObj.RemoveAt(index);
        arbiter.carsID.RemoveAt(index);
        if (_ownerID != 0 && MayPublish)
            RequestToSyncOwnerID(0);
    }

    protected override void OnStart()
    {
        if (RoomController.Instance is { } registry)
            registry.OnPlayerConnect += OnPlayerInit;
        // A late joiner may hear where this car rides before the car itself has come.
        foreach (var table in Scene.FindAll<CarSync>())
        {
            if (table.Node != Node)
                table.SeatLateCar(carID);
        }
    }

    protected override void OnDestroy()
    {
        if (RoomController.Instance is { } registry)
            registry.OnPlayerConnect -= OnPlayerInit;
    }

    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        if (!Net.IsMaster)
            return;
        RequestToSyncCreatorID(_creatorID);
        RequestToSyncFavoriteCar(_isFavoriteCar);
        RequestToSyncCanGoInside(_isCanGoInside);
        RequestToSyncOwnerID(_ownerID);
    }
}
