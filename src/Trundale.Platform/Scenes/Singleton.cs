namespace Trundale.Platform.Scenes;

/// <summary>Holds the one instance of a manager, which reads as absent once it is destroyed.</summary>
public static class Singleton<T>
    where T : Component
{
    private static T? holder;
    private static int watchedRun;

    public static T? Instance => holder.IsAlive() ? holder : holder = null;

    /// <summary>The instance, for callers that cannot be in a scene without it.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The newest instance wins.</summary>
    public static void TakeOver(T candidate)
    {
        Watch();
        holder = candidate;
    }

    /// <summary>The first instance stays; false for a later one.</summary>
    public static bool TryClaim(T candidate)
    {
        Watch();
        return (holder = Instance ?? candidate) == candidate;
    }

    // A manager of a scene that has gone is let go at once, not when it is next asked for, so that it cannot keep
    // the whole of its old scene in memory meanwhile.
    private static void Watch()
    {
        if (watchedRun == Host.RunNumber)
            return;
        watchedRun = Host.RunNumber;
        Host.Current.Loader.Switching += () => _ = Instance;
    }
}
