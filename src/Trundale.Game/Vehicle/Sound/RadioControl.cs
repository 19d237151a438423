namespace Trundale.Game.Vehicle;

/// <summary>The car radio: four stations and an off position. It takes the background music's place in a drive.</summary>
public sealed class RadioControl : Component
{
    private const int Off = 4;

    public Color inactiveButtonColor = Color.Hex(0x1d1d1d).WithAlpha(125 / 255f);
    public Color activeButtonColor = Color.Hex(0x4f4f4f).WithAlpha(168 / 255f);

    /// <summary>The station panel.</summary>
    public required Node radioWidjet;

    /// <summary>The station buttons: rock, electro, rap, pop and off.</summary>
    public required Node[] offers;
    public required AudioClip[] rockStationClips;
    public required AudioClip[] electroStationClips;
    public required AudioClip[] rapStationClips;
    public required AudioClip[] popStationClips;
    public string[] nameStation = [];
    public int numStation;
    public int track;

    private int? litButton;

    public static RadioControl? Instance => Singleton<RadioControl>.Instance;

    private AudioSource _audioSource => field ??= Node.Require<AudioSource>();

    public static float ConvertVolume(float value, float from1, float from2, float to1, float to2) =>
        (value - from1) / (from2 - from1) * (to2 - to1) + to1;

    public void Radio1_Click() => Select(0);

    public void Radio2_Click() => Select(1);

    public void Radio3_Click() => Select(2);

    public void Radio4_Click() => Select(3);

    public void NoneRadio_Click()
    {
        _audioSource.Clip = null;
        Select(Off);
    }

    /// <summary>The HUD's radio button: shows the station panel.</summary>
    public void Magnitola_Click() => radioWidjet.SetActive(true);

    public void CheckRadioEnabled()
    {
        if (UserSettings.RadioEnabled)
            EnableRadio();
        else
            DisableRadio();
        if (!UserSettings.RadioEnabled)
            _audioSource.Stop();
        else if (!_audioSource.IsPlaying)
            _audioSource.Play();
    }

    public void SetRadioVolume() => MixerLevels.Apply(_audioSource, MixerLevels.Radio, UserSettings.RadioVolume);

    /// <summary>Joins a random track somewhere in its course, as if the station had been playing all along.</summary>
    public void NextTrackForCurrentStation()
    {
        if (numStation != Off)
        {
            var clips = numStation switch
            {
                1 => electroStationClips,
                2 => rapStationClips,
                3 => popStationClips,
                _ => rockStationClips,
            };
            track = Shuffle.Random.Range(0, clips.Length);
            _audioSource.Clip = clips[track];
        }
        _audioSource.Stop();
        _audioSource.Volume = 1;
        _audioSource.Time = Shuffle.Random.Range(0, _audioSource.Clip?.Length ?? 0);
        _audioSource.Play();
    }

    public void EnableRadio()
    {
        MusicPlayer.Instance?.MuteAudioSource();
        _audioSource.Mute = false;
    }

    public void DisableRadio()
    {
        MusicPlayer.Instance?.UnmuteAudioSource();
        _audioSource.Mute = true;
    }

    public void SetAllRadioToInActive() => litButton = null;

    /// <summary>The tint of a station button, by its place in <see cref="offers"/>.</summary>
    public Color TintOf(int button) => button == litButton ? activeButtonColor : inactiveButtonColor;

    protected override void OnCreate()
    {
        if (!Singleton<RadioControl>.TryClaim(this))
        {
            Destroy();
            return;
        }
        _audioSource.Volume = 0;
    }

    protected override void OnStart()
    {
        if (UserSettings.RadioEnabled)
        {
            numStation = UserSettings.FavoriteRadioStation;
            NextTrackForCurrentStation();
            SetRadioVolume();
            litButton = numStation;
        }
        // The radio takes the background music's place only while it is on; switched off, the music plays.
        if (UserSettings.RadioEnabled)
            EnableRadio();
        else
            DisableRadio();
    }

    protected override void OnFrame()
    {
        if (UserSettings.RadioEnabled && !_audioSource.IsPlaying && numStation < Off)
            NextTrackForCurrentStation();
    }

    private void Select(int station)
    {
        radioWidjet.SetActive(false);
        litButton = station;
        numStation = station;
        UserSettings.RadioEnabled = station != Off;
        // Last, because switching the radio on resumes the old station's track.
        _audioSource.Stop();
    }
}
