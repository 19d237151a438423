/*
 * Dresses the street front: a door or gates, a shop, balconies and a portico. Build runs Portico
 * first and then hands Entrances to EachWall, which calls it with the drawing frame already set on
 * each wall, so that x runs along the wall and z points out of it. Entrances moves that frame to
 * each bay and calls the helpers there. Windows runs afterwards: it asks IsEntrance which
 * ground-floor bays to leave bare, and gets only the triangles that this trim has not used.
 */
using static Trundale.Content.Props.Shapes;

namespace Trundale.Content.Props;

internal sealed partial class HouseBuilder
{
    private const float PorticoDepth = 2.6f;

    /// <summary>
    /// A shop takes the rest of the front, so its door moves to the end bay. Otherwise the door is
    /// in the middle: bay 2 of 5, and also bay 2 of 4.
    /// </summary>
    private int DoorBay => hasShop ? 0 : BaysIn(size.X) / 2;

    /// <summary>
    /// A shop claims the whole ground floor, so that no window is drawn behind its glass.
    /// </summary>
    private bool IsEntrance(int bay) => hasShop || bay == DoorBay || (Has(HouseFeatures.Gates) && IsGate(bay));

    /// <summary>
    /// Gates are counted outwards from the door bay: with 5 bays they fall on 0, 2 and 4, and
    /// windows fill 1 and 3. A windowless house has a gate in every bay.
    /// </summary>
    private bool IsGate(int bay) => Has(HouseFeatures.Windowless) || (bay - DoorBay) % 2 == 0;

    private void Entrances(int side, float length)
    {
        if (side != 0)
            return;

        var bays = BaysIn(length);
        var bayWidth = length / bays;
        foreach (var (bay, x) in Spread(length, bays).Index())
        {
            using var placed = mesh.At(Vector3.Right * x);
            if (Has(HouseFeatures.Gates))
            {
                if (IsGate(bay))
                    Gate(MathF.Min(bayWidth - 0.8f, 4.5f));
            }
            else if (bay == DoorBay)
                Door();

            // Counts bays from the nearer end, so one test serves both halves: 7 bays give 0, 1,
            // 2, 3, 2, 1, 0. Balconies then go up bays 1 and 5, while a front of 5 bays has them
            // on the middle one.
            var fromEnd = Math.Min(bay, bays - 1 - bay);
            if (Has(HouseFeatures.Loggias) && fromEnd == 1)
                Balconies(bayWidth * 1.1f, floors - 1, accent);
            else if (Has(HouseFeatures.Balconies) && fromEnd == (bays > 5 ? 1 : bays / 2))
                Balconies(2.1f, Math.Min(floors - 1, 2), Color.Lerp(wall, Palette.Cream, 0.6f));
        }
        // The door holds the first bay, so the shop shifts half a bay away from it. On a 12 m
        // front of 4 bays it is 8.2 m wide and centred at 1.5, which leaves 0.4 m clear at each
        // end.
        if (hasShop)
        {
            using (mesh.At(Vector3.Right * (bayWidth / 2)))
                Shop(length - bayWidth - 0.8f);
        }
        prop.Lamp(
            Front + new Vector3(0, 2.6f, 1.2f),
            hasShop ? MathF.Min(length * 0.6f, 9) : 4,
            Palette.Lamplight.Shaded(0.6f)
        );
    }

    private void Door()
    {
        // Panels on one wall need different Layer multiples, or they would lie in one plane and
        // flicker.
        foreach (var form in Shelled())
        {
            form.Panel(new(0, 0, Layer), 1.6f, 2.85f, Palette.Cream);
            form.Panel(new(0, 0, Layer * 2), 1.25f, 2.25f, accent.Shaded(0.65f), accent.Shaded(0.85f));
            form.Panel(new(0, 2.33f, Layer * 2), 1.25f, 0.38f, Palette.LitGlass);
        }
        mesh.Block(new(0, -1, 0.2f), new(1.9f, 1.2f, 0.4f), Palette.Stone);
        mesh.TaperedBox(new(0, 2.88f, 0.35f), new(2.1f, 0.9f), new(1.5f, 0.1f), 0.3f, roof);
    }

    private void Gate(float width)
    {
        var height = style.StoreyHeight - 0.3f;
        // Picked before the Shelled loop, so that both forms get the same colour from one draw.
        var paint = Color.Lerp(random.Pick(Palette.Accents), Palette.Steel, 0.35f);
        foreach (var form in Shelled())
        {
            form.Panel(new(0, 0, Layer), width + 0.3f, height + 0.15f, Palette.Concrete);
            form.Panel(new(0, 0, Layer * 2), width, height, paint.Shaded(0.75f), paint);
        }
        mesh.Panel(new(0, 0, Layer * 3), 0.06f, height, Palette.Iron);
        mesh.Panel(new(0, height + 0.2f, Layer * 3), 0.45f, 0.15f, Palette.Bulb);
        mesh.BothSides(() =>
            mesh.Stroke(
                new(0.1f, 0.15f, Layer * 3),
                new(width / 2 - 0.1f, height - 0.15f, Layer * 3),
                0.1f,
                paint.Shaded(1.2f)
            )
        );
    }

    private void Balconies(float width, int count, Color paint)
    {
        const float Reach = 0.95f;
        for (var floor = 1; floor <= count; floor++)
        {
            var shade = Color.Lerp(paint, Palette.Cream, floor % 2 * 0.25f + 0.1f);
            // The box spans 0.125 to 1.075 above the floor. The middle form's Ledge starts at the
            // same 0.125, so the balcony keeps its place when the forms change over.
            mesh.Box(new(0, FloorLevel(floor) + 0.6f, Reach / 2), new(width, 0.95f, Reach), shade);
            InShell(shell => Ledge(shell, new(0, FloorLevel(floor) + 0.125f, Reach), width, 0.95f, shade));
        }
    }

    private void Shop(float width)
    {
        const float GlassTop = 2.6f;
        // A shop 8.2 m wide has 3 panes; a very narrow one still has 1.
        var panes = Math.Max(1, (int)(width / 2.6f));
        var display = new Paint(Color.Hex(0xa8977a), 0.3f, Color.Hex(0x8a5c28));
        foreach (var form in Shelled())
        {
            form.Panel(new(0, 0, Layer), width, 3.45f, accent.Shaded(0.6f));
            foreach (var x in Spread(width - 0.2f, panes))
                form.Panel(new(x, 0.6f, Layer * 2), width / panes - 0.25f, GlassTop - 0.6f, display, Palette.LitGlass);
        }
        foreach (var x in Spread(width - 0.2f, panes))
        {
            // Goods are drawn in the near form only, and a front of more than 4 panes shows one in
            // each instead of three, which leaves more of the budget to Windows.
            foreach (var offset in Spread(width / panes - 0.6f, panes > 4 ? 1 : 3))
                mesh.Panel(
                    new(x + offset, 0.6f, Layer * 3),
                    random.Range(0.3f, 0.55f),
                    random.Range(0.3f, 0.9f),
                    Palette.Backlit(Color.Lerp(random.Pick(Palette.Accents), Palette.Cream, 0.25f), 0.35f)
                );
        }
        BlockLetters.Write(
            mesh,
            random.Pick(BlockLetters.ShopNames),
            new(0, 2.92f, Layer * 3),
            0.42f,
            Palette.Backlit(Palette.Cream, 0.95f)
        );
        if (random.Chance(0.3f))
            return;

        // The count is odd, so both ends of the awning have the accent colour: 8.2 m gives 5 * 2 +
        // 1 = 11 stripes.
        var stripes = Math.Min((int)(width / 1.3f), 5) * 2 + 1;
        var half = width / stripes / 2;
        foreach (var (i, x) in Spread(width, stripes).Index())
        {
            var cloth = Palette.Backlit(i % 2 == 0 ? accent : Palette.Cream, 0.2f);
            var (lowLeft, lowRight) = (new Vector3(x - half, 2.35f, 1.1f), new Vector3(x + half, 2.35f, 1.1f));
            var (highRight, highLeft) = (new Vector3(x + half, 2.8f, 0), new Vector3(x - half, 2.8f, 0));
            mesh.Sheet(lowLeft, lowRight, highRight, highLeft, cloth);
            // From a bus's height the cloth is seen from above.
            InShell(shell => shell.Quad(lowLeft, lowRight, highRight, highLeft, cloth));
            mesh.Panel(new(x, 2.17f, 1.1f), half * 2, 0.18f, cloth);
        }
    }

    private void Portico()
    {
        // Four bays for an even count and three for an odd one, so that the columns stand on the
        // lines between bays and not before a door or window. With 5 bays of 3 m they are at -4.5,
        // -1.5, 1.5 and 4.5.
        var width = size.X / BaysIn(size.X) * (BaysIn(size.X) % 2 == 0 ? 4 : 3);
        var foot = Front + Vector3.Forward * (PorticoDepth / 2);
        var sunk = Vector3.Up * PropBuilder.FoundationMetres;
        var plan = new Vector2(width + 1.2f, PorticoDepth);
        foreach (var form in Shelled())
            form.Block(foot - sunk, plan.AtHeight(0.3f) + sunk, Palette.Stone);
        prop.Collider(foot, plan.AtHeight(Height));
        // The extra 0.1 keeps the last column when rounding in the repeated sum takes x slightly
        // past the edge.
        for (var x = -width / 2; x < width / 2 + 0.1f; x += size.X / BaysIn(size.X))
        {
            foreach (var form in Shelled())
                form.Rod(
                    foot + new Vector3(x, 0, 0.6f),
                    foot + new Vector3(x, Height - 0.8f, 0.6f),
                    0.42f,
                    Palette.Backlit(Palette.Cream, 0.2f),
                    form == mesh ? 6 : 4
                );
        }
        foreach (var form in Shelled())
            form.Box(foot + Vector3.Up * (Height - 0.4f), plan.AtHeight(0.8f), Palette.Cream);

        // Drawn near only: the far form has no triangles to spare for it.
        var pediment = PropBuilder.Make(
            "Pediment",
            p => Roofs.Gable(p, new(0, Height, -2), plan + new Vector2(0, 4), 2.2f, roof, wall, facesFront: true)
        );
        // The gable is 4 m deeper than the portico and centred 2 m further back, so its front
        // stays flush while its back runs into the house. Its own far mesh, if it has one, serves
        // as the middle form here.
        mesh.Place(pediment.Near, foot);
        if (pediment.Far is { } outline)
            prop.Middle.Place(outline, foot);
    }
}
