namespace Trundale.Platform.Audio;

/// <summary>One playing of a clip, with two positions: the game's, and that of the device, which runs at its own pace.</summary>
internal sealed class Voice(AudioClip clip, float volume, float startTime)
{
    /// <summary>The device lags a little behind the game, and must be let to finish a clip's last samples.</summary>
    private const float DeviceLagSeconds = 0.3f;

    /// <summary>Gains glide by this share of the way each sample (about 10 ms), or every change would click.</summary>
    private const float Glide = 0.002f;
    private const float SilentGain = 1e-4f;
    private const int NotReleased = int.MaxValue;

    private volatile int framesUntilFade = NotReleased;
    private VoiceSettings settings;
    private double cursor;
    private Vector2 gain;
    private Vector2 lowBand;
    private Vector2 rumble;

    public double GameTime { get; private set; } = startTime;

    /// <summary>Absent until the voice is first loud enough to hear.</summary>
    public Task<float[]>? Samples { get; private set; }

    /// <returns>Whether the clip goes on.</returns>
    public bool AdvanceGameTime(float seconds, bool loop)
    {
        GameTime += seconds;
        if (GameTime < clip.Length)
            return true;
        if (loop)
            GameTime %= clip.Length;
        else
            Release(DeviceLagSeconds);
        return loop;
    }

    public void Release(float afterSeconds) => framesUntilFade = (int)(afterSeconds * AudioOutput.SampleRate);

    /// <returns>True the one time that the voice becomes audible and has to join the mix.</returns>
    public bool Update(VoiceSettings latest)
    {
        settings = latest with { Gain = latest.Gain * volume };
        if (Samples is not null || IsSilent(settings.Gain))
            return false;
        Samples = clip.LoadSamples();
        cursor = GameTime * clip.SampleRate;
        // A clip heard from its start keeps its attack; one joined in the middle fades in.
        gain = GameTime == 0 && !settings.Loop ? settings.Gain : Vector2.Zero;
        return true;
    }

    /// <returns>Whether there is more to come.</returns>
    public bool MixInto(Span<Vector2> output)
    {
        var isFading = framesUntilFade <= 0;
        if (framesUntilFade is > 0 and not NotReleased)
            framesUntilFade -= output.Length;
        if (Samples is not { IsCompletedSuccessfully: true, Result: var samples })
            return !isFading;

        var target = isFading ? Vector2.Zero : settings.Gain;
        var frames = samples.Length / clip.Channels;
        var step = (double)settings.Pitch * clip.SampleRate / AudioOutput.SampleRate;
        if (IsSilent(target) && IsSilent(gain))
        {
            cursor += step * output.Length;
            return !isFading;
        }

        var lowPass = settings.LowPassHz > 0 ? FilterShare(settings.LowPassHz) : 1;
        var highPass = FilterShare(settings.HighPassHz);
        foreach (ref var frame in output)
        {
            if (cursor >= frames)
            {
                if (!settings.Loop)
                    return false;
                cursor %= frames;
            }
            lowBand += (Read(samples, frames) - lowBand) * lowPass;
            rumble += (lowBand - rumble) * highPass;
            gain += (target - gain) * Glide;
            frame += (lowBand - rumble) * gain;
            cursor += step;
        }
        return true;
    }

    private static bool IsSilent(Vector2 gain) => gain.X + gain.Y < SilentGain;

    private static float FilterShare(float hertz) => 1 - MathF.Exp(-MathF.Tau * hertz / AudioOutput.SampleRate);

    private Vector2 Read(float[] samples, int frames)
    {
        var index = (int)cursor;
        var next = index + 1 < frames ? index + 1 : 0;
        return Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(cursor - index));
    }

    private Vector2 FrameAt(float[] samples, int frame) =>
        new(samples[frame * clip.Channels], samples[(frame + 1) * clip.Channels - 1]);
}
