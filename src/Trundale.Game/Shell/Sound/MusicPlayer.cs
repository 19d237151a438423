/*
 * Keeps music going by checking in each frame whether a track is playing and picking a random one
 * if not. Loudness has two parts: the source's own volume, 0 until the first Play and 1 from then
 * on, and the player's setting, which goes to the mixer.
 */
namespace Trundale.Game.Shell;

/// <summary>Background music: a new random tune whenever none plays.</summary>
public sealed class MusicPlayer : Component
{
    private static readonly PerRun<List<AudioClip>> _allMusic = new(() => Resources.LoadAll<AudioClip>("Music"));
    private static readonly PerRun<List<AudioClip>> _menuMusic = new(() => Resources.LoadAll<AudioClip>("Music/Menu"));
    private static readonly PerRun<List<AudioClip>> _gameMusic = new(() => Resources.LoadAll<AudioClip>("Music/Game"));

    public static MusicPlayer? Instance => Singleton<MusicPlayer>.Instance;

    /// <summary>The main menu is running.</summary>
    public static bool InMenu => NMenu.Instance is not null;

    public bool InGame { get; init; }

    private AudioSource _audioSource => field ??= Node.Require<AudioSource>();

    /// <summary>
    /// This stops the track and does not pause it, so turning music on again starts a new random
    /// one from OnFrame.
    /// </summary>
    public void CheckIsMusicEnabled()
    {
        if (!UserSettings.MusicEnabled)
            _audioSource.Stop();
    }

    public void PlayRandomTrack()
    {
        // An empty menu or game list falls through to the next choice, and in the end to the whole
        // collection.
        var tracks =
            InMenu && _menuMusic.Value.Count > 0 ? _menuMusic.Value
            : InGame && _gameMusic.Value.Count > 0 ? _gameMusic.Value
            : _allMusic.Value;
        if (tracks.Count > 0)
            Play(tracks[(int)(Shuffle.Random.Value * (tracks.Count - 1))]);
    }

    public void Play(AudioClip clip)
    {
        if (!UserSettings.MusicEnabled)
            return;
        // Full volume here does not override the player's setting, which SetMusicVolume applies on
        // the mixer.
        _audioSource.Volume = 1;
        _audioSource.SpatialBlend = 0;
        _audioSource.Clip = clip;
        _audioSource.Play();
    }

    public void SetMusicVolume() => MixerLevels.Apply(_audioSource, MixerLevels.Music, UserSettings.MusicVolume);

    public void MuteAudioSource() => _audioSource.Mute = true;

    public void UnmuteAudioSource() => _audioSource.Mute = false;

    protected override void OnCreate()
    {
        // A second player destroys its whole node, leaving the first as Instance.
        if (Singleton<MusicPlayer>.TryClaim(this))
            _audioSource.Volume = 0;
        else
            Node.Destroy();
    }

    // The settings reach a scene a second late, and music turned down must not blare until then.
    protected override void OnStart() => SetMusicVolume();

    protected override void OnFrame()
    {
        CheckIsMusicEnabled();
        if (UserSettings.MusicEnabled && !_audioSource.IsPlaying)
            PlayRandomTrack();
    }
}
