namespace Trundale.Game.Online;

/// <summary>The picture of a region: where on the globe it is, or a plain globe for a code the game does not know.</summary>
public sealed class CurrentRegionIcon : Component
{
    /// <summary>The region codes that have a picture, in the order of <see cref="RegionIcons"/>.</summary>
    public static readonly string[] KnownCodes =
    [
        "asia",
        "au",
        "cae",
        "cn",
        "eu",
        "in",
        "jp",
        "ru",
        "rue",
        "za",
        "sa",
        "kr",
        "us",
        "usw",
    ];

    public Sprite? iconTexture;

    public Icon?[] RegionIcons = [];

    /// <summary>For any other code; none leaves the picture empty.</summary>
    public Icon? PlainIcon;

    /// <summary>The picture's index for a code, matched exactly; -1 for none.</summary>
    public static int IndexOf(string code) => Array.IndexOf(KnownCodes, code);

    public void UpdateRegionIcon(string reg)
    {
        if (iconTexture is null)
            return;
        var index = IndexOf(reg);
        iconTexture.Icon = index >= 0 && index < RegionIcons.Length ? RegionIcons[index] : PlainIcon;
    }
}
