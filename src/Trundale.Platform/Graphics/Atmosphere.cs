namespace Trundale.Platform.Graphics;

/// <summary>The scene's sky and baked light; the newest one counts.</summary>
public sealed class Atmosphere : Component
{
    public static Atmosphere? Instance => Singleton<Atmosphere>.Instance;

    public Sky Sky { get; set; } = new();

    public IReadOnlyList<Lightmap> Lightmaps { get; set; } = [];

    public override int Priority => Priorities.Host;

    protected override void OnCreate() => Singleton<Atmosphere>.TakeOver(this);
}
