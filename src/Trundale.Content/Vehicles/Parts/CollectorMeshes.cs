/*
 * Models the trolleybus pole, built once and shared, and the tram's pantograph, built anew for the
 * height of each call. Both have their origin at the foot or hinge, so the caller can place them
 * there directly.
 */
namespace Trundale.Content.Vehicles;

/// <summary>What takes the current from the overhead wires.</summary>
internal static class CollectorMeshes
{
    /// <summary>Runs back along -z from its hinge.</summary>
    public static Mesh Pole { get; } = BuildPole();

    /// <summary>A diamond frame that reaches this high above its foot.</summary>
    public static Mesh Pantograph(float height)
    {
        var mesh = new MeshBuilder();
        var red = Finishes.Enamel(Color.Hex(0xb8402f));
        // Leaves 4 cm for the thickness of the contact bar. With a height of 2, the bar's middle
        // is at 1.96 and the knees are at 0.9.
        var top = height - 0.04f;
        foreach (var z in new[] { -1f, 1f })
        {
            var knee = new Vector3(0.42f, height * 0.45f, z * 0.85f);
            mesh.BothSides(() =>
            {
                mesh.Tube(0.028f, red, new(0.45f, 0, z * 0.3f), knee, new(0.26f, top, 0));
                // Only half of the crossbar: it stops at x = 0, and the mirrored pass adds the
                // rest.
                mesh.Tube(0.02f, red, knee, knee with { X = 0 });
                mesh.Cylinder(new(0.45f, -0.1f, z * 0.3f), new(0.45f, 0.04f, z * 0.3f), 0.07f, Finishes.Porcelain, 6);
            });
        }
        mesh.Tube(
            0.035f,
            Finishes.Plastic,
            new(-0.85f, top - 0.14f, 0),
            new(-0.6f, top, 0),
            new(0.6f, top, 0),
            new(0.85f, top - 0.14f, 0)
        );
        return mesh.Build("pantograph");
    }

    private static Mesh BuildPole()
    {
        var mesh = new MeshBuilder();
        var tip = Vector3.Back * VehicleBuilder.PoleLength;
        // Tapers from 0.04 at the hinge to 0.022 at the tip, where the shoe sits.
        mesh.Cylinder(Vector3.Zero, tip, 0.04f, Finishes.Plastic, 6, 0.022f);
        mesh.Cylinder(new(0, -0.05f, 0.15f), new(0, -0.05f, -0.7f), 0.075f, Finishes.Steel, 6);
        mesh.Box(tip, new(0.07f, 0.09f, 0.24f), Finishes.AmberLens);
        return mesh.Build("trolley pole");
    }
}
