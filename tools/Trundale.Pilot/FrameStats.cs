namespace Trundale.Pilot;

/// <param name="DrawCalls">The mean over the frames that were drawn, like <paramref name="Triangles"/>.</param>
/// <param name="MostDrawCalls">The most in one drawn frame, like <paramref name="MostTriangles"/>.</param>
/// <param name="HeapMb">The managed heap at the reading, live and not yet collected.</param>
/// <param name="GraphicsMb">What the graphics card holds for the game at the reading; 0 without a window.</param>
public sealed record FrameStats(
    int Frames,
    double MeanMs,
    double MedianMs,
    double P99Ms,
    double MaxMs,
    long AllocBytesPerFrame,
    long DrawCalls,
    long Triangles,
    int MostDrawCalls,
    int MostTriangles,
    long WorkingSetMb,
    long HeapMb,
    long GraphicsMb,
    int Errors
);
