namespace Trundale.Content.Locations;

/// <summary>Collects what shades and what lights the ground, and bakes it into a town's two lightmaps.</summary>
internal sealed class Lightmaps(Landform land)
{
    private const int Pixels = 1536;
    private const float ShadeReachMetres = 3;

    // Bands of rows baked side by side: more than a machine has cores, so that a slow one holds up little.
    private const int Bands = 32;

    private readonly List<(Pose Centre, Vector2 Size, float Depth)> shades = [];
    private readonly List<(Vector3 Centre, float Radius, Color Color)> pools = [];

    /// <param name="depth">How much of the sky it hides from the ground beside it, 0..1.</param>
    public void AddShade(Pose centre, Vector2 size, float depth) => shades.Add((centre, size, depth));

    public void AddPool(Vector3 centre, float radius, Color color) => pools.Add((centre, radius, color));

    public (Lightmap Day, Lightmap Night) Bake()
    {
        var (day, night) = (new Texture("Day", Pixels, Pixels), new Texture("Night", Pixels, Pixels));
        var (dayPixels, nightPixels) = (day.Pixels, night.Pixels);
        // Every band of rows takes the shades and the pools in the same order, so the pictures come out the same
        // however many bands are baked at once.
        Parallel.For(
            0,
            Bands,
            band => BakeRows(dayPixels, nightPixels, band * Pixels / Bands, (band + 1) * Pixels / Bands)
        );
        return (new Lightmap(day, land.Min, land.Max), new Lightmap(night, land.Min, land.Max));
    }

    /// <summary>Bakes the rows from the first up to the end, which is left out.</summary>
    private void BakeRows(byte[] day, byte[] night, int first, int end)
    {
        var rows = (First: first, Last: end - 1);
        var bytes = new Range(first * Pixels * 4, end * Pixels * 4);
        var dayRows = day.AsSpan(bytes);
        for (var i = 3; i < dayRows.Length; i += 4)
            dayRows[i] = byte.MaxValue;
        foreach (var (centre, size, depth) in shades)
            Shade(day, rows, centre, size, depth);

        dayRows.CopyTo(night.AsSpan(bytes));
        foreach (var (centre, radius, color) in pools)
            Light(night, rows, centre.XZ, radius, color);
    }

    private void Shade(byte[] pixels, (int First, int Last) rows, Pose centre, Vector2 size, float depth)
    {
        var (right, forward) = (centre.Right.XZ, centre.Forward.XZ);
        var square = Around(centre.Position.XZ, size.Length() / 2 + ShadeReachMetres, rows);
        for (var z = square.FirstZ; z <= square.LastZ; z++)
        {
            for (var x = square.FirstX; x <= square.LastX; x++)
            {
                var (index, offset) = square.At(x, z);
                var local = Vector2.Abs(new Vector2(Vector2.Dot(offset, right), Vector2.Dot(offset, forward)));
                var nearness = Scalar.Clamp01(
                    1 - Vector2.Max(local - size / 2, Vector2.Zero).Length() / ShadeReachMetres
                );
                pixels[index + 3] = Math.Min(
                    pixels[index + 3],
                    (byte)(byte.MaxValue * (1 - depth * nearness * nearness))
                );
            }
        }
    }

    private void Light(byte[] pixels, (int First, int Last) rows, Vector2 centre, float radius, Color color)
    {
        var square = Around(centre, radius, rows);
        for (var z = square.FirstZ; z <= square.LastZ; z++)
        {
            for (var x = square.FirstX; x <= square.LastX; x++)
            {
                var (index, offset) = square.At(x, z);
                var nearness = Scalar.Clamp01(1 - offset.Length() / radius);
                var strength = nearness * Scalar.Lerp(nearness, Scalar.SmoothStep(nearness), 0.5f);
                Add(ref pixels[index], color.R * strength);
                Add(ref pixels[index + 1], color.G * strength);
                Add(ref pixels[index + 2], color.B * strength);
            }
        }

        static void Add(ref byte channel, float light) => channel += (byte)((byte.MaxValue - channel) * light);
    }

    // Plain loops over the texels rather than a sequence of them: a town bakes millions.
    private Square Around(Vector2 centre, float reach, (int First, int Last) rows)
    {
        var texel = (land.Max - land.Min) / Pixels;
        var first = Vector2.Max((centre - new Vector2(reach) - land.Min) / texel, Vector2.Zero);
        var last = Vector2.Min((centre + new Vector2(reach) - land.Min) / texel, new Vector2(Pixels - 1));
        return new Square(
            (int)first.X,
            Math.Max((int)first.Y, rows.First),
            (int)MathF.Floor(last.X),
            Math.Min((int)MathF.Floor(last.Y), rows.Last),
            land.Min,
            texel,
            centre
        );
    }

    /// <summary>The texels of a square around a point, inclusive of its last row and column.</summary>
    private readonly record struct Square(
        int FirstX,
        int FirstZ,
        int LastX,
        int LastZ,
        Vector2 Min,
        Vector2 Texel,
        Vector2 Centre
    )
    {
        /// <summary>Where a texel's bytes start, and its offset from the middle in metres.</summary>
        public (int Index, Vector2 Offset) At(int x, int z) =>
            ((z * Pixels + x) * 4, Min + new Vector2(x + 0.5f, z + 0.5f) * Texel - Centre);
    }
}
