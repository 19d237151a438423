namespace Trundale.Platform.Audio;

/// <summary>A tree of <see cref="AudioMixerGroup"/>s, some of whose levels are exposed by name, in decibels.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, AudioMixerGroup> exposed = [];

    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent, float decibels = 0, string? exposedAs = null)
    {
        var group = new AudioMixerGroup(this, name, parent) { Decibels = decibels };
        if (exposedAs is not null)
            exposed.Add(exposedAs, group);
        return group;
    }

    public float GetDecibels(string parameter) => exposed[parameter].Decibels;

    public void SetDecibels(string parameter, float decibels) => exposed[parameter].Decibels = decibels;
}
