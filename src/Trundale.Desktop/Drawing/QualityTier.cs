namespace Trundale.Desktop.Drawing;

/// <summary>What a quality level buys.</summary>
/// <param name="PixelShare">The share of the window's width and height that the world is drawn at, before the player's
/// own render scale; the lowest level saves most of its time here on a slow machine.</param>
internal sealed record QualityTier(
    int ShadowMapPixels,
    float ShadowRadiusMetres,
    bool HasSoftShadows,
    int Lamps,
    float PixelShare = 1
)
{
    public const int MostLamps = 8;

    private static readonly QualityTier[] Levels =
    [
        new(1024, 35, false, 2, PixelShare: 0.8f),
        new(1536, 50, false, 4),
        new(2048, 60, true, 6),
        new(4096, 100, true, MostLamps),
    ];

    public static QualityTier Current => Levels[Display.Current.QualityLevel];
}
