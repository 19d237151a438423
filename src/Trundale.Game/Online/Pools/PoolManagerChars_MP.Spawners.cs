namespace Trundale.Game.Online;

// The online pedestrian spawn points' requests, which any client sends and the master answers.
public sealed partial class PoolManagerChars_MP
{
    /// <summary>Marks the point busy for everyone first, then asks the master, so the master has seen the mark.</summary>
    public void RequestToGenerateNewChar(int playerViewID, int spawnerIndex)
    {
        TrafficCharsController.Instance?.ChangeSpawnerInfo(spawnerIndex, playerViewID, 0, true);
        Request(nameof(SyncRequestGenerateNewChar), playerViewID, spawnerIndex);
    }

    public void RequestToDestroyChar(int spawnerIndex) => Request(nameof(SyncDestroyChar), spawnerIndex);

    /// <summary>A client asks for a walker at a point, for its own car only.</summary>
    [Remote(Sender.Anyone)]
    public void SyncRequestGenerateNewChar(int playerViewID, int spawnerIndex)
    {
        if (!Net.IsMaster || !RoomRequests.IsFromOwnerOf(playerViewID) || SpawnerAt(spawnerIndex) is not { } spawner)
            return;
        if (spawnedCharsCount >= _maxCharsCount)
        {
            Log.Warning(
                $"<b>PoolManagerChars_MP</b>: <i>spawnedCharsCount</i> ={spawnedCharsCount} >= "
                    + $"<i>maxCharsCount</i> = {_maxCharsCount}. <i>Time</i> = {Calendar.Now:T}",
                this
            );
            TrafficCharsController.Instance?.ChangeSpawnerInfo(spawnerIndex, 0, 0, false);
            return;
        }
        // The request that comes second leaves the character of the first where it is.
        if (spawner.curCharTransform.IsAlive() && spawner.curCharTransform.IsActiveSelf)
        {
            Log.Warning($"<b>PoolManagerChars_MP</b>: Char is Already Spawned. <i>Time</i> = {Calendar.Now:T}", this);
            return;
        }
        GenerateNewChar(playerViewID, spawnerIndex);
    }

    /// <summary>For the master: the walker at a point goes back, when the point's owner asks.</summary>
    [Remote(Sender.Anyone)]
    public void SyncDestroyChar(int spawnerIndex)
    {
        if (
            !Net.IsMaster
            || SpawnerAt(spawnerIndex) is not { } spawner
            || !RoomRequests.IsFromOwnerOf(spawner.curOwnerViewID)
        )
            return;
        spawner.SyncDestroyChar();
    }

    /// <summary>The master puts a walker on a spawn point, shown and in its normal state.</summary>
    public void GenerateNewChar(int playerViewID, int spawnerIndex)
    {
        if (!Net.IsMaster || SpawnerAt(spawnerIndex) is not { } spawner)
            return;
        if (GetObject(spawner.Node) is not { } pooled)
            return;
        var character = pooled.Node;
        character.SetParent(spawner.Node);
        character.SetPose(spawner.Node.Position, spawner.Node.Rotation);
        spawner.curCharTransform = character;
        if (pooled.newCharacterController is { } controller)
        {
            controller.target = spawner.player;
            controller.spawnerIndex = spawnerIndex;
        }
        character.Get<MeshLayerSwitcher>()?.SwitchMeshStatusRequest(true);
        pooled.newCharacterController?.state = EnumCharacterState.Normal;
        TrafficCharsController.Instance?.ChangeSpawnerInfo(spawnerIndex, playerViewID, pooled.View.Id, false);
    }

    // A spawn index of -1, or one beyond the list, names no spawn point.
    private VisibleControlChars_MP? SpawnerAt(int spawnerIndex) =>
        spawnerIndex >= 0 && spawnerIndex < charsSpawners.Length && charsSpawners[spawnerIndex].IsAlive()
            ? charsSpawners[spawnerIndex]
            : null;
}
