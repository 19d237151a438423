/*
 * Draws the windows, in detail for the near and middle forms and as glowing bands for the far one.
 * Windows must be Build's last step, since it counts the triangles already in the near mesh and
 * shares out the rest, choosing one WindowDetail for the front and one for the other walls. Window
 * draws a single opening at the current frame and also serves the roof's gable and dormers.
 * FarWall is separate: it runs once for each wall, before the roof, and is held to its own small
 * number of bands.
 */
using static Trundale.Content.Props.Shapes;

namespace Trundale.Content.Props;

internal sealed partial class HouseBuilder
{
    /// <summary>
    /// For the whole near form, walls and roof included. It guides the choice of detail and is no
    /// hard limit, as plain panes are drawn even when nothing is left.
    /// </summary>
    private const int TriangleBudget = 700;
    /// <summary>
    /// Counted over all four walls: up to 2 floors each wall has bands, and above that only the
    /// front and back, with at most 5 each.
    /// </summary>
    private const int FarBandBudget = 10;
    private const float LitShare = 0.42f;
    private const float SillHeight = 0.9f;

    /// <summary>The most windows whose frames the middle form keeps; a large house's are left out.</summary>
    private const int ShellFramesMost = 40;

    /// <summary>
    /// Starts true because Roof draws its windows before Windows sets this, so those keep their
    /// frames in the middle form.
    /// </summary>
    private bool hasFramesInShell = true;

    private static readonly Color[] RoomLights = Palette.Of(0xffc672, 0xffd896, 0xf5a95a, 0xffe8bd, 0xd99a55, 0xb4cfe6);

    /// <summary>The value of each is the most triangles that such a window takes.</summary>
    private enum WindowDetail
    {
        Pane = 2,
        Framed = 4,
        Barred = 6,
        /// <summary>
        /// Pane, frame, bar and crossbar take 2 each, the sill 4, and shutters or a head moulding 4
        /// more. A part added to Window must be added here too, or the budget is misjudged.
        /// </summary>
        Dressed = 16,
    }

    // Windows come last and share what is left of the budget, the street front first.
    private void Windows()
    {
        if (Has(HouseFeatures.Windowless))
            return;

        // Bays with a door are counted as well, so the estimate errs on the high side. Neither
        // count can be 0, as there is at least one floor and one window across, so the divisions
        // below hold.
        var front = BaysIn(size.X) * floors;
        var others = (WindowsAcross(2, size.X) + 2 * WindowsAcross(1, size.Y)) * floors;
        hasFramesInShell = front + others <= ShellFramesMost;
        var spare = TriangleBudget - mesh.TriangleCount;
        // Plain panes for the other walls are set aside first. With 400 spare, 15 front windows
        // and 30 others, the front gets 340 / 15 = 22, so Dressed; the others get 160 / 30 = 5, so
        // Framed.
        var frontDetail = Affordable((spare - others * (int)WindowDetail.Pane) / front);
        var otherDetail = Affordable(Math.Min((spare - front * (int)frontDetail) / others, (int)WindowDetail.Barred));
        mesh.EachWall(
            center,
            size,
            (side, length) =>
            {
                for (var floor = 0; floor < floors; floor++)
                {
                    foreach (var (bay, x) in Spread(length, WindowsAcross(side, length)).Index())
                    {
                        if (side != 0 || floor > 0 || !IsEntrance(bay))
                            Window(
                                new(x, FloorLevel(floor) + SillHeight, 0),
                                style.Window,
                                side == 0 ? frontDetail : otherDetail
                            );
                    }
                }
            }
        );
    }

    /// <summary>
    /// Enum.GetValues sorts by value, so the last match is the richest that fits: 15 gives Barred,
    /// and a negative number falls back to Pane.
    /// </summary>
    private static WindowDetail Affordable(int triangles) =>
        Enum.GetValues<WindowDetail>().LastOrDefault(detail => (int)detail <= triangles, WindowDetail.Pane);

    // A tall block can afford a full set of windows only towards the street.
    private int WindowsAcross(int side, float length) =>
        side switch
        {
            0 => BaysIn(length),
            2 => IsTall ? Math.Max(1, BaysIn(length) / 2) : BaysIn(length),
            _ => IsTall ? 1 : Math.Max(2, BaysIn(length) - 2),
        };

    /// <summary>
    /// The sill is the middle of the pane's lower edge, in whatever frame the caller has set.
    /// </summary>
    private void Window(Vector3 sill, Vector2 pane, WindowDetail detail)
    {
        const float Frame = 0.13f;
        using var placed = mesh.At(sill);
        // The light and tint are drawn once, before either form is built, so that a lit window
        // stays lit when the forms change over.
        var glow = random.Chance(LitShare) ? random.Pick(RoomLights) : default;
        var glass = Palette.Glass.Color.Shaded(random.Range(0.8f, 1.25f));
        var lower = new Paint(glass.Shaded(1.3f), Palette.Glass.Gloss, glow.Shaded(0.7f));
        var upper = new Paint(glass.Shaded(0.65f), Palette.Glass.Gloss, glow);
        mesh.Panel(new(0, 0, Layer * 2), pane.X, pane.Y, lower, upper);
        // The middle form keeps every pane, lit or not as here, and a small house's frames.
        InShell(shell =>
        {
            shell.Panel(new(0, 0, Layer * 2), pane.X, pane.Y, lower, upper);
            if (hasFramesInShell && detail >= WindowDetail.Framed)
                shell.Panel(new(0, -Frame, Layer), pane.X + Frame * 2, pane.Y + Frame * 2, Palette.Cream);
        });
        if (detail >= WindowDetail.Framed)
            mesh.Panel(new(0, -Frame, Layer), pane.X + Frame * 2, pane.Y + Frame * 2, Palette.Cream);
        if (detail >= WindowDetail.Barred)
            mesh.Panel(new(0, 0, Layer * 3), 0.07f, pane.Y, Palette.Cream);
        if (detail < WindowDetail.Dressed)
            return;

        mesh.Panel(new(0, pane.Y * 0.68f, Layer * 3), pane.X, 0.06f, Palette.Cream);
        Ledge(-Frame, pane.X + 0.45f);
        // Only one of the two is added, which holds a dressed window to 16. A shutter's inner edge
        // meets the frame: for a 1 m pane it runs from 0.63 to 1.03.
        if (Has(HouseFeatures.Shutters))
            mesh.BothSides(() =>
                mesh.Panel(new(pane.X * 0.7f + Frame, -0.05f, Layer * 2), pane.X * 0.4f, pane.Y + 0.1f, accent)
            );
        else if (Has(HouseFeatures.Mouldings))
            Ledge(pane.Y + Frame * 2.5f, pane.X + 0.6f);
    }

    /// <summary>A wedge of stone that catches the sun on top and is dark below.</summary>
    private void Ledge(float y, float width)
    {
        // Two quads meet at the jutting edge, one sloping up to the wall and one down to it.
        var (x, jut) = (width / 2, 0.18f);
        mesh.Quad(new(-x, y, jut), new(x, y, jut), new(x, y + 0.08f, 0), new(-x, y + 0.08f, 0), Palette.Cream);
        mesh.Quad(
            new(-x, y - 0.14f, 0),
            new(x, y - 0.14f, 0),
            new(x, y, jut),
            new(-x, y, jut),
            Palette.Cream.Shaded(0.85f)
        );
    }

    // From afar the windows merge into bands: along the floors of a low house, up the bays of a tall one.
    private void FarWall(int side, float length)
    {
        const float FarLayer = 0.15f;
        var sunk = PropBuilder.FoundationMetres;
        prop.Far.Panel(Vector3.Down * sunk, length, Height + sunk, wall.Shaded(0.85f), wall);
        if (Has(HouseFeatures.Windowless) || (side % 2 == 1 && floors * 4 > FarBandBudget))
            return;

        var bands = Math.Min(floors, FarBandBudget / 2);
        // The index is a storey only while there is a band for each; above 5 floors x is used
        // instead, to place 5 upright strips.
        foreach (var (floor, x) in Spread(length, bands).Index())
        {
            var tint = Color.Lerp(wall, Palette.Glass.Color, 0.55f);
            var paint = new Paint(tint, 0, random.Pick(RoomLights).Shaded(random.Range(0.1f, 0.5f)));
            if (bands == floors)
                prop.Far.Panel(
                    new(0, FloorLevel(floor) + SillHeight, FarLayer),
                    length - 1.6f,
                    style.Window.Y * 0.8f,
                    paint
                );
            else
                prop.Far.Panel(new(x, 1.5f, FarLayer), style.Window.X * 1.3f, Height - 2.5f, paint);
        }
    }
}
