/*
 * Runs one traffic soak per seed, in turn, and reduces the results to a table of measures against
 * goals. Counts are summed over the seeds, speed and allocation are taken as medians, and the
 * longest stands and the evenness as the worst seed's. Each table row also feeds one shared
 * verdict, which decides the last line and the exit code.
 */
using System.Globalization;

namespace Trundale.Bench;

/// <summary>Runs the soak once a seed and says, measure by measure, whether the traffic met its goals.</summary>
internal static class SoakReport
{
    /// <summary>
    /// A share of the spawned cars of all seeds together, so a single seed may exceed it while the
    /// goal is still met.
    /// </summary>
    private const double MostStoodShare = 0.02;
    private const double LeastTimesRealTime = 20;
    private const long MostAllocBytesPerFrame = 2048;
    private const double MostP99OverMedian = 2;

    /// <param name="scene">The build index of the town's scene; the first town's unless given.</param>
    public static int Run(long[] seeds, float minutes, int? scene, TextWriter output)
    {
        output.WriteLine(
            $"Trundale traffic soak: {minutes} simulated minutes a seed, full density, seeds {string.Join(", ", seeds)}, on {Environment.ProcessorCount} core(s)"
        );
        List<SoakResult> results = [];
        foreach (var seed in seeds)
        {
            try
            {
                results.Add(new TrafficSoak(seed, minutes, scene, output).Run());
            }
            catch (InvalidOperationException exception)
            {
                // One failed seed ends the whole report with exit code 1: later seeds do not run
                // and no table is printed.
                output.WriteLine($"seed {seed}: {exception.Message}");
                return 1;
            }
        }
        // Takes the middle element after sorting: index 1 of three runs, and the upper of the two
        // middle ones, index 2, of four.
        double Median(Func<SoakResult, double> of) => results.Select(of).Order().ElementAt(results.Count / 2);
        var (errors, offRoad) = (results.Sum(run => run.Errors), results.Sum(run => run.OffRoadTooLong));
        var (stood, spawned) = (results.Sum(run => run.StoodWithoutCause), results.Sum(run => run.Spawned));
        var share = spawned == 0 ? 0 : (double)stood / spawned;
        var unlevelled = results.Where(run => !run.Levels.LevelOff).Select(run => run.Seed).ToList();
        var speed = Median(run => run.TimesRealTime);
        // Where the thread clock cannot be read, the CPU figures are NaN. NaN fails every
        // comparison, so the speed by CPU time and the evenness then show as not met.
        var speedByCpu = Median(run => run.TimesRealTimeByCpu);
        var allocation = Median(run => run.AllocBytesPerFrame);
        var longestOffRoad = results.Max(run => run.LongestOffRoadSeconds);
        var frameMs = Median(run => run.MedianFrameMs);
        // The ratio is formed within each run before the worst is picked, so a slow seed is not
        // compared with a fast one's median.
        var worstEvenness = results.Max(run => run.P99FrameCpuMs / run.MedianFrameCpuMs);
        var worstEvennessByWall = results.Max(run => run.P99FrameMs / run.MedianFrameMs);

        output.WriteLine("Over all seeds:                  measured                                     goal");
        var allMet = true;
        // Prints a row and folds its outcome into allMet, so a goal counts towards the exit code
        // only if it goes through here.
        void Line(string measure, string measured, string goal, bool isMet)
        {
            allMet &= isMet;
            output.WriteLine($"  {measure, -30} {measured, -44} {goal, -16} {(isMet ? "met" : "NOT MET")}");
        }
        // Taking a FormattableString delays the formatting, so the numbers get the invariant
        // culture and not the machine's.
        string Text(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
        Line("errors logged", Text($"{errors}"), "none", errors == 0);
        Line(
            "stood over 45 s without cause",
            Text($"{stood} of {spawned} spawned cars ({share:P2})"),
            "under 2 %",
            share < MostStoodShare
        );
        var (botsStood, longestBotStand) = (
            results.Sum(run => run.BotsStood),
            results.Max(run => run.LongestBotStandSeconds)
        );
        Line(
            "bot bus and trams stood 45 s",
            Text($"{botsStood} times (longest {longestBotStand:F0} s)"),
            "never",
            botsStood == 0
        );
        Line("off the road over 10 s", Text($"{offRoad} (longest {longestOffRoad:F0} s)"), "none", offRoad == 0);
        Line(
            "pools and memory level off",
            unlevelled.Count == 0 ? "in every seed" : $"not in seed {string.Join(", ", unlevelled)}",
            "every seed",
            unlevelled.Count == 0
        );
        Line(
            "speed",
            Text($"median {speed:F1} x real time ({frameMs:F2} ms a frame)"),
            "at least 20 x",
            speed >= LeastTimesRealTime
        );
        Line(
            "speed by the thread's CPU time",
            Text($"median {speedByCpu:F1} x real time"),
            "at least 20 x",
            speedByCpu >= LeastTimesRealTime
        );
        // The CPU figure alone is judged; the wall-clock one is shown for comparison.
        Line(
            "evenness",
            Text($"p99 frame {worstEvenness:F2} x the median by CPU time ({worstEvennessByWall:F2} x by wall)"),
            "within 2 x",
            worstEvenness <= MostP99OverMedian
        );
        Line(
            "allocation",
            Text($"median {allocation:F0} bytes a frame"),
            "under 2048",
            allocation < MostAllocBytesPerFrame
        );
        if (Environment.ProcessorCount > 1)
            output.WriteLine("  (the speed goal is for one core: run under `taskset -c 0`)");
        output.WriteLine(
            "  (on a machine that others load, the wall clock also counts the turns the frame waited for)"
        );
        output.WriteLine(allMet ? "Goals met." : "Goals not met.");
        return allMet ? 0 : 1;
    }
}
