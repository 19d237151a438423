/*
 * Designs the landmarks of the woods and the waterside, each filling the PropBuilder that it is
 * given. Heights count from the ground at y = 0 and +z is the front; the jetty goes below zero, as
 * its deck lies lower than the road. Parts are stacked by adding up the heights of those beneath,
 * so changing one means moving all that rests on it. Visible shapes and colliders are added
 * separately and have to be kept in step by hand.
 */
using static Trundale.Content.Props.Masonry;
using static Trundale.Content.Props.Shapes;

namespace Trundale.Content.Props;

public static partial class Landmarks
{
    private static readonly Color Shingles = Color.Hex(0x4e3a2c);
    private static readonly Color Tar = Color.Hex(0x3b2c22);

    /// <summary>A fire lookout: a timber trestle with a glazed cabin on top, its lamp lit at night.</summary>
    private static void Watchtower(PropBuilder prop)
    {
        const float Deck = 17;
        // Half the distance between the legs at the foot, as Top is at the deck. Within this
        // method the name hides the Spread method of Shapes.
        const float Spread = 3.4f;
        const float Top = 1.7f;
        var legs = new (Vector3 Foot, Vector3 Head)[4];
        // The corners go round the square in order, because the braces below join each leg to the
        // next one. In another order they would cut diagonally through the middle.
        foreach (
            var (corner, i) in ((Vector2[])[new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)]).Select((c, i) => (c, i))
        )
            legs[i] = ((corner * Spread).AtHeight(-0.5f), (corner * Top).AtHeight(Deck));
        prop.Both(mesh =>
        {
            foreach (var (foot, head) in legs)
                mesh.Rod(foot, head, 0.28f, Palette.DarkWood);
        });
        // Cross braces on each face, in three storeys.
        for (var side = 0; side < 4; side++)
        {
            // The remainder joins the last leg to the first, which closes the fourth face.
            var (a, b) = (legs[side], legs[(side + 1) % 4]);
            for (var storey = 0; storey < 3; storey++)
            {
                // Fractions along the legs, not heights: measured from the feet at -0.5, a storey
                // is 17.5 / 3, about 5.8 high. Points taken on the legs themselves let the braces
                // narrow with the tower.
                var (low, high) = (storey / 3f, (storey + 1) / 3f);
                var (a0, a1) = (Vector3.Lerp(a.Foot, a.Head, low), Vector3.Lerp(a.Foot, a.Head, high));
                var (b0, b1) = (Vector3.Lerp(b.Foot, b.Head, low), Vector3.Lerp(b.Foot, b.Head, high));
                prop.Near.Rod(a0, b1, 0.11f, Palette.Wood);
                prop.Near.Rod(b0, a1, 0.11f, Palette.Wood);
                prop.Near.Rod(a1, b1, 0.13f, Palette.Wood);
            }
        }
        // Leans with the legs, 0.6 in front of them at the ground and 0.3 at the deck.
        prop.Near.Rod(new(0.6f, 0, Spread + 0.6f), new(0.6f, Deck, Top + 0.3f), 0.07f, Palette.Wood);
        prop.Near.Rod(new(-0.6f, 0, Spread + 0.6f), new(-0.6f, Deck, Top + 0.3f), 0.07f, Palette.Wood);

        var cabin = Vector3.Up * Deck;
        // The cabin stacks from the deck up: floor to 0.35, boarding to 1.45, glazing to 2.85,
        // then the roof to 5.45.
        prop.Solid(cabin, new(5, 0.35f, 5), Palette.DarkWood);
        prop.Solid(cabin + Vector3.Up * 0.35f, new(4.2f, 1.1f, 4.2f), Palette.Wood);
        prop.Near.Around(cabin, 4, () => prop.Near.Panel(new(0, 1.5f, 2.1f + Layer), 3.6f, 1.3f, Palette.LitGlass));
        prop.Both(mesh => mesh.Block(cabin + new Vector3(0, 1.45f, 0), new(3.9f, 1.4f, 3.9f), Palette.Glass));
        prop.Turned(cabin + Vector3.Up * 2.85f, [new(3.6f, 0), new(0, 2.6f)], Shingles, 4);
        prop.Near.Rod(cabin + Vector3.Up * 5.4f, cabin + Vector3.Up * 7, 0.05f, Palette.Iron);
        // One box from the ground to the roof's tip at about 22.5, so the space between the legs
        // is blocked as well.
        prop.Collider(Vector3.Zero, new(2 * Spread, Deck + 5.5f, 2 * Spread));
        prop.Lamp(cabin + Vector3.Up * 2, 9, Palette.Lamplight);
    }

    /// <summary>A small timber chapel: a steep-roofed nave and a belfry with a shingled spire over the door.</summary>
    private static void Chapel(PropBuilder prop)
    {
        // The nave ends at z = 4 and the belfry begins at z = 3, so the nave's front wall and the
        // end of its roof are hidden inside the belfry.
        var (logs, nave, belfry) = (Color.Hex(0x8a6240), new Vector3(0, 0, -2), new Vector3(0, 0, 5));
        prop.Hall(nave, new(8, 5, 12), logs, 1, 3);
        Roofs.Gable(prop, nave + Vector3.Up * 5, new(8, 12), 5.5f, Shingles, logs, facesFront: true);
        prop.Hall(belfry, new(4, 9, 4), logs, 1, 4);
        prop.Turned(belfry + Vector3.Up * 9, [new(2.9f, 0), new(0.3f, 6), new(0, 6.4f)], Floodlit(Shingles), 8);
        // Starts 0.2 below the spire's tip at 15.4, so that the cross does not float.
        prop.Near.Block(belfry + Vector3.Up * 15.2f, new(0.14f, 1.8f, 0.14f), Palette.Gold);
        prop.Near.Box(belfry + Vector3.Up * 16.3f, new(0.9f, 0.14f, 0.14f), Palette.Gold);
        prop.Portal(belfry + Vector3.Forward * 2, 1.6f, 2.8f);
        prop.Lamp(belfry + new Vector3(0, 3, 2.5f), 8);
    }

    /// <summary>
    /// A landing stage from the road side (+z) out over the water: a boardwalk that steps down over the bank, a deck
    /// on piles with a T-head, a hut, a lantern and two rowing boats tied alongside.
    /// </summary>
    private static void Jetty(PropBuilder prop)
    {
        const float Length = 46;
        const float Width = 2.8f;
        const float ShoreEnd = Length / 2;
        const float WaterEnd = -Length / 2;
        const float DeckHeight = -1.5f;
        const float BankEnds = 4;
        const float Boards = 0.25f;
        var deckTop = DeckHeight + Boards;

        // The boardwalk follows the bank down in steps: level at first, as a grassy bank is, then ever steeper.
        const int Steps = 6;
        for (var i = 0; i < Steps; i++)
        {
            // The 19 metres from z = 23 to z = 4 make six steps of about 3.17 each.
            var (from, to) = (
                ShoreEnd - i * (ShoreEnd - BankEnds) / Steps,
                ShoreEnd - (i + 1) * (ShoreEnd - BankEnds) / Steps
            );
            // The cube makes the tops fall slowly, then fast: about 0.14, 0.10, -0.03, -0.27,
            // -0.66 and -1.25. The last fraction is 1, so the walk meets the deck exactly.
            var height = Scalar.Lerp(0.15f, deckTop, MathF.Pow((i + 1f) / Steps, 3));
            // Each block is 2 deep, far more than the largest drop of 0.59, so no gap opens under
            // a step. The extra 0.05 makes neighbours overlap.
            prop.Both(mesh =>
                mesh.Block(new(0, height - 2, (from + to) / 2), new(Width, 2, from - to + 0.05f), Palette.Wood)
            );
        }
        // Runs from z = 4 to z = -19, where the T-head takes over and goes on to -23.
        prop.Both(mesh =>
            mesh.Block(
                new(0, DeckHeight, (BankEnds + WaterEnd + 4) / 2),
                new(Width, Boards, BankEnds - WaterEnd - 4),
                Palette.Wood
            )
        );
        prop.Both(mesh => mesh.Block(new(0, DeckHeight, WaterEnd + 2), new(10, Boards, 4), Palette.Wood));
        // Gives pairs from z = 4 to z = -20; the outer edge of the head has its own row of four.
        for (var z = BankEnds; z > WaterEnd; z -= 4)
        {
            foreach (var x in new[] { -Width / 2, Width / 2 })
                prop.Near.Cylinder(new(x, -4.5f, z), new(x, deckTop + 0.5f, z), 0.16f, Tar, 5);
        }
        foreach (var x in Spread(9.4f, 4))
            prop.Near.Cylinder(new(x, -4.5f, WaterEnd + 0.3f), new(x, deckTop + 0.7f, WaterEnd + 0.3f), 0.18f, Tar, 5);

        // Spans x = 1.7 to 4.7: on the head, whose half-width is 5, and clear of the walkway,
        // which ends at 1.4.
        var hut = new Vector3(3.2f, deckTop, WaterEnd + 2);
        prop.Near.Block(hut, new(3, 2.3f, 3), Palette.Red.Shaded(0.75f));
        prop.Turned(hut + Vector3.Up * 2.3f, [new(2.5f, 0), new(0, 1.3f)], Shingles, 4);
        prop.Near.Rod(new(-3.8f, deckTop, WaterEnd + 1), new(-3.8f, deckTop + 3.2f, WaterEnd + 1), 0.06f, Palette.Iron);
        prop.Both(mesh => mesh.Box(new(-3.8f, deckTop + 3.35f, WaterEnd + 1), new(0.4f, 0.45f, 0.4f), Palette.Bulb));
        prop.Lamp(new(-3.8f, deckTop + 3.3f, WaterEnd + 1), 10);

        foreach (var (x, z, colour) in new[] { (-2.6f, -8f, Palette.Blue), (2.7f, -14f, Palette.Cream) })
        {
            var hull = new Vector3(x, DeckHeight - 1.1f, z);
            prop.Near.Ellipsoid(hull, new(0.75f, 0.35f, 2.2f), colour, 8, 3);
            prop.Near.Box(hull + Vector3.Up * 0.28f, new(1.1f, 0.06f, 0.3f), Palette.Wood);
        }
        // Covers the stepped stretch over the bank, from z = 4 to z = 23.
        prop.Collider(new(0, 0, (ShoreEnd + BankEnds) / 2), new(Width, 1.2f, ShoreEnd - BankEnds));
    }
}
