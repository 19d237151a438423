/*
 * Plays a one-second clip of constant level and checks its timing, loudness and sample creation.
 * As the samples never vary, a change in what is heard comes from place, mixer, limiting or
 * fading. Listen runs a game frame and renders a sixtieth of a second in turn, while the first
 * test renders nothing and relies on game time alone. The clip's factory counts its calls in
 * timesMade.
 */
using Trundale.Tests;

namespace Trundale.Platform.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private const float Level = 0.5f;

    private readonly TestHost game = new();
    private readonly AudioSource source;
    private int timesMade;

    public AudioTests()
    {
        var clip = new AudioClip(
            "steady",
            1,
            8000,
            1,
            () =>
            {
                timesMade++;
                return [.. Enumerable.Repeat(Level, 8000)];
            }
        );
        new Node("Ears").Add<AudioListener>();
        source = new Node("Source").Add(new AudioSource { Clip = clip });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithoutADeviceClipsRunOnTheGameClockAndAreNeverMade()
    {
        Time.Scale = 0;
        source.Pitch = 2;
        source.Play();
        game.RunSeconds(0.25f);
        AudioListener.Pause = true;
        game.RunSeconds(2);
        // A quarter of a second at double pitch covers 0.5 s of the clip, even with game time
        // scaled to zero; the two paused seconds add nothing.
        Assert.Equal(0.5f, source.Time, 0.02f);

        AudioListener.Pause = false;
        game.RunSeconds(0.3f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, timesMade);
    }

    [Theory]
    [InlineData(0, 2, 0, 0.5f, 0.5f)]
    [InlineData(0, 2, -20, 0.05f, 0.05f)]
    [InlineData(0, 10, 0, 0.25f, 0.25f)]
    [InlineData(10, 0, 0, 0.1f, 0.25f)]
    [InlineData(0, 40, 0, 0, 0)]
    public void LevelFollowsPlaceAndMixer(float x, float z, float decibels, float left, float right)
    {
        var mixer = new AudioMixer();
        // The volume is exposed on the parent group while the source plays in the child, so the
        // gain must pass down: −20 dB is a factor of 0.1 and turns 0.5 into 0.05.
        source.Group = mixer.AddGroup("Child", mixer.AddGroup("Master", null, exposedAs: "Volume"));
        mixer.SetDecibels("Volume", decibels);
        (source.SpatialBlend, source.MinDistance, source.MaxDistance) = (1, 5, 20);
        // Inside the minimum distance of 5 the level is full, at 10 it is 5 / 10 of that, and at
        // 40, beyond the maximum, it is silent.
        source.Node.Position = new Vector3(x, 0, z);
        source.Play();

        var heard = Listen(0.3f);
        // Samples are interleaved, so the last two are the final left and right.
        Assert.Equal(left, heard[^2], 0.005f);
        Assert.Equal(right, heard[^1], 0.005f);
    }

    [Fact]
    public void APileOfSoundsNeverClipsAndDestroyingTheSourceFadesItOut()
    {
        source.Loop = true;
        source.Play();
        for (var i = 0; i < 8; i++)
            source.PlayOneShot(Assert.IsType<AudioClip>(source.Clip));
        // Nine voices at 0.5 would add up to 4.5, yet the peak must stay under 1.
        Assert.InRange(Listen(0.5f).Max(), 0.9f, 0.96f);
        // By now the one-shots have run out and only the loop is left.
        Assert.Equal(Level, Listen(3)[^1], 0.01f);

        source.Node.DestroyNow();
        var fade = Listen(0.3f);
        Assert.Equal(Level, fade[0], 0.02f);
        Assert.Equal(0, fade[^1]);
        Assert.Equal(1, timesMade);
    }

    private List<float> Listen(float seconds)
    {
        List<float> heard = [];
        var frame = new float[AudioOutput.SampleRate / 60 * AudioOutput.Channels];
        for (var i = 0; i < seconds * 60; i++)
        {
            game.RunFrames();
            game.Host.Audio.RenderComplete(frame);
            heard.AddRange(frame);
        }
        return heard;
    }
}
