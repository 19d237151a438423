using System.Runtime.InteropServices;

namespace Trundale.Content.Sounds;

/// <summary>The stereo recording that a tune's notes are laid onto.</summary>
internal sealed class Tape(float seconds)
{
    /// <summary>Every tune is brought to this RMS level, so that no station is louder than the next.</summary>
    private const float Loudness = 0.11f;

    private readonly float[] samples = new float[2 * (int)(seconds * Synth.Rate)];

    private Span<Vector2> Frames => MemoryMarshal.Cast<float, Vector2>(samples.AsSpan());

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(float[] note, float time, float level, float pan)
    {
        var frames = Frames[(int)(time * Synth.Rate)..];
        var gain = new Vector2(1 - pan, 1 + pan) * level;
        for (var i = 0; i < note.Length && i < frames.Length; i++)
            frames[i] += gain * note[i];
    }

    /// <summary>Gives what is on the tape so far a dulled echo that bounces from side to side.</summary>
    public void Echo(float delaySeconds, float feedback)
    {
        var frames = Frames;
        var delay = (int)(delaySeconds * Synth.Rate);
        var dulled = Vector2.Zero;
        for (var i = delay; i < frames.Length; i++)
        {
            dulled = Vector2.Lerp(dulled, frames[i - delay], 0.35f);
            frames[i] += new Vector2(dulled.Y, dulled.X) * feedback;
        }
    }

    public float[] Master()
    {
        var energy = 0.0;
        foreach (var sample in samples)
            energy += sample * sample;
        var gain = Loudness / (float)Math.Sqrt(energy / samples.Length);
        foreach (ref var sample in samples.AsSpan())
        {
            var level = sample * gain;
            sample = level / MathF.Sqrt(1 + level * level);
        }
        return samples;
    }
}
