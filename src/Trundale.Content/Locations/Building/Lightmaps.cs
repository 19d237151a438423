namespace Trundale.Content.Locations;

/// <summary>Collects what shades and what lights the ground, and bakes it into a town's two lightmaps.</summary>
internal sealed class Lightmaps(Landform land)
{
    private const int Pixels = 1536;
    private const float ShadeReachMetres = 3;

    private readonly List<(Pose Centre, Vector2 Size, float Depth)> shades = [];
    private readonly List<(Vector3 Centre, float Radius, Color Color)> pools = [];

    /// <param name="depth">How much of the sky it hides from the ground beside it, 0..1.</param>
    public void AddShade(Pose centre, Vector2 size, float depth) => shades.Add((centre, size, depth));

    public void AddPool(Vector3 centre, float radius, Color color) => pools.Add((centre, radius, color));

    public (Lightmap Day, Lightmap Night) Bake()
    {
        var day = new Texture("Day", Pixels, Pixels);
        for (var i = 3; i < day.Pixels.Length; i += 4)
            day.Pixels[i] = byte.MaxValue;
        foreach (var (centre, size, depth) in shades)
            Shade(day.Pixels, centre, size, depth);

        var night = new Texture("Night", Pixels, Pixels);
        day.Pixels.CopyTo(night.Pixels, 0);
        foreach (var (centre, radius, color) in pools)
            Light(night.Pixels, centre.XZ, radius, color);
        return (new Lightmap(day, land.Min, land.Max), new Lightmap(night, land.Min, land.Max));
    }

    private void Shade(byte[] pixels, Pose centre, Vector2 size, float depth)
    {
        var (right, forward) = (centre.Right.XZ, centre.Forward.XZ);
        foreach (var (index, offset) in Around(centre.Position.XZ, size.Length() / 2 + ShadeReachMetres))
        {
            var local = Vector2.Abs(new Vector2(Vector2.Dot(offset, right), Vector2.Dot(offset, forward)));
            var nearness = Scalar.Clamp01(1 - Vector2.Max(local - size / 2, Vector2.Zero).Length() / ShadeReachMetres);
            pixels[index + 3] = Math.Min(pixels[index + 3], (byte)(byte.MaxValue * (1 - depth * nearness * nearness)));
        }
    }

    private void Light(byte[] pixels, Vector2 centre, float radius, Color color)
    {
        foreach (var (index, offset) in Around(centre, radius))
        {
            var nearness = Scalar.Clamp01(1 - offset.Length() / radius);
            var strength = nearness * Scalar.Lerp(nearness, Scalar.SmoothStep(nearness), 0.5f);
            Add(ref pixels[index], color.R * strength);
            Add(ref pixels[index + 1], color.G * strength);
            Add(ref pixels[index + 2], color.B * strength);
        }

        static void Add(ref byte channel, float light) => channel += (byte)((byte.MaxValue - channel) * light);
    }

    /// <summary>The texels of a square: where each one's bytes start, and its offset from the middle in metres.</summary>
    private IEnumerable<(int Index, Vector2 Offset)> Around(Vector2 centre, float reach)
    {
        var texel = (land.Max - land.Min) / Pixels;
        var first = Vector2.Max((centre - new Vector2(reach) - land.Min) / texel, Vector2.Zero);
        var last = Vector2.Min((centre + new Vector2(reach) - land.Min) / texel, new Vector2(Pixels - 1));
        for (var z = (int)first.Y; z <= last.Y; z++)
        {
            for (var x = (int)first.X; x <= last.X; x++)
                yield return ((z * Pixels + x) * 4, land.Min + new Vector2(x + 0.5f, z + 0.5f) * texel - centre);
        }
    }
}
