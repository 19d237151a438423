namespace Trundale.Game.City.Props;

/// <summary>
/// A billboard whose picture holds two language versions side by side: the right half for a Russian-speaking device,
/// the left half for every other.
/// </summary>
public sealed class ReklamaTranslate : Component
{
    private const float RightHalf = 0.5f;

    public Material[] matStends = [];

    public Vector2[] startValues = [];

    protected override void OnStart()
    {
        startValues = [.. matStends.Select(material => material.TextureOffset)];
        var x = DeviceInfo.Language == SystemLanguage.Russian ? RightHalf : 0;
        foreach (var material in matStends)
            material.TextureOffset = material.TextureOffset with { X = x };
    }
}
