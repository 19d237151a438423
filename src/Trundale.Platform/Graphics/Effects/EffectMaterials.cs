using SkiaSharp;

namespace Trundale.Platform.Graphics;

/// <summary>Shared materials for particles, billboards and lines: clone one before changing it.</summary>
public static class EffectMaterials
{
    private const int DotPixels = 64;

    /// <summary>A white spot that fades to nothing at its rim.</summary>
    public static Texture SoftDot { get; } = Texture.Draw("soft dot", DotPixels, DotPixels, DrawDot);

    /// <summary>Smoke and dust, which darken with the night.</summary>
    public static Material Smoke { get; } = new() { Texture = SoftDot, Blend = BlendMode.Transparent };

    /// <summary>Sparks, flames and the halos of lamps.</summary>
    public static Material Glow { get; } =
        new()
        {
            Texture = SoftDot,
            Blend = BlendMode.Additive,
            IsUnlit = true,
        };

    public static Material Line { get; } =
        new()
        {
            Blend = BlendMode.Transparent,
            IsUnlit = true,
            IsDoubleSided = true,
        };

    /// <summary>A line painted on the ground: drawn as a decal so that it never fights the road for depth.</summary>
    public static Material GroundLine { get; } =
        new()
        {
            Blend = BlendMode.Transparent,
            IsUnlit = true,
            IsDoubleSided = true,
            IsDecal = true,
        };

    private static void DrawDot(SKCanvas canvas)
    {
        const float Radius = DotPixels / 2f;
        var white = SKColors.White;
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(Radius, Radius),
            Radius,
            [white, white.WithAlpha(190), white.WithAlpha(80), white.WithAlpha(20), white.WithAlpha(0)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    }
}
