/*
 * Paints a small aerial picture of a town for day and for night, straight from its TownLayout and
 * without building the TownModel. DayOf and NightOf pick a palette and go through Draw, which
 * looks in the per-run cache and calls Picture only on a miss. Paint then sets the canvas to world
 * metres and lays the layers from the ground up, so later calls cover earlier ones. Random choices
 * come from generators with fixed seeds, created anew for each picture, so a redrawn picture
 * repeats them.
 */
using SkiaSharp;
using Trundale.Content.Locations;
using Trundale.Content.Screens;

namespace Trundale.Content.Menu;

/// <summary>The location window's pictures: each town drawn from its plan, as it looks by day and by night.</summary>
public static class LocationPictures
{
    private const int Width = 720;
    private const int Height = 405;

    /// <summary>Width over height.</summary>
    public const float Aspect = (float)Width / Height;

    // Metres of the plan's edge left out of the picture, where the town thins into fields.
    private const float Trim = 60;
    private const float LampSpacingMetres = 28;

    // Houses stand in a ring just inside each block's pavement.
    private const float HouseSpacingMetres = 15;
    /// <summary>
    /// Measured from the pavement's line to the house's middle: 13 - 5.5 puts the near wall 7.5 m
    /// in, 3 m clear of the pavement's 4.5 m half width.
    /// </summary>
    private const float HouseSetBackMetres = 13;
    private const float HouseSideMetres = 11;

    private const float FieldMetres = 48;
    private const float WoodsSpacingMetres = 9;
    private const float WoodsCrownMetres = 4;

    /// <summary>Trees this close together in a district without houses make woods on the picture.</summary>
    private const float WoodsTreeSpacing = 10;

    /// <summary>
    /// The clear lamp colour switches off both the street lamps and the lit houses, which are drawn
    /// only when its alpha is above zero.
    /// </summary>
    private static readonly Palette Day = new(
        Ground: Color.Hex(0x6d8a5a),
        Water: Color.Hex(0x4f87ad),
        Pavement: Color.Hex(0xc9c1ae),
        Road: Color.Hex(0x4a4f55),
        Line: Color.Hex(0xf1ede2),
        Stop: Theme.Accent,
        Lamp: Color.Clear,
        Yard: Color.Hex(0x8f9a6a),
        Roofs: [Color.Hex(0xb5533c), Color.Hex(0x8c4a3a), Color.Hex(0x6e6a66), Color.Hex(0xc07a48)],
        Woods: Color.Hex(0x2f4f33),
        CropFade: 0.1f
    );

    /// <summary>
    /// A high CropFade sinks the fields into the ground colour: 0.8 keeps a fifth of the crop's own
    /// colour, against nine tenths by day.
    /// </summary>
    private static readonly Palette Night = new(
        Ground: Color.Hex(0x18222b),
        Water: Color.Hex(0x0f2a40),
        Pavement: Color.Hex(0x3a3d44),
        Road: Color.Hex(0x202328),
        Line: Color.Hex(0x6b6658),
        Stop: Theme.Accent,
        Lamp: Color.Hex(0xffc766),
        Yard: Color.Hex(0x1f2a30),
        Roofs: [Color.Hex(0x2c2a30), Color.Hex(0x34302f), Color.Hex(0x3a3a42)],
        Woods: Color.Hex(0x0c1612),
        CropFade: 0.8f
    );

    // The pictures never change, and the menu comes back after every drive: each is drawn once a run.
    private static readonly PerRun<Dictionary<(TypeLocation, bool IsNight), Texture>> Drawn = new(() => []);

    public static Texture DayOf(TypeLocation location) => Draw(location, Day);

    public static Texture NightOf(TypeLocation location) => Draw(location, Night);

    private static Texture Draw(TypeLocation location, Palette palette)
    {
        // Records compare by value, so a third palette would share the day's key here and get the
        // day's picture; the key must grow with the palettes.
        var key = (location, palette == Night);
        if (!Drawn.Value.TryGetValue(key, out var picture))
            Drawn.Value[key] = picture = Picture(location, palette);
        return picture;
    }

    private static Texture Picture(TypeLocation location, Palette palette)
    {
        var layout = TownLayout.Of(location);
        return Texture.Draw(
            $"{location} {(palette == Day ? "day" : "night")}",
            Width,
            Height,
            canvas => Paint(canvas, layout, palette)
        );
    }

    private static void Paint(SKCanvas canvas, TownLayout layout, Palette palette)
    {
        canvas.Clear(palette.Ground.ToSkia());
        var (min, max) = (layout.Land.Min + new Vector2(Trim), layout.Land.Max - new Vector2(Trim));
        var size = max - min;
        // The larger scale fills the whole picture and crops the other direction. For 1000 m
        // square, 0.72 beats 0.405, so all of x shows but only 405 / 0.72 = 562.5 m of z. The land
        // must be over 120 m each way, or trimming leaves no size to divide by.
        var scale = MathF.Max(Width / size.X, Height / size.Y);
        var centre = (min + max) / 2;
        canvas.Translate(Width / 2f, Height / 2f);
        canvas.Scale(scale, -scale);
        canvas.Translate(-centre.X, -centre.Y);

        // Houses come first, so that water, pavements and roads cover whatever reaches over them.
        Houses(canvas, layout, new Districts(layout.Plan), palette);
        foreach (var (water, course) in layout.Land.Waters)
            canvas.Stroke(course, water.Width, palette.Water);
        foreach (var pavement in layout.Pavements)
            canvas.Stroke(pavement, 9, palette.Pavement);
        foreach (var lane in layout.Lanes)
            canvas.Stroke(lane.Line, 8, palette.Road);
        foreach (var lane in layout.Lanes)
            canvas.Stroke(lane.Line, 0.8f, palette.Line);
        if (palette.Lamp.A > 0)
            foreach (var pavement in layout.Pavements)
            foreach (var lamp in pavement.Every(LampSpacingMetres))
            {
                // A faint wide halo goes under a small solid core, which makes the lamp seem to
                // glow.
                canvas.Dot(lamp.Position, 7, palette.Lamp.WithAlpha(0.18f));
                canvas.Dot(lamp.Position, 2.2f, palette.Lamp);
            }
        foreach (var stop in layout.Stops)
            canvas.Dot(stop.Bay.Position, 6, palette.Stop);
    }

    /// <summary>The patchwork of the districts that grow crops, and the woods of those that stand thick with trees.</summary>
    private static void Countryside(SKCanvas canvas, TownLayout layout, Districts districts, Palette palette)
    {
        var (min, max) = (layout.Land.Min, layout.Land.Max);
        var random = new SeededRandom(Height);
        for (var x = min.X; x < max.X; x += FieldMetres)
        {
            for (var z = min.Y; z < max.Y; z += FieldMetres)
            {
                // The middle alone decides for the whole square, so crops end in steps along a
                // district's border.
                var middle = new Vector2(x, z) + new Vector2(FieldMetres / 2);
                if (districts.StyleAt(middle).Crops is not { Count: > 0 } crops)
                    continue;
                var crop = Color.Lerp(crops[random.Range(0, crops.Count)], palette.Ground, palette.CropFade);
                var field = new Pose(middle.AtHeight(0), Vector3.Forward);
                // Four metres short of the grid, which leaves a strip of the colour below between
                // neighbouring fields.
                canvas.Rectangle(field, new Vector2(FieldMetres - 4), crop);
            }
        }
        for (var x = min.X; x < max.X; x += WoodsSpacingMetres)
        {
            for (var z = min.Y; z < max.Y; z += WoodsSpacingMetres)
            {
                // Up to 3 m of scatter each way hides the 9 m grid. The district is looked up at
                // the shifted place, so crowns keep to their own district.
                var place = new Vector2(x, z) + new Vector2(random.Range(-3f, 3f), random.Range(-3f, 3f));
                var style = districts.StyleAt(place);
                if (style.IsOpen && style.TreeSpacing <= WoodsTreeSpacing)
                    canvas.Dot(place.AtHeight(0), WoodsCrownMetres, palette.Woods.Shaded(random.Range(0.85f, 1.15f)));
            }
        }
    }

    private static void Houses(SKCanvas canvas, TownLayout layout, Districts districts, Palette palette)
    {
        // The largest loop runs round the outside of the town; the others are its blocks.
        var outside = layout.Pavements.MaxBy(loop => MathF.Abs(Area(loop)));
        var blocks = layout.Pavements.Where(block => block != outside).ToArray();
        var random = new SeededRandom(Width);
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var block in blocks)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(block.Points[0].X, block.Points[0].Z);
            foreach (var point in block.Points.Skip(1))
                builder.LineTo(point.X, point.Z);
            builder.Close();
            using var outline = builder.Detach();
            paint.Color = palette.Yard.ToSkia();
            canvas.DrawPath(outline, paint);
        }
        // After the yards and before the houses, so that fields and woods hide the yards they
        // overlap but no roof.
        Countryside(canvas, layout, districts, palette);
        foreach (var block in blocks)
        {
            foreach (var pose in block.Every(HouseSpacingMetres))
            {
                // The area's sign tells which way the loop winds, so the step leads into the block
                // for either direction.
                var house = pose.Moved(-HouseSetBackMetres * MathF.Sign(Area(block)));
                if (districts.StyleAt(house.Position.XZ).IsOpen)
                    continue;
                paint.Color = palette.Roofs[random.Range(0, palette.Roofs.Length)].ToSkia();
                canvas.Save();
                canvas.Translate(house.Position.X, house.Position.Z);
                // Yaw turns the opposite way to the canvas, whose second axis is z here, hence the
                // minus. Save and Restore keep one house's shift and turn from adding to the next.
                canvas.RotateDegrees(-house.Yaw);
                var half = HouseSideMetres / 2;
                canvas.DrawRect(-half, -half, HouseSideMetres, HouseSideMetres, paint);
                // The draw gives 0, 1 or 2, so about two houses in three are lit. It is made only
                // when lamps show, so roof choices follow another sequence by night than by day.
                if (palette.Lamp.A > 0 && random.Range(0, 3) > 0)
                    canvas.Dot(Vector3.Zero, 1.6f, palette.Lamp.WithAlpha(0.85f));
                canvas.Restore();
            }
        }
    }

    /// <summary>The signed area of a closed line on the ground, in square metres.</summary>
    private static float Area(Polyline loop)
    {
        var points = loop.Points;
        var sum = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            // The remainder joins the last point to the first. A 10 m square from (0, 0) by (10,
            // 0), (10, 10) and (0, 10) sums to 200 and gives 100; walked the other way it gives
            // -100.
            var (a, b) = (points[i], points[(i + 1) % points.Count]);
            sum += a.X * b.Z - b.X * a.Z;
        }
        return sum / 2;
    }

    private sealed record Palette(
        Color Ground,
        Color Water,
        Color Pavement,
        Color Road,
        Color Line,
        Color Stop,
        Color Lamp,
        Color Yard,
        Color[] Roofs,
        Color Woods,
        float CropFade
    );
}
