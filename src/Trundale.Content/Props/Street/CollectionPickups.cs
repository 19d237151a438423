namespace Trundale.Content.Props;

/// <summary>The collections' items, as the town shows them: a note, a record and a star, each about a metre across.</summary>
public static class CollectionPickups
{
    private static readonly Paint NoteGreen = Palette.Backlit(Color.Hex(0x5fae6b));
    private static readonly Paint NoteInk = Palette.Backlit(Color.Hex(0x2e6b3a));
    private static readonly Paint NotePaper = Palette.Backlit(Color.Hex(0xe4f0d8));
    private static readonly Paint Vinyl = new(Color.Hex(0x1b1c21), 0.7f);
    private static readonly Paint Groove = new(Color.Hex(0x3a3d46), 0.8f);
    private static readonly Paint RecordLabel = Palette.Backlit(Palette.Red);

    /// <summary>By set: banknotes, discs, stars.</summary>
    public static Mesh Of(int set) =>
        set switch
        {
            CollectionController.Banknotes => Banknote,
            CollectionController.Discs => Disc,
            _ => Pickups.Star,
        };

    public static Mesh Banknote { get; } =
        Make(
            "Banknote",
            mesh =>
            {
                // One note, printed alike on both faces: a pale field in a green border, a portrait and its figure.
                mesh.Box(Vector3.Zero, new(1.1f, 0.55f, 0.02f), NoteGreen);
                foreach (var side in (float[])[1, -1])
                {
                    using (mesh.At(Vector3.Zero, Quaternion.Identity, new Vector3(side, 1, side)))
                    {
                        mesh.Box(new(0, 0, 0.012f), new(0.96f, 0.42f, 0.006f), NotePaper);
                        mesh.Cylinder(new(-0.24f, 0, 0.014f), new(-0.24f, 0, 0.02f), 0.15f, NoteInk, 16);
                        mesh.Box(new(0.22f, 0.09f, 0.016f), new(0.34f, 0.08f, 0.006f), NoteInk);
                        mesh.Box(new(0.22f, -0.07f, 0.016f), new(0.2f, 0.06f, 0.006f), NoteGreen);
                    }
                }
            }
        );

    public static Mesh Disc { get; } =
        Make(
            "Disc",
            mesh =>
            {
                // Each ring stands a little proud of the one outside it, so that the grooves show on both faces.
                var rings = (float[])[0.5f, 0.44f, 0.4f, 0.34f, 0.3f, 0.24f];
                for (var i = 0; i < rings.Length; i++)
                {
                    var half = 0.015f + i * 0.002f;
                    mesh.Cylinder(new(0, 0, -half), new(0, 0, half), rings[i], i % 2 == 0 ? Vinyl : Groove, 32);
                }
                mesh.Cylinder(new(0, 0, -0.03f), new(0, 0, 0.03f), 0.17f, RecordLabel, 24);
                mesh.Cylinder(new(0, 0, -0.034f), new(0, 0, 0.034f), 0.03f, Palette.Backlit(Palette.Cream), 10);
            }
        );

    private static Mesh Make(string name, Action<MeshBuilder> build) =>
        PropBuilder.Make(name, prop => build(prop.Near)).Near;
}
