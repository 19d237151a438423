namespace Trundale.Game.Online;

/// <summary>The room's table of online traffic spawn points, as the car pool numbers them. It also starts the pool.</summary>
public sealed class TrafficCarsController : SpawnTable
{
    public static TrafficCarsController? Instance => Singleton<TrafficCarsController>.Instance;

    public SpawnTrafficCarControl_MP[] Spawners => PoolManager_MP.Instance?.carsSpawners ?? [];

    /// <summary>The placed cars' view ids.</summary>
    public int[] _carsIDs => _objectsIDs;

    protected override int SpawnerCount => Spawners.Length;

    protected override void OnCreate() => Singleton<TrafficCarsController>.TakeOver(this);

    protected override void OnStart() => PoolManager_MP.Instance?.Initialize();

    protected override void SetSpawnerInfo(int spawnerIndex, int ownerID, int objectID, bool isBusy)
    {
        if (spawnerIndex >= Spawners.Length || Spawners[spawnerIndex] is not { } point || !point.IsAlive())
            return;
        point.curOwnerViewID = ownerID;
        point.curCarViewID = objectID;
        point.isGeneratingOrDestroyingProcess = isBusy;
        point.curCarTransform?.SetParent(point.Node);
    }
}
