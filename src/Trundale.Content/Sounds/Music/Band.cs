/*
 * Turns an instrument, a note number and a held length into mono samples. Note looks in its cache
 * first; on a miss it has Timbre build a signal, samples it and scales it to a peak of 1, so
 * loudness is left to the caller. Timbre's signals keep filter and noise state, so a fresh one is
 * made for each note rendered.
 */
using static Trundale.Content.Sounds.Synth;

namespace Trundale.Content.Sounds;

/// <summary>How each instrument sounds. A tune repeats few notes many times, so each is synthesised once.</summary>
internal sealed class Band
{
    /// <summary>
    /// Added after the held length so that releases can finish; Pad and Bell take all of it to
    /// close.
    /// </summary>
    private const float RingSeconds = 0.3f;

    /// <summary>
    /// The length is compared exactly as a float, so a note is found again only when its length was
    /// computed the same way.
    /// </summary>
    private readonly Dictionary<(Instrument, int, float), float[]> notes = [];

    /// <summary>
    /// The returned array is the cached one: callers may read it but must not change it.
    /// </summary>
    public float[] Note(Instrument instrument, int number, float seconds)
    {
        var key = (instrument, number, seconds);
        if (!notes.TryGetValue(key, out var samples))
        {
            // Twelve numbers make an octave: 69 gives 440 Hz and 57 gives 220 Hz. Drums ignore the
            // pitch.
            var hertz = 440 * MathF.Pow(2, (number - 69) / 12f);
            notes[key] = samples = Normalise(Sample(Timbre(instrument, hertz, seconds), seconds + RingSeconds), 1);
        }
        return samples;
    }

    private static Signal Timbre(Instrument instrument, float hz, float hold)
    {
        // The filter advances with each call, so an instrument may pass through it only once per
        // sample.
        var tone = new Filter();
        var air = Noise(instrument is Instrument.Hat or Instrument.Cymbal ? 7000 : 2200);
        return instrument switch
        {
            Instrument.Kick => t => MathF.Tanh(1.6f * Thump(t, 54, 0.075f)) + 0.15f * air(t) * Decay(t, 0.004f),
            Instrument.Snare => t => 0.6f * Thump(t, 175, 0.035f) + air(t) * Decay(t, 0.055f),
            Instrument.Hat => t => air(t) * Decay(t, 0.022f),
            Instrument.Cymbal => t => air(t) * Decay(t, 0.4f),
            Instrument.PickedBass => t =>
                (Sine(hz * t) - tone.Low(Saw(hz, t), 350 + 900 * Decay(t, 0.06f))) * Decay(t, 0.7f) * Held(t),
            Instrument.SynthBass => t => tone.Low(Saw(hz, t), 220 + 1500 * Decay(t, 0.05f), 1.8f) * Held(t),
            Instrument.SubBass => t => MathF.Tanh(2 * Thump(t, hz, 0.6f)) * Held(t),
            Instrument.PowerChord => t =>
                Amplified(Saw(hz / 2, t) + Saw(hz * 0.751f, t) + 0.6f * Saw(hz * 1.003f, t), t),
            Instrument.LeadGuitar => t => Amplified(Sine(hz * Vibrato(t)) + 0.5f * Sine(2 * hz * Vibrato(t) + 0.2f), t),
            Instrument.Organ => t =>
                (Sine(hz * t) + 0.6f * Sine(2 * hz * Vibrato(t)) + 0.3f * Sine(3 * hz * t) + 0.15f * Sine(4 * hz * t))
                * Held(t),
            Instrument.Piano => t =>
                Sine(hz * t + 0.26f * Sine(hz * t) * Decay(t, 0.35f)) * Decay(t, 0.9f) * Gate(t, 0.003f, hold, 0.12f),
            Instrument.Pluck => t => tone.Low(Saw(hz, t), hz + 3000 * Decay(t, 0.05f), 1.4f) * Decay(t, 0.14f),
            Instrument.SawStack => t => tone.Low(Unison(t), 1800 + 2200 * Decay(t, 0.12f)) * Held(t),
            Instrument.Pad => t => tone.Low(Unison(t), 1100) * Gate(t, 0.25f, hold, RingSeconds),
            Instrument.Bell => t => Bell(t, hz, 0.5f) * Gate(t, 0.002f, hold, RingSeconds),
            Instrument.Flute => t =>
                (Sine(hz * Vibrato(t)) + 0.25f * Sine(2 * hz * Vibrato(t)) + 0.03f * air(t))
                * Gate(t, 0.04f, hold - 0.04f, 0.1f),
            _ => throw new ArgumentOutOfRangeException(nameof(instrument)),
        };

        // Starts to close 0.03 s before the hold ends and is silent 0.02 s after it, so that
        // successive notes barely overlap.
        float Held(float t) => Gate(t, 0.005f, hold - 0.03f, 0.05f);
        // Detuning by 0.6% makes the saws beat, at 440 Hz about 2.6 times a second against the
        // middle one; the time offsets keep them from starting in step.
        float Unison(float t) => Saw(hz, t) + Saw(hz * 1.006f, t + 0.31f) + Saw(hz * 0.994f, t + 0.57f);
        // The decay comes before the tanh, so a note first sustains at nearly full level and then
        // loses distortion as it fades.
        float Amplified(float strings, float t) =>
            tone.Low(MathF.Tanh(6 * strings * Decay(t, 0.8f)), 2600, 1.1f) * Held(t);
    }

    /// <summary>Time, bent to and fro once a note has been held a moment.</summary>
    private static float Vibrato(float time) => time + 0.0002f * Sine(5.5f * time) * Scalar.SmoothStep(time / 0.4f);
}
