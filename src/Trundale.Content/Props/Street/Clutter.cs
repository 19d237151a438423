/*
 * Builds small props from boxes, lathes and rods. The cone, crate and barrel are built once and
 * shared, while each call for a container or boat builds a new one whose seed picks the paint.
 * Most go through Loose, which fills only the near form and takes the collider from its bounds.
 * The container uses PropBuilder directly, because it also draws a far form and sets its own
 * collider.
 */
using static Trundale.Content.Props.Shapes;

namespace Trundale.Content.Props;

/// <summary>Loose things of yards, fields and harbours.</summary>
public static class Clutter
{
    public static Prop Cone { get; } =
        Loose(
            "Cone",
            mesh =>
            {
                var orange = Color.Hex(0xf06a22);
                mesh.Box(Vector3.Up * 0.025f, new(0.44f, 0.05f, 0.44f), orange);
                mesh.Lathe(Vector3.Zero, [new(0.17f, 0.05f), new(0.03f, 0.7f), new(0, 0.7f)], orange, 6);
                // The band follows the cone's slope about 0.01 outside it: at height 0.32 the
                // cone's radius is about 0.112 and the band's 0.122. Both have six sides, so the
                // cone doesn't poke through.
                mesh.Lathe(
                    Vector3.Zero,
                    [new(0.122f, 0.32f), new(0.087f, 0.48f)],
                    Palette.Backlit(Color.White, 0.3f),
                    6
                );
            }
        );

    public static Prop Crate { get; } =
        Loose(
            "Crate",
            mesh =>
            {
                var batten = Palette.Wood.Shaded(1.25f);
                mesh.Box(Vector3.Up * 0.45f, new(0.9f), Palette.Wood);
                // The walls measure 0.91 against the box's 0.9, which holds the battens 0.005
                // clear of the boards so that the surfaces don't flicker.
                mesh.EachWall(
                    Vector3.Zero,
                    new(0.91f),
                    (_, length) =>
                    {
                        mesh.Panel(Vector3.Zero, length, 0.12f, batten);
                        mesh.Panel(Vector3.Up * 0.78f, length, 0.12f, batten);
                        mesh.Stroke(new(-0.4f, 0.08f, 0), new(0.4f, 0.82f, 0), 0.12f, batten);
                    }
                );
            }
        );

    public static Prop Barrel { get; } =
        Loose(
            "Barrel",
            mesh =>
            {
                mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.9f, 0.31f, new Paint(Palette.Blue, 0.2f));
                // A hoop 0.01 wider than the barrel, so that it shows outside the blue.
                mesh.Rod(Vector3.Up * 0.3f, Vector3.Up * 0.6f, 0.32f, Palette.Cream, 8);
            }
        );

    public static Prop Container(int seed) =>
        PropBuilder.Make(
            "Container",
            prop =>
            {
                var (paint, size) = (new SeededRandom(seed).Pick(Palette.Accents), new Vector3(6.1f, 2.6f, 2.45f));
                // The plain box goes into both forms; the ribs below are drawn only in the near
                // one.
                prop.Both(mesh => mesh.Box(Vector3.Up * (size.Y / 2), size, paint));
                prop.Collider(Vector3.Zero, size);
                prop.Near.EachWall(
                    Vector3.Zero,
                    size.XZ,
                    (_, length) =>
                    {
                        // The number of ribs follows the wall: 12 on a side 6.1 long and 4 on an
                        // end of 2.45. Layer lifts them off the box's face.
                        foreach (var x in Spread(length - 0.3f, (int)(length * 2)))
                            prop.Near.Panel(new(x, 0.15f, Layer), 0.16f, size.Y - 0.3f, paint.Shaded(0.75f));
                    }
                );
            }
        );

    /// <summary>A launch or a sailing boat, with its origin on the waterline.</summary>
    public static Prop Boat(int seed) =>
        Loose(
            "Boat",
            mesh =>
            {
                // The outline runs from one stern corner round the bow at z 3.4 to the other, all
                // at 0.7 above the water.
                Vector3[] deck =
                [
                    new(-1, 0.7f, -3),
                    new(-1.2f, 0.7f, 0),
                    new(-0.8f, 0.7f, 2),
                    new(0, 0.7f, 3.4f),
                    new(0.8f, 0.7f, 2),
                    new(1.2f, 0.7f, 0),
                    new(1, 0.7f, -3),
                ];
                // The hull's bottom is the deck outline narrowed to 0.6, shortened to 0.8 and
                // flipped below the waterline, from 0.7 to -0.35. Deriving it from the deck keeps
                // the two outlines matched point for point.
                mesh.Loft(
                    Array.ConvertAll(deck, point => point * new Vector3(0.6f, -0.5f, 0.8f)),
                    deck,
                    new SeededRandom(seed).Pick(Palette.Accents)
                );
                mesh.Polygon(deck, Palette.Wood.Shaded(1.2f));
                // Even seeds give a launch with a cabin, odd ones a mast and sail. Comparing with
                // 0 also works for negative seeds, where an odd one leaves -1.
                if (seed % 2 == 0)
                {
                    mesh.TaperedBox(new(0, 0.7f, -0.3f), new(1.5f, 2.4f), new(1.35f, 1.7f), 1.1f, Palette.Cream);
                    mesh.Box(new(0, 1.45f, -0.3f), new(1.48f, 0.36f, 2.1f), Palette.LitGlass);
                    return;
                }
                mesh.Rod(new(0, 0.7f, 0.7f), new(0, 7.4f, 0.7f), 0.06f, Palette.DarkWood);
                mesh.Sheet(
                    new(0, 1.5f, 0.6f),
                    new(0, 7.2f, 0.6f),
                    new(0, 6.8f, 0.1f),
                    new(0, 1.5f, -2.7f),
                    Palette.Cream
                );
            }
        );

    /// <summary>
    /// The collider can only be set after the build, when the near form's bounds are known. It is
    /// one box round everything, so a sailing boat's reaches up to the top of its mast.
    /// </summary>
    private static Prop Loose(string name, Action<MeshBuilder> build)
    {
        var prop = PropBuilder.Make(name, builder => build(builder.Near));
        return prop with { Colliders = [prop.Near.Bounds] };
    }
}
