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

    private static readonly PerRun<Dictionary<string, OggHeader>> OggHeaders = new(() => []);

    private Task<float[]>? kept;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int SampleRate => sampleRate;

    public int Channels => channels;

    /// <summary>
    /// A recording in the game's assets. Reading a file's header sets up its decoder's code books, the dearest part of
    /// a short clip, so what the header says is kept for the run: a town names each stop in several announcements.
    /// </summary>
    public static AudioClip FromOgg(string assetPath)
    {
        var file = Assets.ReadBytes(assetPath);
        var headers = OggHeaders.Value;
        if (!headers.TryGetValue(assetPath, out var header))
        {
            using var reader = new VorbisReader(new MemoryStream(file));
            header = new OggHeader(
                (int)reader.TotalSamples * reader.Channels,
                (float)reader.TotalTime.TotalSeconds,
                reader.SampleRate,
                reader.Channels
            );
            headers.Add(assetPath, header);
        }
        return new(
            Path.GetFileNameWithoutExtension(assetPath),
            header.Seconds,
            header.SampleRate,
            header.Channels,
            Decode
        );

        float[] Decode()
        {
            using var reader = new VorbisReader(new MemoryStream(file));
            var samples = new float[header.SampleCount];
            reader.ReadSamples(samples, 0, header.SampleCount);
            return samples;
        }
    }

    public Task<float[]> LoadSamples() =>
        length > LongestKeptSeconds ? Task.Run(createSamples) : kept ??= Task.Run(createSamples);

    public override string ToString() => name;

    /// <summary>What a recording's header says; <paramref name="SampleCount"/> counts every channel's samples.</summary>
    private readonly record struct OggHeader(int SampleCount, float Seconds, int SampleRate, int Channels);
}
