/*
 * Designs the tall landmarks, each as a method that DesignOf hands to PropBuilder.Make and that
 * fills the builder it is given. Most of them raise a tower with Shaft, then stack turned profiles
 * on it, each starting at the height where the part below ends. Those heights are plain numbers
 * repeated from call to call, so a change to a shaft's height or top radius has to be carried into
 * the parts above it.
 */
using static Trundale.Content.Props.Masonry;
using static Trundale.Content.Props.Shapes;

namespace Trundale.Content.Props;

public static partial class Landmarks
{
    private static void WaterTower(PropBuilder prop)
    {
        Shaft(prop, Vector3.Zero, 4, 3.2f, 17, [Palette.Brick]);
        prop.Turned(Vector3.Up * 17, [new(3.2f, 0), new(5, 1.6f), new(5, 6.5f)], Floodlit(Palette.Cream));
        // In a profile, X is the radius and Y the height above the foot. Starting at radius zero
        // and going straight out to 5.7 closes the underside of the eaves, which overhang the tank
        // by 0.7.
        prop.Turned(Vector3.Up * 23.5f, [new(0, 0), new(5.7f, 0), new(0.5f, 3.8f), new(0, 6.5f)], Palette.Copper);
        prop.Near.Around(Vector3.Zero, 10, () => prop.Near.Arch(new(0, 20, 4.8f), 1.1f, 2.2f, Palette.LitGlass));
        prop.Portal(Vector3.Forward * 3.7f, 1.3f, 2.8f);
    }

    private static void FactoryChimney(PropBuilder prop)
    {
        // The hall's right wall is at x = 5.5 and the chimney's base reaches left to 6.3, so the
        // two stand 0.8 apart.
        var foot = new Vector3(9, 0, 0);
        prop.Hall(Vector3.Left * 3, new(17, 9, 13), Palette.Brick, 1);
        Roofs.Gable(prop, new(-3, 9, 0), new(17, 13), 3.2f, Palette.Slate, Palette.Brick);
        Shaft(
            prop,
            foot,
            2.7f,
            1.5f,
            48,
            [.. Enumerable.Repeat(Palette.Brick, 7), Palette.Cream, Palette.Red, Palette.Cream, Palette.Red]
        );
        prop.Turned(
            foot + Vector3.Up * 48,
            [new(1.5f, 0), new(1.8f, 0.4f), new(0, 0.6f)],
            new Paint(Palette.Iron, 0, Palette.Red)
        );
    }

    private static void Lighthouse(PropBuilder prop)
    {
        Shaft(
            prop,
            Vector3.Zero,
            3.8f,
            2.2f,
            24,
            [Palette.Cream, Palette.Red, Palette.Cream, Palette.Red, Palette.Cream]
        );
        prop.Turned(Vector3.Up * 24, [new(2.2f, 0), new(3.3f, 0.6f), new(3.3f, 1.4f), new(0, 1.2f)], Palette.Iron);
        // The lantern starts at 25, a little below the gallery's floor, which slopes from 25.4 at
        // the rim to 25.2 in the middle, so no gap shows at its foot.
        prop.Turned(Vector3.Up * 25, [new(1.7f, 0), new(1.7f, 3)], Palette.Bulb);
        prop.Turned(Vector3.Up * 28, [new(0, 0), new(2.3f, 0), new(0.3f, 1.7f), new(0, 3)], Palette.Red);
        prop.Portal(Vector3.Forward * 3.5f, 1.2f, 2.6f);
    }

    private static void CastleKeep(PropBuilder prop)
    {
        var size = new Vector3(16, 20, 16);
        prop.Solid(Vector3.Zero, size, Floodlit(Palette.Stone));
        prop.Near.EachWall(
            Vector3.Zero,
            size.XZ,
            (_, length) =>
            {
                // Taking 5 off the length keeps the row clear of the corner towers: the blocks
                // reach 5 from the middle, the towers begin about 5.3 from it at this height. With
                // a depth of 0.8, z = -0.4 sets their outer faces flush with the wall.
                foreach (var x in Spread(length - 5, 5))
                    prop.Near.Block(new(x, size.Y, -0.4f), new(1.2f, 1.3f, 0.8f), Floodlit(Palette.Stone));
                foreach (var x in Spread(length - 5, 3))
                    prop.Near.Arch(new(x, 13, Layer), 0.9f, 2.6f, Palette.LitGlass);
            }
        );
        foreach (var corner in (Vector3[])[new(-8, 0, -8), new(-8, 0, 8), new(8, 0, -8), new(8, 0, 8)])
        {
            Shaft(prop, corner, 3, 2.6f, 24, [Palette.Stone.Shaded(1.08f)]);
            prop.Turned(corner + Vector3.Up * 24, [new(0, 0), new(3.4f, 0), new(0, 7)], Palette.Tile);
        }
        prop.Portal(Vector3.Forward * 8, 3.6f, 5.5f);
    }

    private static void Windmill(PropBuilder prop)
    {
        Shaft(prop, Vector3.Zero, 4.2f, 2.6f, 12, [Palette.Stone, Palette.Cream, Palette.Cream, Palette.Cream]);
        prop.Turned(Vector3.Up * 12, [new(0, 0), new(3.1f, 0), new(2.4f, 2), new(0, 3.6f)], Palette.DarkWood);
        prop.Near.Cylinder(new(0, 13, 2), new(0, 13, 4.3f), 0.4f, Palette.DarkWood);
        prop.Both(mesh =>
        {
            for (var sail = 0; sail < 4; sail++)
            {
                // The shaft at 210 degrees reaches lowest, to about 13 - 8.7 = 4.3 above the
                // ground. The tower's radius there is about 3.6, so sails at z = 4 pass in front
                // of it.
                using var turned = mesh.At(new(0, 13, 4), Quaternion.Euler(0, 0, 30 + sail * 90));
                mesh.Rod(Vector3.Zero, Vector3.Up * 10, 0.16f, Palette.DarkWood);
                mesh.Sheet(new(0, 2, 0), new(1.9f, 2, 0), new(2.2f, 9.8f, 0), new(0, 9.8f, 0), Floodlit(Palette.Cream));
            }
        });
        prop.Portal(Vector3.Forward * 3.9f, 1.2f, 2.4f);
    }

    private static void Silo(PropBuilder prop)
    {
        // Gives x = -6.5, 0 and 6.5, which leaves 0.5 between silos of radius 3.
        foreach (var x in Spread(19.5f, 3))
        {
            Shaft(
                prop,
                Vector3.Right * x,
                3,
                3,
                17,
                [Palette.Concrete, Palette.Steel, Palette.Concrete, Palette.Steel, Palette.Concrete]
            );
            prop.Turned(new(x, 17, 0), [new(3, 0), new(2, 1.4f), new(0, 2.2f)], Palette.Tile);
        }
        prop.Solid(new(0, 18.6f, 0), new(16, 1.5f, 1.6f), Palette.Teal);
        prop.Solid(new(0, 0, 4), new(2.4f, 22, 2.4f), Palette.Teal);
    }

    private static void Sawmill(PropBuilder prop)
    {
        const float LogRadius = 0.4f;
        const int Layers = 4;
        prop.Add(Houses.Make(HouseKind.Barn, 14, 18, 1, 3), Vector3.Left * 6);
        Shaft(prop, new(2.2f, 0, -7), 0.7f, 0.5f, 17, [Palette.Iron]);
        for (var layer = 0; layer < Layers; layer++)
        {
            // Rows of 7, 6, 5 and 4 logs. Each row is one log shorter and centred, so it shifts by
            // half a log and lies in the hollows of the row below.
            var count = Layers + 3 - layer;
            foreach (var x in Spread(count * LogRadius * 2, count))
            {
                // A row rises 0.68, just under the 0.69 of touching round logs, and the lowest
                // sinks 0.04 into the ground, so that no daylight shows between them.
                var end = new Vector3(8 + x, LogRadius * (0.9f + layer * 1.7f), 7);
                prop.Near.Cylinder(end + Vector3.Back * 9, end, LogRadius, Palette.DarkWood, 6);
                prop.Near.Disc(end + Vector3.Forward * Layer, LogRadius * 0.8f, Palette.Wood.Shaded(1.3f), 6);
            }
        }
        // Matches the pile: 7 logs of 0.8 make 5.6, the top row ends at 2.4 + 0.4 = 2.8, and the
        // logs run from z = -2 to 7.
        prop.Collider(new(8, 0, 2.5f), new(5.6f, 2.8f, 9));
    }

    /// <summary>A round, tapering tower in equal bands of colour.</summary>
    private static void Shaft(
        PropBuilder prop,
        Vector3 foot,
        float baseRadius,
        float topRadius,
        float height,
        Color[] bands
    )
    {
        // The first band starts below the ground at the full base radius, in place of Ring(0), so
        // the tower still meets the ground where it falls away. An empty array draws nothing but
        // still adds the collider.
        for (var i = 0; i < bands.Length; i++)
            prop.Turned(
                foot,
                [i == 0 ? new(baseRadius, -PropBuilder.FoundationMetres) : Ring(i), Ring(i + 1)],
                Floodlit(bands[i])
            );
        // A box 1.7 radii wide is a compromise for a round foot: its sides lie inside the circle
        // and its corners outside. It ignores the taper.
        prop.Collider(foot, new(baseRadius * 1.7f, height, baseRadius * 1.7f));

        // Radius and height at a band's lower edge; the lighthouse's Ring(1) is 3.48 at a height
        // of 4.8.
        Vector2 Ring(int index) =>
            Vector2.Lerp(new(baseRadius, 0), new(topRadius, height), (float)index / bands.Length);
    }
}
