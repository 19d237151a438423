namespace Trundale.Game.Online;

/// <summary>
/// An online traffic spawn point. On every client it measures its own player's car: in the band from 15 m to the keep
/// distance it asks the master for a car; the client whose request placed it owns the entry and asks for the car back
/// once no player's car is near it. The master takes over the entries of players who have left.
/// </summary>
public sealed class SpawnTrafficCarControl_MP : Component
{
    private const float ObstacleRadius = 12;

    /// <summary>Squared metres, used where the scene has no quality settings.</summary>
    private const float DefaultMinSquared = 225;
    private const float DefaultKeepSquared = 10000;

    public int spawnerIndex;
    public List<Node> wayPoints = [];
    public Node? currentWaypoint;

    /// <summary>Index of <see cref="currentWaypoint"/> in <see cref="wayPoints"/>.</summary>
    public int curWayPoint;

    public LayerMask _obstacleMask;
    public int _localPlayerViewID;

    /// <summary>The entry's owner, a copy of the table.</summary>
    public int curOwnerViewID;

    private int _curCarViewID;

    /// <summary>The local player's car; on the master, its own.</summary>
    public Node? player;

    public Node? curCarTransform;
    public TrafficCarDriver? driverOfCurrentCar;
    public PoolObject? poolObjectOfCurrentCar;
    public CarLogick? carLogickOfCurrentCar;
    public float distanceBetweenSpawnerAndPlayer;
    public float distanceBetweenTrafficCarAndPlayer;
    public bool _isReadyToSpawn;
    public bool _isSpawnedCarNearPlayers;
    public bool _isPlayerInitialized;
    public bool isGeneratingOrDestroyingProcess;

    /// <summary>The single-player spawn point on the same object, whose loop <see cref="AttachWaypoints"/> takes.</summary>
    public SpawnTrafficCarControl? _spawnTrafficCarControl;

    private Routine? currentCheckRoutine;
    private float delayToCheckDistance = 1;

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

    private static float KeepSquared =>
        QualitySettingsController.Instance?.maxDistanceBetweenTrafficCarAndPlayer ?? DefaultKeepSquared;

    private static float MinSquared =>
        QualitySettingsController.Instance?.minDistanceBetweenSpawnerAndPlayer ?? DefaultMinSquared;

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
        TrafficCarsController.Instance?.ChangeSpawnerInfo(spawnerIndex, 0, 0, false);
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

    // The own car may have registered before this point started.
    protected override void OnStart()
    {
        if (RoomController.Instance is { } registry)
            registry.OnPlayerConnect += OnPlayerInitiate;
        if (RoomController.Instance?.playerAvatars.Count > 0)
            OnPlayerInitiate();
    }

    protected override void OnEnable()
    {
        if (_isPlayerInitialized)
            StartCheckVisibleRoutine();
    }

    protected override void OnDisable()
    {
        currentCheckRoutine?.Stop();
        currentCheckRoutine = null;
    }

    protected override void OnDestroy()
    {
        if (RoomController.Instance is { } registry)
            registry.OnPlayerConnect -= OnPlayerInitiate;
    }

    // Another player's car may register before this client's own exists: the point waits for its own car.
    private void OnPlayerInitiate()
    {
        if (_isPlayerInitialized || MobileController.Instance?.player is not { } own || !own.IsAlive())
            return;
        if (RoomController.Instance is { } registry)
            registry.OnPlayerConnect -= OnPlayerInitiate;
        player = own;
        _obstacleMask = SpawnTrafficCars.Instance?.obstacleMask ?? LayerMask.Of(Layers.Vehicles, Layers.Traffic);
        _localPlayerViewID = own.Get<NetworkView>()?.Id ?? 0;
        _isPlayerInitialized = true;
        var settings = MobileController.Instance?.botsSettings.checkDistanceSpawnersDelay ?? 0;
        delayToCheckDistance = settings > 0 ? settings : 1;
        StartCheckVisibleRoutine();
    }

    private void StartCheckVisibleRoutine()
    {
        if (currentCheckRoutine is { IsRunning: true })
            return;
        currentCheckRoutine = StartRoutine(CheckVisible());
    }

    private IEnumerable<Wait> CheckVisible()
    {
        yield return Wait.Seconds(delayToCheckDistance);
        while (true)
        {
            if (IsCarSpawned)
                KeepOrReturn();
            else if (!isGeneratingOrDestroyingProcess)
                TrySpawn();
            yield return Wait.Seconds(delayToCheckDistance);
        }
    }

    private void KeepOrReturn()
    {
        if (Net.IsMaster && curOwnerViewID != 0 && NetworkView.Find(curOwnerViewID) is null)
        {
            curOwnerViewID = _localPlayerViewID;
            Log.Warning(
                $"<b>SpawnTrafficCarControl_MP</b>: Change Spawner Owner. <i>Time</i> = {Calendar.Now:T}",
                this
            );
            TrafficCarsController.Instance?.ChangeSpawnerInfo(
                spawnerIndex,
                _localPlayerViewID,
                curCarViewID,
                isGeneratingOrDestroyingProcess
            );
        }
        if (_localPlayerViewID != curOwnerViewID || isGeneratingOrDestroyingProcess)
            return;
        _isSpawnedCarNearPlayers = false;
        foreach (var car in RoomController.Instance?.playerAvatars ?? [])
        {
            if (!car.IsAlive())
                continue;
            distanceBetweenTrafficCarAndPlayer = Vector3.DistanceSquared(curCarTransform!.Position, car.Position);
            if (distanceBetweenTrafficCarAndPlayer < KeepSquared)
            {
                _isSpawnedCarNearPlayers = true;
                break;
            }
        }
        if (_isSpawnedCarNearPlayers)
            return;
        (_isReadyToSpawn, isGeneratingOrDestroyingProcess) = (false, true);
        Pool?.RequestToDestroyCar(spawnerIndex);
    }

    private void TrySpawn()
    {
        if (!player.IsAlive() || Pool is not { } pool)
            return;
        distanceBetweenSpawnerAndPlayer = Vector3.DistanceSquared(Node.Position, player!.Position);
        if (distanceBetweenSpawnerAndPlayer < MinSquared || distanceBetweenSpawnerAndPlayer >= KeepSquared)
            return;
        if (pool.spawnedCarsCount >= pool._maxCarsCount)
            return;
        if (Physics3D.OverlapSphere(Node.Position, ObstacleRadius, _obstacleMask))
            return;
        (_isReadyToSpawn, isGeneratingOrDestroyingProcess) = (false, true);
        pool.RequestToGenerateNewCar(_localPlayerViewID, spawnerIndex);
    }
}
