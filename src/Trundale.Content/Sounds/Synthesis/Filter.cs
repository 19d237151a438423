/*
 * Splits a signal into low and band outputs by carrying two states from sample to sample. Low and
 * Band both advance those states through Step, so call just one of them, once for each sample.
 */
namespace Trundale.Content.Sounds;

/// <summary>A two-pole state-variable filter, stable under any sweep. One instance serves one signal.</summary>
internal sealed class Filter
{
    private const float Flat = 0.707f;

    private float tunedHz;
    private float warp;
    private float bandState;
    private float lowState;

    public float Low(float input, float hertz, float resonance = Flat) => Step(input, hertz, resonance).Low;

    /// <summary>
    /// The band output peaks at the resonance, so dividing by it gives unit gain at the centre.
    /// </summary>
    public float Band(float input, float hertz, float resonance = Flat) =>
        Step(input, hertz, resonance).Band / resonance;

    private (float Low, float Band) Step(float input, float hertz, float resonance)
    {
        // The tangent is recomputed only when the pitch changes. The cap of 0.45, or 14400 Hz,
        // keeps it clear of half the sample rate, where it runs to infinity.
        if (hertz != tunedHz)
            (tunedHz, warp) = (hertz, MathF.Tan(MathF.PI * MathF.Min(hertz / Synth.Rate, 0.45f)));
        // Band and low depend on each other within the same sample; this solves for both at once
        // instead of using the last sample's low.
        var band = (bandState + warp * (input - lowState)) / (1 + warp * (warp + 1 / resonance));
        var low = lowState + warp * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
