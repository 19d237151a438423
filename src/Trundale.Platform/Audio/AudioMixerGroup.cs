namespace Trundale.Platform.Audio;

/// <summary>A level shared by the sources routed into it and by the groups below it.</summary>
public sealed class AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
{
    public AudioMixer Mixer => mixer;

    public float Decibels { get; set; }

    /// <summary>The amplitude factor of this group and all above it.</summary>
    public float Gain => MathF.Pow(10, TotalDecibels / 20);

    private float TotalDecibels => Decibels + (parent?.TotalDecibels ?? 0);

    public override string ToString() => name;
}
