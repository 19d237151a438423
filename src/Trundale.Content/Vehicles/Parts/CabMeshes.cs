/*
 * Builds the instrument panel, the speedometer needle and the steering wheel out of simple solids
 * and flat outlines. The needle and the wheel are built once, when the class is first used, and
 * shared; AddInstruments instead adds to a mesh that the caller owns. Flat shapes are stacked
 * along z, and the smaller z is nearer the driver, so the depths passed to Flat decide what covers
 * what. The needle's resting angle and the dial's first tick must stay in step.
 */
namespace Trundale.Content.Vehicles;

/// <summary>What the driver looks at. Each part faces -z, towards the driver.</summary>
internal static class CabMeshes
{
    /// <summary>How far the instrument panel leans back, in degrees.</summary>
    public const float PanelTilt = 22;

    private const float DialRadius = 0.062f;
    private const float DialSweepDegrees = 270;

    public static Mesh Needle { get; } = BuildNeedle();

    /// <summary>Of radius 1.</summary>
    public static Mesh SteeringWheel { get; } = BuildSteeringWheel();

    /// <summary>Adds a binnacle whose speedometer is at the origin.</summary>
    public static void AddInstruments(MeshBuilder mesh, Paint casing, bool hasSwitches)
    {
        // The switches need a casing 0.42 m to each side, as the outermost button ends at 0.23 + 2
        // * 0.058 + 0.036 = 0.382.
        var width = hasSwitches ? 0.84f : 0.42f;
        mesh.Box(new(0, -0.07f, 0.08f), new(width, 0.31f, 0.14f), casing);
        mesh.Box(new(0, 0.09f, 0.06f), new(width + 0.02f, 0.016f, 0.2f), Finishes.Rubber);
        // The casing's front is at z = 0.08 - 0.14 / 2 = 0.01, so this backing at 0.008 lies just
        // before it, and the dials' layers follow from 0.006 down to 0.
        Flat(mesh, Outline.Rect(-0.195f, 0.195f, -0.075f, 0.075f, 0.02f), 0.008f, Finishes.Shadow);
        AddDial(mesh, 0, DialRadius, 10);
        foreach (var x in new[] { -0.128f, 0.128f })
        {
            AddDial(mesh, x, 0.042f, 5);
            // Scaling x by 1.12 makes the two small hands lean outwards, each to its own side.
            Flat(mesh, new(new(x - 0.003f, 0), new(x + 0.003f, 0), new(x + x * 0.12f, 0.03f)), 0, Glowing(0xff5a2a));
        }
        uint[] colours = [0x58c06a, 0xf0a830, 0xd8d8d0, 0xd8d8d0, 0xd8402f, 0x4a90d8];
        for (var i = 0; hasSwitches && i < colours.Length; i++)
        {
            // Fills three columns and two rows: button 4 is in column 1 of row 1, at x = 0.288, y
            // = -0.045.
            var (x, y) = (0.23f + i % 3 * 0.058f, 0.015f - i / 3 * 0.06f);
            var button = Outline.Rect(x, x + 0.036f, y, y + 0.036f);
            Flat(mesh, button, 0.006f, Glowing(colours[i]));
            Flat(mesh, button.Mirrored, 0.006f, Finishes.Rubber);
        }
    }

    private static void AddDial(MeshBuilder mesh, float x, float radius, int ticks)
    {
        Flat(mesh, Outline.Disc(x, 0, radius + 0.006f, 16), 0.006f, Finishes.Chrome);
        Flat(mesh, Outline.Disc(x, 0, radius, 16), 0.004f, Finishes.Rubber);
        for (var i = 0; i < ticks; i++)
        {
            // Ten ticks run from 225 degrees, bottom left, clockwise to -45 in steps of 30. There
            // must be at least two ticks, or the division gives NaN.
            var outward = Outline.Direction((225 - i * DialSweepDegrees / (ticks - 1)) * Scalar.DegreesToRadians);
            var (tip, across) = (
                new Vector2(x, 0) + outward * radius * 0.94f,
                new Vector2(-outward.Y, outward.X) * 0.003f
            );
            Flat(mesh, new(tip - across, tip + across, tip - outward * radius * 0.3f), 0.002f, Glowing(0xf4f0dc));
        }
    }

    private static Paint Glowing(uint rgb) => new(Color.Hex(rgb), 0, Color.Hex(rgb).Shaded(0.8f));

    private static void Flat(MeshBuilder mesh, Outline outline, float z, Paint paint) =>
        mesh.Facing(Vector3.Back, paint, [.. outline.Corners.Select(corner => new Vector3(corner, z))]);

    // Unturned, it points at the dial's zero, bottom left.
    private static Mesh BuildNeedle()
    {
        // The tip at -0.65 of the radius on both axes is 0.65 * 1.414 = 0.92 of the radius from
        // the hub, along the 225 degree tick.
        var mesh = new MeshBuilder();
        Flat(
            mesh,
            new(new(0.002f, 0.009f), new(0.009f, 0.002f), new Vector2(-0.65f * DialRadius)),
            0,
            Glowing(0xff5a2a)
        );
        return mesh.Build("needle");
    }

    private static Mesh BuildSteeringWheel()
    {
        const int Segments = 18;
        var mesh = new MeshBuilder();
        Vector3 Rim(float turns) => new(Outline.Direction(turns * MathF.Tau), 0);
        // Each piece overruns its segment by 6% at both ends, which closes the wedges between the
        // capless cylinders.
        for (var i = 0; i < Segments; i++)
            mesh.Cylinder(
                Rim((i - 0.06f) / Segments),
                Rim((i + 1.06f) / Segments),
                0.08f,
                Finishes.Rubber,
                5,
                hasCaps: false
            );
        foreach (var turns in new[] { 0.53f, 0.75f, 0.97f })
            mesh.Tube(0.08f, Finishes.Steel, new(0, 0, 0.12f), Rim(turns));
        mesh.Cylinder(new(0, 0, 0.2f), Vector3.Zero, 0.28f, Finishes.Plastic, 10);
        Flat(mesh, Outline.Disc(0, 0, 0.1f, 6), -0.01f, Finishes.Chrome);
        return mesh.Build("steering wheel");
    }
}
