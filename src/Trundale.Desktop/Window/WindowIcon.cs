/*
 * Draws a small square icon with Skia and hands its pixels to the window. Later shapes cover
 * earlier ones, so the order of the fills matters.
 */
using SkiaSharp;

namespace Trundale.Desktop.Window;

/// <summary>The front of a bus on an amber tile.</summary>
internal static unsafe class WindowIcon
{
    private const int Pixels = 64;

    public static void Apply()
    {
        // A macOS window has no icon of its own to set.
        if (OperatingSystem.IsMacOS())
            return;
        // Pins the pixels, so that the pointer in the image stays valid throughout the native
        // call.
        fixed (byte* pixels = Texture.Draw("icon", Pixels, Pixels, Draw).Pixels)
        {
            Raylib.SetWindowIcon(
                new Raylib_cs.Image
                {
                    Data = pixels,
                    Width = Pixels,
                    Height = Pixels,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
    }

    private static void Draw(SKCanvas canvas)
    {
        var (amber, dark, glass) = (Color.Hex(0xffb02e), Color.Hex(0x222831), Color.Hex(0xcfe6f2));
        Fill(0, 0, Pixels, Pixels, 14, amber);
        Fill(14, 9, 36, 41, 7, dark);
        Fill(24, 12, 16, 3, 1, amber);
        Fill(18, 18, 28, 17, 3, glass);
        // The left edges mirror each other: 18 from the left, and 64 - (39 + 7) = 18 from the
        // right.
        foreach (var x in (ReadOnlySpan<int>)[18, 39])
        {
            // Starts inside the body, which ends at 9 + 41 = 50, and sticks out 6 below it.
            Fill(x, 46, 7, 10, 2, dark);
            Fill(x, 39, 7, 6, 3, Color.White);
        }

        void Fill(float x, float y, float width, float height, float radius, Color color)
        {
            using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
            canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
        }
    }
}
