namespace Trundale.Game.Online;

/// <summary>
/// An online traffic spawn point on a loop: it asks the master for a car while its own player's car is in the band,
/// and its owner asks for the car back once no player's car is near it (<see cref="OnlineSpawnPoint"/>).
/// </summary>
public sealed class SpawnTrafficCarControl_MP : OnlineSpawnPoint
{
    /// <summary>Squared metres, used where the scene has no quality settings.</summary>
    private const float DefaultKeepSquared = 10000;

    public List<Node> wayPoints = [];
    public Node? currentWaypoint;

    /// <summary>Index of <see cref="currentWaypoint"/> in <see cref="wayPoints"/>.</summary>
    public int curWayPoint;

    private int _curCarViewID;

    public Node? curCarTransform;
    public TrafficCarDriver? driverOfCurrentCar;
    public PoolObject? poolObjectOfCurrentCar;
    public CarLogick? carLogickOfCurrentCar;
    public float distanceBetweenTrafficCarAndPlayer;
    public bool _isSpawnedCarNearPlayers;

    /// <summary>The single-player spawn point on the same object, whose loop <see cref="AttachWaypoints"/> takes.</summary>
    public SpawnTrafficCarControl? _spawnTrafficCarControl;

    /// <summary>The placed car's view id, a copy of the table; setting it finds the car, or clears it for 0.</summary>
    public int curCarViewID
    {
        get => _curCarViewID;
        set
        {
            _curCarViewID = value;
            curCarTransform = value > 0 ? NetworkView.Find(value)?.Node : null;
        }
    }

    public bool IsCarSpawned => curCarTransform.IsAlive();

    private static PoolManager_MP? Pool => PoolManager_MP.Instance;

    protected override Node? Placed => curCarTransform;

    protected override int PlacedViewID => _curCarViewID;

    protected override float KeepSquared =>
        QualitySettingsController.Instance?.maxDistanceBetweenTrafficCarAndPlayer ?? DefaultKeepSquared;

    protected override float ObstacleRadius => 12;

    protected override LayerMask ObstacleMask =>
        SpawnTrafficCars.Instance?.obstacleMask ?? LayerMask.Of(Layers.Vehicles, Layers.Traffic);

    protected override bool IsBelowLimit => Pool is { } pool && pool.spawnedCarsCount < pool._maxCarsCount;

    protected override string LogName => nameof(SpawnTrafficCarControl_MP);

    /// <summary>An authoring step: the loop and the starting waypoint of the single-player twin.</summary>
    public void AttachWaypoints()
    {
        _spawnTrafficCarControl ??= Node.Get<SpawnTrafficCarControl>();
        if (_spawnTrafficCarControl is not { } twin)
            return;
        (wayPoints, currentWaypoint) = ([.. twin.wayPoints], twin.currentWaypoint);
    }

    /// <summary>The master keeps the placed car's parts at hand for its return.</summary>
    public void Cache(TrafficCarDriver? driver, PoolObject? pooled, CarLogick? logick) =>
        (driverOfCurrentCar, poolObjectOfCurrentCar, carLogickOfCurrentCar) = (driver, pooled, logick);

    /// <summary>Forgets the placed car, on this client.</summary>
    public void Clear()
    {
        (_isReadyToSpawn, isGeneratingOrDestroyingProcess, curOwnerViewID, curCarViewID) = (false, false, 0, 0);
        Cache(null, null, null);
    }

    /// <summary>The master's return of the car placed here; the point is free for anyone after it.</summary>
    public void SyncDestroyCar()
    {
        if (!IsCarSpawned)
        {
            Log.Warning($"<b>SpawnTrafficCarControl_MP</b>: Cannot Destroy Car. <i>Time</i> = {Calendar.Now:T}", this);
            return;
        }
        var car = curCarTransform!;
        (driverOfCurrentCar ??= car.Get<TrafficCarDriver>())?.ResetState();
        car.Get<TrafficCarSync>()?.ForgetSpawner();
        (carLogickOfCurrentCar ??= car.Get<CarLogick>())?.RepairAuto();
        (poolObjectOfCurrentCar ??= car.Get<PoolObject>())?.RequestToReturnCarToPool();
        Clear();
        ChangeSpawnerInfo(0, 0, false);
    }

    // The loop is there before any call of the room is heard: a car's spawn point may come with the first of them.
    protected override void OnCreate()
    {
        if (wayPoints.Count == 0)
            AttachWaypoints();
        var index = currentWaypoint is null ? -1 : wayPoints.LastIndexOf(currentWaypoint);
        if (index >= 0)
            curWayPoint = index;
    }

    protected override void RequestToGenerate() => Pool?.RequestToGenerateNewCar(_localPlayerViewID, spawnerIndex);

    protected override void RequestToDestroy() => Pool?.RequestToDestroyCar(spawnerIndex);

    protected override void ChangeSpawnerInfo(int ownerID, int objectID, bool isBusy) =>
        TrafficCarsController.Instance?.ChangeSpawnerInfo(spawnerIndex, ownerID, objectID, isBusy);

    protected override void NoteNearest(float squared, bool isNear) =>
        (distanceBetweenTrafficCarAndPlayer, _isSpawnedCarNearPlayers) = (squared, isNear);
}
