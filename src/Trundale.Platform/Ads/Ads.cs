namespace Trundale.Platform.Ads;

/// <summary>The advertising service of the run: the local stand-in unless a test puts another in its place.</summary>
public static class Ads
{
    private static readonly PerRun<Holder> Run = new(() => new Holder());

    public static IAdService Service => Run.Value.Service ??= Local;

    /// <summary>The stand-in that draws its cards in the game itself; tests make it fail through it.</summary>
    public static LocalAdService Local => Run.Value.Local ??= new LocalAdService();

    /// <summary>Puts another service in place for the rest of the run; call it before anything asks for one.</summary>
    public static void Use(IAdService service) => Run.Value.Service = service;

    private sealed class Holder
    {
        public IAdService? Service { get; set; }
        public LocalAdService? Local { get; set; }
    }
}
