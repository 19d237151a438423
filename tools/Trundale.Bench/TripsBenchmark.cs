/*
 * Drives the game through pilot commands to time its start and repeated trips into town and back,
 * then prints a report. Run does an untimed first start, times a second one on the same data
 * folder, and loops over GoIn and GoOut, reading memory after each return to the menu. Commands
 * that must succeed go through Do, which throws and so ends the run; those whose failure is
 * acceptable go straight to Execute. The exit code depends only on the errors the game logged, not
 * on times or memory.
 */
using System.Diagnostics;
using Trundale.Content.Locations;
using Trundale.Game.Shell;
using Trundale.Pilot;

namespace Trundale.Bench;

/// <summary>
/// A returning player's start and many trips between the menu and a town, in the real window: how long the start and
/// each way take, whether the loading bar moves on the way, and whether memory comes back to one level after a trip.
/// Given several towns, the trips take turns, so that each one builds its town afresh.
/// </summary>
internal sealed class TripsBenchmark(
    PilotOptions options,
    int trips,
    TextWriter output,
    IReadOnlyList<TypeLocation> towns
)
{
    /// <summary>
    /// Sets how finely GoIn samples: the bar and the end of loading are looked at once per such
    /// wait.
    /// </summary>
    private const string PollStep = "wait 0.05";
    private const double Megabyte = 1024 * 1024;

    public int Run()
    {
        var folder = Directory.CreateTempSubdirectory("trundale-trips-");
        try
        {
            // Both pilots share this temporary folder, so the second start finds what the first
            // one left there.
            var given = options with { DataDirectory = folder.FullName };
            // The first start asks its questions once; the timed start is the one after it.
            using (var first = new GamePilot(given))
                Follow(first, TownEntry.MenuSteps());

            // Started before the pilot is built, so the figure covers construction as well as the
            // wait for the menu.
            var start = Stopwatch.StartNew();
            using var pilot = new GamePilot(given);
            Do(pilot, "until NMenu.State == \"Normal\" 60");
            start.Stop();
            // Leaves out the first four menu steps. The number depends on the order of MenuSteps,
            // and the same skip follows every trip, so both must change with that list.
            Follow(pilot, TownEntry.MenuSteps().Skip(4));

            // One list per town visited, and one when no town is given. With 3 towns and 2 trips
            // there are 2 lists, so none stays empty for Median. Fewer than 1 trip makes Clamp
            // throw, as its minimum then exceeds its maximum.
            List<Arrival>[] ins =
            [
                .. Enumerable.Range(0, Math.Clamp(towns.Count, 1, trips)).Select(_ => new List<Arrival>()),
            ];
            List<double> outs = [],
                heap = [],
                workingSet = [],
                graphics = [];
            for (var trip = 0; trip < trips; trip++)
            {
                // With 2 towns and 5 trips the turns run 0, 1, 0, 1, 0.
                var turn = trip % ins.Length;
                ins[turn].Add(GoIn(pilot, towns.Count == 0 ? null : towns[turn]));
                // Its answer is ignored, so a trip on which the click fails still goes on.
                pilot.Execute("click ClosePopupWindowTutorial_Click");
                Do(pilot, "wait 2");
                outs.Add(GoOut(pilot));
                Follow(pilot, TownEntry.MenuSteps().Skip(4));
                // Order matters: collect, let finalizers run, then collect again inside
                // GetTotalMemory to free what they released. The heap figure is then close to what
                // is really still held, rather than garbage awaiting collection.
                GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
                GC.WaitForPendingFinalizers();
                heap.Add(GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
                workingSet.Add(Process.GetCurrentProcess().WorkingSet64 / Megabyte);
                graphics.Add(pilot.Game.Meter.ReadAndReset().GraphicsMb);
            }

            // Counts the timed pilot's errors only; the first start's are not included.
            var errors = pilot.Game.Errors.Count;
            output.WriteLine(
                $"Trundale trips: {options.Size.Width}x{options.Size.Height}, {trips} trips into "
                    + (towns.Count == 0 ? "Tovrin by the location window" : string.Join(" and ", towns))
            );
            output.WriteLine($"  start to menu      {start.Elapsed.TotalSeconds:F2} s");
            // The index serves both arrays, as there are never more lists than towns unless no
            // town is given, and then towns is not indexed.
            for (var turn = 0; turn < ins.Length; turn++)
            {
                var way = ins[turn];
                output.WriteLine(
                    $"  menu to street     {(towns.Count == 0 ? "" : towns[turn] + ": ")}median "
                        + $"{Median([.. way.Select(arrival => arrival.Seconds)]):F2} s, each "
                        + string.Join(" ", way.Select(arrival => arrival.Seconds.ToString("F2")))
                );
                output.WriteLine(
                    $"                     main thread's CPU median {Median([.. way.Select(arrival => arrival.CpuSeconds)]):F2} s, "
                        + $"collector's pauses median {Median([.. way.Select(arrival => arrival.PauseSeconds)]):F2} s, "
                        + $"full collections {string.Join(" ", way.Select(arrival => arrival.FullCollections))}, "
                        + $"allocated {string.Join(" ", way.Select(arrival => arrival.AllocatedMb.ToString("F0")))} MB"
                );
            }
            var barSteps = ins.SelectMany(way => way).Select(arrival => arrival.BarSteps).ToList();
            output.WriteLine($"  street to menu     median {Median(outs):F2} s, max {outs.Max():F2} s");
            output.WriteLine(
                $"  loading bar        {barSteps.Min()} to {barSteps.Max()} distinct values on the way in"
            );
            output.WriteLine(
                $"  managed heap       {heap[0]:F0} MB after the first trip, {heap[^1]:F0} MB after the last, "
                    + $"most {heap.Max():F0} MB"
            );
            output.WriteLine(
                $"  working set        {workingSet[0]:F0} MB after the first trip, {workingSet[^1]:F0} MB after "
                    + $"the last, most {workingSet.Max():F0} MB"
            );
            output.WriteLine(
                $"  graphics card      {graphics[0]:F0} MB after the first trip, {graphics[^1]:F0} MB after the "
                    + $"last, most {graphics.Max():F0} MB (with a software renderer, part of the working set)"
            );
            output.WriteLine($"  heap by trip       {string.Join(" ", heap.Select(mb => mb.ToString("F0")))} MB");
            output.WriteLine($"  errors             {errors}");
            return errors == 0 ? 0 : 1;
        }
        finally
        {
            // The pilot is disposed on leaving the try block, before this runs, also when a step
            // throws.
            folder.Delete(recursive: true);
        }
    }

    // From the press of the location window's play button until the drive's screen stands, noting each value the
    // loading bar showed on the way, and the CPU time the main thread spent.
    private static Arrival GoIn(GamePilot pilot, TypeLocation? town)
    {
        // Opened before the clock starts, so the window's own opening is not timed.
        Do(pilot, "click OpenChooseLocationWindowSingleplayerButton_Click");
        var timer = Stopwatch.StartNew();
        // Starting values of running totals; the Arrival below holds the differences. Pauses,
        // collections and allocations are counted for the whole process, CPU time for this thread.
        var (cpu, paused, full) = (ThreadClock.Seconds, GC.GetTotalPauseDuration(), GC.CollectionCount(2));
        var allocated = GC.GetTotalAllocatedBytes();
        if (town is { } location)
        {
            // As the location window does, for any town, the online maps too.
            Do(pilot, $"set NMenu.downloadLevel {DrivingScene.BuildIndexOf(location)}");
            // Takes no town itself, so the level has to be set before it.
            Do(pilot, "call NMenu.SetLoadingModeBeforeLoadingLevel");
        }
        else
            GoInByTheWindow(pilot);
        var shown = new HashSet<float>();
        // Both conditions must hold; the scene's index alone does not end the wait.
        while (!(Scene.BuildIndex >= 2 && NGameMenu.Instance is { MenuState: NGameMenuState.Normal }))
        {
            if (timer.Elapsed.TotalSeconds > 120)
                throw new InvalidOperationException("The town did not come up within two minutes.");
            // Rounded to hundredths, so 0.331 and 0.334 count as one value. A bar that never moves
            // gives a count of 1, and 0 means no pending load was caught by a poll.
            if (Scene.PendingLoad is { } load)
                shown.Add(MathF.Round(load.Progress, 2));
            Do(pilot, PollStep);
        }
        return new Arrival(
            timer.Elapsed.TotalSeconds,
            ThreadClock.Seconds - cpu,
            (GC.GetTotalPauseDuration() - paused).TotalSeconds,
            GC.CollectionCount(2) - full,
            (GC.GetTotalAllocatedBytes() - allocated) / Megabyte,
            shown.Count
        );
    }

    /// <summary>
    /// Only the first click must succeed; the second may fail on later trips, when the scheme is no
    /// longer asked for.
    /// </summary>
    private static void GoInByTheWindow(GamePilot pilot)
    {
        Do(pilot, "click SelectLocation_Click");
        // The first drive asks for a steering scheme before it loads.
        pilot.Execute("click ArrowsButton_Click");
    }

    /// <summary>
    /// Times from the press of the menu button, with the pause window already open, until the menu
    /// is back to normal.
    /// </summary>
    private static double GoOut(GamePilot pilot)
    {
        Do(pilot, "click OpenPauseWindowButton_Click");
        var timer = Stopwatch.StartNew();
        Do(pilot, "click OnMenuButton_Click");
        Do(pilot, "until NMenu.State == \"Normal\" 60");
        return timer.Elapsed.TotalSeconds;
    }

    private static void Follow(GamePilot pilot, IEnumerable<(string Command, bool IsOptional)> steps)
    {
        foreach (var (command, isOptional) in steps)
            if (isOptional)
                pilot.Execute(command);
            else
                Do(pilot, command);
    }

    private static void Do(GamePilot pilot, string command)
    {
        var answer = pilot.Execute(command);
        if (!answer.IsOk)
            throw new InvalidOperationException($"{command}: {answer.Text}");
    }

    /// <summary>
    /// Takes the upper middle value for an even count: 1, 2, 3, 4 gives 3. An empty list throws.
    /// </summary>
    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>One way into town: its time, the main thread's CPU time, the collector's share, and the bar's values.</summary>
    private readonly record struct Arrival(
        double Seconds,
        double CpuSeconds,
        double PauseSeconds,
        int FullCollections,
        double AllocatedMb,
        int BarSteps
    );
}
