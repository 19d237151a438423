namespace Trundale.Game.Online;

/// <summary>
/// The room's table of online spawn points: who owns each point's entry (by the view id of their car), the pooled
/// object placed there, and whether a spawn or a return is under way. Every change is published; a late joiner fetches
/// the whole table from the master once its own car exists. The traffic and the pedestrian tables share this core,
/// each on a view of its own, since they use the same call names.
/// </summary>
public abstract class SpawnTable : NetworkComponent
{
    public int _playerViewID;
    public int[] _ownersIDs = [];
    public int[] _objectsIDs = [];
    public bool[] _isGeneratingOrDestroyingProcess = [];

    /// <summary>How many spawn points the matching pool has.</summary>
    protected abstract int SpawnerCount { get; }

    /// <summary>Puts one entry on its spawn point.</summary>
    protected abstract void SetSpawnerInfo(int spawnerIndex, int ownerID, int objectID, bool isBusy);

    /// <summary>Called by the pool once its spawn points are numbered: a zeroed table, and on a guest the fetch.</summary>
    public void TryGetSpawnerInfo()
    {
        var count = SpawnerCount;
        (_ownersIDs, _objectsIDs, _isGeneratingOrDestroyingProcess) = (new int[count], new int[count], new bool[count]);
        if (Net.InRoom && !Net.IsMaster)
            StartRoutine(GettingInfo());
    }

    /// <summary>Publishes one entry, which every client applies, this one at once.</summary>
    public void ChangeSpawnerInfo(int spawnerIndex, int ownerID, int objectID, bool isGeneratingOrDestroyingProcess) =>
        Publish(nameof(SyncChangeSpawnerInfo), spawnerIndex, ownerID, objectID, isGeneratingOrDestroyingProcess);

    /// <summary>
    /// The master publishes any entry; another client only the busy entry of its own request, for its own car.
    /// </summary>
    [Remote(Sender.Anyone)]
    public void SyncChangeSpawnerInfo(int spawnerIndex, int ownerID, int objectID, bool isGeneratingOrDestroyingProcess)
    {
        if (spawnerIndex < 0 || spawnerIndex >= _ownersIDs.Length)
            return;
        if (
            Net.Caller is { } caller
            && caller.ActorNumber != Net.Master?.ActorNumber
            && (
                objectID != 0
                || !isGeneratingOrDestroyingProcess
                || NetworkView.Find(ownerID)?.OwnerActorNumber != caller.ActorNumber
            )
        )
            return;
        _ownersIDs[spawnerIndex] = ownerID;
        _objectsIDs[spawnerIndex] = objectID;
        _isGeneratingOrDestroyingProcess[spawnerIndex] = isGeneratingOrDestroyingProcess;
        SetSpawnerInfo(spawnerIndex, ownerID, objectID, isGeneratingOrDestroyingProcess);
    }

    /// <summary>The master answers a fetch to the owner of that registered car, or to itself for an unknown one.</summary>
    [Remote(Sender.Anyone)]
    public void GetSpawnersInfoRequest(int playerViewID)
    {
        if (!Net.IsMaster)
            return;
        var target = Net.LocalPlayer;
        foreach (var car in RoomController.Instance?.playerAvatars ?? [])
        {
            if (car.IsAlive() && car.Get<NetworkView>() is { } view && view.Id == playerViewID)
                target = view.Owner ?? target;
        }
        SendTo(target, nameof(SendSpawnersInfo), _ownersIDs, _objectsIDs, _isGeneratingOrDestroyingProcess);
    }

    /// <summary>The master's whole table, in place of this client's; one of another length is not this scene's.</summary>
    [Remote(Sender.Master)]
    public void SendSpawnersInfo(int[] ownersIDs, int[] objectsIDs, bool[] isGeneratingOrDestroyingProcess)
    {
        var count = SpawnerCount;
        if (ownersIDs.Length != count || objectsIDs.Length != count || isGeneratingOrDestroyingProcess.Length != count)
            return;
        (_ownersIDs, _objectsIDs, _isGeneratingOrDestroyingProcess) = (
            ownersIDs,
            objectsIDs,
            isGeneratingOrDestroyingProcess
        );
        for (var i = 0; i < count; i++)
            SetSpawnerInfo(i, ownersIDs[i], objectsIDs[i], isGeneratingOrDestroyingProcess[i]);
    }

    private IEnumerable<Wait> GettingInfo()
    {
        NetworkView? own;
        while ((own = MobileController.Instance?.player?.Get<NetworkView>()) is null)
            yield return Wait.NextFrame;
        _playerViewID = own.Id;
        Request(nameof(GetSpawnersInfoRequest), _playerViewID);
    }
}
