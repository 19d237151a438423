/*
 * Builds the weapons' templates from simple solids, with the meshes made in code when the class is
 * initialised. Each property hands Make a drawing callback and a collider size. Make runs the
 * callback at once, builds the mesh and returns a template whose own callback puts a renderer and
 * a disabled box collider on a node. Nodes made from one template therefore share its mesh.
 */
using Trundale.Content.Props;

namespace Trundale.Content.Characters;

/// <summary>
/// What angry townsfolk take up: knuckles, a bat and a knife, and three toy-like guns. Each lies along its own +z
/// from the grip at its origin, and carries a collider, off while it is held, for when it is dropped.
/// </summary>
public static class Weapons
{
    /// <summary>
    /// The paints must stay above the templates: static initialisers run in written order, and Make
    /// draws at once, so a paint declared lower down would still be unset when used.
    /// </summary>
    private static readonly Paint Steel = new(Palette.Steel, 0.55f);
    private static readonly Paint Gunmetal = new(Color.Hex(0x3a3f45), 0.35f);
    private static readonly Paint Grip = new(Palette.DarkWood, 0.1f);
    private static readonly Paint Bat = new(Color.Hex(0xc89a5c), 0.2f);
    private static readonly Paint Tape = new(Palette.Red, 0.1f);
    private static readonly Paint Brass = new(Color.Hex(0xd4aa4a), 0.6f);

    public static Template Knuckles { get; } =
        Make(
            "knuckles",
            mesh =>
            {
                mesh.Box(new(0, 0, 0.05f), new(0.1f, 0.035f, 0.035f), Brass);
                // Four rings centred at x = -0.036, -0.012, 0.012 and 0.036. Each is 0.02 wide on
                // a step of 0.024, leaving gaps of 0.004.
                for (var ring = 0; ring < 4; ring++)
                    mesh.Box(new(-0.036f + ring * 0.024f, 0, 0.075f), new(0.02f, 0.035f, 0.022f), Brass);
            },
            new Vector3(0.11f, 0.04f, 0.08f)
        );

    public static Template BaseballBat { get; } =
        Make(
            "bat",
            mesh =>
            {
                mesh.Cylinder(new(0, 0, -0.06f), new(0, 0, 0.14f), 0.022f, Tape, 6);
                // Each section begins at the z and radius where its neighbour ends, 0.042 at z =
                // 0.45, so the barrel shows no step there; move both together.
                mesh.Cylinder(new(0, 0, 0.14f), new(0, 0, 0.45f), 0.028f, Bat, 6, 0.042f);
                mesh.Cylinder(new(0, 0, 0.45f), new(0, 0, 0.78f), 0.042f, Bat, 6, 0.036f);
                mesh.Cylinder(new(0, 0, -0.07f), new(0, 0, -0.06f), 0.032f, Bat, 6);
            },
            new Vector3(0.09f, 0.09f, 0.86f)
        );

    public static Template Knife { get; } =
        Make(
            "knife",
            mesh =>
            {
                mesh.Box(new(0, 0, 0.02f), new(0.025f, 0.03f, 0.1f), Grip);
                // The guard reaches from z = 0.069 to 0.081, just overlapping the end of the grip
                // at 0.07 so that no gap shows.
                mesh.Box(new(0, 0, 0.075f), new(0.05f, 0.035f, 0.012f), Steel);
                mesh.TaperedBox(new(0, 0, 0.08f), new(0.008f, 0.03f), new(0.004f, 0.006f), 0.13f, Steel);
            },
            new Vector3(0.05f, 0.04f, 0.22f)
        );

    /// <summary>The guns by kind: a pistol and a revolver held in one hand, and a long shotgun.</summary>
    public static IReadOnlyList<Template> Guns { get; } =
    [
        Make(
            "pistol",
            mesh =>
            {
                mesh.Box(new(0, -0.05f, -0.01f), new(0.03f, 0.1f, 0.04f), Grip);
                mesh.Box(new(0, 0.015f, 0.05f), new(0.032f, 0.04f, 0.17f), Gunmetal);
            },
            new Vector3(0.04f, 0.14f, 0.18f)
        ),
        Make(
            "revolver",
            mesh =>
            {
                mesh.Box(new(0, -0.05f, -0.02f), new(0.03f, 0.1f, 0.04f), Grip);
                mesh.Cylinder(new(0, 0.015f, 0.0f), new(0, 0.015f, 0.05f), 0.026f, Gunmetal, 6);
                // The barrel starts at z = 0.05, where the drum ends, and lies 0.01 above the
                // drum's axis.
                mesh.Cylinder(new(0, 0.025f, 0.05f), new(0, 0.025f, 0.2f), 0.011f, Steel, 6);
            },
            new Vector3(0.05f, 0.14f, 0.22f)
        ),
        Make(
            "shotgun",
            mesh =>
            {
                mesh.Box(new(0, -0.03f, -0.2f), new(0.04f, 0.09f, 0.22f), Grip);
                mesh.Box(new(0, 0.0f, 0.02f), new(0.045f, 0.05f, 0.22f), Gunmetal);
                // The offset from the middle equals the radius, 0.011, so the two barrels touch
                // along the centre line.
                mesh.BothSides(() =>
                    mesh.Cylinder(new(0.011f, 0.02f, 0.1f), new(0.011f, 0.02f, 0.6f), 0.011f, Steel, 6)
                );
                mesh.Box(new(0, -0.01f, 0.26f), new(0.036f, 0.03f, 0.16f), Grip);
            },
            new Vector3(0.05f, 0.1f, 0.84f)
        ),
    ];

    private static Template Make(string name, Action<MeshBuilder> build, Vector3 size)
    {
        var builder = new MeshBuilder();
        build(builder);
        var mesh = builder.Build(name);
        // Sets the box's near end at z = -0.07 whatever its length. For the bat, 0.86 / 2 - 0.07
        // gives a centre of 0.36 and a box from -0.07, the end of the knob, to 0.79, just past the
        // tip at 0.78.
        var centre = new Vector3(0, 0, size.Z / 2 - 0.07f);
        return new Template(
            name,
            node =>
            {
                node.Add(new MeshRenderer(mesh) { CastsShadows = false });
                node.Add(
                    new BoxCollider
                    {
                        Size = size,
                        Center = centre,
                        Enabled = false,
                    }
                );
            }
        );
    }
}
