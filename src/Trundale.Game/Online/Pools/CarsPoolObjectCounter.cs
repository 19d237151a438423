namespace Trundale.Game.Online;

/// <summary>Counts a pooled traffic car among the shown ones while its object is active.</summary>
public sealed class CarsPoolObjectCounter : Component
{
    protected override void OnEnable()
    {
        if (PoolManager_MP.Instance is { } pool)
            pool.spawnedCarsCount++;
    }

    protected override void OnDisable()
    {
        if (PoolManager_MP.Instance is { } pool)
            pool.spawnedCarsCount = Math.Max(0, pool.spawnedCarsCount - 1);
    }
}
