namespace Trundale.Game.Vehicle;

/// <summary>Makes the audio sources of vehicles and characters, each on a node of its own.</summary>
public static class CreateAudioSource
{
    /// <summary>A source at the owner's pose. With both distances at 0 it is heard the same everywhere.</summary>
    public static AudioSource NewAudioSource(
        AudioMixerGroup? group,
        Node? parent,
        Node owner,
        string name,
        float minDistance,
        float maxDistance,
        float volume,
        AudioClip? clip,
        bool loop = false,
        bool playNow = false,
        bool destroyWhenFinished = false
    )
    {
        var node = (parent ?? owner).AddChild(name);
        node.SetPose(owner.Position, owner.Rotation);
        var source = node.Add(
            new AudioSource
            {
                Group = group,
                MinDistance = minDistance,
                MaxDistance = maxDistance,
                Volume = volume,
                Clip = clip,
                Loop = loop,
                SpatialBlend = minDistance == 0 && maxDistance == 0 ? 0 : 1,
                PlayOnEnable = playNow,
            }
        );
        if (destroyWhenFinished)
            node.Destroy(clip?.Length ?? 0);
        return source;
    }

    public static void NewHighPassFilter(AudioSource? source, float frequencyHz) => source?.HighPassHz = frequencyHz;
}
