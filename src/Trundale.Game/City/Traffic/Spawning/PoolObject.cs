namespace Trundale.Game.City;

/// <summary>A traffic car that belongs to a pool: parked there, hidden, while no spawn point has it out.</summary>
public sealed class PoolObject : Component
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

    /// <summary>Parks the car again and hides it.</summary>
    public void RequestToReturnCarToPool() => SyncReturnCarToPool();

    public void SyncReturnCarToPool()
    {
        objectParent ??= PoolManager.Instance?.Node;
        if (objectParent.IsAlive())
            Node.SetParent(objectParent, keepWorldPose: false);
        Node.SetActive(false);
        isUsed = false;
    }
}
