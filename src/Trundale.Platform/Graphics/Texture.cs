using SkiaSharp;

namespace Trundale.Platform.Graphics;

/// <summary>A picture: RGBA bytes with straight alpha, top row first. Texture coordinate (0, 0) is its top left corner.</summary>
public class Texture(string name, int width, int height)
{
    private byte[]? pixels;

    public string Name => name;
    public int Width => width;
    public int Height => height;

    public byte[] Pixels => pixels ??= new byte[width * height * 4];

    /// <summary>Tiles beyond 0..1 instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Rises with every change, which tells the window to upload the picture again.</summary>
    public int Version { get; private set; }

    public static Texture Draw(string name, int width, int height, Action<SKCanvas> draw, bool repeats = false)
    {
        var texture = new Texture(name, width, height) { Repeats = repeats };
        texture.Redraw(draw);
        return texture;
    }

    /// <summary>Replaces the picture by what is drawn on a transparent canvas of its size.</summary>
    public void Redraw(Action<SKCanvas> draw)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        using var straight = new SKBitmap(format.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        straight.GetPixelSpan().CopyTo(Pixels);
        MarkChanged();
    }

    public void MarkChanged() => Version++;

    public override string ToString() => name;
}
