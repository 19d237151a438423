namespace Trundale.Game.Online;

/// <summary>
/// The room's pool of traffic cars. The master makes them as room objects, keeps the free ones hidden, hands them out
/// to the online spawn points and drives them; every other client mirrors the list from the ids that the master
/// publishes and sees the cars through their streams. Only online rooms have it: single-player play keeps
/// <see cref="PoolManager"/>.
/// </summary>
public sealed partial class PoolManager_MP : NetworkComponent
{
    /// <summary>View ids of the pooled cars in list order, as the master last built or sent them.</summary>
    public int[] _objectsIDs = [];

    public List<PoolObject> objects = [];
    public int objectsLength;

    /// <summary>Where free cars wait.</summary>
    public Node? objectParent;

    public int countCars;
    public int _maxCarsCount;

    /// <summary>The folder put before a template's name to make it on every client.</summary>
    public string path = "";

    /// <summary>The online traffic spawn points; a point's index here is its spawn index.</summary>
    public SpawnTrafficCarControl_MP[] carsSpawners = [];

    public BotsSettings _botsSettings = new();

    /// <summary>Pooled cars shown on this client.</summary>
    public int spawnedCarsCount;

    private bool isInitialized;

    public static PoolManager_MP? Instance => Singleton<PoolManager_MP>.Instance;

    public override int Priority => Priorities.Early;

    private static IReadOnlyList<Template> Templates => SpawnTrafficCars.Instance?.TrafficTemplates ?? [];

    protected override void OnCreate() => Singleton<PoolManager_MP>.TakeOver(this);

    /// <summary>Builds the pool once: on the master one car of each template, on every client the spawn list.</summary>
    public void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        countCars = Templates.Count;
        _botsSettings = MobileController.Instance?.botsSettings ?? new BotsSettings();
        _maxCarsCount = _botsSettings.carsMaximalCount;
        if (Net.IsMaster)
        {
            objects = [];
            for (var i = 0; i < countCars; i++)
                AddObject(i, objectParent ?? Node);
            UpdateObjectsID();
            RequestToSyncPoolCarObjects();
        }
        SpawnersInitialization();
    }

    private void SpawnersInitialization()
    {
        if (GameSettingsController.Instance is { } settings)
            carsSpawners = [.. settings.spawnPointsTrafficCar.Select(point => point.Get<SpawnTrafficCarControl_MP>()!)];
        for (var i = 0; i < carsSpawners.Length; i++)
            carsSpawners[i]?.spawnerIndex = i;
        TrafficCarsController.Instance?.TryGetSpawnerInfo();
    }

    /// <summary>The master makes a car of a template, hidden and free, at the place of the source node.</summary>
    public PoolObject? AddObject(int numberOfCar, Node parentTransform)
    {
        if (!Net.IsMaster || numberOfCar < 0 || numberOfCar >= Templates.Count)
            return null;
        var name = Templates[numberOfCar].Name;
        var node = Net.InstantiateRoomObject(path + name, parentTransform.Position, parentTransform.Rotation);
        node.SetActive(false);
        if (objectParent is not null)
            node.SetParent(objectParent);
        node.Name = name + "(Clone)";
        node.Get<TransformSync>()?.View.PublishToOthers(nameof(TransformSync.SyncStartGeneration), 0, node.Name);
        var pooled = node.Require<PoolObject>();
        pooled.objectParent = objectParent;
        objects.Add(pooled);
        UpdateObjectsID();
        RequestToSyncPoolCarObjects();
        node.Get<MeshLayerSwitcher>()?.SwitchMeshStatusRequest(false);
        return pooled;
    }

    /// <summary>A free car at and under a node, still hidden; the pool grows by one when it draws none.</summary>
    public PoolObject? GetObject(Node parentTransform)
    {
        if (!Net.IsMaster)
            return null;
        var found = DrawFree() ?? AddObject(Rng.Range(0, Math.Max(1, countCars)), parentTransform);
        found?.GetCarFromPool(parentTransform);
        return found;
    }

    private PoolObject? DrawFree() => RoomPoolList.DrawFree(objects, entry => entry.isUsed);

    public void UpdateObjectsID()
    {
        objectsLength = objects.Count;
        _objectsIDs = RoomPoolList.IdsOf(objects);
    }

    public void RequestToSyncPoolCarObjects() => PublishToOthers(nameof(SyncPoolCarsObjects), _objectsIDs);

    /// <summary>The master drops a car for good (a wreck) and frees its spawn point; the car itself is left alone.</summary>
    public void RemoveFromPool(PoolObject poolObject, int spawnerIndex)
    {
        if (!Net.IsMaster)
            return;
        objects.Remove(poolObject);
        if (SpawnerAt(spawnerIndex) is { } spawner)
        {
            spawner.Clear();
            TrafficCarsController.Instance?.ChangeSpawnerInfo(spawnerIndex, 0, 0, false);
        }
        UpdateObjectsID();
        RequestToSyncPoolCarObjects();
    }

    [Remote(Sender.Master)]
    public void SyncPoolCarsObjects(int[] poolObjectsViewID)
    {
        _objectsIDs = poolObjectsViewID;
        RoomPoolList.Mirror(objects, poolObjectsViewID, objectParent, pooled => pooled.objectParent = objectParent);
    }

    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        if (!Net.IsMaster)
            return;
        RequestToSyncPoolCarObjects();
        RoomPoolList.RepublishHidden(objects);
    }
}
