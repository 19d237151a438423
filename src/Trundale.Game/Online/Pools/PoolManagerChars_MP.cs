namespace Trundale.Game.Online;

/// <summary>
/// The room's pool of characters: pedestrians, bus and taxi passengers and the bots in cars. The master makes them as
/// room objects, keeps the free ones hidden and hands them out; every other client mirrors the list from the ids that
/// the master publishes. It runs in single-player play too, in the offline room, where the player is the master.
/// </summary>
public sealed partial class PoolManagerChars_MP : NetworkComponent
{
    /// <summary>View ids of the pooled characters in list order, as the master last built or sent them.</summary>
    public int[] _objectsIDs = [];

    public List<PoolObjectChars> objects = [];
    public int objectsLength;

    /// <summary>Where free characters wait.</summary>
    public Node? objectParent;

    public int countChars;
    public int _maxCharsCount;

    /// <summary>The folder put before a template's name to make it on every client.</summary>
    public string path = "";

    /// <summary>The online pedestrian spawn points; a point's index here is its spawn index.</summary>
    public VisibleControlChars_MP[] charsSpawners = [];

    /// <summary>Pooled characters shown on this client.</summary>
    public int spawnedCharsCount;

    private bool isInitialized;

    public static PoolManagerChars_MP? Instance => Singleton<PoolManagerChars_MP>.Instance;

    public override int Priority => Priorities.Early;

    private BotsSettings Settings => Singleton<MobileController>.Instance?.botsSettings ?? new BotsSettings();

    // The route work's passengers are this pool's people from now on.
    protected override void OnCreate()
    {
        Singleton<PoolManagerChars_MP>.TakeOver(this);
        StopPassengers.Pool = new PooledStopPassengers();
    }

    // Seated bots and passengers come from this pool in every mode, so it does not wait for an online spawn table.
    protected override void OnStart() => Initialize();

    /// <summary>Builds the pool once: on the master one character of each template, on every client the spawn list.</summary>
    public void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        countChars = SpawnChars.Instance?.chars.Length ?? 0;
        _maxCharsCount = Settings.peshehodMaximalCount;
        if (Net.IsMaster)
        {
            objects = [];
            for (var i = 0; i < countChars; i++)
                AddObject(i, objectParent ?? Node);
            UpdateObjectsID();
            RequestToSyncPoolCharObjects();
        }
        for (var i = 0; i < charsSpawners.Length; i++)
            charsSpawners[i].spawnerIndex = i;
        TrafficCharsController.Instance?.TryGetSpawnerInfo();
    }

    /// <summary>The master makes a character of a template, hidden and free, at the place of the source node.</summary>
    public PoolObjectChars? AddObject(int numberOfChar, Node parentTransform)
    {
        if (SpawnChars.Instance?.chars is not { } templates || numberOfChar < 0 || numberOfChar >= templates.Length)
            return null;
        var name = templates[numberOfChar].Name;
        var node = Net.InstantiateRoomObject(path + name, parentTransform.Position, parentTransform.Rotation);
        node.SetActive(false);
        if (objectParent is not null)
            node.SetParent(objectParent);
        node.Name = name;
        node.Get<TransformSync>()?.View.PublishToOthers(nameof(TransformSync.SyncStartGeneration), 1, name);
        var pooled = node.Require<PoolObjectChars>();
        pooled.objectParent = objectParent;
        objects.Add(pooled);
        UpdateObjectsID();
        RequestToSyncPoolCharObjects();
        node.Get<MeshLayerSwitcher>()?.SwitchMeshStatusRequest(false);
        return pooled;
    }

    public void UpdateObjectsID()
    {
        objectsLength = objects.Count;
        _objectsIDs = RoomPoolList.IdsOf(objects);
    }

    public void RequestToSyncPoolCharObjects() => PublishToOthers(nameof(SyncPoolCharsObjects), _objectsIDs);

    /// <summary>The master drops a character from the pool for good; the character itself is left alone.</summary>
    public void RemoveFromPool(PoolObjectChars poolObject)
    {
        objects.Remove(poolObject);
        UpdateObjectsID();
        RequestToSyncPoolCharObjects();
    }

    [Remote(Sender.Master)]
    public void SyncPoolCharsObjects(int[] poolObjectsViewID)
    {
        _objectsIDs = poolObjectsViewID;
        RoomPoolList.Mirror(objects, poolObjectsViewID, objectParent, pooled => pooled.objectParent = objectParent);
    }

    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        if (!Net.IsMaster)
            return;
        RequestToSyncPoolCharObjects();
        RoomPoolList.RepublishHidden(objects);
    }
}
