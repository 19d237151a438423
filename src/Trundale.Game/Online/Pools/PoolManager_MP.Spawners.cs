namespace Trundale.Game.Online;

// The online traffic spawn points' requests, which any client sends and the master answers.
public sealed partial class PoolManager_MP
{
    /// <summary>Marks the point busy for everyone first, then asks the master, so the master has seen the mark.</summary>
    public void RequestToGenerateNewCar(int playerViewID, int spawnerIndex)
    {
        TrafficCarsController.Instance?.ChangeSpawnerInfo(spawnerIndex, playerViewID, 0, true);
        Request(nameof(SyncRequestGenerateNewCar), playerViewID, spawnerIndex);
    }

    public void RequestToDestroyCar(int spawnerIndex) => Request(nameof(SyncDestroyCar), spawnerIndex);

    /// <summary>A client asks for a car at a point, for its own car only.</summary>
    [Remote(Sender.Anyone)]
    public void SyncRequestGenerateNewCar(int playerViewID, int spawnerIndex)
    {
        if (!Net.IsMaster || !RoomRequests.IsFromOwnerOf(playerViewID) || SpawnerAt(spawnerIndex) is not { } spawner)
            return;
        if (spawnedCarsCount >= _maxCarsCount)
        {
            Log.Warning(
                $"<b>PoolManager_MP</b>: <i>spawnedCarsCount</i> = {spawnedCarsCount} >= "
                    + $"<i>maxCarsCount</i> = {_maxCarsCount}. <i>Time</i> = {Calendar.Now:T}",
                this
            );
            TrafficCarsController.Instance?.ChangeSpawnerInfo(spawnerIndex, 0, 0, false);
            return;
        }
        // The request that comes second leaves the car of the first where it is.
        if (spawner.IsCarSpawned)
        {
            Log.Warning($"<b>PoolManager_MP</b>: Car is Already Spawned. <i>Time</i> = {Calendar.Now:T}", this);
            return;
        }
        GenerateNewCar(playerViewID, spawnerIndex);
    }

    /// <summary>For the master: the car at a point goes back, when the point's owner asks.</summary>
    [Remote(Sender.Anyone)]
    public void SyncDestroyCar(int spawnerIndex)
    {
        if (!Net.IsMaster || SpawnerAt(spawnerIndex) is not { } spawner)
            return;
        if (!RoomRequests.IsFromOwnerOf(spawner.curOwnerViewID))
            return;
        spawner.SyncDestroyCar();
    }

    /// <summary>The master puts a car on a spawn point on its loop, shown, tuned and driven from there.</summary>
    public void GenerateNewCar(int playerViewID, int spawnerIndex)
    {
        if (!Net.IsMaster || SpawnerAt(spawnerIndex) is not { } spawner)
            return;
        if (GetObject(spawner.Node) is not { } pooled)
            return;
        var car = pooled.Node;
        var driver = car.Get<TrafficCarDriver>();
        spawner.Cache(driver, pooled, car.Get<CarLogick>());
        car.SetParent(spawner.Node);
        car.SetPose(spawner.Node.Position + Vector3.Up * (driver?.addToY ?? 0), spawner.Node.Rotation);
        spawner.curCarTransform = car;
        if (driver is not null)
        {
            driver.currentWaypoint = spawner.curWayPoint;
            car.Get<TrafficCarSync>()?.SetSpawner(spawnerIndex, spawner.curWayPoint);
            driver.AlignCar();
        }
        car.Get<HighToLowControl>()?.Player = spawner.player;
        car.Get<MeshLayerSwitcher>()?.SwitchMeshStatusRequest(true);
        car.Get<TuningControl>()?.SetRandomTuning();
        TrafficCarsController.Instance?.ChangeSpawnerInfo(spawnerIndex, playerViewID, pooled.View.Id, false);
    }

    // A spawn index of -1, or one beyond the list, names no spawn point.
    private SpawnTrafficCarControl_MP? SpawnerAt(int spawnerIndex) =>
        spawnerIndex >= 0 && spawnerIndex < carsSpawners.Length && carsSpawners[spawnerIndex].IsAlive()
            ? carsSpawners[spawnerIndex]
            : null;
}
