/*
 * Grows one tree or bush into a PropBuilder and returns the finished prop. Build draws a growth
 * factor, lets the kind choose a shape method, and adds a collider for the kinds with a trunk. The
 * shape methods draw the near form from Trunk, Clump or direct calls on the mesh, and a much
 * simpler far form beside it. They all share one seeded random source, so the order of the draws
 * is part of each tree's shape.
 */
namespace Trundale.Content.Props;

/// <summary>Grows one variant of a tree from a trunk and a few uneven clumps of leaves.</summary>
internal sealed class TreeBuilder(TreeKind kind, int variant)
{
    private static readonly Color Bark = Color.Hex(0x66503c);
    private static readonly Color[] Golds = Palette.Of(0xeabb3c, 0xdcae38, 0xc4b548);
    private static readonly Color[] Fires = Palette.Of(0xdd7a2c, 0xc4502e, 0xe79c32);
    private static readonly Color[] Russets = Palette.Of(0x87963e, 0xb77e34, 0x6f8a3c);
    private static readonly Color[] Evergreens = Palette.Of(0x426b48, 0x4f7648, 0x3a6048);

    private readonly PropBuilder prop = new(kind.ToString());
    /// <summary>
    /// The kind's number is part of the seed: Maple (1) with variant 3 gets 103. Variants below 100
    /// keep the kinds' seeds apart, and reordering TreeKind reshapes the trees.
    /// </summary>
    private readonly SeededRandom random = new((int)kind * 100 + variant);

    public Prop Build()
    {
        // Drawn before anything else; a new draw ahead of it or between later ones changes every
        // shape that follows.
        var growth = random.Range(0.85f, 1.15f);
        switch (kind)
        {
            case TreeKind.Birch:
                Broadleaf(Palette.Cream, Golds, 6.4f * growth, new(2, 3));
                break;
            case TreeKind.Maple:
                Broadleaf(Bark, Fires, 5.8f * growth, new(2.7f, 2.5f));
                break;
            case TreeKind.Oak:
                Broadleaf(Bark, Russets, 6.8f * growth, new(3.6f, 3));
                break;
            case TreeKind.Poplar:
                // Six shades in a row, so variants 0 to 2 come out gold and 3 to 5 russet.
                Broadleaf(Palette.Stone, [.. Golds, .. Russets], 8.5f * growth, new(1.6f, 6));
                break;
            case TreeKind.Pine:
                Broadleaf(Color.Hex(0x96603c), Evergreens, 10 * growth, new(2.7f, 1.7f));
                break;
            case TreeKind.Cypress:
                Broadleaf(Bark, Evergreens, 4.8f * growth, new(1, 4.2f));
                break;
            case TreeKind.Spruce:
                Spruce(11 * growth);
                break;
            case TreeKind.Palm:
                Palm(7.5f * growth);
                break;
            case TreeKind.Bush:
                Bush(growth);
                break;
        }
        // The collider keeps one size whatever the growth or crown, and a bush gets none.
        if (kind != TreeKind.Bush)
            prop.Collider(Vector3.Zero, new(0.45f, 4, 0.45f));
        return prop.Build();
    }

    private Color Leaves(Color[] shades) => shades[variant % shades.Length];

    /// <param name="crown">Its radius across and upwards.</param>
    private void Broadleaf(Color bark, Color[] shades, float crownHeight, Vector2 crown)
    {
        var (heart, radii, leaves) = (Vector3.Up * crownHeight, new Vector3(crown.X, crown.Y, crown.X), Leaves(shades));
        Trunk(heart, 0.13f + crown.X * 0.05f, bark);
        Clump(heart + Vector3.Up * (crown.Y * 0.15f), radii * 0.92f, leaves, 6);
        var yaw = random.Range(0f, 360f);
        for (var i = 0; i < 3; i++)
        {
            // Three side clumps stand 120 degrees apart, below the heart; for a birch (crown 2 by
            // 3) they sit 1.2 out and 0.3 to 1.35 down.
            var offset =
                Quaternion.Euler(0, yaw + i * 120, 0)
                * new Vector3(0, crown.Y * random.Range(-0.45f, -0.1f), crown.X * 0.6f);
            Clump(
                heart + offset,
                radii * random.Range(0.52f, 0.68f),
                Color.Lerp(leaves, random.Pick(shades), 0.45f),
                5
            );
        }
        prop.Far.Lathe(
            heart,
            [new(0, -crown.Y * 1.2f), new(crown.X * 1.25f, -crown.Y * 0.1f), new(0, crown.Y * 1.25f)],
            leaves.Shaded(0.92f),
            6
        );
    }

    private void Spruce(float height)
    {
        const int Tiers = 4;
        var leaves = Leaves(Evergreens);
        Trunk(Vector3.Up * 3, 0.25f, Bark);
        for (var tier = 0; tier < Tiers; tier++)
        {
            // At height 11 the radii shrink from 2.75 to about 1.17. Each tier rises 0.36 of the
            // height but the next starts only 0.18 higher, so the skirts overlap and hide the
            // trunk's top.
            var radius = height * (0.25f - tier * 0.048f);
            using (prop.Near.At(Vector3.Up * height * (0.14f + tier * 0.18f), random.Range(0f, 360f)))
                prop.Near.Lathe(
                    Vector3.Zero,
                    [new(0, 0.3f), new(radius, 0), new(0, height * 0.36f)],
                    leaves.Shaded(0.85f + tier * 0.08f),
                    6
                );
        }
        prop.Far.Lathe(Vector3.Up, [new(height * 0.25f, 0), new(0, height)], leaves, 6);
    }

    private void Palm(float height)
    {
        var top = new Vector3(random.Range(-0.7f, 0.7f), height, random.Range(-0.7f, 0.7f));
        Trunk(top, 0.26f, Color.Hex(0x9a7f5c));
        prop.Near.Around(
            top,
            9,
            () =>
            {
                var (lift, leaves) = (random.Range(0.2f, 1.2f), Palette.Leaf.Shaded(random.Range(0.95f, 1.3f)));
                // The tip hangs 1.3 below the shoulders whatever the lift, so every frond droops.
                // The first sheet repeats its corner at the trunk to make a triangle, and the
                // second shares the edge from left to right.
                Vector3 left = new(-0.5f, lift, 1.6f),
                    right = new(0.5f, lift, 1.6f),
                    tip = new(0, lift - 1.3f, 3.3f);
                prop.Near.Sheet(Vector3.Zero, left, right, Vector3.Zero, leaves);
                prop.Near.Sheet(left, tip, right, left, leaves);
            }
        );
        prop.Far.Lathe(top, [new(0, -0.2f), new(2.8f, -0.5f), new(0, 1)], Palette.Leaf, 5);
    }

    private void Bush(float growth)
    {
        var leaves = Leaves([.. Russets, Fires[1]]);
        // Growth scales the radii but not the centres. Even at 0.85 the lowest points lie about
        // 0.14 below the ground, so the bush never floats.
        Clump(new(0, 0.55f, 0), new Vector3(1.05f, 0.9f, 1.05f) * growth, leaves, 5);
        Clump(new(0.8f, 0.35f, 0.3f), new Vector3(0.7f, 0.65f, 0.7f) * growth, leaves.Shaded(1.12f), 5);
        prop.Far.Lathe(Vector3.Zero, [new(1.3f, 0), new(0, 1.5f)], leaves, 5);
    }

    /// <summary>
    /// Starts one unit below the origin, so that uneven ground shows no gap under it. The far trunk
    /// is wider at the foot but has three sides and runs to a point.
    /// </summary>
    private void Trunk(Vector3 top, float radius, Color bark)
    {
        prop.Near.Cylinder(Vector3.Down, top, radius * 1.2f, bark, 5, radius * 0.55f, hasCaps: false);
        prop.Far.Cylinder(Vector3.Down, top, radius * 1.8f, bark, 3, 0, hasCaps: false);
    }

    /// <summary>A dented ball of triangles, darker underneath as if it shaded itself.</summary>
    private void Clump(Vector3 center, Vector3 radii, Color leaves, int sides)
    {
        var turn = random.Value;
        // Each ring is drawn once and kept, so neighbouring faces share the same dented corners
        // and leave no gaps. The upper ring is turned by half a side, which makes the band between
        // them a zigzag.
        var (lower, upper) = (Ring(-0.42f, turn), Ring(0.48f, turn + 0.5f));
        for (var i = 0; i < sides; i++)
        {
            var next = (i + 1) % sides;
            // Each side takes four triangles, all wound the same way seen from outside; that is
            // why the bottom one names next before i.
            Face(Vector3.Down * 0.9f, lower[next], lower[i]);
            Face(lower[i], lower[next], upper[i]);
            Face(upper[i], lower[next], upper[next]);
            Face(upper[i], upper[next], Vector3.Up);
        }

        Vector3[] Ring(float y, float start) =>
            [
                .. Enumerable
                    .Range(0, sides)
                    .Select(i =>
                        Quaternion.Euler(0, (i + start) * 360 / sides, 0)
                        * new Vector3(0, y + random.Range(-0.1f, 0.1f), random.Range(0.84f, 1.05f))
                    ),
            ];

        // The shade comes from heights before scaling, so it doesn't depend on the clump's size:
        // about 0.91 underneath and 1.06 on top, give or take 0.04.
        void Face(Vector3 a, Vector3 b, Vector3 c) =>
            prop.Near.Triangle(
                center + a * radii,
                center + b * radii,
                center + c * radii,
                leaves.Shaded(0.98f + (a.Y + b.Y + c.Y) * 0.04f + random.Range(-0.04f, 0.04f))
            );
    }
}
