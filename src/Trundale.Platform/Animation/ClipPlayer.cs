namespace Trundale.Platform.Animation;

/// <summary>Plays named clips on the joints below its node, one at a time, fading from one to the next.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<string, AnimationClip> clips = [];
    private PoseMixer? mixer;
    private (AnimationClip Clip, float Seconds)? playing;
    private (AnimationClip Clip, float Seconds, float Weight)? fading;
    private float fadeSeconds;

    /// <summary>Multiplies the clips' speed.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip played when the component starts, if any.</summary>
    public string? PlaysAtStart { get; set; }

    public IEnumerable<string> ClipNames => clips.Keys;

    public string? Current => playing?.Clip.Name;

    public void Add(AnimationClip clip) => clips[clip.Name] = clip;

    public bool IsPlaying(string name) =>
        playing is { } now && now.Clip.Name == name && !now.Clip.HasEndedAt(now.Seconds);

    /// <summary>Starts a clip from its beginning; false if there is no clip of that name.</summary>
    public bool Play(string name) => CrossFade(name, 0);

    public bool CrossFade(string name, float seconds)
    {
        if (!clips.TryGetValue(name, out var clip))
            return false;
        fading = playing is { } before && seconds > 0 ? (before.Clip, before.Seconds, 1) : null;
        fadeSeconds = seconds;
        playing = (clip, 0);
        return true;
    }

    public void Stop() => (playing, fading) = (null, null);

    protected override void OnStart()
    {
        if (PlaysAtStart is { } name)
            Play(name);
    }

    protected override void OnFrame()
    {
        if (playing is not { } now)
            return;
        mixer ??= new PoseMixer(Node);
        var step = Time.Delta * Speed;
        now.Seconds += step;
        playing = now;

        var incoming = 1f;
        if (fading is { } old)
        {
            old.Seconds += step;
            old.Weight -= fadeSeconds > 0 ? Time.Delta / fadeSeconds : 1;
            fading = old.Weight > 0 ? old : null;
            if (fading is not null)
            {
                mixer.Add(old.Clip, old.Clip.TimeAt(old.Seconds), old.Weight);
                incoming = 1 - old.Weight;
            }
        }
        mixer.Add(now.Clip, now.Clip.TimeAt(now.Seconds), incoming);
        mixer.Apply();
    }
}
