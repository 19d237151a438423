/*
 * Picks the sun and the most important lamps for one view and hands them to shader programs as
 * uniforms. Gather must run first for each view: it refills the sky, lightmap, sun and sorted lamp
 * list that the other methods read. LampsReaching gives a mask of indexes into that list and
 * ApplyLamps turns the mask back into arrays, so a mask holds only until the next Gather.
 */
namespace Trundale.Desktop.Drawing;

/// <summary>The light of the scene as one view sees it, in the terms of the shaders.</summary>
internal sealed class Lighting
{
    // A sun of intensity 0.7 and the day's fill light together show level ground in its own colours.
    private const float SunGain = 1.45f;
    private const float LampGain = 2.2f;
    private const float FarthestLampMetres = 120;

    private static readonly Sky PlainSky = new();

    private readonly List<(float Metres, Light Light)> lamps = [];

    public Sky Sky { get; private set; } = PlainSky;

    public Light? Sun { get; private set; }

    public Lightmap? Lightmap { get; private set; }

    /// <summary>
    /// The minus passes a null through, so a scene without a sun falls back to straight up.
    /// </summary>
    public Vector3 ToSun => -Sun?.Node.Forward ?? Vector3.Up;

    public void Gather(in CameraView view)
    {
        Sky = Atmosphere.Instance?.Sky ?? PlainSky;
        Lightmap = Atmosphere.Instance?.Lightmaps is [var first, ..] ? first : null;
        Sun = null;
        lamps.Clear();
        foreach (var light in Stage.Current.Lights)
        {
            if (light.Kind == LightKind.Sun)
            {
                // With several suns the last one listed wins.
                Sun = light;
                continue;
            }
            var metres = Vector3.Distance(light.Node.Position, view.Position);
            // Taking off half the range ranks big lamps earlier: one 30 m away with range 20 sorts
            // at 20, ahead of one 25 m away with range 4, at 23.
            if (light.Intensity > 0 && metres < FarthestLampMetres && view.Frustum.Touches(ReachOf(light)))
                lamps.Add((metres - light.Range / 2, light));
        }
        lamps.Sort(static (a, b) => a.Metres.CompareTo(b.Metres));
        var limit = QualityTier.Current.Lamps;
        if (lamps.Count > limit)
            lamps.RemoveRange(limit, lamps.Count - limit);
    }

    /// <summary>The lamps that reach a box, as one bit each.</summary>
    public int LampsReaching(in Bounds bounds)
    {
        var reaching = 0;
        // Bit i stands for lamps[i]. Gather cut the list to the quality level's limit, eight at
        // most, so the bits fit an int.
        for (var i = 0; i < lamps.Count; i++)
        {
            if (ReachOf(lamps[i].Light).Intersects(bounds))
                reaching |= 1 << i;
        }
        return reaching;
    }

    public void ApplyAir(ShaderProgram program, in CameraView view)
    {
        var sunlight = Sun is null ? Vector3.Zero : Energy(Sun.Color * Sky.Sunlight) * (Sun.Intensity * SunGain);
        // At least 1 m, so that the division below stays finite when fog starts and ends at the
        // same distance.
        var fogDepth = MathF.Max(Sky.FogEndMetres - Sky.FogStartMetres, 1);
        program.Set("uEye", view.Position);
        program.Set("uToSun", ToSun);
        program.Set("uSunlight", sunlight);
        program.Set("uZenith", Sky.Zenith.Rgb);
        program.Set("uHorizon", Sky.Horizon.Rgb);
        program.Set("uNight", Sky.Night);
        program.Set("uAmbientAbove", Energy(Sky.AmbientFromAbove));
        program.Set("uAmbientBelow", Energy(Sky.AmbientFromBelow));
        // A camera with a plain background gets a fog scale of 0 in place of 1 / depth.
        program.Set("uFog", new Vector2(Sky.FogStartMetres, view.Camera.Background is null ? 1 / fogDepth : 0));
        program.Set("uReflections", SkyReflections.Strength);
        if (Lightmap is null)
            return;
        var (corner, size) = (Lightmap.WorldMin, Lightmap.WorldMax - Lightmap.WorldMin);
        program.Set("uLightmapArea", new Vector4(corner, 1 / size.X, 1 / size.Y));
    }

    /// <param name="chosen">From <see cref="LampsReaching"/>.</param>
    public void ApplyLamps(ShaderProgram program, int chosen)
    {
        // A cone whose edge lies beyond every direction.
        const float AllAround = -100;
        Span<Vector4> places = stackalloc Vector4[QualityTier.MostLamps];
        Span<Vector4> aims = stackalloc Vector4[QualityTier.MostLamps];
        Span<Vector4> colors = stackalloc Vector4[QualityTier.MostLamps];
        var count = 0;
        for (var i = 0; i < lamps.Count; i++)
        {
            if ((chosen & 1 << i) == 0)
                continue;
            var lamp = lamps[i].Light;
            // Half the cone's angle as a cosine: 60 degrees gives CosPi(1/6), about 0.87.
            var edge = lamp.Kind == LightKind.Spot ? float.CosPi(lamp.SpotAngle / 360) : AllAround;
            places[count] = new Vector4(lamp.Node.Position, 1 / (lamp.Range * lamp.Range));
            aims[count] = new Vector4(lamp.Node.Forward, edge);
            // The count moves on only for chosen lamps, which packs them at the front: mask 0b101
            // puts lamps 0 and 2 into entries 0 and 1.
            colors[count++] = new Vector4(Energy(lamp.Color) * (lamp.Intensity * LampGain), 0);
        }
        program.Set("uLampCount", count);
        program.Set("uLampPlaces", places);
        program.Set("uLampAims", aims);
        program.Set("uLampColors", colors);
    }

    /// <summary>
    /// Squaring roughly undoes the gamma of screen colours, so 0.5 becomes 0.25.
    /// </summary>
    private static Vector3 Energy(Color color) => color.Rgb * color.Rgb;

    private static Bounds ReachOf(Light lamp) => Bounds.Around(lamp.Node.Position, new Vector3(2 * lamp.Range));
}
