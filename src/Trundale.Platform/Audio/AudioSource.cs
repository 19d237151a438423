namespace Trundale.Platform.Audio;

/// <summary>
/// Plays one clip, and any number of one-shots over it. Its state follows the game's unscaled clock and never the
/// sound device, so rules may depend on it.
/// </summary>
public sealed class AudioSource : Component
{
    private const float MaxPitch = 8;
    private const float PanWidth = 0.6f;

    private readonly List<Voice> voices = [];
    private Voice? main;
    private float startTime;

    /// <summary>Changing the clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopMain();
            field = value;
        }
    }

    public AudioMixerGroup? Group { get; set; }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool IgnoresListenerPause { get; set; }

    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    public float Pitch
    {
        get;
        set => field = float.IsNaN(value) ? 1 : Scalar.Clamp(value, 0, MaxPitch);
    } = 1;

    /// <summary>0 is plain stereo; 1 is placed in the world.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Metres within which the source is at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Metres up to which it falls off with distance; it then fades to silence at twice as far.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>Muffles what lies above this many hertz; 0 for no filter.</summary>
    public float LowPassHz { get; set; }

    /// <summary>Thins out what lies below this many hertz; 0 for no filter.</summary>
    public float HighPassHz { get; set; }

    /// <summary>The clip or a one-shot has not ended yet. Stays true while the listener is paused.</summary>
    public bool IsPlaying => voices.Count > 0;

    /// <summary>Seconds into the clip. Set on a stopped source, it is where the next <see cref="Play"/> begins.</summary>
    public float Time
    {
        get => (float?)main?.GameTime ?? startTime;
        set
        {
            startTime = Scalar.Clamp(value, 0, Clip?.Length ?? 0);
            if (main is not null)
                Play();
        }
    }

    public void Play()
    {
        StopMain();
        if (Clip is not null && IsActiveAndEnabled)
            main = Begin(new Voice(Clip, 1, startTime));
        startTime = 0;
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (IsActiveAndEnabled)
            Begin(new Voice(clip, volumeScale, 0));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        foreach (var voice in voices)
            voice.Release(0);
        voices.Clear();
        main = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal bool IsListed { get; set; }

    internal void Advance(float seconds)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (voice.AdvanceGameTime(seconds * Pitch, Loop && voice == main))
                continue;
            voices.RemoveAt(i);
            if (voice == main)
                main = null;
        }
    }

    internal void Publish(AudioOutput output, Node? ears)
    {
        var isHeld = output.IsPaused && !IgnoresListenerPause;
        var gain = Mute || isHeld ? 0 : Volume * output.Volume * (Group?.Gain ?? 1);
        var pan = 0f;
        if (SpatialBlend > 0 && ears is not null)
        {
            var offset = Node.Position - ears.Position;
            var distance = offset.Length();
            gain *= Scalar.Lerp(1, Attenuation(distance), SpatialBlend);
            pan = Vector3.Dot(offset, ears.Right) / MathF.Max(distance, 1) * SpatialBlend * PanWidth;
        }

        var stereo = new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * gain;
        foreach (var voice in voices)
            output.Submit(voice, new(stereo, isHeld ? 0 : Pitch, Loop && voice == main, LowPassHz, HighPassHz));
    }

    private float Attenuation(float distance) =>
        (distance <= MinDistance ? 1 : MinDistance / distance)
        * (1 - Scalar.InverseLerp(MaxDistance, 2 * MaxDistance, distance));

    private Voice Begin(Voice voice)
    {
        voices.Add(voice);
        Host.Current.Audio.Enlist(this);
        return voice;
    }

    private void StopMain()
    {
        if (main is null)
            return;
        main.Release(0);
        voices.Remove(main);
        main = null;
    }
}
