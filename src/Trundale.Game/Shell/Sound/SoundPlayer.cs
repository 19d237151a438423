/*
 * Plays short clips through the node's audio source, finding them by name in a table loaded from
 * the Sounds folder. Play(AudioClip) tests the sound setting and the other play methods end there,
 * so nothing starts while sound is off. SoundSettingsController calls CheckSoundEnabled and
 * SetSoundVolume when those settings change.
 */
namespace Trundale.Game.Shell;

/// <summary>Interface and hit sounds, by name.</summary>
public sealed class SoundPlayer : Component
{
    public const string Folder = "Sounds";

    /// <summary>
    /// Of clips sharing a name the first is kept; without DistinctBy, ToDictionary would throw on
    /// the duplicate key.
    /// </summary>
    private static readonly PerRun<Dictionary<string, AudioClip>> sounds = new(() =>
        Resources.LoadAll<AudioClip>(Folder).DistinctBy(clip => clip.Name).ToDictionary(clip => clip.Name)
    );

    public static SoundPlayer? Instance => Singleton<SoundPlayer>.Instance;

    private AudioSource _audioSource => field ??= Node.Require<AudioSource>();

    public void Play(AudioClip clip)
    {
        if (UserSettings.SoundEnabled)
            _audioSource.PlayOneShot(clip);
    }

    public void Play(string name)
    {
        if (sounds.Value.TryGetValue(name, out var clip))
            Play(clip);
    }

    public void PlayClick() => Play("click");

    /// <summary>Plays a sound in place of those still sounding.</summary>
    public void PlaySound(string name)
    {
        if (!UserSettings.SoundEnabled)
            return;
        if (!sounds.Value.TryGetValue(name, out var clip))
        {
            Log.Info($"<b>SoundPlayer</b>: No Sound Founded: {name}. <b>Time</b>: {Calendar.Now}");
            return;
        }
        // Stopping comes after the lookup, so an unknown name leaves the current sounds playing.
        _audioSource.Stop();
        Play(clip);
    }

    public void CheckSoundEnabled()
    {
        if (!UserSettings.SoundEnabled)
            _audioSource.Stop();
    }

    public void SetSoundVolume() => MixerLevels.Apply(_audioSource, MixerLevels.Sound, UserSettings.SoundVolume);

    protected override void OnCreate()
    {
        if (!Singleton<SoundPlayer>.TryClaim(this))
            Node.Destroy();
    }

    protected override void OnStart() => SetSoundVolume();
}
