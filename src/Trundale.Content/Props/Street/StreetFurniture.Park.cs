/*
 * Builds the props of a park: a flower bed, a fountain and a playground. Each is built once, when
 * the class is first used, and then shared. Their callbacks draw only the near form and set
 * colliders by hand, simpler than what is seen. Solid bases start below the ground, so that no gap
 * shows under them on a slope.
 */
using static Trundale.Content.Props.Shapes;

namespace Trundale.Content.Props;

public static partial class StreetFurniture
{
    public static Prop FlowerBed { get; } =
        PropBuilder.Make(
            "Flower bed",
            prop =>
            {
                var blooms = Palette.Of(0xe8862a, 0xf0c63c, 0xb8405c, 0x9a68b0);
                prop.Near.Block(Vector3.Down * 0.3f, new(3.2f, 0.6f, 1.4f), Palette.Concrete);
                prop.Near.TaperedBox(
                    Vector3.Up * 0.3f,
                    new(2.95f, 1.15f),
                    new(2.6f, 0.8f),
                    0.14f,
                    Palette.Leaf,
                    hasBottom: false
                );
                // Seven blooms in a zigzag, with z switching between -0.2 and 0.2. The four
                // colours repeat, so the fifth bloom has the first one's colour.
                foreach (var (i, x) in Spread(2.6f, 7).Index())
                    prop.Near.Ellipsoid(
                        new(x, 0.5f, i % 2 * 0.4f - 0.2f),
                        new(0.3f, 0.2f, 0.3f),
                        blooms[i % blooms.Length],
                        5,
                        2
                    );
                // Only as high as the concrete edge at 0.3; the flowers above it don't block
                // anything.
                prop.Collider(Vector3.Zero, new(3.2f, 0.3f, 1.4f));
            }
        );

    public static Prop Fountain { get; } =
        PropBuilder.Make(
            "Fountain",
            prop =>
            {
                var (mesh, spray) = (prop.Near, Palette.Backlit(Color.Hex(0xd6edf4), 0.5f));
                // The profile goes up the outside, across the rim and down the inside to 0.3. It
                // needs no floor, since the water at 0.42 hides the opening.
                mesh.Lathe(
                    Vector3.Zero,
                    [new(4, -1), new(4, 0.6f), new(3.55f, 0.6f), new(3.55f, 0.3f)],
                    Palette.Concrete,
                    12
                );
                // The water reaches 3.6, just into the basin's wall at 3.55, so no gap shows at
                // its edge.
                mesh.Lathe(Vector3.Up * 0.42f, [new(3.6f, 0), new(0, 0)], Palette.Water, 12);
                mesh.Lathe(
                    Vector3.Zero,
                    [
                        new(0.8f, 0.3f),
                        new(0.3f, 1.5f),
                        new(1.6f, 2),
                        new(0.2f, 1.95f),
                        new(0.18f, 2.8f),
                        new(0.7f, 3.1f),
                        new(0, 3.1f),
                    ],
                    Palette.Cream
                );
                mesh.Lathe(Vector3.Up * 3.1f, [new(0.04f, 0), new(0.2f, 0.8f), new(0, 1)], spray, 5);
                // Each jet is two straight rods that share a point, bending down more steeply at
                // the second. It leaves from inside the bowl's lip at 1.6 and ends at 0.4, just
                // under the water.
                mesh.Around(
                    Vector3.Zero,
                    8,
                    () =>
                    {
                        mesh.Rod(new(0, 2, 1.45f), new(0, 1.65f, 2.05f), 0.04f, spray, 3);
                        mesh.Rod(new(0, 1.65f, 2.05f), new(0, 0.4f, 2.5f), 0.055f, spray, 3);
                    }
                );
                // A square box for a round basin: its sides lie at 3.3, within the radius of 4,
                // and its corners at about 4.67, beyond it.
                prop.Collider(Vector3.Zero, new(6.6f, 1.2f, 6.6f));
                prop.Lamp(Vector3.Up * 2, 7, Palette.ColdLight);
            }
        );

    public static Prop Playground { get; } =
        PropBuilder.Make(
            "Playground",
            prop =>
            {
                var mesh = prop.Near;
                mesh.Block(Vector3.Down * 0.5f, new(10, 0.58f, 8), Color.Hex(0xdcc28c));
                // The swings are drawn around their own middle; the offset ends with this block,
                // before the tower is placed.
                using (mesh.At(new(-2.4f, 0, 0)))
                {
                    mesh.Rod(new(-1.6f, 2.4f, 0), new(1.6f, 2.4f, 0), 0.07f, Palette.Amber);
                    // Half the frame and one swing are drawn and then mirrored in x. The ropes at
                    // 0.45 and 0.95 hang just inside the edges of the seat, which spans 0.4 to
                    // 1.0.
                    mesh.BothSides(() =>
                    {
                        mesh.Rod(new(1.6f, 0, 1), new(1.6f, 2.4f, 0), 0.07f, Palette.Red);
                        mesh.Rod(new(1.6f, 0, -1), new(1.6f, 2.4f, 0), 0.07f, Palette.Red);
                        mesh.Rod(new(0.45f, 0.6f, 0), new(0.45f, 2.4f, 0), 0.02f, Palette.Iron, 3);
                        mesh.Rod(new(0.95f, 0.6f, 0), new(0.95f, 2.4f, 0), 0.02f, Palette.Iron, 3);
                        mesh.Box(new(0.7f, 0.6f, 0), new(0.6f, 0.06f, 0.25f), Palette.Blue);
                    });
                }
                var tower = new Vector3(2.6f, 0, -1.8f);
                mesh.Around(tower, 4, () => mesh.Rod(new(0.7f, 0, 0.7f), new(0.7f, 2.9f, 0.7f), 0.08f, Palette.Wood));
                mesh.Box(tower + Vector3.Up * 1.6f, new(1.4f, 0.6f, 1.4f), Palette.Blue);
                mesh.TaperedBox(tower + Vector3.Up * 2.9f, new(2), Vector2.Zero, 0.9f, Palette.Red);
                // Tilted by 26 degrees, the slide's ends lie about 0.7 above and below its middle.
                // The upper one, near 1.5, meets the tower's box, and the lower one, near 0.1,
                // ends just over the sand at 0.08.
                using (mesh.At(tower + new Vector3(0, 0.8f, 2.1f), Quaternion.Euler(26, 0, 0)))
                    mesh.Box(Vector3.Zero, new(0.8f, 0.12f, 3.2f), Palette.Amber);
                // Only the tower is solid; the swings and the slide have no collider.
                prop.Collider(tower, new(1.6f, 3, 1.6f));
            }
        );
}
