/*
 * Plays queued announcements one at a time and lowers the master volume while they sound. Enqueue
 * stamps a clip with the current journey and tries to start it at once; OnFrame notices when a
 * clip has ended, starts the next and runs the fade. An announcement that asks for it draws a
 * delay when it completes, after which UpdateServiceAnnouncement plays a service clip. A negative
 * serviceDelayRemaining means that none is due, and a null duckedMixer that the volume isn't
 * lowered.
 */
namespace Trundale.Game.Work;

// The queue, the service announcement and the lowering of the game's sound.
public sealed partial class AudioAnnouncer
{
    private bool IsSourceLive => audioSource is { Enabled: true, Node.IsActiveInHierarchy: true };

    private bool IsHeldByPause => AudioListener.Pause && audioSource is { IgnoresListenerPause: false };

    private void CancelServiceAnnouncement()
    {
        serviceDelayRemaining = -1;
        // Announcements already queued or playing keep their old journey number. They still play,
        // but no longer match on completion and so schedule no service clip.
        journey++;
        if (isServiceAnnouncement)
            audioSource?.Stop();
        isServiceAnnouncement = false;
    }

    private void Enqueue(AudioClip? clip, bool scheduleService)
    {
        if (clip is null || !UserSettings.SoundEnabled || !Enabled || !Node.IsActiveInHierarchy || !IsSourceLive)
            return;
        pendingAnnouncements.Enqueue(new Announcement(clip, scheduleService, journey));
        TryPlayNextAnnouncement();
    }

    private void TryPlayNextAnnouncement()
    {
        if (audioSource is null || audioSource.IsPlaying || !IsSourceLive || IsHeldByPause)
            return;
        while (pendingAnnouncements.TryDequeue(out var next))
        {
            if (next.Clip is null)
                continue;
            // Enqueue can get here before OnFrame has seen the last clip end. Completing it first
            // keeps its service delay, which overwriting currentAnnouncement would lose.
            CompleteCurrentAnnouncement();
            (currentAnnouncement, hasCurrentAnnouncement) = (next, true);
            StartClip(next.Clip);
            return;
        }
    }

    private void CompleteCurrentAnnouncement()
    {
        if (hasCurrentAnnouncement && currentAnnouncement.ScheduleService && currentAnnouncement.Journey == journey)
            serviceDelayRemaining = Rng.Range(ServiceDelayMin, ServiceDelayMax);
        (hasCurrentAnnouncement, isServiceAnnouncement) = (false, false);
    }

    private void StartClip(AudioClip clip)
    {
        BeginDucking();
        audioSource!.Volume = Scalar.Clamp01(UserSettings.SoundVolume * announcementVolumeMultiplier);
        audioSource.Loop = false;
        audioSource.Clip = clip;
        audioSource.Play();
    }

    private void BeginDucking()
    {
        // While the volume is lowered the saved level must stand; reading it again would take the
        // lowered level for the original.
        if (duckedMixer is not null || MobileController.Instance?.audioMixer_Master is not { } mixer)
            return;
        try
        {
            originalMasterVolume = mixer.GetDecibels(MasterVolumeParameter);
        }
        catch (KeyNotFoundException)
        {
            return;
        }
        (duckedMixer, duckOffsetDb) = (mixer, 0);
    }

    protected override void OnFrame()
    {
        if (audioSource is null)
            return;
        if (!UserSettings.SoundEnabled)
        {
            ResetAnnouncements();
            return;
        }
        if (IsHeldByPause)
            return;
        // Read before completion clears the flag. A delay drawn in this frame then starts counting
        // in the next.
        var justEnded = !audioSource.IsPlaying && hasCurrentAnnouncement;
        if (!audioSource.IsPlaying)
            CompleteCurrentAnnouncement();
        TryPlayNextAnnouncement();
        if (!justEnded)
            UpdateServiceAnnouncement();
        Duck();
    }

    private void Duck()
    {
        if (duckedMixer is null)
            return;
        // A setting of 0.1 gives -20 dB, and the lower clamp of 0.01 gives -40 and keeps the
        // logarithm finite.
        var depth = 20 * MathF.Log10(Math.Clamp(backgroundVolumeDuringAnnouncement, 0.01f, 1));
        var speaking = audioSource!.IsPlaying;
        var target = speaking ? depth : 0;
        // The floor of 1 dB keeps the fade moving when the depth is 0, so an offset left from an
        // earlier setting can still return.
        var step = MathF.Max(MathF.Abs(depth), 1) * Time.UnscaledDelta / (speaking ? DuckInSeconds : DuckOutSeconds);
        duckOffsetDb =
            duckOffsetDb < target ? MathF.Min(target, duckOffsetDb + step) : MathF.Max(target, duckOffsetDb - step);
        duckedMixer.SetDecibels(MasterVolumeParameter, MathF.Max(originalMasterVolume + duckOffsetDb, -80));
        if (!speaking && MathF.Abs(duckOffsetDb) <= 1e-6f)
            RestoreBackgroundVolume();
    }

    private void UpdateServiceAnnouncement()
    {
        if (serviceDelayRemaining < 0)
            return;
        serviceDelayRemaining -= Time.Delta;
        if (serviceDelayRemaining > 0)
            return;
        if (audioSource!.IsPlaying || pendingAnnouncements.Count > 0 || !IsSourceLive)
        {
            // Zero still counts as due, so the clip is tried again next frame until the source is
            // free.
            serviceDelayRemaining = 0;
            return;
        }
        serviceDelayRemaining = -1;
        // Goes round the clips at most once, passing over empty entries. With three clips, index 2
        // and an empty last entry, it wraps to clip 0; an empty array never reaches the modulo.
        for (var tries = 0; tries < audioAnnounces.Length; tries++)
        {
            var i = serviceClipIndex % audioAnnounces.Length;
            serviceClipIndex = i + 1;
            if (audioAnnounces[i] is not { } clip)
                continue;
            isServiceAnnouncement = true;
            StartClip(clip);
            return;
        }
    }

    private void RestoreBackgroundVolume()
    {
        duckedMixer?.SetDecibels(MasterVolumeParameter, originalMasterVolume);
        (duckedMixer, duckOffsetDb) = (null, 0);
    }
}
