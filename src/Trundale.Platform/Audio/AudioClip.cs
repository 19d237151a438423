using NVorbis;

namespace Trundale.Platform.Audio;

/// <summary>
/// A sound whose length is known at once and whose samples are made on a worker when it is first heard, so that
/// neither a scene load nor a run without a sound device pays for them.
/// </summary>
/// <param name="createSamples">Makes the interleaved samples; may run on any thread, and more than once.</param>
public sealed class AudioClip(string name, float length, int sampleRate, int channels, Func<float[]> createSamples)
{
    /// <summary>Longer clips are tunes of many megabytes, which stay in memory only while something plays them.</summary>
    private const float LongestKeptSeconds = 20;

    private Task<float[]>? kept;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int SampleRate => sampleRate;

    public int Channels => channels;

    public static AudioClip FromOgg(string assetPath)
    {
        var file = Assets.ReadBytes(assetPath);
        using var header = new VorbisReader(new MemoryStream(file));
        var sampleCount = (int)header.TotalSamples * header.Channels;
        var seconds = (float)header.TotalTime.TotalSeconds;
        return new(Path.GetFileNameWithoutExtension(assetPath), seconds, header.SampleRate, header.Channels, Decode);

        float[] Decode()
        {
            using var reader = new VorbisReader(new MemoryStream(file));
            var samples = new float[sampleCount];
            reader.ReadSamples(samples, 0, sampleCount);
            return samples;
        }
    }

    public Task<float[]> LoadSamples() =>
        length > LongestKeptSeconds ? Task.Run(createSamples) : kept ??= Task.Run(createSamples);

    public override string ToString() => name;
}
