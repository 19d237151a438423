namespace Trundale.Game.City;

/// <summary>A traffic car that belongs to a pool: parked there, hidden, while no spawn point has it out.</summary>
public sealed class PoolObject : NetworkComponent
{
    /// <summary>Where the car is parked while it is free.</summary>
    public Node? objectParent;

    /// <summary>Handed out.</summary>
    public bool isUsed;

    /// <summary>Marks the car used and puts it at and under a node.</summary>
    public void GetCarFromPool(Node parentTransform)
    {
        isUsed = true;
        Node.SetParent(parentTransform, keepWorldPose: false);
        Node.SetPose(parentTransform.Position, parentTransform.Rotation);
    }

    /// <summary>Parks the car again and hides it, on every client of an online room.</summary>
    public void RequestToReturnCarToPool()
    {
        if (IsRoomObject)
            SendToAll(nameof(SyncReturnCarToPool));
        else
            SyncReturnCarToPool();
    }

    // A car of the room's pool, made on every client; a single-player pool's car is this client's alone.
    private bool IsRoomObject => Net.InRoom && !Net.OfflineMode && Node.Get<NetworkView>() is { Id: > 0 };

    [Remote(Sender.Master)]
    public void SyncReturnCarToPool()
    {
        objectParent ??= PoolManager_MP.Instance?.objectParent ?? PoolManager.Instance?.Node;
        if (objectParent.IsAlive())
            Node.SetParent(objectParent, keepWorldPose: false);
        if (IsRoomObject && Net.IsMaster && Node.Get<MeshLayerSwitcher>() is { } switcher)
            switcher.SwitchMeshStatusRequest(false);
        Node.SetActive(false);
        isUsed = false;
    }
}
