namespace Trundale.Game.Online;

/// <summary>
/// An online pedestrian spawn point. On every client it measures its own player's car: in the band from 15 m to the
/// keep distance it asks the master for a walker; the client whose request placed it owns the entry and asks for the
/// walker back once no player's car is near it. The master takes over the entries of players who have left.
/// </summary>
public sealed class VisibleControlChars_MP : Component
{
    private const float ObstacleRadius = 2;

    /// <summary>Squared metres, used where the scene has no quality settings.</summary>
    private const float DefaultMinSquared = 225;
    private const float DefaultKeepSquared = 3600;

    public int spawnerIndex;
    public Node[] wayPoints = [];
    public LayerMask _obstacleMask;
    public int _localPlayerViewID;

    /// <summary>The entry's owner, a copy of the table.</summary>
    public int curOwnerViewID;

    /// <summary>The placed character's view id, a copy of the table.</summary>
    public int curCharViewID;

    /// <summary>The local player's car; on the master, its own.</summary>
    public Node? player;

    public Node? curCharTransform;
    public float distanceBetweenSpawnerAndPlayer;
    public float distanceBetweenCharAndPlayer;
    public bool _isReadyToSpawn;
    public bool _isSpawnedCharNearPlayers;
    public bool _isPlayerInitialized;
    public bool isGeneratingOrDestroyingProcess;

    /// <summary>The single-player spawn point on the same object, whose walk points <see cref="AttachWaypoints"/> takes.</summary>
    public VisibleControlChars? _visContrChar;

    private Routine? currentCheckRoutine;
    private float delayToCheckDistance = 1;

    public bool IsCharSpawned => curCharTransform.IsAlive();

    private static PoolManagerChars_MP? Pool => PoolManagerChars_MP.Instance;

    private static float KeepSquared =>
        QualitySettingsController.Instance?.maxDistanceBetweenCharAndPlayer ?? DefaultKeepSquared;

    private static float MinSquared =>
        QualitySettingsController.Instance?.minDistanceBetweenSpawnerAndPlayer ?? DefaultMinSquared;

    /// <summary>An authoring step: the walk points of the single-player twin.</summary>
    public void AttachWaypoints()
    {
        _visContrChar ??= Node.Get<VisibleControlChars>();
        if (_visContrChar is { } twin)
            wayPoints = twin.wayPoints;
    }

    /// <summary>The master's return of the walker placed here; the point is free for anyone after it.</summary>
    public void SyncDestroyChar()
    {
        if (!IsCharSpawned)
        {
            Log.Warning($"<b>VisibleControlChars_MP</b>: Cannot Destroy Char. <i>Time</i> = {Calendar.Now:T}", this);
            return;
        }
        curCharTransform!.Get<PoolObjectChars>()?.RequestToReturnCharToPool();
        (_isReadyToSpawn, isGeneratingOrDestroyingProcess, curOwnerViewID) = (false, false, 0);
        (curCharViewID, curCharTransform) = (0, null);
        TrafficCharsController.Instance?.ChangeSpawnerInfo(spawnerIndex, 0, 0, false);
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

    // Another player's car may register before this client's own exists: the point waits for its own car, which it
    // measures from then on, rather than taking none and never spawning.
    private void OnPlayerInitiate()
    {
        if (_isPlayerInitialized || MobileController.Instance?.player is not { } own || !own.IsAlive())
            return;
        if (RoomController.Instance is { } registry)
            registry.OnPlayerConnect -= OnPlayerInitiate;
        player = own;
        _obstacleMask = SpawnChars.Instance?.obstacleMask ?? default;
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
            if (IsCharSpawned)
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
            Log.Warning($"<b>VisibleControlChars_MP</b>: Change Spawner Owner. <i>Time</i> = {Calendar.Now:T}", this);
            TrafficCharsController.Instance?.ChangeSpawnerInfo(
                spawnerIndex,
                _localPlayerViewID,
                curCharViewID,
                isGeneratingOrDestroyingProcess
            );
        }
        if (_localPlayerViewID != curOwnerViewID || isGeneratingOrDestroyingProcess)
            return;
        _isSpawnedCharNearPlayers = false;
        foreach (var car in RoomController.Instance?.playerAvatars ?? [])
        {
            if (!car.IsAlive())
                continue;
            distanceBetweenCharAndPlayer = Vector3.DistanceSquared(curCharTransform!.Position, car.Position);
            if (distanceBetweenCharAndPlayer < KeepSquared)
            {
                _isSpawnedCharNearPlayers = true;
                break;
            }
        }
        if (_isSpawnedCharNearPlayers)
            return;
        (_isReadyToSpawn, isGeneratingOrDestroyingProcess) = (false, true);
        Pool?.RequestToDestroyChar(spawnerIndex);
    }

    private void TrySpawn()
    {
        if (!player.IsAlive() || Pool is not { } pool)
            return;
        distanceBetweenSpawnerAndPlayer = Vector3.DistanceSquared(Node.Position, player!.Position);
        if (distanceBetweenSpawnerAndPlayer < MinSquared || distanceBetweenSpawnerAndPlayer >= KeepSquared)
            return;
        if (pool.spawnedCharsCount >= pool._maxCharsCount)
            return;
        if (Physics3D.OverlapSphere(Node.Position, ObstacleRadius, _obstacleMask))
            return;
        (_isReadyToSpawn, isGeneratingOrDestroyingProcess) = (false, true);
        pool.RequestToGenerateNewChar(_localPlayerViewID, spawnerIndex);
    }
}
