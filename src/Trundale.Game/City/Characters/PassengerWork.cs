namespace Trundale.Game.City;

/// <summary>Where bus passengers find the scene's bus work; the work registers itself when it starts.</summary>
public static class PassengerWork
{
    private static readonly PerRun<Holder> Run = new(() => new Holder());

    public static IPassengerWork? Current
    {
        get => Run.Value.Work is Component component && !component.IsAlive() ? null : Run.Value.Work;
        set => Run.Value.Work = value;
    }

    private sealed class Holder
    {
        public IPassengerWork? Work;
    }
}
