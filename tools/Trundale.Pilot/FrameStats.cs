namespace Trundale.Pilot;

/// <param name="DrawCalls">The mean over the frames that were drawn, like <paramref name="Triangles"/>.</param>
public sealed record FrameStats(
    int Frames,
    double MeanMs,
    double MedianMs,
    double P99Ms,
    double MaxMs,
    long AllocBytesPerFrame,
    long DrawCalls,
    long Triangles,
    long WorkingSetMb,
    int Errors
);
