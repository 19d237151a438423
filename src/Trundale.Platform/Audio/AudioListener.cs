namespace Trundale.Platform.Audio;

/// <summary>The player's ears: put it on the main camera. The one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Holds every source where it is, except those that <see cref="AudioSource.IgnoresListenerPause"/>.</summary>
    public static bool Pause
    {
        get => Host.Current.Audio.IsPaused;
        set => Host.Current.Audio.IsPaused = value;
    }

    public static float Volume
    {
        get => Host.Current.Audio.Volume;
        set => Host.Current.Audio.Volume = Scalar.Clamp01(value);
    }

    protected override void OnEnable() => Host.Current.Audio.Listeners.Add(this);

    protected override void OnDisable() => Host.Current.Audio.Listeners.Remove(this);
}
