namespace Trundale.Game.Shell;

/// <summary>Removes its object after a while.</summary>
public sealed class LifetimeDestroyer : Component
{
    /// <summary>Seconds.</summary>
    public required float LifeTime;

    public float timer;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer > LifeTime)
            Node.Destroy();
    }
}
