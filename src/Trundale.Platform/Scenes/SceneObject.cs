namespace Trundale.Platform.Scenes;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    private protected SceneObject() { }

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Host.Current.Scene.DestroyLater(this);

    /// <summary>Destroys this after some seconds of game time.</summary>
    public void Destroy(float delaySeconds) => Host.Current.Scene.Calls.Add(this, Destroy, delaySeconds, null);

    /// <summary>Destroys this before returning. For content builders and the host; game rules use <see cref="Destroy()"/>.</summary>
    public abstract void DestroyNow();
}
