namespace Trundale.Game.Online;

/// <summary>
/// An online pedestrian spawn point: it asks the master for a walker while its own player's car is in the band, and
/// its owner asks for the walker back once no player's car is near it (<see cref="OnlineSpawnPoint"/>).
/// </summary>
public sealed class VisibleControlChars_MP : OnlineSpawnPoint
{
    /// <summary>Squared metres, used where the scene has no quality settings.</summary>
    private const float DefaultKeepSquared = 3600;

    public Node[] wayPoints = [];

    /// <summary>The placed character's view id, a copy of the table.</summary>
    public int curCharViewID;

    public Node? curCharTransform;
    public float distanceBetweenCharAndPlayer;
    public bool _isSpawnedCharNearPlayers;

    /// <summary>The single-player spawn point on the same object, whose walk points <see cref="AttachWaypoints"/> takes.</summary>
    public VisibleControlChars? _visContrChar;

    public bool IsCharSpawned => curCharTransform.IsAlive();

    private static PoolManagerChars_MP? Pool => PoolManagerChars_MP.Instance;

    protected override Node? Placed => curCharTransform;

    protected override int PlacedViewID => curCharViewID;

    protected override float KeepSquared =>
        QualitySettingsController.Instance?.maxDistanceBetweenCharAndPlayer ?? DefaultKeepSquared;

    protected override float ObstacleRadius => 2;

    protected override LayerMask ObstacleMask => SpawnChars.Instance?.obstacleMask ?? default;

    protected override bool IsBelowLimit => Pool is { } pool && pool.spawnedCharsCount < pool._maxCharsCount;

    protected override string LogName => nameof(VisibleControlChars_MP);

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
        ChangeSpawnerInfo(0, 0, false);
    }

    protected override void RequestToGenerate() => Pool?.RequestToGenerateNewChar(_localPlayerViewID, spawnerIndex);

    protected override void RequestToDestroy() => Pool?.RequestToDestroyChar(spawnerIndex);

    protected override void ChangeSpawnerInfo(int ownerID, int objectID, bool isBusy) =>
        TrafficCharsController.Instance?.ChangeSpawnerInfo(spawnerIndex, ownerID, objectID, isBusy);

    protected override void NoteNearest(float squared, bool isNear) =>
        (distanceBetweenCharAndPlayer, _isSpawnedCharNearPlayers) = (squared, isNear);
}
