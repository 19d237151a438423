/*
 * Holds the sound settings: an on/off switch and a volume each for sound, music and radio, and the
 * favourite station. Switch and volume are separate Settings, so turning music off leaves its
 * volume as it was for when it is turned on again. As with the other settings, InOrder must list
 * each one for it to be loaded and announced.
 */
namespace Trundale.Game.Shell;

public static partial class UserSettings
{
    private static readonly Setting<bool> Sound = Setting.Switch("sound", true);
    private static readonly Setting<bool> Music = Setting.Switch("music", true);
    private static readonly Setting<bool> Radio = Setting.Switch("radio", true);
    /// <summary>
    /// VolumeMusic writes the same preference key directly, past this Setting, so a renamed key
    /// would part the two.
    /// </summary>
    private static readonly Setting<float> MusicLevel = Setting.Float("musicVolume", 0.85f);
    private static readonly Setting<float> SoundLevel = Setting.Float("soundVolume", 0.85f);
    private static readonly Setting<float> RadioLevel = Setting.Float("radioVolume", 0.85f);
    /// <summary>
    /// The range 0 to 3 gives four stations, and the number is also the position in
    /// buttonRadioStation that the settings window tints.
    /// </summary>
    private static readonly Setting<int> Station = Setting.Int("favoriteRadioStation", 0, 0, 3);

    public static event Action OnSoundEnabledChanged
    {
        add => Sound.Changed += value;
        remove => Sound.Changed -= value;
    }

    public static event Action OnMusicEnabledChanged
    {
        add => Music.Changed += value;
        remove => Music.Changed -= value;
    }

    public static event Action OnRadioEnabledChanged
    {
        add => Radio.Changed += value;
        remove => Radio.Changed -= value;
    }

    public static event Action OnMusicVolumeChanged
    {
        add => MusicLevel.Changed += value;
        remove => MusicLevel.Changed -= value;
    }

    public static event Action OnSoundVolumeChanged
    {
        add => SoundLevel.Changed += value;
        remove => SoundLevel.Changed -= value;
    }

    public static event Action OnRadioVolumeChanged
    {
        add => RadioLevel.Changed += value;
        remove => RadioLevel.Changed -= value;
    }

    public static event Action OnFavoriteRadioStationChanged
    {
        add => Station.Changed += value;
        remove => Station.Changed -= value;
    }

    public static bool SoundEnabled
    {
        get => Sound.Value;
        set => Sound.Value = value;
    }

    /// <summary>
    /// MusicPlayer asks for this in every frame, so a change takes effect there without the event.
    /// </summary>
    public static bool MusicEnabled
    {
        get => Music.Value;
        set => Music.Value = value;
    }

    public static bool RadioEnabled
    {
        get => Radio.Value;
        set => Radio.Value = value;
    }

    /// <summary>
    /// MixerLevels.Apply turns this into decibels as volume * 40 - 40: the default 0.85 gives -6, 1
    /// gives 0 and 0 gives -40.
    /// </summary>
    public static float MusicVolume
    {
        get => MusicLevel.Value;
        set => MusicLevel.Value = value;
    }

    public static float SoundVolume
    {
        get => SoundLevel.Value;
        set => SoundLevel.Value = value;
    }

    public static float RadioVolume
    {
        get => RadioLevel.Value;
        set => RadioLevel.Value = value;
    }

    public static int FavoriteRadioStation
    {
        get => Station.Value;
        set => Station.Value = value;
    }

    public static void SetSoundEnabled(bool value) => Sound.Store(value);

    public static void SetMusicEnabled(bool value) => Music.Store(value);

    public static void SetRadioEnabled(bool value) => Radio.Store(value);

    public static void SetMusicVolume(float value) => MusicLevel.Store(value);

    public static void SetSoundVolume(float value) => SoundLevel.Store(value);

    public static void SetRadioVolume(float value) => RadioLevel.Store(value);

    public static void SetFavoriteRadioStation(int value) => Station.Store(value);
}
