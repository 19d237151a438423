/*
 * Builds the meshes of things to collect, each once, when the class is first used, and then
 * shared. Every property passes a drawing callback to Make, which runs it on a PropBuilder's near
 * form and keeps only that mesh, so these have no colliders or far forms. Heights run below and
 * above zero because the origin is the middle of the thing and not its foot.
 */
namespace Trundale.Content.Props;

/// <summary>Things to drive through: about a metre across, centred on their origin so that they can spin, and aglow at night.</summary>
public static class Pickups
{
    public static Mesh FuelCan { get; } =
        Make(
            "Fuel can",
            mesh =>
            {
                var red = Palette.Backlit(Palette.Red);
                mesh.Box(Vector3.Down * 0.1f, new(0.75f, 0.85f, 0.3f), red);
                mesh.Box(new(-0.1f, 0.5f, 0), new(0.5f, 0.07f, 0.1f), red);
                mesh.Box(new(-0.31f, 0.4f, 0), new(0.08f, 0.16f, 0.1f), red);
                mesh.Cylinder(new(0.16f, 0.3f, 0), new(0.34f, 0.58f, 0), 0.08f, Palette.Backlit(Palette.Amber), 6);
                // The letter is written once for each face, half a turn apart, so it reads the
                // right way round on both. Its z of 0.16 clears the can's half depth of 0.15.
                mesh.Around(
                    Vector3.Zero,
                    2,
                    () => BlockLetters.Write(mesh, "X", new(0, -0.35f, 0.16f), 0.5f, Palette.Backlit(Palette.Cream))
                );
            }
        );

    public static Mesh Spanner { get; } =
        Make(
            "Spanner",
            mesh =>
            {
                var steel = Palette.Backlit(Color.Hex(0xd5e2ea)) with { Gloss = 0.5f };
                mesh.Box(Vector3.Zero, new(0.17f, 0.8f, 0.1f), Palette.Backlit(Palette.Amber));
                foreach (var roll in (float[])[0, 180])
                {
                    // Disposed at the end of each pass, so the second head is turned 180 degrees
                    // from upright and not from the first.
                    using var turned = mesh.At(Vector3.Zero, Quaternion.Euler(0, 0, roll));
                    // The head starts at 0.32, inside the handle that ends at 0.4, and its top at
                    // 0.49 is where the two prongs begin.
                    mesh.TaperedBox(Vector3.Up * 0.32f, new(0.18f, 0.12f), new(0.46f, 0.12f), 0.17f, steel);
                    mesh.BothSides(() =>
                        mesh.TaperedBox(new(0.16f, 0.49f, 0), new(0.14f, 0.12f), new(0.08f, 0.12f), 0.22f, steel)
                    );
                }
            }
        );

    public static Mesh Star { get; } =
        Make(
            "Star",
            mesh =>
            {
                // Five four-sided spikes, 72 degrees apart, each running from a wide foot at the
                // centre to a point at 0.65. Their feet merge into the star's body, and the z
                // scale of 0.5 flattens it.
                for (var point = 0; point < 5; point++)
                {
                    using (mesh.At(Vector3.Zero, Quaternion.Euler(0, 0, point * 72), new Vector3(1, 1, 0.5f)))
                        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.65f, 0.32f, Palette.Backlit(Palette.Amber), 4, 0);
                }
            }
        );

    /// <summary>
    /// The profile climbs from the lower point to the widest ring at 0.15, then in to a flat top,
    /// which the last point closes at the axis.
    /// </summary>
    public static Mesh Gem { get; } =
        Make(
            "Gem",
            mesh =>
                mesh.Lathe(
                    Vector3.Zero,
                    [new(0, -0.5f), new(0.55f, 0.15f), new(0.32f, 0.42f), new(0, 0.42f)],
                    Palette.Backlit(Color.Hex(0x4cc8e0)) with
                    {
                        Gloss = 0.6f,
                    }
                )
        );

    public static Mesh Trophy { get; } =
        Make(
            "Trophy",
            mesh =>
            {
                mesh.Box(Vector3.Down * 0.47f, new(0.46f, 0.14f, 0.46f), Palette.DarkWood);
                // The last point drops from the rim at 0.55 to 0.3 on the axis, which hollows out
                // the cup. The first starts at -0.4, on top of the wooden foot.
                mesh.Lathe(
                    Vector3.Zero,
                    [
                        new(0.2f, -0.4f),
                        new(0.05f, -0.25f),
                        new(0.07f, -0.05f),
                        new(0.3f, 0.15f),
                        new(0.38f, 0.55f),
                        new(0, 0.3f),
                    ],
                    Palette.Backlit(Palette.Gold.Color) with
                    {
                        Gloss = 0.5f,
                    }
                );
            }
        );

    private static Mesh Make(string name, Action<MeshBuilder> build) =>
        PropBuilder.Make(name, prop => build(prop.Near)).Near;
}
