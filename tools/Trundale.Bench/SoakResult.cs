namespace Trundale.Bench;

/// <summary>What one soak run found.</summary>
internal sealed record SoakResult(
    long Seed,
    double SimulatedMinutes,
    int Spawned,
    int StoodWithoutCause,
    double LongestOffRoadSeconds,
    int OffRoadTooLong,
    int BotsStood,
    double LongestBotStandSeconds,
    int MostOut,
    double MeanOut,
    int Errors,
    SoakLevels Levels,
    double TimesRealTime,
    double TimesRealTimeByCpu,
    double MedianFrameMs,
    double P99FrameMs,
    double MedianFrameCpuMs,
    double P99FrameCpuMs,
    long AllocBytesPerFrame
)
{
    /// <summary>The share of outings in which a car stood over the limit with nothing to explain it.</summary>
    public double StoodShare => Spawned == 0 ? 0 : (double)StoodWithoutCause / Spawned;
}
