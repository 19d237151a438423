/*
 * Builds three sorts of wheel: a plain one in real measures, a commercial one scaled by its
 * radius, and a car rim of radius 1. Each method first calls OnItsSide, so that the shapes can be
 * laid out with the axle along y and the outer face up; the placement lasts until the method
 * returns. In the profiles given to Lathe, x is the distance from the axle and y the place along
 * it.
 */
namespace Trundale.Content.Vehicles;

/// <summary>Wheels turn about x and show their rim to +x.</summary>
internal static class WheelMeshes
{
    public const float WidthPerRadius = 0.64f;

    private const float Wall = WidthPerRadius / 2;
    private const int Sides = 16;

    public static void AddPlain(MeshBuilder mesh, float radius, float width, int sides)
    {
        // The scale is 1 because radius and width are given in real measures here.
        using var _ = OnItsSide(mesh, 1);
        mesh.Cylinder(Vector3.Down * width / 2, Vector3.Up * width / 2, radius, Finishes.Rubber, sides, hasCaps: false);
        mesh.Deck(Outline.Disc(0, 0, radius, sides), width / 2, Vector3.Up, Finishes.Rubber);
        mesh.Deck(Outline.Disc(0, 0, radius * 0.6f, sides), width / 2 + 0.008f, Vector3.Up, Finishes.Chrome);
        // Only the finer wheels get a hub cap, which saves its faces on the coarse ones.
        if (sides > 8)
            mesh.Deck(Outline.Disc(0, 0, radius * 0.24f, 5), width / 2 + 0.016f, Vector3.Up, Finishes.Plastic);
    }

    /// <summary>A bus wheel: domed in front, deeply dished on the driven axle.</summary>
    public static void AddCommercial(MeshBuilder mesh, float radius, Paint disc, bool isDished)
    {
        using var _ = OnItsSide(mesh, radius);
        AddTyre(mesh, 0.6f);
        // With Wall at 0.32, a dished face lies at 0.12, deep inside the tyre, and a domed one at
        // 0.34, just outside it.
        var face = isDished ? Wall - 0.2f : Wall + 0.02f;
        mesh.Lathe(
            Vector3.Zero,
            [new(0.6f, Wall), new(0.52f, Wall - 0.08f), new(0.36f, face), new(0, face)],
            disc,
            Sides
        );
        mesh.Cylinder(Vector3.Up * face, Vector3.Up * (Wall + 0.07f), 0.18f, Finishes.Plastic, 8, 0.14f);
        for (var i = 0; i < 8; i++)
        {
            var nut = Outline.Direction(i * MathF.Tau / 8) * 0.27f;
            mesh.Deck(Outline.Disc(nut.X, nut.Y, 0.04f, 4), face + 0.015f, Vector3.Up, Finishes.Rubber);
        }
    }

    /// <summary>A car wheel of radius 1.</summary>
    public static Mesh Build(Rim rim)
    {
        var mesh = new MeshBuilder();
        using var _ = OnItsSide(mesh, 1);
        var metal = new Paint(rim.Colour, 0.5f);
        var inner = rim.Radius - 0.07f;
        AddTyre(mesh, rim.Radius);
        if (rim.HasWhiteWall)
            mesh.Lathe(
                Vector3.Zero,
                [new(rim.Radius + 0.17f, Wall + 0.012f), new(rim.Radius, Wall + 0.012f)],
                Finishes.Porcelain,
                Sides
            );
        mesh.Lathe(
            Vector3.Zero,
            [new(rim.Radius, Wall), new(inner, Wall + 0.01f), new(inner, Wall - 0.12f)],
            metal,
            Sides
        );
        // Closes the opening behind the spokes with a dark disc, 0.11 further in than they are.
        mesh.Deck(Outline.Disc(0, 0, inner, Sides), Wall - 0.12f, Vector3.Up, Finishes.Shadow);
        mesh.Lathe(
            Vector3.Zero,
            [new(rim.Hub, Wall - 0.04f), new(rim.Hub * 0.7f, Wall + 0.04f), new(0, Wall + 0.06f)],
            metal,
            10
        );
        for (var i = 0; i < rim.Spokes; i++)
        {
            // Disposed at the end of each pass, so the turns are counted from zero and do not add
            // up.
            using var turned = mesh.At(Vector3.Zero, i * 360f / rim.Spokes);
            foreach (var lean in rim.IsForked ? [rim.Lean, -rim.Lean] : new[] { rim.Lean })
            {
                // Pythagoras puts the leaning tip on the inner edge, and 0.02 more tucks it under
                // the lip. For "twin five", inner is 0.69 and lean 0.12, so the tip is at 0.68 +
                // 0.02 = 0.70.
                var (half, tip) = (rim.SpokeWidth / 2, MathF.Sqrt(inner * inner - lean * lean) + 0.02f);
                mesh.Deck(
                    new(new(-half, 0), new(half, 0), new(lean + half, tip), new(lean - half, tip)),
                    Wall - 0.01f,
                    Vector3.Up,
                    metal
                );
            }
        }
        return mesh.Build(rim.Name);
    }

    /// <summary>
    /// The profile starts on the axle, which closes the back of the wheel. The bead must equal the
    /// outer radius of the disc or rim that follows, or a gap shows.
    /// </summary>
    private static void AddTyre(MeshBuilder mesh, float bead) =>
        mesh.Lathe(
            Vector3.Zero,
            [new(0, -Wall), new(1, -Wall), new(1, Wall - 0.09f), new(0.9f, Wall), new(bead, Wall)],
            new Paint(Color.Hex(0x27282b)),
            Sides
        );

    private static MeshBuilder.Placement OnItsSide(MeshBuilder mesh, float scale) =>
        mesh.At(Vector3.Zero, Quaternion.FromTo(Vector3.Up, Vector3.Right), new Vector3(scale));
}
