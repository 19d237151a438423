using SkiaSharp;
using Trundale.Content.Locations;
using Trundale.Game.City.Props;

namespace Trundale.Content.Props.Detail;

/// <summary>Leaves drifting down in every park, from a little above the crowns.</summary>
internal static class ParkLeaves
{
    private const int LeafPixels = 32;
    private const float CellMetres = 24;
    private const float ParkReach = 110;
    private const int EmittersPerPark = 8;

    private static readonly Lazy<Material> Leaf = new(() =>
        new Material { Texture = Texture.Draw("Leaf", LeafPixels, LeafPixels, DrawLeaf), Blend = BlendMode.Transparent }
    );

    /// <summary>
    /// Over the trees of each park district: one emitter for each square of <see cref="CellMetres"/> that holds
    /// trees, nearest the park's middle first, so the leaves fall where the camera sees crowns.
    /// </summary>
    public static void Add(Node parent, Town town)
    {
        var root = parent.AddChild("Falling leaves");
        var districts = new Districts(town.Layout.Plan);
        var taken = new HashSet<(float, float)>();
        foreach (var centre in districts.CentresOf(DistrictStyle.Park))
        {
            if (town.Layout.Land.DistanceOutside(centre) > 0)
                continue;
            var cells = town
                .Model.Trees.Where(tree => Vector2.Distance(tree.Foot.XZ, centre) < ParkReach)
                .GroupBy(tree => (MathF.Floor(tree.Foot.X / CellMetres), MathF.Floor(tree.Foot.Z / CellMetres)))
                .OrderBy(cell =>
                    Vector2.Distance(new Vector2(cell.Key.Item1 + 0.5f, cell.Key.Item2 + 0.5f) * CellMetres, centre)
                )
                .Take(EmittersPerPark);
            foreach (var cell in cells.Where(cell => taken.Add(cell.Key)))
            {
                var middle = new Vector3((cell.Key.Item1 + 0.5f) * CellMetres, 0, (cell.Key.Item2 + 0.5f) * CellMetres);
                AddFall(root, town.Layout.Land.OnGround(middle));
            }
        }
    }

    private static void AddFall(Node root, Vector3 ground)
    {
        var park = root.AddChild("Park leaves", ground);
        // The emitter is made here with the scene, so that it is drawn like the rest of it; the fall sets it up.
        park.AddChild(AutumnLeafFall.LeavesName).Add(new ParticleEmitter(new ParticleStyle()));
        park.Add(
            new AutumnLeafFall
            {
                areaSize = new Vector2(CellMetres),
                localEmitterOffset = new Vector3(0, 6, 0),
                leafMaterial = Leaf.Value,
                continuousRate = 10,
                maxParticles = 120,
                sizeRange = new Vector2(0.24f, 0.4f),
            }
        );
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
