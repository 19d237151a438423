using System.Diagnostics.CodeAnalysis;

namespace Trundale.Platform.Scenes;

public static class SceneObjectExtensions
{
    /// <summary>The one way to ask whether a reference still leads anywhere: it is set and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };
}
