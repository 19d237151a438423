using System.Runtime.InteropServices;

namespace Trundale.Platform.Audio;

/// <summary>The mix of everything that plays. Until something calls <see cref="Render"/>, no sample is ever made.</summary>
public sealed class AudioOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float Ceiling = 0.95f;

    /// <summary>The share of the limiter's reduction given back each sample (about a quarter of a second).</summary>
    private const float LimiterRelease = 1e-4f;

    private readonly Lock gate = new();
    private readonly List<AudioSource> sources = [];
    private readonly List<Voice> voices = [];
    private volatile bool isPulled;
    private float limiterReduction;

    internal List<AudioListener> Listeners { get; } = [];

    internal bool IsPaused { get; set; }

    internal float Volume { get; set; } = 1;

    /// <summary>Fills a buffer with the next left and right samples, interleaved. Safe on the sound device's thread.</summary>
    public void Render(Span<float> interleaved)
    {
        isPulled = true;
        interleaved.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(interleaved);
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(frames))
                    voices.RemoveAt(i);
            }
            Limit(frames);
        }
    }

    /// <summary>Like <see cref="Render"/>, but first waits for clips still being made: for recordings and tests.</summary>
    public void RenderComplete(Span<float> interleaved)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Samples?.Wait();
        }
        Render(interleaved);
    }

    internal void Enlist(AudioSource source)
    {
        if (!source.IsListed)
            sources.Add(source);
        source.IsListed = true;
    }

    internal void Submit(Voice voice, VoiceSettings settings)
    {
        if (voice.Update(settings))
            voices.Add(voice);
    }

    internal void EndFrame(float realSeconds)
    {
        if (isPulled)
            Publish();
        for (var i = sources.Count - 1; i >= 0; i--)
        {
            var source = sources[i];
            if (!IsPaused || source.IgnoresListenerPause)
                source.Advance(realSeconds);
            source.IsListed = source.IsPlaying;
            if (!source.IsListed)
                sources.RemoveAt(i);
        }
    }

    private void Publish()
    {
        var ears = Listeners.Count > 0 ? Listeners[^1].Node : null;
        lock (gate)
        {
            foreach (var source in sources)
            {
                if (source.IsPlaying)
                    source.Publish(this, ears);
            }
        }
    }

    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterReduction = limiterReduction < LimiterRelease ? 0 : limiterReduction * (1 - LimiterRelease);
            if (peak * (1 - limiterReduction) > Ceiling)
                limiterReduction = 1 - Ceiling / peak;
            frame *= 1 - limiterReduction;
        }
    }
}
