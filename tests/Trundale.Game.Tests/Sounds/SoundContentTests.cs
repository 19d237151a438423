/*
 * Loads the shipped sounds and checks their stated lengths and levels against the decoded samples.
 * One test gathers tunes, clips and engine sounds through reflection, so a clip added as a
 * property is covered without a change here. The other walks the stops of the towns and looks up
 * the announcement for each name.
 */
using Trundale.Content.Locations;
using Trundale.Content.Sounds;

namespace Trundale.Game.Tests.Sounds;

public sealed class SoundContentTests
{
    [Fact]
    public async Task EveryClipIsAsLongAsItSaysAudibleAndBelowClipping()
    {
        var tunes = Enum.GetValues<Playlist>().SelectMany(Tunes.Of).ToList();
        Assert.All(tunes, tune => Assert.True(tune.Length >= 60, tune.Name));

        foreach (var clip in tunes.Concat(ClipsOf(typeof(Clips))).Concat(ClipsOf(typeof(Drives))))
        {
            var samples = await clip.LoadSamples();
            // Samples of all channels lie in one array, so 88200 samples in 2 channels at 44100 a
            // second make 1 second.
            Assert.Equal(clip.Length, (float)samples.Length / clip.Channels / clip.SampleRate, 0.001f);
            Assert.True(samples.All(sample => MathF.Abs(sample) < 1), $"{clip} clips");
            Assert.True(samples.Max() > 0.04f, $"{clip} is silent");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task EveryStopOfEveryTownHasItsAnnouncement(bool inRussian)
    {
        var stops = TownLayout.Locations.SelectMany(location => TownLayout.Of(location).Stops);
        var clips = stops.Select(stop => Announcements.NextStop(stop.Name, inRussian)).ToList();
        Assert.All(clips.Concat(Announcements.Service(inRussian)), clip => Assert.InRange(clip.Length, 3, 9));

        var samples = await clips[0].LoadSamples();
        Assert.Equal(clips[0].Length, (float)samples.Length / clips[0].SampleRate, 0.01f);
        Assert.InRange(samples[^clips[0].SampleRate..].Max(), 0.1f, 1);
    }

    /// <summary>
    /// A null owner reads static properties; an engine sound set is passed back in as the owner, so
    /// that its instance properties can be read.
    /// </summary>
    private static IEnumerable<AudioClip> ClipsOf(Type type, object? owner = null) =>
        type.GetProperties()
            .SelectMany(property =>
                property.GetValue(owner) switch
                {
                    AudioClip clip => [clip],
                    IEnumerable<AudioClip> clips => clips,
                    EngineSoundSet drive => ClipsOf(typeof(EngineSoundSet), drive),
                    _ => [],
                }
            );
}
