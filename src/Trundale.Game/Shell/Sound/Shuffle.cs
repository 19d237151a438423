namespace Trundale.Game.Shell;

/// <summary>The random numbers of music and radio, apart from the rules': switching them on changes nothing in play.</summary>
internal static class Shuffle
{
    private static readonly PerRun<SeededRandom> Source = new(() => new SeededRandom(Host.Current.Options.Seed));

    public static SeededRandom Random => Source.Value;
}
