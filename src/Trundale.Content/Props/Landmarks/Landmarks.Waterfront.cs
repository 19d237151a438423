using static Trundale.Content.Props.Masonry;
using static Trundale.Content.Props.Shapes;

namespace Trundale.Content.Props;

public static partial class Landmarks
{
    private const float PierLength = 120;
    private const float PierWidth = 7;
    private const float DeckThickness = 0.45f;
    private const float PileSpacing = 8;

    /// <summary>Reaches below the water's surface to the bed, so that no pile stands in the air.</summary>
    private const float PileDepth = 7;

    /// <summary>
    /// A harbour pier that runs out from the back of the pavement over the water, on piles, with railings and lamps,
    /// a pavilion halfway and a beacon at its head. It stands with its landward end at the front of its lot.
    /// </summary>
    private static void Pier(PropBuilder prop)
    {
        var (front, back) = (PierLength / 2, -PierLength / 2);
        var deck = Color.Hex(0xb08a5c);
        prop.Both(mesh =>
            mesh.Box(new Vector3(0, -DeckThickness / 2, 0), new(PierWidth, DeckThickness, PierLength), deck)
        );
        prop.Collider(new Vector3(0, -DeckThickness, 0), new(PierWidth, DeckThickness, PierLength));
        prop.Near.Box(
            new Vector3(0, -DeckThickness - 0.2f, 0),
            new(PierWidth - 0.6f, 0.4f, PierLength),
            Palette.DarkWood
        );

        var halfWidth = PierWidth / 2 - 0.25f;
        for (var z = back + 2; z < front - 1; z += PileSpacing)
        {
            foreach (var x in (float[])[-halfWidth, halfWidth])
            {
                prop.Near.Cylinder(new(x, -PileDepth, z), new(x, -DeckThickness, z), 0.28f, Palette.DarkWood, 6);
                prop.Near.Rod(new(x, 0, z), new(x, 1.05f, z), 0.07f, Palette.Cream, 4);
                prop.Near.Rod(new(x, 1.05f, z), new(x, 1.05f, z + PileSpacing), 0.06f, Palette.Cream, 4);
            }
        }
        prop.Far.Box(
            new Vector3(0, -PileDepth / 2, back + 2),
            new(PierWidth - 0.5f, PileDepth, 0.6f),
            Palette.DarkWood
        );

        foreach (var z in Spread(PierLength - 24, 5))
        {
            foreach (var x in (float[])[-halfWidth + 0.2f, halfWidth - 0.2f])
            {
                var head = new Vector3(x, 3.6f, z);
                prop.Near.Cylinder(new(x, 0, z), head, 0.08f, Palette.Iron, 5);
                prop.Both(mesh => mesh.Ellipsoid(head + Vector3.Up * 0.2f, new(0.26f), Palette.Bulb, 6, 3));
                prop.Lamp(head, 9);
            }
        }

        Pavilion(prop, new Vector3(0, 0, -6));
        Beacon(prop, new Vector3(0, 0, back + 4));
    }

    /// <summary>An open shelter of four posts under a striped canopy.</summary>
    private static void Pavilion(PropBuilder prop, Vector3 foot)
    {
        const float Height = 3.2f;
        var canopy = Color.Hex(0xe9ecef);
        foreach (var corner in (Vector2[])[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
            prop.Near.Cylinder(
                foot + (corner * 2.4f).AtHeight(0),
                foot + (corner * 2.4f).AtHeight(Height),
                0.1f,
                Palette.Cream,
                6
            );
        prop.Both(mesh =>
            mesh.TaperedBox(foot + Vector3.Up * Height, new(6, 6), new(0.6f, 0.6f), 1.6f, Floodlit(canopy))
        );
        prop.Near.Box(foot + Vector3.Up * (Height - 0.15f), new(6.2f, 0.3f, 6.2f), Palette.Teal);
    }

    /// <summary>A small white tower with a red lantern that shows the harbour's mouth at night.</summary>
    private static void Beacon(PropBuilder prop, Vector3 foot)
    {
        prop.Turned(foot, [new(1.6f, 0), new(1.1f, 7)], Floodlit(Palette.Cream), 8);
        prop.Turned(foot + Vector3.Up * 7, [new(1.5f, 0), new(1.5f, 0.3f)], Palette.Iron, 8);
        prop.Turned(foot + Vector3.Up * 7.3f, [new(0.8f, 0), new(0.8f, 1.4f)], Palette.Backlit(Palette.Red, 1), 8);
        prop.Turned(foot + Vector3.Up * 8.7f, [new(1, 0), new(0, 1.1f)], Palette.Red, 8);
        prop.Collider(foot, new(2.6f, 8, 2.6f));
        prop.Lamp(foot + Vector3.Up * 8, 16, Palette.Red);
    }
}
