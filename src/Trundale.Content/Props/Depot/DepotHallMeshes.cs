/*
 * Models the depot hall's shell and its turntable in metres, about a centre on the floor, and
 * holds the measurements that Fittings and DepotHall share. Shell lays the floor and roof, then
 * has EachBay set a frame for each wall bay in which WallBay draws, and hangs a truss at each bay
 * boundary. EachBay alone decides which bays are gates, so walls and fittings agree. Symmetrical
 * parts are drawn once in a callback and repeated by Around or BothSides.
 */
using static Trundale.Content.Props.Shapes;

namespace Trundale.Content.Props;

/// <summary>The floor, walls and roof of the <see cref="DepotHall"/>.</summary>
internal static partial class DepotHallMeshes
{
    /// <summary>
    /// DepotHall lifts the podium by this much, and Turntable's rim reaches down by the same amount
    /// to meet the floor.
    /// </summary>
    public const float PodiumHeight = 0.18f;

    /// <summary>
    /// Gives a deck 16.4 m across, enough for the 15 m vehicle that DepotHall allows.
    /// </summary>
    private const float PodiumRadius = 8.2f;
    private const float Span = 42;
    /// <summary>
    /// An odd count keeps the gates symmetrical: with seven bays they are 1, 3 and 5, around the
    /// middle one.
    /// </summary>
    private const int Bays = 7;
    private const float BayWidth = Span / Bays;
    private const float WallHeight = 8.5f;
    private const float RoofRise = 4;
    private const float GateHeight = 5.8f;

    private static readonly Color Girder = Color.Hex(0x35525a);
    private static readonly Paint Tube = new(Color.White, 0, Color.White);

    public static Mesh Shell()
    {
        var mesh = new MeshBuilder();
        Floor(mesh);
        mesh.Around(
            Vector3.Zero,
            2,
            () =>
                mesh.Quad(
                    new(0, WallHeight + RoofRise, -Span / 2),
                    new(Span / 2, WallHeight, -Span / 2),
                    new(Span / 2, WallHeight, Span / 2),
                    new(0, WallHeight + RoofRise, Span / 2),
                    Color.Hex(0x8a7d6c)
                )
        );
        EachBay(mesh, (isGate, _) => WallBay(mesh, isGate));
        // Seven bays have eight boundaries, hence the inclusive bound. The trusses at 0 and 7 lie
        // against the end walls and carry no lamps.
        for (var i = 0; i <= Bays; i++)
        {
            using (mesh.At(new(0, WallHeight, i * BayWidth - Span / 2)))
                mesh.BothSides(() => HalfTruss(mesh, hasLamps: i is > 0 and < Bays));
        }
        mesh.Around(
            Vector3.Zero,
            2,
            () =>
                mesh.Triangle(
                    new(-Span / 2, WallHeight, -Span / 2),
                    new(Span / 2, WallHeight, -Span / 2),
                    new(0, WallHeight + RoofRise, -Span / 2),
                    Palette.Brick
                )
        );
        return mesh.Build("Depot hall");
    }

    public static Mesh Turntable()
    {
        const int Sides = 48;
        var mesh = new MeshBuilder();
        var deck = new Paint(Color.Hex(0x4a5058), 0.25f);
        mesh.Lathe(Vector3.Zero, [new(PodiumRadius + 0.25f, -PodiumHeight), new(PodiumRadius, 0)], Palette.Iron, Sides);
        mesh.Lathe(
            Vector3.Zero,
            [new(PodiumRadius, 0), new(PodiumRadius - 0.14f, 0)],
            Palette.Backlit(Palette.Amber, 1),
            Sides
        );
        mesh.Lathe(Vector3.Zero, [new(PodiumRadius - 0.14f, 0), new(0, 0)], deck, Sides);
        // Twelve spokes run from 1 m to 8 m out, inside the deck's 8.06 m, and are raised slightly
        // so that they don't flicker against it.
        mesh.Around(Vector3.Up * 0.005f, 12, () => mesh.Patch(Vector3.Forward * 4.5f, 0.04f, 7, Palette.Iron));
        return mesh.Build("Turntable");
    }

    /// <summary>Visits each bay of each wall, facing into the hall, and tells whether it is a gate and its number.</summary>
    private static void EachBay(MeshBuilder mesh, Action<bool, int> add) =>
        mesh.EachWall(
            Vector3.Zero,
            new(Span),
            (side, length) =>
            {
                foreach (var (bay, x) in Spread(length, Bays).Index())
                {
                    // The half turn points z into the hall. Only side 0, towards +z, has gates,
                    // and numbers run on from wall to wall, so bay 0 of side 1 is number 7.
                    using (mesh.At(Vector3.Right * x, 180))
                        add(side == 0 && bay % 2 == 1, side * Bays + bay);
                }
            }
        );

    private static void Floor(MeshBuilder mesh)
    {
        var random = new SeededRandom(1);
        // Shows as dark joints: each tile is 2.97 m wide in a 3 m cell and lies 0.02 m higher. The
        // painted lines lie higher still, and the yard and ground lower, so no two layers share a
        // height.
        mesh.Patch(Vector3.Down * 0.02f, Span, Span, Palette.Iron);
        foreach (var x in Spread(Span, Bays * 2))
        {
            foreach (var z in Spread(Span, Bays * 2))
                mesh.Patch(
                    new(x, 0, z),
                    BayWidth / 2 - 0.03f,
                    BayWidth / 2 - 0.03f,
                    new Paint(Color.Hex(0x8c8882).Shaded(random.Range(0.95f, 1.04f)), 0.15f)
                );
        }
        mesh.Around(
            Vector3.Up * 0.01f,
            40,
            () => mesh.Patch(Vector3.Forward * (PodiumRadius + 0.9f), 0.8f, 0.22f, Palette.Amber)
        );
        // Four lines of 36 m, each 18 m from the centre, meet at their ends to form a closed
        // square.
        mesh.Around(
            Vector3.Up * 0.01f,
            4,
            () => mesh.Patch(Vector3.Forward * (Span / 2 - 3), Span - 6, 0.14f, Palette.Amber)
        );
        mesh.BothSides(() =>
        {
            // With the next line, marks a lane 4.4 m wide centred on x 12, where an outer gate
            // stands; BothSides mirrors it for the other.
            mesh.Patch(new(BayWidth * 2 - 2.2f, 0.01f, 0), 0.12f, Span - 7, Palette.Cream);
            mesh.Patch(new(BayWidth * 2 + 2.2f, 0.01f, 0), 0.12f, Span - 7, Palette.Cream);
        });
        mesh.Patch(Vector3.Down * 0.08f, 600, 600, Color.Hex(0x9aa050));
        mesh.Patch(new(0, -0.04f, Span / 2 + 9), 120, 18, Palette.Concrete);
    }

    private static void WallBay(MeshBuilder mesh, bool isGate)
    {
        const float DadoHeight = 2.2f;
        // Each bay draws only the post at one edge, and its neighbour supplies the other; drawing
        // both would double every post.
        var post = Vector3.Right * (BayWidth / 2);
        mesh.Block(post, new(0.5f, WallHeight, 0.7f), Girder);
        mesh.Block(post, new(0.56f, 1.2f, 0.76f), Palette.Amber);
        mesh.Box(new(0, WallHeight - 0.3f, 0), new(BayWidth, 0.6f, 0.5f), Girder);
        if (isGate)
        {
            mesh.Panel(Vector3.Up * GateHeight, BayWidth, WallHeight - GateHeight, Palette.Brick);
            mesh.Rod(new(-BayWidth / 2, GateHeight, 0.3f), new(BayWidth / 2, GateHeight, 0.3f), 0.4f, Palette.Teal, 8);
            mesh.Box(new(0, GateHeight + 1, 0.1f), new(1.2f, 0.14f, 0.2f), Tube);
            return;
        }

        mesh.Panel(Vector3.Zero, BayWidth, DadoHeight, Palette.Teal.Shaded(0.6f), Palette.Teal);
        mesh.Panel(
            Vector3.Up * DadoHeight,
            BayWidth,
            WallHeight - DadoHeight,
            Palette.Brick.Shaded(1.1f),
            Palette.Brick.Shaded(0.8f)
        );
        mesh.Box(Vector3.Up * DadoHeight, new(BayWidth, 0.14f, 0.12f), Palette.Cream);
        for (var y = DadoHeight + 0.35f; y < WallHeight; y += 0.35f)
            mesh.Panel(new(0, y, Layer / 2), BayWidth, 0.025f, Palette.Brick.Shaded(0.75f));
        // The window is built up in steps of Layer, from frame to pane to bars, so that no
        // surfaces coincide. The pane is 0.4 m smaller each way, which leaves a border of 0.2 m.
        mesh.Arch(new(0, 3, Layer), 3.4f, 4.7f, Palette.Cream.Shaded(0.85f));
        mesh.Arch(new(0, 3.2f, Layer * 2), 3, 4.3f, new Paint(Color.Hex(0xcfdde2), 0, Color.Hex(0xfff0cc)));
        // The middle bar is 0.3 m taller because the arch is highest there. The test needs Spread
        // to give exactly zero for the middle.
        foreach (var x in Spread(3, 3))
            mesh.Panel(new(x * 0.75f, 3.2f, Layer * 3), 0.06f, x == 0 ? 4.3f : 4, Girder);
        for (var y = 4f; y < 6.5f; y += 0.75f)
            mesh.Panel(new(0, y, Layer * 3), 3, 0.06f, Girder);
    }

    private static void HalfTruss(MeshBuilder mesh, bool hasLamps)
    {
        const int Webs = 6;
        mesh.Rod(Vector3.Zero, Chord(Webs), 0.16f, Girder);
        mesh.Rod(Rafter(0), Rafter(Webs), 0.18f, Girder);
        // The last diagonal ends at Chord(Webs), where the rafter has come down to the chord at
        // the eaves.
        for (var i = 0; i < Webs; i++)
        {
            mesh.Rod(Chord(i), Rafter(i), 0.07f, Girder);
            mesh.Rod(Rafter(i), Chord(i + 1), 0.07f, Girder);
        }
        if (!hasLamps)
            return;

        // The lamps hang at x 3.5 and 14, and BothSides makes four for each truss. These are only
        // meshes; the light comes from the point lights in DepotHall.
        foreach (var hook in (Vector3[])[Chord(1), Chord(4)])
        {
            var shade = hook + Vector3.Down * 1.5f;
            mesh.Rod(shade, hook, 0.025f, Palette.Iron, 3);
            mesh.Lathe(shade, [new(0.6f, 0), new(0.4f, 0.3f), new(0, 0.5f)], Palette.Teal, 10);
            mesh.Lathe(shade, [new(0, -0.2f), new(0.3f, -0.1f), new(0.6f, 0)], Tube, 10);
        }

        static Vector3 Chord(int index) => Vector3.Right * (Span / 2 * index / Webs);

        // Falls evenly from RoofRise at the ridge to zero at the wall: index 3 gives x 10.5 and
        // height 2, matching the roof's slope.
        static Vector3 Rafter(int index) => Chord(index) + Vector3.Up * (RoofRise * (Webs - index) / Webs);
    }
}
