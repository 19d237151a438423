/*
 * Measures loading a town and then driving in it, all through pilot commands. Run enters the town
 * by the steps of TownEntry, timing only the part from the loading command to the game menu's
 * state, warms up, and repeats the Drive script until enough game time has passed. The frame
 * figures come from the game's own meter, and the wall clock only tells how long the drive took.
 * Any required command that fails ends the run with an exception, before a report is written.
 */
using System.Diagnostics;
using System.Globalization;
using Trundale.Game.Shell;
using Trundale.Pilot;

namespace Trundale.Bench;

/// <summary>
/// A fixed, seeded drive through Tovrin, or another town, in the real window, drawn every frame with no frame limit.
/// The clock is stepped, so every run plays the same frames and only the time they take differs.
/// </summary>
internal sealed class FrameBenchmark(
    PilotOptions options,
    float driveSeconds,
    bool isLow,
    int? buildIndex = null,
    bool isNight = false
)
{
    /// <summary>
    /// Game time let pass after the load, so that the first frames in town fall before the timed
    /// drive.
    /// </summary>
    private const float WarmUpSeconds = 2;

    /// <summary>What the drive does, as pilot commands: a run down the avenue with a few turns.</summary>
    private static readonly string[] Drive =
    [
        "key W down",
        "wait 6",
        "key D down",
        "wait 1.5",
        "key D up",
        "wait 4",
        "key A down",
        "wait 1.5",
        "key A up",
        "wait 4",
        "key W up",
        "key S down",
        "wait 3",
        "key S up",
    ];

    /// <summary>
    /// Only the waits take game time, so a lap is 6 + 1.5 + 4 + 1.5 + 4 + 3 = 20 seconds.
    /// </summary>
    private static float LapSeconds =>
        Drive
            .Where(command => command.StartsWith("wait ", StringComparison.Ordinal))
            .Sum(command => float.Parse(command[5..], CultureInfo.InvariantCulture));

    /// <summary>
    /// Returns the exit code: 0 when the meter saw no errors, otherwise 1.
    /// </summary>
    public int Run(TextWriter output)
    {
        using var pilot = new GamePilot(options);
        var load = Stopwatch.StartNew();
        var (loadCpu, cpuAtStart) = (0.0, ThreadClock.Seconds);
        var entry = buildIndex is { } scene ? TownEntry.StepsInto(scene) : TownEntry.Steps();
        foreach (var (command, isOptional) in entry)
        {
            // One of these two commands sets off the load, depending on how the town is entered.
            // Quality and night are set just before it, so that the town loads with them, and the
            // clocks restart after that to leave out the menu steps and the settings.
            if (
                command.StartsWith("click SelectLocation", StringComparison.Ordinal)
                || command.StartsWith("call NMenu.SetLoadingModeBeforeLoadingLevel", StringComparison.Ordinal)
            )
            {
                if (isLow)
                {
                    UserSettings.SetQuality(0);
                    UserSettings.SetShadowEnabled(false);
                }
                if (isNight)
                    Do(pilot, "call NMenu.SetNightLocation_Click");
                load.Restart();
                cpuAtStart = ThreadClock.Seconds;
            }
            // An optional step may fail without harm, for its answer is not looked at; any other
            // failure throws.
            if (isOptional)
                pilot.Execute(command);
            else
                Do(pilot, command);
            // The wait for the game menu's state has returned, so the load is over and both clocks
            // are read.
            if (command.StartsWith("until NGameMenu.MenuState", StringComparison.Ordinal))
            {
                load.Stop();
                loadCpu = ThreadClock.Seconds - cpuAtStart;
            }
        }
        Do(pilot, $"wait {WarmUpSeconds.ToString(CultureInfo.InvariantCulture)}", "stats");

        var driven = 0f;
        var timer = Stopwatch.StartNew();
        // Counts game seconds in whole laps and not the timer's, so a slow machine plays as many
        // frames as a fast one. Asking for 50 seconds gives three laps, 60 seconds.
        while (driven < driveSeconds)
        {
            foreach (var command in Drive)
                Do(pilot, command);
            driven += LapSeconds;
        }
        timer.Stop();
        var stats = pilot.Game.Meter.ReadAndReset();

        output.WriteLine(
            $"Trundale frame benchmark: {options.Size.Width}x{options.Size.Height}, seed {options.Seed}"
                + (isLow ? ", Low without shadows" : ", default settings")
                + (isNight ? ", by night" : ", by day")
        );
        output.WriteLine(
            $"  town load        {load.Elapsed.TotalSeconds:F2} s, of it {loadCpu:F2} s the main thread's CPU time"
        );
        output.WriteLine($"  frames           {stats.Frames} in {timer.Elapsed.TotalSeconds:F1} s");
        output.WriteLine(
            $"  frame time       median {stats.MedianMs:F1} ms, p99 {stats.P99Ms:F1} ms, max {stats.MaxMs:F1} ms"
        );
        // A median of 8 ms gives 125.0 frames a second. The floor of 0.001 keeps a median of zero
        // from dividing by zero.
        output.WriteLine($"  frames a second  {1000 / Math.Max(stats.MedianMs, 0.001):F1} (from the median)");
        output.WriteLine($"  draw calls       {stats.DrawCalls} a frame, most {stats.MostDrawCalls}");
        output.WriteLine($"  triangles        {stats.Triangles} a frame, most {stats.MostTriangles}");
        output.WriteLine($"  allocation       {stats.AllocBytesPerFrame} bytes a frame");
        output.WriteLine(
            $"  memory           {stats.WorkingSetMb} MB working set, of it {stats.HeapMb} MB managed heap and "
                + $"{stats.GraphicsMb} MB held for the graphics card"
        );
        output.WriteLine($"  errors           {stats.Errors}");
        return stats.Errors == 0 ? 0 : 1;
    }

    /// <summary>
    /// Stops at the first command that fails and names it with the pilot's answer, since later
    /// commands would run from the wrong state.
    /// </summary>
    private static void Do(GamePilot pilot, params string[] commands)
    {
        foreach (var command in commands)
        {
            var answer = pilot.Execute(command);
            if (!answer.IsOk)
                throw new InvalidOperationException($"{command}: {answer.Text}");
        }
    }
}
