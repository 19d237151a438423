namespace Trundale.Desktop.Drawing;

/// <summary>What a quality level buys.</summary>
internal sealed record QualityTier(int ShadowMapPixels, float ShadowRadiusMetres, bool HasSoftShadows, int Lamps)
{
    public const int MostLamps = 8;

    private static readonly QualityTier[] Levels =
    [
        new(1024, 35, false, 2),
        new(1536, 50, false, 4),
        new(2048, 60, true, 6),
        new(4096, 100, true, MostLamps),
    ];

    public static QualityTier Current => Levels[Display.Current.QualityLevel];
}
