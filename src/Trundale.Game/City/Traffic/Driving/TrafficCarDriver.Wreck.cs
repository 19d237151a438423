namespace Trundale.Game.City;

// A wreck lets go of its driver: the car burns out where it stands and its spawn point may send another.
public sealed partial class TrafficCarDriver : IAutopilot
{
    public void OnCarWrecked(CarLogick car)
    {
        isWantDestroyComponent = true;
        if (detail is not null)
        {
            detail.BotInCarControl?.ReturnBotDriverToPool();
            detail.Destroy();
        }
        Node.GetInParents<SpawnTrafficCarControl>()?.DestroyLastTrafficCar();
        if (Node.Get<PoolObject>() is { } pooled)
        {
            PoolManager.Instance?.RemoveFromPool(pooled);
            PoolManager_MP.Instance?.RemoveFromPool(pooled, carSpawnerIndex);
        }
        Destroy();
    }
}
