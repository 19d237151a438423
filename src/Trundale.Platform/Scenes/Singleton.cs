namespace Trundale.Platform.Scenes;

/// <summary>Holds the one instance of a manager, which reads as absent once it is destroyed.</summary>
public static class Singleton<T>
    where T : Component
{
    private static T? holder;

    public static T? Instance => holder.IsAlive() ? holder : holder = null;

    /// <summary>The instance, for callers that cannot be in a scene without it.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The newest instance wins.</summary>
    public static void TakeOver(T candidate) => holder = candidate;

    /// <summary>The first instance stays; false for a later one.</summary>
    public static bool TryClaim(T candidate) => (holder = Instance ?? candidate) == candidate;
}
