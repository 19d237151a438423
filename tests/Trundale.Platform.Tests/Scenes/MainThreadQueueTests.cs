/*
 * Checks that work announced with Expect and posted from another thread runs in the very next
 * frame on a stepped clock, which has to wait for it, and later on a real one.
 */
namespace Trundale.Tests;

public sealed class MainThreadQueueTests
{
    private const int SlowWorkMilliseconds = 300;

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ExpectedWorkLandsAtTheNextFrameOnlyOnAStepClock(bool isStepped, bool landsAtOnce)
    {
        using var host = new TestHost(adjust: options => options with { IsStepped = isStepped });
        var queue = host.Host.MainThread;
        var landed = false;
        using var release = new ManualResetEventSlim();
        queue.Expect(
            Task.Run(() =>
            {
                // Slower than a frame, as a loaded machine makes any thread.
                Thread.Sleep(SlowWorkMilliseconds);
                queue.Post(() => landed = true);
                release.Set();
            })
        );

        host.RunFrames();

        Assert.Equal(landsAtOnce, landed);
        // Set only after the post, so the work is certainly queued before the second frame.
        release.Wait();
        host.RunFrames();
        Assert.True(landed);
    }
}
