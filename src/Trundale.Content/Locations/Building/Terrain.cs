using Trundale.Content.Tables;

namespace Trundale.Content.Locations;

/// <summary>The grass under everything, out to the hills on the horizon.</summary>
internal static class Terrain
{
    /// <summary>Grass lies just under the carriageway's level, so that it never shows through a road.</summary>
    public const float Lift = -0.1f;

    public const float HorizonMetres = 600;

    private const float CellMetres = 12.5f;
    private const int CellsInCoarseCell = 4;
    private const float CoarseMetres = CellMetres * CellsInCoarseCell;
    private const float BedLevel = -6.5f;
    private const float FarFormSink = 0.5f;

    /// <summary>The bed runs this far in behind a quay wall, where the promenade hides it.</summary>
    private const float BehindQuayMetres = 5;

    public static void Lay(TownSite site)
    {
        var (min, max) = (site.Land.Min - new Vector2(HorizonMetres), site.Land.Max + new Vector2(HorizonMetres));
        for (var x = MathF.Floor(min.X / CoarseMetres) * CoarseMetres; x < max.X; x += CoarseMetres)
        {
            for (var z = MathF.Floor(min.Y / CoarseMetres) * CoarseMetres; z < max.Y; z += CoarseMetres)
                LayCoarseCell(site, new Vector2(x, z));
        }
        Enclose(site);
    }

    public static float HeightAt(Landform land, Vector2 place)
    {
        var (distance, isQuay) = land.ShoreAt(place);
        var dry = isQuay
            ? (distance > BehindQuayMetres ? 1 : 0)
            : Scalar.SmoothStep(0.5f + distance / Landform.BankWidth / 2);
        return Scalar.Lerp(BedLevel, land.HeightAt(place) + Lift, dry);
    }

    private static void LayCoarseCell(TownSite site, Vector2 corner)
    {
        var middle = corner + new Vector2(CoarseMetres / 2);
        var outside = site.Land.DistanceOutside(middle);
        var isByWater = site.Land.ShoreAt(middle).Distance < CoarseMetres;
        if (outside > 0)
        {
            var horizon = site.Square(Batch.Horizon, middle.AtHeight(0)).Near;
            if (outside > CoarseMetres && !isByWater && CropAt(site, middle) is { } crop)
            {
                Field(site, horizon, corner, crop);
                return;
            }
            // Overlaps the finer cells a little lower down, which closes the seam between the two.
            Grid(site, horizon, corner, isByWater ? CellsInCoarseCell : 1, FarFormSink);
            if (outside > CoarseMetres)
                return;
        }

        var (near, _, far) = site.Square(Batch.Ground, middle.AtHeight(0));
        Grid(site, near, corner, CellsInCoarseCell);
        Grid(site, site.ShapeOf(Grounds.Grass), corner, CellsInCoarseCell);
        Grid(site, far, corner, isByWater ? CellsInCoarseCell : 1, FarFormSink);
    }

    private static void Grid(TownSite site, MeshBuilder mesh, Vector2 corner, int cells, float sink = 0)
    {
        var vertices = new int[cells + 1, cells + 1];
        for (var x = 0; x <= cells; x++)
        {
            for (var z = 0; z <= cells; z++)
            {
                var place = corner + new Vector2(x, z) * (CoarseMetres / cells);
                var point = place.AtHeight(HeightAt(site.Land, place) - sink);
                vertices[x, z] = mesh.AddVertex(point, NormalAt(site.Land, place), ColourAt(site, point));
                if (x == 0 || z == 0)
                    continue;
                mesh.AddTriangle(vertices[x - 1, z - 1], vertices[x - 1, z], vertices[x, z]);
                mesh.AddTriangle(vertices[x - 1, z - 1], vertices[x, z], vertices[x, z - 1]);
            }
        }
    }

    /// <summary>
    /// Beyond the edge, a district that grows crops goes on as a patchwork of fields, one a cell, with grass and the
    /// woods' copses between them.
    /// </summary>
    public static Color? CropAt(TownSite site, Vector2 middle)
    {
        const float GrassShare = 0.3f;
        if (site.Districts.StyleAt(middle).Crops is not { Count: > 0 } crops)
            return null;
        var pick = site.Land.Noise(middle / 7.3f);
        return pick < GrassShare ? null : crops[(int)(pick * 997) % crops.Count];
    }

    /// <summary>One coarse cell in a single colour of its own, so that its edges show as a field's.</summary>
    private static void Field(TownSite site, MeshBuilder mesh, Vector2 corner, Color crop)
    {
        Span<int> vertices = stackalloc int[4];
        var paint = crop.Shaded(0.9f + 0.2f * site.Land.Noise(corner / 31));
        for (var i = 0; i < 4; i++)
        {
            var place = corner + new Vector2(i / 2, i % 2) * CoarseMetres;
            var point = place.AtHeight(HeightAt(site.Land, place) - FarFormSink);
            vertices[i] = mesh.AddVertex(point, NormalAt(site.Land, place), paint);
        }
        mesh.AddTriangle(vertices[0], vertices[1], vertices[3]);
        mesh.AddTriangle(vertices[0], vertices[3], vertices[2]);
    }

    private static Vector3 NormalAt(Landform land, Vector2 place)
    {
        var here = land.HeightAt(place);
        return new Vector3(here - land.HeightAt(place + Vector2.UnitX), 1, here - land.HeightAt(place + Vector2.UnitY));
    }

    private static Color ColourAt(TownSite site, Vector3 point)
    {
        var dryness = 0.65f * site.Land.Noise(point.XZ / 70) + 0.35f * site.Land.Noise(point.XZ / 13);
        var grass = Color.Lerp(site.Palette.Grass, site.Palette.DryGrass, Scalar.InverseLerp(0.3f, 0.85f, dryness));
        return Color.Lerp(grass, site.Palette.Stone, Scalar.InverseLerp(-0.8f, Landform.WaterLevel, point.Y));
    }

    /// <summary>Unseen walls inside the woods, where the firm ground ends.</summary>
    private static void Enclose(TownSite site)
    {
        const float Thickness = 10;
        const float Height = 300;
        var (middle, size) = ((site.Land.Min + site.Land.Max) / 2, site.Land.Max - site.Land.Min);
        foreach (var outward in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
        {
            var wall = new Pose((middle + outward.XZ * size / 2).AtHeight(0), outward);
            site.Solids.Add(new Solid(wall, new Vector3(size.Length(), Height, Thickness), Layers.Buildings));
        }
    }
}
