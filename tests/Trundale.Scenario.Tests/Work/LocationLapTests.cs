using System.Diagnostics;
using Trundale.Content.Locations;
using Xunit.Abstractions;

namespace Trundale.Tests;

/// <summary>
/// Every route of a location lapped, bus, trolleybus and tram, and a taxi order carried, each in a game of its own so
/// that one that fails leaves the others to be seen. It prints a line for each and fails with all that did not pass.
/// </summary>
public sealed class LocationLapTests(ITestOutputHelper output)
{
    /// <summary>The seed of every game of the run, 1 unless this names another: traffic and riders differ by seed.</summary>
    private const string SeedVariable = "TRUNDALE_SEED";

    private static long Seed =>
        long.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out var seed) ? seed : 1;

    /// <summary>What a lap must earn over its fuel, as in Tovrin: a slow lap with few riders earns least.</summary>
    private const float OneLapFloor = 1.5f;

    // The garage's first trolleybus and first tram, by bus index.
    private const int Trolleybus = 5;
    private const int Tram = 7;

    public static TheoryData<TypeLocation> Locations => [.. Enum.GetValues<TypeLocation>()];

    [AllRoutesTheory]
    [MemberData(nameof(Locations))]
    public void EveryRouteIsLappedAndATaxiOrderCarried(TypeLocation location)
    {
        var failures = new List<string>();
        int buses,
            trolleybuses,
            trams;
        using (var play = new Playthrough(Seed))
        {
            play.EnterLocation(location);
            buses = play.Get<int>("TransportPathController.busPaths.Length");
            trolleybuses = play.Get<int>("TransportPathController.trolleybusPaths.Length");
            trams = play.Get<int>("TransportPathController.tramPaths.Length");
        }
        for (var route = 0; route < buses; route++)
        {
            var chosen = route;
            Try(failures, location, $"bus {route + 1}", null, play => RouteLap.Drive(play, chosen));
        }
        for (var route = 0; route < trolleybuses; route++)
        {
            var chosen = route;
            Try(
                failures,
                location,
                $"trolleybus {route + 1}",
                Trolleybus,
                play => RouteLap.DriveTrolleybusRoute(play, chosen)
            );
        }
        for (var route = 0; route < trams; route++)
            TryTram(failures, location, route);
        TryTaxi(failures, location);
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    private void Try(
        List<string> failures,
        TypeLocation location,
        string what,
        int? busIndex,
        Func<Playthrough, RouteLap> drive
    ) =>
        Play(
            failures,
            $"{location} {what}",
            Seed,
            play =>
            {
                play.EnterLocation(location, busIndex);
                return Paid(drive(play));
            }
        );

    private static string Paid(RouteLap lap)
    {
        Assert.True(lap.Fares > OneLapFloor * lap.FuelCost, $"the fares did not cover the fuel well: {lap}");
        return lap.ToString();
    }

    /// <summary>How many seeds after the run's own are tried for a game whose tram starts on the route wanted.</summary>
    private const int TramSeedsTried = 12;

    /// <summary>
    /// A tram appears on the rails nearest the spawn point, which each game draws by its seed, and it cannot leave
    /// them; so the lap of a route is played in the first game from the run's seed on whose tram starts there.
    /// </summary>
    private void TryTram(List<string> failures, TypeLocation location, int route)
    {
        var what = $"{location} tram {route + 1}";
        for (var seed = Seed; seed < Seed + TramSeedsTried; seed++)
        {
            var startsThere = false;
            Play(
                failures,
                seed == Seed ? what : $"{what} (seed {seed})",
                seed,
                play =>
                {
                    play.EnterLocation(location, Tram);
                    startsThere = play.Get<int>("TramMoveController.TramNumber") == route;
                    return startsThere ? Paid(RouteLap.DriveOwnRoute(play, holdsHandbrake: false)) : null;
                }
            );
            if (startsThere)
                return;
        }
        Fail(failures, $"{what}: no game of seeds {Seed} to {Seed + TramSeedsTried - 1} started its tram on it");
    }

    private void TryTaxi(List<string> failures, TypeLocation location) =>
        Play(
            failures,
            $"{location} taxi",
            Seed,
            play =>
            {
                TaxiRun.StartWork(play, location);
                var start = play.Get<float>("Time.Elapsed");
                var price = TaxiRun.Carry(play);
                return $"an order of {price} carried in {play.Get<float>("Time.Elapsed") - start:0} s";
            }
        );

    /// <summary>
    /// Plays one thing in a game of its own and tells what came of it, or why it failed; a game that finds nothing to
    /// play tells nothing, unless it logged an error.
    /// </summary>
    private void Play(List<string> failures, string what, long seed, Func<Playthrough, string?> play)
    {
        var clock = Stopwatch.StartNew();
        var game = new Playthrough(seed);
        try
        {
            if (play(game) is { } line)
                output.WriteLine($"{what}: {line} ({clock.Elapsed.TotalSeconds:0} s real)");
        }
        catch (Exception failure)
        {
            Fail(failures, $"{what}: FAILED after {clock.Elapsed.TotalSeconds:0} s real: {failure.Message}");
        }
        finally
        {
            try
            {
                game.Dispose();
            }
            catch (Exception failure)
            {
                Fail(failures, $"{what}: errors logged: {failure.Message}");
            }
        }
    }

    private void Fail(List<string> failures, string line)
    {
        output.WriteLine(line);
        failures.Add(line);
    }
}
