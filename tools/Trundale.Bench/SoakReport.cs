namespace Trundale.Bench;

/// <summary>Runs the soak once a seed and says whether the traffic met its goals.</summary>
internal static class SoakReport
{
    private const double MostStoodShare = 0.02;
    private const double LeastTimesRealTime = 20;
    private const long MostAllocBytesPerFrame = 2048;

    public static int Run(long[] seeds, float minutes, TextWriter output)
    {
        output.WriteLine(
            $"Trundale traffic soak: {minutes} simulated minutes a seed, full density, seeds {string.Join(", ", seeds)}"
        );
        List<SoakResult> results = [];
        foreach (var seed in seeds)
        {
            try
            {
                results.Add(new TrafficSoak(seed, minutes, output).Run());
            }
            catch (InvalidOperationException exception)
            {
                output.WriteLine($"seed {seed}: {exception.Message}");
                return 1;
            }
        }
        double Median(Func<SoakResult, double> of) => results.Select(of).Order().ElementAt(results.Count / 2);
        var (errors, offRoad) = (results.Sum(run => run.Errors), results.Sum(run => run.OffRoadTooLong));
        var (stood, spawned) = (results.Sum(run => run.StoodWithoutCause), results.Sum(run => run.Spawned));
        var share = spawned == 0 ? 0 : (double)stood / spawned;
        output.WriteLine("Over all seeds:");
        output.WriteLine($"  errors logged                 {errors}");
        output.WriteLine($"  stood over 45 s without cause {stood} of {spawned} outings ({share:P2})");
        output.WriteLine($"  off the road over 10 s        {offRoad}");
        output.WriteLine(
            $"  cars out                      median of means {Median(run => run.MeanOut):F1}, most {results.Max(run => run.MostOut)}"
        );
        output.WriteLine($"  speed                         median {Median(run => run.TimesRealTime):F1} x real time");
        output.WriteLine($"  frame time                    median {Median(run => run.MedianFrameMs):F2} ms");
        output.WriteLine(
            $"  allocation                    median {Median(run => run.AllocBytesPerFrame):F0} bytes a frame"
        );
        var isMet =
            errors == 0
            && share < MostStoodShare
            && offRoad == 0
            && Median(run => run.TimesRealTime) >= LeastTimesRealTime
            && Median(run => run.AllocBytesPerFrame) < MostAllocBytesPerFrame;
        output.WriteLine(isMet ? "Goals met." : "Goals not met.");
        return isMet ? 0 : 1;
    }
}
