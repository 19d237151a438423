namespace Trundale.Game.Online;

/// <summary>
/// The core of an online spawn point, traffic or pedestrian. On every client it measures its own player's car: in the
/// band from 15 m to the keep distance it asks the master for a pooled object; the client whose request placed it owns
/// the entry and asks for it back once no player's car is near it. The master takes over the entries of players who
/// have left.
/// </summary>
public abstract class OnlineSpawnPoint : Component
{
    /// <summary>Squared metres, used where the scene has no quality settings.</summary>
    private const float DefaultMinSquared = 225;

    public int spawnerIndex;
    public LayerMask _obstacleMask;
    public int _localPlayerViewID;

    /// <summary>The entry's owner, a copy of the table.</summary>
    public int curOwnerViewID;

    /// <summary>The local player's car; on the master, its own.</summary>
    public Node? player;

    public float distanceBetweenSpawnerAndPlayer;
    public bool _isReadyToSpawn;
    public bool _isPlayerInitialized;
    public bool isGeneratingOrDestroyingProcess;

    private Routine? currentCheckRoutine;
    private float delayToCheckDistance = 1;

    /// <summary>The placed object, while there is one.</summary>
    protected abstract Node? Placed { get; }

    /// <summary>The placed object's view id, a copy of the table.</summary>
    protected abstract int PlacedViewID { get; }

    /// <summary>Squared metres from a player's car within which the placed object stays.</summary>
    protected abstract float KeepSquared { get; }

    protected abstract float ObstacleRadius { get; }

    protected abstract LayerMask ObstacleMask { get; }

    /// <summary>This client's pool shows fewer objects than the room allows.</summary>
    protected abstract bool IsBelowLimit { get; }

    /// <summary>The kind's name in the log.</summary>
    protected abstract string LogName { get; }

    protected abstract void RequestToGenerate();

    protected abstract void RequestToDestroy();

    protected abstract void ChangeSpawnerInfo(int ownerID, int objectID, bool isBusy);

    /// <summary>The nearest player's car at the last check, in squared metres, and whether it was near enough.</summary>
    protected abstract void NoteNearest(float squared, bool isNear);

    private static float MinSquared =>
        QualitySettingsController.Instance?.minDistanceBetweenSpawnerAndPlayer ?? DefaultMinSquared;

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
        _obstacleMask = ObstacleMask;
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
            if (Placed.IsAlive())
                KeepOrReturn(Placed!);
            else if (!isGeneratingOrDestroyingProcess)
                TrySpawn();
            yield return Wait.Seconds(delayToCheckDistance);
        }
    }

    private void KeepOrReturn(Node placed)
    {
        if (Net.IsMaster && curOwnerViewID != 0 && NetworkView.Find(curOwnerViewID) is null)
        {
            curOwnerViewID = _localPlayerViewID;
            Log.Warning($"<b>{LogName}</b>: Change Spawner Owner. <i>Time</i> = {Calendar.Now:T}", this);
            ChangeSpawnerInfo(_localPlayerViewID, PlacedViewID, isGeneratingOrDestroyingProcess);
        }
        if (_localPlayerViewID != curOwnerViewID || isGeneratingOrDestroyingProcess)
            return;
        foreach (var car in RoomController.Instance?.playerAvatars ?? [])
        {
            if (!car.IsAlive())
                continue;
            var squared = Vector3.DistanceSquared(placed.Position, car.Position);
            if (squared < KeepSquared)
            {
                NoteNearest(squared, isNear: true);
                return;
            }
        }
        NoteNearest(float.MaxValue, isNear: false);
        (_isReadyToSpawn, isGeneratingOrDestroyingProcess) = (false, true);
        RequestToDestroy();
    }

    private void TrySpawn()
    {
        if (!player.IsAlive())
            return;
        distanceBetweenSpawnerAndPlayer = Vector3.DistanceSquared(Node.Position, player!.Position);
        if (distanceBetweenSpawnerAndPlayer < MinSquared || distanceBetweenSpawnerAndPlayer >= KeepSquared)
            return;
        if (!IsBelowLimit || Physics3D.OverlapSphere(Node.Position, ObstacleRadius, _obstacleMask))
            return;
        (_isReadyToSpawn, isGeneratingOrDestroyingProcess) = (false, true);
        RequestToGenerate();
    }
}
