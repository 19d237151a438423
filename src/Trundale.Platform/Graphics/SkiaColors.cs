/*
 * Narrows a colour's float channels, alpha included, to Skia's eight-bit form through SKColorF.
 */
using SkiaSharp;

namespace Trundale.Platform.Graphics;

public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
