/*
 * Reads the drawn frame back from GL into one bitmap, turns it upright by drawing it into a
 * second, and writes that as a PNG.
 */
using SkiaSharp;

namespace Trundale.Desktop.Window;

internal static class Screenshot
{
    /// <summary>Saves what has been drawn for the window and not yet shown.</summary>
    public static void Save((int Width, int Height) size, string path)
    {
        // The fourth byte is ignored, so alpha left by the drawing cannot make the picture
        // see-through.
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var upsideDown = new SKBitmap(format);
        Gl.ReadPixels(size.Width, size.Height, upsideDown.GetPixels());
        using var upright = new SKBitmap(format.WithColorType(SKColorType.Rgba8888));
        using (var canvas = new SKCanvas(upright))
        {
            using var image = SKImage.FromBitmap(upsideDown);
            // GL's first row is the bottom one; mirroring about the middle sends y to height - y,
            // so in 720 rows 0 becomes 720.
            canvas.Scale(1, -1, 0, size.Height / 2f);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }
        new FileInfo(path).Directory?.Create();
        using var file = File.Create(path);
        upright.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
