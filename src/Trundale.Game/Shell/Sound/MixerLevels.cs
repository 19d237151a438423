namespace Trundale.Game.Shell;

/// <summary>The mixer's exposed parameters that the volume settings drive.</summary>
public static class MixerLevels
{
    public const string Sound = "SoundVolume";
    public const string Music = "MusicVolume";
    public const string Radio = "RadioVolume";

    private const float RangeDecibels = 40;

    /// <summary>Sets a parameter of the mixer that the source plays into, from a volume setting in 0..1.</summary>
    public static void Apply(AudioSource source, string parameter, float volume) =>
        source.Group?.Mixer.SetDecibels(parameter, volume * RangeDecibels - RangeDecibels);
}
