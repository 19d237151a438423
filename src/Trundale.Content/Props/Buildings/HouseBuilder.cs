/*
 * Holds what one house is made from and the order it is raised in. The constructor draws the
 * colours and the shop from the seed and fits the house into its lot; Build then adds walls, roof,
 * garden, portico, entrances and windows to the shared PropBuilder. Wall methods are callbacks of
 * EachWall, which sets the frame for each side, side 0 being the street. The random draws form one
 * sequence, so adding, dropping or moving one changes whatever is drawn after it for the same
 * seed.
 */
using static Trundale.Content.Props.Shapes;

namespace Trundale.Content.Props;

/// <summary>Raises one house in a style: its walls and lot here, its openings and its roof in the other files.</summary>
internal sealed partial class HouseBuilder
{
    private const float PlinthHeight = 0.5f;
    private const float FrontGardenMetres = 4;
    private const float SideGardenMetres = 2.8f;

    // One builder serves every house that a thread raises, so that its lists keep the room of the largest so far:
    // grown afresh for each house, they were a third of the garbage of a town's load.
    [ThreadStatic]
    private static PropBuilder? spare;

    private readonly PropBuilder prop;
    private readonly MeshBuilder mesh;
    private readonly HouseStyle style;
    private readonly SeededRandom random;
    /// <summary>
    /// The lot is the whole plot, centred on the origin; size and center are those of the house
    /// within it, with Y as depth.
    /// </summary>
    private readonly Vector2 lot;
    private readonly Vector2 size;
    private readonly Vector3 center;
    private readonly int floors;
    private readonly Color wall;
    private readonly Color roof;
    private readonly Color accent;
    private readonly bool hasShop;

    /// <summary>
    /// At least one floor is kept, since Windows divides by counts that are multiples of it. The
    /// style is stored first because Has reads it.
    /// </summary>
    public HouseBuilder(string name, HouseStyle style, Vector2 lot, int floors, int seed)
    {
        (this.style, this.lot, this.floors) = (style, lot, Math.Max(1, floors));
        // Filled on first use, as an initialiser on a thread-static field runs for one thread
        // only. Restart clears the last house, so a builder must finish Build before another is
        // constructed on the same thread.
        prop = spare ??= new PropBuilder(name, hasMiddle: true);
        prop.Restart(name);
        mesh = prop.Near;
        random = new SeededRandom(seed);
        wall = random.Pick(style.Walls);
        roof = random.Pick(style.RoofColours);
        accent = random.Pick(Palette.Accents);
        hasShop = Has(HouseFeatures.Shops) && random.Chance(0.55f);

        var front =
            Has(HouseFeatures.Garden) ? FrontGardenMetres
            : Has(HouseFeatures.Portico) ? PorticoDepth
            : 0;
        var margin = Has(HouseFeatures.Garden) ? SideGardenMetres : 0;
        // A 20 by 24 lot with a garden leaves a house of 14.4 by 17.2. On a small lot the margins
        // give way, so that the house keeps at least half of each side.
        size = Vector2.Max(lot - new Vector2(margin * 2, front + margin), lot / 2);
        // Moves the house back by half the difference between front and rear margins: 0.6 in that
        // example, leaving 4 m before it and 2.8 behind. The limit stops its back wall at the edge
        // of the lot.
        center = Vector3.Back * MathF.Min(front - margin, lot.Y - size.Y) / 2;
    }

    private float Height => FloorLevel(floors) + 0.3f;

    private bool IsTall => floors > 6;

    private Vector3 Front => center + Vector3.Forward * (size.Y / 2);

    public Prop Build()
    {
        var sunk = Vector3.Up * PropBuilder.FoundationMetres;
        prop.Collider(center - sunk, size.AtHeight(Height) + sunk);
        mesh.EachWall(center, size, Wall);
        prop.Far.EachWall(center, size, FarWall);
        Roof();
        if (Has(HouseFeatures.Garden))
            Garden();
        if (Has(HouseFeatures.Portico))
            Portico();
        // Entrances and the steps before it add to the near mesh, so they must all precede
        // Windows, which spends what is left.
        mesh.EachWall(center, size, Entrances);
        Windows();
        return prop.Build(lot);
    }

    private bool Has(HouseFeatures feature) => (style.Features & feature) != 0;

    private float FloorLevel(int floor) => PlinthHeight + floor * style.StoreyHeight;

    /// <summary>
    /// The nearest whole number of bays, and at least 1; callers stretch the bays to fill the wall,
    /// so 12 m at 3.5 gives 3 bays of 4 m.
    /// </summary>
    private int BaysIn(float length) => Math.Max(1, (int)MathF.Round(length / style.BayWidth));

    private void Wall(int side, float length)
    {
        var sunk = PropBuilder.FoundationMetres;
        foreach (var form in Shelled())
        {
            // The plinth starts below ground, so that no gap shows under it where the land falls
            // away.
            form.Panel(
                Vector3.Down * sunk,
                length,
                sunk + PlinthHeight,
                Color.Lerp(Palette.Stone, wall, 0.2f).Shaded(0.75f)
            );
            form.Panel(Vector3.Up * PlinthHeight, length, Height - PlinthHeight, wall.Shaded(0.88f), wall);
        }
        if (Has(HouseFeatures.Mouldings))
            Mouldings(side, length);
        if (Has(HouseFeatures.Timbers))
            Timbers(side, length);
        if (Has(HouseFeatures.Courses))
        {
            // With loggias the lines mark the storeys. Otherwise a ninth of the height keeps them
            // to about 8 however tall the house is, and the 0.45 stops them crowding on a low one.
            var step = Has(HouseFeatures.Loggias) ? style.StoreyHeight : MathF.Max(0.45f, Height / 9);
            for (var y = PlinthHeight + step; y < Height - 0.2f; y += step)
                mesh.Panel(new(0, y, Layer / 2), length, 0.08f, wall.Shaded(0.72f));
        }
    }

    private void Mouldings(int side, float length)
    {
        var trim = Color.Lerp(Palette.Cream, wall, 0.2f);
        foreach (var form in Shelled())
        {
            form.Panel(new(0, Height - 0.55f, Layer), length, 0.55f, trim);
            form.Panel(new(0, FloorLevel(1) + 0.05f, Layer), length, 0.22f, trim);
        }
        if (side == 0)
            mesh.BothSides(() =>
                mesh.Panel(new(length / 2 - 0.22f, PlinthHeight, Layer / 2), 0.44f, Height - PlinthHeight, trim)
            );
    }

    private void Timbers(int side, float length)
    {
        const float Beam = 0.2f;
        // The end posts are drawn in by half a beam to stay flush with the corners: on a 12 m wall
        // their middles are at -5.9 and 5.9.
        var (bays, end) = (side == 0 ? BaysIn(length) : 2, length / 2 - Beam / 2);
        for (var i = 0; i <= bays; i++)
            mesh.Panel(
                new(float.Lerp(-end, end, (float)i / bays), FloorLevel(1), Layer / 2),
                Beam,
                Height - FloorLevel(1),
                Palette.DarkWood
            );
        for (var floor = 1; floor <= floors; floor++)
        {
            var y = FloorLevel(floor);
            foreach (var form in Shelled())
                form.Panel(new(0, y, Layer / 2), length, Beam * 1.3f, Palette.DarkWood);
            // Braces need a storey above the beam, so the top beam has none, and they are kept to
            // the front.
            if (side != 0 || floor == floors)
                continue;
            foreach (var x in Spread(length, bays))
            {
                // The pair leans together at the middle of the bay; in a 3 m bay the feet are 1.36
                // to each side.
                for (var way = -1; way <= 1; way += 2)
                    mesh.Stroke(
                        new(x + way * length / bays / 2.2f, y + 0.1f, Layer / 2),
                        new(x, y + 0.95f, Layer / 2),
                        Beam * 0.7f,
                        Palette.DarkWood
                    );
            }
        }
    }

    private void Garden()
    {
        const float GateWidth = 1.6f;
        const float Inset = 0.3f;
        var kind = random.Chance(0.6f) ? FenceKind.Boards : FenceKind.Hedge;
        var fenced = lot - new Vector2(Inset * 2);
        mesh.EachWall(
            Vector3.Zero,
            fenced,
            (side, length) =>
            {
                // The front fence is two equal runs with the gate's gap between. For 19.4 m each
                // is 8.9, centred at 5.25, and so starts 0.8 from the middle.
                var half = (length - GateWidth) / 2;
                foreach (var form in Shelled())
                {
                    if (side == 0)
                        form.BothSides(() =>
                            form.Place(FrontFence(form, kind, half), Vector3.Right * (length - half) / 2)
                        );
                    else
                        form.Add(Fences.Make(FenceKind.Hedge, length).Near);
                }
            }
        );
        // One box covers the fenced plot, gate gap included, up to 1.1.
        prop.Collider(Vector3.Zero, fenced.AtHeight(1.1f));
        var bush = Trees.Make(TreeKind.Bush, random.Range(0, 100));
        var spot = new Vector3(random.Pick([-0.3f, 0.3f]) * lot.X, 0, lot.Y / 2 - 2);
        mesh.Place(bush.Near, spot);
        // The bush's far mesh is enough for the middle form; a bush without one uses its near
        // mesh.
        prop.Middle.Place(bush.Far ?? bush.Near, spot);
    }
}
