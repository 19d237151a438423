namespace Trundale.Content.Sounds;

/// <summary>Oscillators, envelopes and noises, and the making of clips from them. Times are seconds, pitches hertz.</summary>
internal static class Synth
{
    public const int Rate = 32000;

    private const float EdgeFadeSeconds = 0.02f;
    private const float LoopOverlapSeconds = 0.2f;

    /// <summary>A clip that is played once, scaled to a peak.</summary>
    public static AudioClip Shot(string name, float seconds, float peak, Func<Signal> create) =>
        new(name, seconds, Rate, 1, () => Normalise(Sample(create(), seconds), peak));

    /// <summary>A clip whose end runs into its start. Tones in it should fit a whole number of times.</summary>
    public static AudioClip Loop(string name, float seconds, float peak, Func<Signal> create) =>
        new(name, seconds, Rate, 1, () => Normalise(SampleLoop(create(), seconds), peak));

    public static float[] Sample(Signal signal, float seconds)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = signal(i / (float)Rate) * MathF.Min(1, (samples.Length - 1 - i) / (EdgeFadeSeconds * Rate));
        return samples;
    }

    public static float[] Normalise(float[] samples, float peak)
    {
        var gain = peak / MathF.Max(samples.Max(), -samples.Min());
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    public static float Sine(float cycles) => MathF.Sin(MathF.Tau * (cycles % 1));

    /// <summary>A sawtooth whose step is rounded over two samples, which keeps high notes from aliasing.</summary>
    public static float Saw(float hertz, float time)
    {
        var phase = hertz * time % 1;
        var step = hertz / Rate;
        var afterStep = MathF.Max(0, 1 - phase / step);
        var beforeStep = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterStep * afterStep - beforeStep * beforeStep;
    }

    /// <summary>A struck envelope: a millisecond's attack, then a fall to a third in the given time.</summary>
    public static float Decay(float time, float fall) =>
        time <= 0 || time > 14 * fall ? 0 : MathF.Min(1, time * 1000) * MathF.Exp(-time / fall);

    /// <summary>A held envelope, which starts to close at <paramref name="hold"/>.</summary>
    public static float Gate(float time, float attack, float hold, float release) =>
        Scalar.SmoothStep(time / attack) * (1 - Scalar.SmoothStep((time - hold) / release));

    /// <summary>A sine that drops to its pitch from above as it dies away, like a drum skin.</summary>
    public static float Thump(float time, float hertz, float fall) =>
        time <= 0 ? 0 : Sine(hertz * (time + 0.04f * (1 - MathF.Exp(-time / 0.02f)))) * Decay(time, fall);

    /// <summary>Struck metal: partials out of tune with one another, the higher dying sooner.</summary>
    public static float Clang(float time, float hertz, float fall) =>
        Sine(hertz * time) * Decay(time, fall)
        + 0.5f * Sine(hertz * 2.32f * time) * Decay(time, fall * 0.6f)
        + 0.25f * Sine(hertz * 4.25f * time) * Decay(time, fall * 0.3f);

    /// <summary>A soft, tuned bell.</summary>
    public static float Bell(float time, float hertz, float fall) =>
        Sine(hertz * time) * Decay(time, fall) + 0.25f * Sine(hertz * 3 * time) * Decay(time, fall * 0.3f);

    /// <summary>Noise around a pitch, at about the same loudness whatever its width.</summary>
    public static Signal Noise(float hertz, float resonance = 0.7f)
    {
        var random = new SeededRandom((long)hertz);
        var (band, top) = (new Filter(), new Filter());
        var gain = 0.4f * MathF.Sqrt(Rate * resonance / hertz);
        return _ => gain * top.Low(band.Band(random.Range(-1f, 1f), hertz, resonance), hertz * 3);
    }

    private static float[] SampleLoop(Signal signal, float seconds)
    {
        var length = (int)(seconds * Rate);
        var overlap = (int)(LoopOverlapSeconds * Rate);
        var samples = Sample(signal, seconds + 2 * LoopOverlapSeconds);
        for (var i = 0; i < overlap; i++)
            samples[i] = Scalar.Lerp(samples[length + i], samples[i], i / (float)overlap);
        return samples[..length];
    }
}
