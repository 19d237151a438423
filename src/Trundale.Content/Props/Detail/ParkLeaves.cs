using SkiaSharp;
using Trundale.Content.Locations;
using Trundale.Game.City.Props;

namespace Trundale.Content.Props.Detail;

/// <summary>Leaves drifting down over every park, from a little above the crowns.</summary>
internal static class ParkLeaves
{
    private const int LeafPixels = 32;
    private static readonly Vector2 Area = new(36, 36);

    private static readonly Lazy<Material> Leaf = new(() =>
        new Material
        {
            Texture = Texture.Draw("Leaf", LeafPixels, LeafPixels, DrawLeaf),
            Blend = BlendMode.Transparent,
            IsUnlit = true,
            IsDoubleSided = true,
        }
    );

    public static void Add(Node parent, Town town)
    {
        var root = parent.AddChild("Falling leaves");
        var districts = new Districts(town.Layout.Plan);
        foreach (var centre in districts.CentresOf(DistrictStyle.Park))
        {
            if (town.Layout.Land.DistanceOutside(centre) > 0)
                continue;
            var ground = town.Layout.Land.OnGround(new Vector3(centre.X, 0, centre.Y));
            root.AddChild("Park leaves", ground)
                .Add(
                    new AutumnLeafFall
                    {
                        areaSize = Area,
                        localEmitterOffset = new Vector3(0, 7, 0),
                        leafMaterial = Leaf.Value,
                        continuousRate = 6,
                        maxParticles = 140,
                        sizeRange = new Vector2(0.18f, 0.3f),
                    }
                );
        }
    }

    // A pointed oval with a stem and a midrib, white so that each particle's colour tints it.
    private static void DrawLeaf(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Transparent);
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawOval(16, 15, 9, 13, fill);
        using var rib = new SKPaint
        {
            Color = new SKColor(200, 200, 200),
            IsAntialias = true,
            StrokeWidth = 1.5f,
        };
        canvas.DrawLine(16, 4, 16, 31, rib);
    }
}
