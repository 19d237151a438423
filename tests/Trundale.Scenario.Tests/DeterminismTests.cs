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

    private static string[] Play(long seed)
    {
        using var play = new Playthrough(seed);
        play.EnterTown();
        play.Do(Script);
        return [.. Snapshot.Select(command => play.Ask(command) ?? "")];
    }
}
