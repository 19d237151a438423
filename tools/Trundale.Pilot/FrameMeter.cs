/*
 * Collects per-frame timings, allocations, drawing figures and an error count, and turns them into
 * one FrameStats per reading. The caller brackets a frame with BeginFrame and EndFrame, and
 * reports drawing and errors separately, since a frame need not be drawn. ReadAndReset closes the
 * interval: it computes the figures and empties the totals, so a reading covers what came after
 * the one before.
 */
using System.Diagnostics;

namespace Trundale.Pilot;

/// <summary>Measures frames between two readings.</summary>
public sealed class FrameMeter
{
    private readonly List<double> milliseconds = [];
    private long frameStart;
    private long allocatedAtStart;
    private long allocated;
    private long drawCalls;
    private long triangles;
    private int mostDrawCalls;
    private int mostTriangles;
    private int drawnFrames;
    private int errors;

    /// <summary>Reads what the graphics card holds, in bytes, when there is a window.</summary>
    public Func<long>? GraphicsBytes { get; set; }

    public void BeginFrame()
    {
        // The allocation counter belongs to the calling thread, so EndFrame has to run on the same
        // thread as BeginFrame.
        allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        frameStart = Stopwatch.GetTimestamp();
    }

    public void EndFrame()
    {
        // Read before the timing is added, so growth of the list itself is not charged to the
        // frame.
        allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
        milliseconds.Add(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
    }

    public void CountDrawing(int frameDrawCalls, int frameTriangles)
    {
        drawCalls += frameDrawCalls;
        triangles += frameTriangles;
        mostDrawCalls = Math.Max(mostDrawCalls, frameDrawCalls);
        mostTriangles = Math.Max(mostTriangles, frameTriangles);
        drawnFrames++;
    }

    public void CountError() => Interlocked.Increment(ref errors);

    public FrameStats ReadAndReset()
    {
        // Percentile indexes into this list and needs it in ascending order.
        milliseconds.Sort();
        // With no frames the divisor is 1, so the means come out as 0 instead of failing.
        var frames = Math.Max(milliseconds.Count, 1);
        var stats = new FrameStats(
            milliseconds.Count,
            Math.Round(milliseconds.Sum() / frames, 3),
            Percentile(0.5),
            Percentile(0.99),
            Percentile(1),
            allocated / frames,
            drawCalls / Math.Max(drawnFrames, 1),
            triangles / Math.Max(drawnFrames, 1),
            mostDrawCalls,
            mostTriangles,
            Environment.WorkingSet >> 20,
            GC.GetTotalMemory(forceFullCollection: false) >> 20,
            (GraphicsBytes?.Invoke() ?? 0) >> 20,
            errors
        );
        milliseconds.Clear();
        (allocated, drawCalls, triangles, drawnFrames, errors) = (0, 0, 0, 0, 0);
        (mostDrawCalls, mostTriangles) = (0, 0);
        return stats;
    }

    /// <summary>
    /// Nearest rank: with 60 frames, a share of 0.99 gives ceil(59.4) - 1 = 59, the slowest, and
    /// 0.5 gives index 29. The share must be above 0, or the index would be -1.
    /// </summary>
    private double Percentile(double share) =>
        milliseconds.Count == 0 ? 0 : Math.Round(milliseconds[(int)Math.Ceiling(share * milliseconds.Count) - 1], 3);
}
