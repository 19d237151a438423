namespace Trundale.Game.Garage;

/// <summary>A window tint. Its alpha is how dark the windows are.</summary>
public sealed record GlassColor : ProductData
{
    public Color color { get; init; } = Color.White;
}
