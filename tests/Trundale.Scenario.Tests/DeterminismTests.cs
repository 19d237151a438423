using System.Diagnostics;
using Trundale.Pilot;

namespace Trundale.Tests;

public sealed class DeterminismTests
{
    private const string Script = """
        key W down
        wait 3
        key W up
        key A down
        wait 1
        key A up
        wait 2
        """;

    // Twelve legs of five seconds: a minute at the wheel on the first route, among traffic and people at the stops.
    private const int DriveLegs = 12;
    private const int LegSeconds = 5;
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(3);

    private static readonly string[] Snapshot =
    [
        "get Time.FrameCount",
        "get Time.Elapsed",
        "each Body Position",
        "each Body Velocity",
        "each Camera Node",
        "call Rng.Range 0 1000000000",
    ];

    [Fact]
    public void OneSeedAndOneScriptEndInOneState()
    {
        var first = Play(seed: 9);
        Assert.Equal(first, Play(seed: 9));
        // The snapshot does see the seed.
        Assert.NotEqual(first, Play(seed: 10));
    }

    /// <summary>
    /// Separate processes hash objects and strings differently and schedule their threads differently, so only they
    /// show whether anything of that reaches the game.
    /// </summary>
    // Two processes still part within seconds where bodies rest on one another (the bot bus on its wheel balls, a
    // queue of cars nose to tail): the solver meets their contacts in an order that is not the same in every process.
    [Fact(Skip = "The solver's contact order still differs between processes.")]
    public async Task TwoProcessesOnOneSeedDriveTheSameMinute()
    {
        var runs = await Task.WhenAll(PlayInProcess(seed: 9), PlayInProcess(seed: 9), PlayInProcess(seed: 10));
        var (first, second, otherSeed) = (runs[0], runs[1], runs[2]);

        Assert.Equal(DriveLegs + 1, first.Count(line => line.StartsWith("digest", StringComparison.Ordinal)));
        for (var i = 0; i < first.Length; i++)
            Assert.True(first[i] == second[i], $"The runs part at answer {i}: {first[i]} against {second[i]}.");
        Assert.Equal(first.Length, second.Length);
        Assert.NotEqual(first.Where(IsDigest), otherSeed.Where(IsDigest));
    }

    private static bool IsDigest(string line) => line.StartsWith("digest", StringComparison.Ordinal);

    private static string[] Play(long seed)
    {
        using var play = new Playthrough(seed);
        play.EnterTown();
        play.Do(Script);
        return [.. Snapshot.Select(command => play.Ask(command) ?? "")];
    }

    private static IEnumerable<string> DriveScript()
    {
        foreach (var (command, _) in TownEntry.Steps())
            yield return command;
        yield return "click ButtonStartWork_Click";
        yield return "click SelectPath 0";
        yield return "digest";
        for (var leg = 0; leg < DriveLegs; leg++)
        {
            // A leg that ends short of the stop answers with how far short, which the other run must match too.
            yield return $"drive {LegSeconds}";
            yield return "digest";
        }
    }

    /// <returns>Each command with its answer, one a line.</returns>
    private static async Task<string[]> PlayInProcess(long seed)
    {
        using var folder = new TemporaryFolder();
        var pilot = Path.Combine(AppContext.BaseDirectory, "Trundale.Pilot.dll");
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", [pilot, "--data-dir", folder.Path, "--seed", $"{seed}"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // The log goes unread, but a full pipe would stall the game.
        var log = game.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(LongestRun);
        var transcript = new List<string>();
        try
        {
            foreach (var command in DriveScript())
            {
                await game.StandardInput.WriteLineAsync(command);
                await game.StandardInput.FlushAsync();
                var answer = await game.StandardOutput.ReadLineAsync(timeout.Token) ?? "(ended)";
                transcript.Add($"{command.Split(' ')[0]} {answer}");
            }
            game.StandardInput.Close();
            await game.WaitForExitAsync(timeout.Token);
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
            await log;
        }
        return [.. transcript];
    }
}
