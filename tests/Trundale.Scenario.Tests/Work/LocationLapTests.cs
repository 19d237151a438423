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
        int routes;
        using (var play = new Playthrough(Seed))
        {
            play.EnterLocation(location);
            routes = play.Get<int>("TransportPathController.busPaths.Length");
        }
        for (var route = 0; route < routes; route++)
        {
            var chosen = route;
            Try(failures, location, $"bus {route + 1}", null, play => RouteLap.Drive(play, chosen));
        }
        Try(failures, location, "trolleybus", Trolleybus, play => RouteLap.DriveOwnRoute(play, holdsHandbrake: true));
        Try(failures, location, "tram", Tram, play => RouteLap.DriveOwnRoute(play, holdsHandbrake: false));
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
            play =>
            {
                play.EnterLocation(location, busIndex);
                var lap = drive(play);
                Assert.True(lap.Fares > OneLapFloor * lap.FuelCost, $"the fares did not cover the fuel well: {lap}");
                return lap.ToString();
            }
        );

    private void TryTaxi(List<string> failures, TypeLocation location) =>
        Play(
            failures,
            $"{location} taxi",
            play =>
            {
                TaxiRun.StartWork(play, location);
                var start = play.Get<float>("Time.Elapsed");
                var price = TaxiRun.Carry(play);
                return $"an order of {price} carried in {play.Get<float>("Time.Elapsed") - start:0} s";
            }
        );

    /// <summary>Plays one thing in a game of its own and tells what came of it, or why it failed.</summary>
    private void Play(List<string> failures, string what, Func<Playthrough, string> play)
    {
        var clock = Stopwatch.StartNew();
        var game = new Playthrough(Seed);
        try
        {
            var line = play(game);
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
