namespace Trundale.Game.Garage;

/// <summary>A window tint. Its alpha is how dark the windows are.</summary>
public sealed record GlassColor : ProductData
{
    public Color color { get; init; } = Color.White;

    /// <summary>The tint as it looks against a bright sky, for its tile and cart line, where a dark tint would vanish.</summary>
    public Color SeenColor => Color.Lerp(Color.White, color.WithAlpha(1), color.A * SkyShare);

    // A tile shows at most this share of the tint, so that the darkest still lets some sky through.
    private const float SkyShare = 0.75f;
}
