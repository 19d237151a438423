/*
 * Saves the listener's volume and pause, silences the game for an advertisement and puts both back
 * afterwards. Interstitials and rewarded videos share this one saved state: each mutes just before
 * its show call, and restores when the service reports a close or a failed display. The load and
 * display handlers run on the main thread, where their callers post them.
 */
using System.Globalization;

namespace Trundale.Game.Garage;

// The game falls silent while an advertisement is on screen; and the log lines of the glue.
public sealed partial class AdsController
{
    /// <summary>An advertisement is on screen; the in-game menu ignores Escape meanwhile.</summary>
    public bool inShowing;

    private bool _adAudioMuted;
    private float _audioListenerVolumeBeforeAd = 1;
    private bool _audioListenerPauseBeforeAd;

    private void MuteAudioForAd()
    {
        // The display event mutes again after the show request; saving twice would store volume 0
        // and paused, and the restore would then leave the game silent.
        if (_adAudioMuted)
            return;
        (_audioListenerVolumeBeforeAd, _audioListenerPauseBeforeAd) = (AudioListener.Volume, AudioListener.Pause);
        (_adAudioMuted, inShowing) = (true, true);
        (AudioListener.Volume, AudioListener.Pause) = (0, true);
    }

    private void RestoreAudioAfterAd()
    {
        // Without a mute to undo, the saved values are stale or still the defaults, so the
        // listener is left alone.
        if (_adAudioMuted)
        {
            (AudioListener.Volume, AudioListener.Pause) = (_audioListenerVolumeBeforeAd, _audioListenerPauseBeforeAd);
            _adAudioMuted = false;
        }
        inShowing = false;
    }

    private void OnAdLoaded(string kind, AdInfo info, Action markReady)
    {
        Log.Info(LogPrefix + $"The {kind} is loaded: {info}");
        // Sets the caller's ready flag; for an interstitial, the next frame's check can then open
        // the gate.
        markReady();
    }

    private void OnAdFailedToLoad(string kind, string error) =>
        Log.Warning(LogPrefix + $"The {kind} failed to load: {error}");

    private void OnDisplayed(string kind, AdInfo info)
    {
        LogFullscreenAdEvent(kind, "displayed", info);
        MuteAudioForAd();
    }

    private static void LogFullscreenAdRequest(string kind) =>
        Log.Info(
            LogPrefix
                + string.Create(
                    CultureInfo.InvariantCulture,
                    $"{kind} show_requested; {Screen.Size.Width}x{Screen.Size.Height}"
                )
        );

    private static void LogFullscreenAdEvent(string kind, string happened, AdInfo info) =>
        Log.Info(
            LogPrefix
                + $"{kind} {happened}; network={info.Network}; instance={info.Instance}; creative={info.Creative}; adId={info.AdId}"
        );
}
