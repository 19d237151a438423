namespace Trundale.Game.Online;

/// <summary>Counts a pooled character among the shown ones while its object is active.</summary>
public sealed class CharsPoolObjectCounter : Component
{
    protected override void OnEnable()
    {
        if (PoolManagerChars_MP.Instance is { } pool)
            pool.spawnedCharsCount++;
    }

    protected override void OnDisable()
    {
        if (PoolManagerChars_MP.Instance is { } pool)
            pool.spawnedCharsCount = Math.Max(0, pool.spawnedCharsCount - 1);
    }
}
