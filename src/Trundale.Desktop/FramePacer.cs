using System.Diagnostics;

namespace Trundale.Desktop;

/// <summary>Holds the loop to a frame rate.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan lastFrame;

    /// <summary>Waits for the next frame's turn and gives the seconds since the last one.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due, not from when it began, evens out the lateness of sleep.
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (due - clock.Elapsed is { Ticks: > 0 } remaining)
            Thread.Sleep(remaining);
        else
            due = clock.Elapsed;
        var previous = lastFrame;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame - previous).TotalSeconds;
    }
}
