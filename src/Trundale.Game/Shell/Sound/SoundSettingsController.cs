/*
 * Listens to six UserSettings events and forwards each to SoundPlayer, MusicPlayer or
 * RadioControl. The handlers carry no value; SoundPlayer, for one, reads the setting again itself.
 * A player whose Instance is null is skipped.
 */
namespace Trundale.Game.Shell;

/// <summary>Passes the sound, music and radio settings on to the scene's players.</summary>
public sealed class SoundSettingsController : Component
{
    public static SoundSettingsController? Instance => Singleton<SoundSettingsController>.Instance;

    protected override void OnCreate()
    {
        if (!Singleton<SoundSettingsController>.TryClaim(this))
        {
            // A duplicate removes itself and returns before subscribing, so one change is not
            // forwarded twice.
            Destroy();
            return;
        }
        // UserSettings exposes these events statically, so they hold this component until
        // OnDestroy removes the handlers. An event added here needs its matching removal there.
        UserSettings.OnSoundEnabledChanged += ChangeSoundEnabled;
        UserSettings.OnMusicEnabledChanged += ChangeMusicEnabled;
        UserSettings.OnRadioEnabledChanged += ChangeRadioEnabled;
        UserSettings.OnSoundVolumeChanged += ChangeSoundVolume;
        UserSettings.OnMusicVolumeChanged += ChangeMusicVolume;
        UserSettings.OnRadioVolumeChanged += ChangeRadioVolume;
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also suits a duplicate
        // that never subscribed.
        UserSettings.OnSoundEnabledChanged -= ChangeSoundEnabled;
        UserSettings.OnMusicEnabledChanged -= ChangeMusicEnabled;
        UserSettings.OnRadioEnabledChanged -= ChangeRadioEnabled;
        UserSettings.OnSoundVolumeChanged -= ChangeSoundVolume;
        UserSettings.OnMusicVolumeChanged -= ChangeMusicVolume;
        UserSettings.OnRadioVolumeChanged -= ChangeRadioVolume;
    }

    private void ChangeSoundEnabled() => SoundPlayer.Instance?.CheckSoundEnabled();

    private void ChangeMusicEnabled() => MusicPlayer.Instance?.CheckIsMusicEnabled();

    private void ChangeRadioEnabled() => RadioControl.Instance?.CheckRadioEnabled();

    private void ChangeSoundVolume() => SoundPlayer.Instance?.SetSoundVolume();

    private void ChangeMusicVolume() => MusicPlayer.Instance?.SetMusicVolume();

    private void ChangeRadioVolume() => RadioControl.Instance?.SetRadioVolume();
}
