namespace Trundale.Game.Work;

/// <summary>Where the route work finds its passengers.</summary>
public static class StopPassengers
{
    private static readonly PerRun<Holder> Run = new(() => new Holder());

    /// <summary>Set by the character pool when it exists; without it the passengers are counted, not shown.</summary>
    public static IStopPassengerPool Pool
    {
        get => Run.Value.Pool ??= new HeadcountPassengers();
        set => Run.Value.Pool = value;
    }

    private sealed class Holder
    {
        public IStopPassengerPool? Pool;
    }
}
