/*
 * Merges the hall's loose furnishings and the scenery beyond its gates into one mesh. EachBay sets
 * the builder's frame for each bay, so the four corner methods draw in bay coordinates, with x
 * along the wall and z into the hall; the trees and houses use the hall's own. Fixed seeds make
 * each build come out the same.
 */
using static Trundale.Content.Props.Shapes;

namespace Trundale.Content.Props;

internal static partial class DepotHallMeshes
{
    /// <summary>What stands along the walls, and the autumn outside the gates.</summary>
    public static Mesh Fittings()
    {
        var mesh = new MeshBuilder();
        Action<MeshBuilder>[] corners = [Workbench, TyreStacks, Lockers, Stores];
        EachBay(
            mesh,
            (isGate, number) =>
            {
                // Gate bays use up numbers too, so the gate wall furnishes only 0, 2, 4 and 6.
                // Adding number / 4 turns these into corners 0, 2, 1 and 3; without it they would
                // repeat 0, 2, 0, 2.
                if (isGate)
                    mesh.BothSides(() => mesh.Place(Clutter.Cone.Near, new(2.4f, 0, 1.2f)));
                else
                    corners[(number + number / 4) % corners.Length](mesh);
            }
        );

        // Each x draws four values in a fixed order: kind, tree seed, distance and bush seed. One
        // more draw would change all the planting after it.
        var random = new SeededRandom(2);
        foreach (var x in Spread(130, 26))
        {
            var kind = random.Pick([TreeKind.Maple, TreeKind.Birch, TreeKind.Maple, TreeKind.Oak]);
            mesh.Place(Trees.Make(kind, random.Range(0, 100)).Near, new(x, 0, Span / 2 + random.Range(21f, 32f)));
            mesh.Place(Trees.Make(TreeKind.Bush, random.Range(0, 100)).Near, new(x, 0, Span / 2 + 19));
        }
        // The index serves as the seed and also alternates two and three floors. A lot of 12 by 11
        // m keeps within the sizes of a Terrace.
        foreach (var (i, x) in Spread(156, 13).Index())
            mesh.Place(Houses.Make(HouseKind.Terrace, 12, 11, 2 + i % 2, i).Near, new(x, 0, Span / 2 + 46), 180);
        return mesh.Build("Depot fittings");
    }

    private static void Workbench(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.95f, 0.55f), new(4, 0.1f, 0.9f), Palette.Wood);
        mesh.BothSides(() =>
        {
            mesh.Block(new(1.35f, 0, 0.5f), new(1.1f, 0.9f, 0.8f), new Paint(Palette.Red, 0.3f));
            // Gives four drawer lines, at 0.2, 0.4, 0.6 and 0.8. They stand 0.01 in front of the
            // cabinet's face at z 0.9, so the two surfaces don't coincide.
            for (var y = 0.2f; y < 0.9f; y += 0.2f)
                mesh.Panel(new(1.35f, y, 0.91f), 0.9f, 0.03f, Palette.Cream);
        });
        mesh.Box(new(0, 1.9f, 0.1f), new(3.8f, 1.4f, 0.06f), Palette.Wood.Shaded(0.8f));
        mesh.Box(new(0, 2.65f, 0.25f), new(3, 0.07f, 0.12f), Tube);
        foreach (var (i, x) in Spread(3.4f, 8).Index())
        {
            using (mesh.At(new(x, 1.9f, 0.18f), Quaternion.Identity, new Vector3(0.35f + i * 0.05f)))
                mesh.Add(Pickups.Spanner);
        }
    }

    private static void TyreStacks(MeshBuilder mesh)
    {
        const float TyreWidth = 0.32f;
        foreach (var (stack, x) in Spread(3.9f, 3).Index())
        {
            // The multiplication comes before the remainder, so stacks 0, 1 and 2 get 2, 4 and 3
            // tyres. Every other tyre is shifted by 0.06 m.
            for (var i = 0; i < 2 + stack * 2 % 3; i++)
                mesh.Lathe(
                    new(x + i % 2 * 0.06f, i * TyreWidth, 0.9f),
                    [
                        new(0.44f, 0),
                        new(0.54f, 0.08f),
                        new(0.54f, 0.24f),
                        new(0.44f, TyreWidth),
                        new(0.28f, TyreWidth),
                        new(0, 0),
                    ],
                    Color.Hex(0x2a2a2c),
                    12
                );
        }
    }

    private static void Lockers(MeshBuilder mesh)
    {
        // Moved 1 m to the side to leave room for the poster at x 1.5.
        foreach (var x in Spread(2.6f, 4))
        {
            mesh.Block(new(x - 1, 0, 0.35f), new(0.61f, 2, 0.55f), Palette.Steel);
            mesh.Panel(new(x - 1, 1.6f, 0.64f), 0.36f, 0.16f, Palette.Iron);
        }
        Posters.Paint(mesh, new(1.5f, 0.9f, 0.1f), new(1.3f, 1.8f), 0);
    }

    private static void Stores(MeshBuilder mesh)
    {
        mesh.Place(Clutter.Crate.Near, new(-1.8f, 0, 0.7f));
        mesh.Place(Clutter.Crate.Near, new(-0.75f, 0, 0.8f), 8);
        // Stands 0.9 m up, across the gap between the two crates on the floor.
        mesh.Place(Clutter.Crate.Near, new(-1.3f, 0.9f, 0.7f), -12);
        foreach (var x in Spread(2.1f, 3))
            mesh.Place(Clutter.Barrel.Near, new(x + 1.3f, 0, 0.7f));
    }
}
