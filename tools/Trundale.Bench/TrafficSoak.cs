using System.Diagnostics;
using System.Globalization;
using Trundale.Content.Locations;
using Trundale.Game.City;
using Trundale.Game.Online;
using Trundale.Game.Shell;
using Trundale.Game.Vehicle;
using Trundale.Pilot;
using Trundale.Pilot.Driving;

namespace Trundale.Bench;

/// <summary>
/// Drives the bus from stop to stop of a town's first bus route for a stretch of simulated time at full traffic density, without a
/// window and with no frame limit, and watches every traffic car: how long it stands without a light or a queue to
/// explain it, how long it is off the road, and whether the pools and memory level off; and the bot bus and the
/// trams, which must never stand long without cause. Only the game's own frames
/// are timed and counted for allocation; the watching is not.
/// </summary>
internal sealed class TrafficSoak(long seed, float minutes, int? scene, TextWriter output)
{
    private const float FrameSeconds = 1f / 60;
    private const int FramesBetweenLooks = 30;
    private const float LegTimeoutSeconds = 240;
    private const float StopDwellSeconds = 8;
    private const int LevelLooks = 6;
    private const double Megabyte = 1024 * 1024;
    private const string NoAdvertisements = "set AdsController.timeShowInterstitial 100000";

    private readonly List<double> frameMs = [];
    private readonly List<SoakLevel> levels = [];
    private readonly List<string> missedLegs = [];
    private long framesBetweenLevels;
    private long allocatedBytes;
    private double lastLookAt;
    private double frameWallSeconds;
    private readonly List<double> frameCpuMs = [];
    private PilotedGame game = null!;
    private readonly BotWatch bots = new();

    /// <summary>What one run found; the caller prints the medians over runs.</summary>
    public SoakResult Run()
    {
        var folder = Directory.CreateTempSubdirectory("trundale-soak-");
        try
        {
            using var pilot = new GamePilot(new PilotOptions { Seed = seed, DataDirectory = folder.FullName });
            game = pilot.Game;
            EnterTown(pilot);
            UserSettings.TrafficDensity = 1;
            var watch = new TrafficWatch(TownLayout.Of(MobileController.Current.CurrentLocation));
            using var sampler = new AllocationSampler();
            lastLookAt = Time.Elapsed;
            Drive(watch);
            foreach (var (type, count) in sampler.Top(12))
                output.WriteLine($"  allocated: {count} samples of {type}");
            return Report(watch);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // An advertisement pauses the game, and with it every car: the drive is kept free of them, as a player's pilot
    // script keeps its drives.
    private void EnterTown(GamePilot pilot)
    {
        var steps = scene is { } index ? TownEntry.StepsInto(index) : TownEntry.Steps();
        foreach (var (command, isOptional) in steps.Append((NoAdvertisements, false)))
        {
            var answer = pilot.Execute(command);
            if (!answer.IsOk && !isOptional)
                throw new InvalidOperationException($"{command}: {answer.Text}");
        }
    }

    private void Drive(TrafficWatch watch)
    {
        var hub = MobileController.Current;
        var layout = TownLayout.Of(hub.CurrentLocation);
        var stops = layout.RoutesOf(RouteKind.Bus).First().Stops;
        var total = minutes * 60;
        framesBetweenLevels = Math.Max(1, (long)(total / FrameSeconds) / LevelLooks);
        var (leg, legs, missed) = (0, 0, 0);
        while (Time.UnscaledElapsed < total)
        {
            var vehicle = hub.player;
            var body = vehicle!.Get<Body>()!;
            var stop = stops[leg++ % stops.Count];
            // A tank lasts some twenty minutes of driving, and a bus stranded with it empty would leave the rest of
            // the soak without a drive: it is filled at every stop, as a driver on a long shift would, without a save.
            if (vehicle.Get<GasolineControl>() is { } tank)
                tank.CurrentGasolineLvl = tank.maxGasolineLvl;
            var path = layout.FindPath(new Pose(vehicle.Position, vehicle.Forward), stop.Bay);
            var autopilot = new Autopilot(path, Press);
            var started = Time.UnscaledElapsed;
            while (!autopilot.HasArrived && Time.UnscaledElapsed - started < LegTimeoutSeconds)
            {
                autopilot.Steer(vehicle.Position, vehicle.Forward, body.Velocity.Length() * 3.6f, hub.steering);
                Step(watch);
            }
            if (!autopilot.HasArrived)
            {
                missed++;
                missedLegs.Add(MissedLeg(stop, autopilot, vehicle, body));
            }
            legs++;
            var dwell = Time.UnscaledElapsed + StopDwellSeconds;
            while (Time.UnscaledElapsed < dwell)
                Step(watch);
            autopilot.Release();
        }
        watch.Legs = (legs, missed);
    }

    /// <summary>Where the bus stood when a leg timed out, and what lay in front of it.</summary>
    private static string MissedLeg(Stop stop, Autopilot autopilot, Node vehicle, Body body)
    {
        var filter = new QueryFilter(LayerMask.All, Ignoring: vehicle);
        var ahead = Physics3D.Raycast(vehicle.Position + Vector3.Up, vehicle.Forward, 20, filter, out var hit)
            ? $"{hit.Distance:F0} m behind {hit.Collider.Node.Path}"
            : "nothing solid within 20 m ahead";
        var at = vehicle.Position;
        var tank = vehicle.Get<GasolineControl>();
        var damage = vehicle.Get<CarLogick>() is { maxHP: > 0 } logic ? (float)logic.SumContacts / logic.maxHP : 1;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{Time.UnscaledElapsed:F0} s: {autopilot.MetresLeft:F0} m short of {stop.Name}, at ({at.X:F0}, {at.Y:F1}, {at.Z:F0}), {body.Velocity.Length() * 3.6f:F0} km/h, {ahead}, fuel {tank?.CurrentGasolineLvl ?? 0:F0}, damage {damage:P0}"
        );
    }

    private void Press(Key key, bool isDown) =>
        game.Host.Input.Post(isDown ? new InputEvent.KeyDown(key) : new InputEvent.KeyUp(key));

    private void Step(TrafficWatch watch)
    {
        // The thread's own clock tells what a frame cost the core, apart from the turns it waited for; reading it
        // costs a call into the system, a microsecond or so against a frame of hundreds.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var cpuBefore = ThreadClock.Seconds;
        var started = Stopwatch.GetTimestamp();
        game.RunFrame();
        var elapsed = Stopwatch.GetElapsedTime(started);
        frameCpuMs.Add((ThreadClock.Seconds - cpuBefore) * 1000);
        allocatedBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        frameWallSeconds += elapsed.TotalSeconds;
        frameMs.Add(elapsed.TotalMilliseconds);
        var isLook = Time.FrameCount % FramesBetweenLooks == 0;
        var isLevel = Time.FrameCount % framesBetweenLevels == 0;
        if (!isLook && !isLevel)
            return;
        if (isLook)
        {
            // Game time: a paused game holds every car, which is no fault of theirs.
            watch.Look((float)(Time.Elapsed - lastLookAt));
            bots.Look((float)(Time.Elapsed - lastLookAt));
            lastLookAt = Time.Elapsed;
        }
        if (isLevel)
            levels.Add(Level());
    }

    // The live heap is read after a full collection, outside the timed frames, so that garbage not yet collected
    // does not pass for growth.
    private static SoakLevel Level() =>
        new(
            Time.UnscaledElapsed / 60,
            PoolManager.Instance?.objects.Count ?? 0,
            PoolManagerChars_MP.Instance?.objects.Count ?? 0,
            GC.GetTotalMemory(forceFullCollection: true) / Megabyte,
            Environment.WorkingSet / Megabyte
        );

    private SoakResult Report(TrafficWatch watch)
    {
        var cpuSeconds = frameCpuMs.Sum() / 1000;
        frameMs.Sort();
        frameCpuMs.Sort();
        var median = frameMs[frameMs.Count / 2];
        double P99(List<double> sorted) => sorted[(int)(sorted.Count * 0.99)];
        levels.Add(Level());
        var half = levels.MinBy(level => Math.Abs(level.Minutes - levels[^1].Minutes / 2))!;
        var result = new SoakResult(
            Seed: seed,
            SimulatedMinutes: Time.UnscaledElapsed / 60,
            Spawned: watch.Spawned,
            StoodWithoutCause: watch.StoodWithoutCause,
            LongestOffRoadSeconds: watch.LongestOffRoadSeconds,
            OffRoadTooLong: watch.OffRoadTooLong,
            BotsStood: bots.Stood,
            LongestBotStandSeconds: bots.LongestStandSeconds,
            MostOut: watch.MostOut,
            MeanOut: watch.MeanOut,
            Errors: game.Errors.Count,
            Levels: new SoakLevels(half, levels[^1]),
            TimesRealTime: frameMs.Count * FrameSeconds / frameWallSeconds,
            TimesRealTimeByCpu: frameMs.Count * FrameSeconds / cpuSeconds,
            MedianFrameMs: median,
            P99FrameMs: P99(frameMs),
            MedianFrameCpuMs: frameCpuMs[frameCpuMs.Count / 2],
            P99FrameCpuMs: P99(frameCpuMs),
            AllocBytesPerFrame: allocatedBytes / Math.Max(1, frameMs.Count)
        );
        output.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"seed {seed}: {result.SimulatedMinutes:F1} min, {result.Errors} errors, stood {result.StoodWithoutCause} of {result.Spawned} outings, off the road {result.OffRoadTooLong} (longest {result.LongestOffRoadSeconds:F0} s), {result.Levels}, {result.TimesRealTime:F1} x real time ({result.TimesRealTimeByCpu:F1} x by CPU time), median frame {result.MedianFrameMs:F2} ms (p99 {result.P99FrameMs:F2}; by CPU time {result.MedianFrameCpuMs:F2}, p99 {result.P99FrameCpuMs:F2}), {result.AllocBytesPerFrame} bytes a frame"
            )
        );
        output.WriteLine(
            string.Create(CultureInfo.InvariantCulture, $"  cars out: mean {result.MeanOut:F1}, most {result.MostOut}")
        );
        output.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"  bot bus and trams: stood over {TrafficWatch.StandLimitSeconds} s {bots.Stood} times, longest {bots.LongestStandSeconds:F0} s"
            )
        );
        output.WriteLine(
            $"  legs driven {watch.Legs.Driven}, not reached in {LegTimeoutSeconds} s: {watch.Legs.Missed}"
        );
        foreach (var leg in missedLegs)
            output.WriteLine($"  leg missed at {leg}");
        foreach (var level in levels)
            output.WriteLine($"  {level}");
        foreach (var error in game.Errors.Take(5))
            output.WriteLine($"  error: {error}");
        foreach (var note in watch.Notes.Take(8).Concat(bots.Notes))
            output.WriteLine($"  {note}");
        return result;
    }
}
