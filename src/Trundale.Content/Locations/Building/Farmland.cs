using Trundale.Content.Props;

namespace Trundale.Content.Locations;

/// <summary>
/// Fields on the free ground of the districts that grow crops: furrowed strips in the colour of their crop, each
/// hedged round with a gap for the tractor, now and then a tree in the hedgerow and bales on the stubble.
/// </summary>
internal sealed class Farmland(TownSite site)
{
    private const float FieldMetres = 48;

    /// <summary>Kept free between a field's hedge and a street, a house or the next field.</summary>
    private const float Margin = 1.5f;

    private const float SmallestField = 18;
    private const float FurrowMetres = 3;

    /// <summary>Furrows are cut into stretches this long, so that they follow the land.</summary>
    private const float StretchMetres = 12;

    private const float FurrowLift = 0.03f;
    private const float HedgeHeight = 1.4f;
    private const float HedgeWidth = 1.1f;
    private const float GateMetres = 5;
    private const float HedgeTreeChance = 0.3f;
    private const float BaleChance = 0.35f;

    public void Lay()
    {
        var (min, max) = (site.Land.Min, site.Land.Max);
        for (var x = min.X + FieldMetres / 2; x < max.X; x += FieldMetres)
        {
            for (var z = min.Y + FieldMetres / 2; z < max.Y; z += FieldMetres)
                LayCell(new Vector2(x, z), FieldMetres);
        }
    }

    /// <summary>A field on the whole cell if it is free; otherwise on whatever quarters of it are.</summary>
    private void LayCell(Vector2 middle, float side)
    {
        if (side < SmallestField || site.Land.DistanceOutside(middle) > 0)
            return;
        if (site.Districts.StyleAt(middle).Crops is not { Count: > 0 } crops)
            return;
        // Furrows run along z or along x, by turns, so that neighbouring fields differ.
        var centre = new Pose(site.Land.OnGround(middle.AtHeight(0)), Vector3.Forward);
        var isAcross = ((int)MathF.Floor(middle.X / side) + (int)MathF.Floor(middle.Y / side)) % 2 == 0;
        if (isAcross)
            centre = centre.Turned(90);
        var size = new Vector2(side - 2 * Margin);
        if (site.Plots.TryTake(centre, size + new Vector2(Margin)))
        {
            Field(centre, size, site.Random.Pick(crops));
            return;
        }
        var quarter = side / 4;
        foreach (var (right, forward) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            LayCell(middle + new Vector2(right, forward) * quarter, side / 2);
    }

    private void Field(Pose centre, Vector2 size, Color crop)
    {
        site.Fields.Add(new FieldLot(centre, size, crop));
        var random = site.Random;
        var stripes = Math.Max(2, (int)(size.X / FurrowMetres));
        var width = size.X / stripes;
        var stretches = Math.Max(1, (int)MathF.Ceiling(size.Y / StretchMetres));
        for (var i = 0; i < stripes; i++)
        {
            var furrow = new Surface(crop.Shaded(i % 2 == 0 ? 1 : 0.86f), Mottle: 0.05f);
            for (var j = 0; j < stretches; j++)
            {
                var spot = centre.Moved((i + 0.5f) * width - size.X / 2, (j + 0.5f) * size.Y / stretches - size.Y / 2);
                site.Patch(furrow, spot, width, size.Y / stretches, FurrowLift);
            }
        }

        var gate = random.Range(0, 4);
        for (var side = 0; side < 4; side++)
        {
            var along = side % 2 == 0 ? size.X : size.Y;
            var edge = centre.Turned(90 * side).Moved(0, (side % 2 == 0 ? size.Y : size.X) / 2 + HedgeWidth / 2);
            var length = along + HedgeWidth;
            if (side != gate)
            {
                Hedge(edge.Turned(90), length);
                continue;
            }
            var half = (length - GateMetres) / 2;
            Hedge(edge.Turned(90).Moved(0, -(GateMetres + half) / 2), half);
            Hedge(edge.Turned(90).Moved(0, (GateMetres + half) / 2), half);
        }

        var style = site.Districts.StyleAt(centre.Position.XZ);
        if (random.Chance(HedgeTreeChance) && style.Trees.Count > 0)
        {
            var corner = centre.Moved(size.X / 2 + HedgeWidth / 2, size.Y / 2 + HedgeWidth / 2);
            site.Plant(random.Pick(style.Trees), random.Range(0, 1000), corner.Position, random.Range(1, 1.4f));
        }
        if (random.Chance(BaleChance))
            Bales(centre, size, random);
    }

    /// <summary>A length of hedge along the pose's forward, with its middle at the pose.</summary>
    private void Hedge(Pose middle, float length)
    {
        var foot = middle with { Position = site.Land.OnGround(middle.Position, Terrain.Lift - 0.2f) };
        var leaf = Palette.Leaf.Shaded(0.85f + 0.25f * site.Land.Noise(foot.Position.XZ / 30));
        var (near, _, far) = site.Square(Batch.Ground, foot.Position);
        foreach (var mesh in new[] { near, far })
        {
            using (mesh.At(foot.Position, foot.Rotation))
                mesh.TaperedBox(
                    Vector3.Zero,
                    new(HedgeWidth, length),
                    new(HedgeWidth * 0.6f, length - 0.4f),
                    HedgeHeight,
                    leaf,
                    hasBottom: false
                );
        }
        site.Solids.Add(
            new Solid(foot.Moved(0, 0, HedgeHeight / 2), new(HedgeWidth, HedgeHeight, length), Layers.Structures)
        );
    }

    private void Bales(Pose centre, Vector2 size, SeededRandom random)
    {
        const float Radius = 0.75f;
        var straw = Color.Hex(0xd9bd72);
        var count = random.Range(3, 8);
        for (var i = 0; i < count; i++)
        {
            var spot = centre.Moved(random.Range(-0.4f, 0.4f) * size.X, random.Range(-0.4f, 0.4f) * size.Y);
            var foot = site.Land.OnGround(spot.Position, Radius);
            var (near, middle, _) = site.Square(Batch.Buildings, foot);
            var axis = Quaternion.Euler(0, random.Range(0, 180), 0) * Vector3.Right * 0.7f;
            var paint = straw.Shaded(random.Range(0.9f, 1.05f));
            near.Cylinder(foot - axis, foot + axis, Radius, paint, 10);
            middle.Cylinder(foot - axis, foot + axis, Radius, paint, 6);
        }
    }
}
