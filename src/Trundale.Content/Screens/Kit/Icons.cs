/*
 * Makes each icon once, as the class is initialised, so that screens share the same instances. An
 * initialiser passes literal path data, often joined with circles from Ring, to Draw, which hands
 * it to Icon.FromPaths. Draw and Ring keep no state, so the icons here may stand in any order. C#
 * fixes no order between static initialisers in different files of a partial class, so an icon
 * here must not read a static value declared in another one.
 */
namespace Trundale.Content.Screens;

/// <summary>The game's icons: lines and shapes as SVG path data on a grid of 24 by 24.</summary>
// csharpier-ignore
public static partial class Icons
{
    public static Icon Close { get; } = Draw("M6 6L18 18M18 6L6 18");
    public static Icon Check { get; } = Draw("M4.5 12.5L10 18L19.5 7");
    public static Icon Plus { get; } = Draw("M12 5V19M5 12H19");
    public static Icon Left { get; } = Draw("M15 5L8 12L15 19");
    public static Icon Right { get; } = Draw("M9 5L16 12L9 19");
    public static Icon Up { get; } = Draw("M5 15L12 8L19 15");
    public static Icon Down { get; } = Draw("M5 9L12 16L19 9");
    public static Icon Play { get; } = Draw("M7 4.5L19.5 12L7 19.5Z", "M7 4.5L19.5 12L7 19.5Z");
    public static Icon Pause { get; } = Draw("", "M6 4H10V20H6ZM14 4H18V20H14Z");
    public static Icon Restart { get; } = Draw("M19.5 14A8 8 0 1 1 18.5 7.5M19.5 3V8.5H14");
    public static Icon Exit { get; } = Draw("M10 4H5V20H10M10 12H21M17 8L21 12L17 16");
    /// <summary>
    /// The eight teeth must reach into the ring's line, or gaps would show. The ring's outer edge
    /// lies at 12 - 6.3 - 1 = y 4.7, and the top tooth runs from y 2 to 5.
    /// </summary>
    public static Icon Settings { get; } =
        Draw(
            Ring(12, 12, 6.3f),
            "M10 2H14V5H10ZM10 19H14V22H10ZM2 10H5V14H2ZM19 10H22V14H19ZM3.5 6.3L6.3 3.5L8.5 5.6L5.6 8.5ZM20.5 6.3L17.7 3.5L15.5 5.6L18.4 8.5ZM3.5 17.7L6.3 20.5L8.5 18.4L5.6 15.5ZM20.5 17.7L17.7 20.5L15.5 18.4L18.4 15.5Z"
                + Ring(12, 12, 2)
        );
    /// <summary>
    /// The dot of the i is a line only 0.1 long, from y 7.3 to 7.4, so its visible size comes from
    /// the line's width. Warning, Money, Bus and Car make their dots the same way.
    /// </summary>
    public static Icon Info { get; } = Draw(Ring(12, 12, 9.5f) + "M12 11V17M12 7.3V7.4");
    public static Icon Warning { get; } = Draw("M12 3L22 20H2ZM12 10V14M12 17V17.1");
    public static Icon News { get; } = Draw("M3 5H21V19H3ZM14 9H17M14 12H17M7 15.5H17", "M6 8H11V13H6Z");
    public static Icon Shield { get; } = Draw("M12 2.5L20 5.5V12Q20 18 12 21.5Q4 18 4 12V5.5ZM8.5 12L11 14.5L15.5 9.5");
    public static Icon Lock { get; } = Draw("M5 11H19V21H5ZM8 11V7A4 4 0 0 1 16 7V11M12 15V17");
    /// <summary>
    /// A quadratic curve goes only halfway to its control point: with controls at x 4.5 and 19.5,
    /// the meridians bulge to 8.25 and 15.75.
    /// </summary>
    public static Icon Globe { get; } = Draw(Ring(12, 12, 9.5f) + "M2.5 12H21.5M12 2.5Q4.5 12 12 21.5Q19.5 12 12 2.5");
    public static Icon Display { get; } = Draw("M3 4H21V16H3ZM8 20.5H16M12 16V20");
    public static Icon Speaker { get; } =
        Draw("M15.5 9Q18 12 15.5 15M18.5 5.5Q24 12 18.5 18.5", "M2 8.5H6.5L12 4V20L6.5 15.5H2Z");
    public static Icon Music { get; } = Draw("M9 18V5.5L20 3.5V16", Ring(6.5f, 18, 3.5f) + Ring(17.5f, 16, 3.5f));
    public static Icon Radio { get; } = Draw("M3 8H21V20H3ZM6 8L17 3M15 12H18M15 16H18" + Ring(9, 14, 2.5f));
    public static Icon Sun { get; } =
        Draw(
            "M12 2V4M12 20V22M2 12H4M20 12H22M5 5L6.3 6.3M19 5L17.7 6.3M5 19L6.3 17.7M19 19L17.7 17.7",
            Ring(12, 12, 5)
        );
    /// <summary>
    /// The outer arc takes the long way round and the inner one bends back into the disc. The tips
    /// are about 15.9 apart, so the inner radius of 8 only just spans them.
    /// </summary>
    public static Icon Moon { get; } = Draw("", "M10.5 2.5A9.6 9.6 0 1 0 21.5 14A8 8 0 0 1 10.5 2.5Z");
    public static Icon Money { get; } = Draw("M2 6H22V18H2ZM5.5 12H5.6M18.4 12H18.5", Ring(12, 12, 3.2f));
    public static Icon Gold { get; } = Draw(Ring(12, 12, 9.5f), "M12 5.5L17 12L12 18.5L7 12Z");
    public static Icon Star { get; } =
        Draw("", "M12 1.5L15.2 8.4L22.7 9.3L17.1 14.4L18.6 21.9L12 18.2L5.4 21.9L6.9 14.4L1.3 9.3L8.8 8.4Z");
    public static Icon Gift { get; } =
        Draw("M3 8H21V12H3ZM5 12V21H19V12M12 8V21M12 8Q5 8 7 4Q10 1.5 12 8Q14 1.5 17 4Q19 8 12 8");
    public static Icon Video { get; } = Draw("M3 5H21V19H3Z", "M9.5 8L16 12L9.5 16Z");
    public static Icon Clock { get; } = Draw(Ring(12, 12, 9.5f) + "M12 6.5V12L15.5 14.5");
    public static Icon Tasks { get; } = Draw("M3 6L5 8L8 4M3 16L5 18L8 14M12 6.5H21M12 16.5H21");
    public static Icon Person { get; } = Draw(Ring(12, 7.5f, 4) + "M4.5 21Q4.5 14.5 12 14.5Q19.5 14.5 19.5 21");
    public static Icon People { get; } =
        Draw(Ring(9, 8, 3.5f) + "M2 20Q2 14.5 9 14.5Q16 14.5 16 20M16 4.7A3.5 3.5 0 0 1 16 11.3M19 15Q22 16.5 22 20");
    public static Icon Chat { get; } = Draw("M3 4H21V16H11L6 20.5V16H3ZM8 10H16");
    public static Icon Bus { get; } =
        Draw(
            "M4.5 18V5Q4.5 3 7 3H17Q19.5 3 19.5 5V18ZM4.5 11.5H19.5M7 18V21M17 18V21M8 14.8H8.1M16 14.8H16.1M10 6H14M2 7V9M22 7V9"
        );
    public static Icon Car { get; } =
        Draw("M3 17V12L6 6H18L21 12V17ZM3.5 11.5H20.5M6 17V19.5M18 17V19.5M7 14.3H7.1M17 14.3H17.1");
    public static Icon Garage { get; } = Draw("M2.5 21V8.5L12 3L21.5 8.5V21M7 21V11.5H17V21M7 15H17M7 18.5H17");
    public static Icon Wrench { get; } =
        Draw("M4.5 19.5L12.5 11.5", "M17.5 2.3A6 6 0 1 0 21.7 6.5L18 10.2L14.7 9.3L13.8 6Z", 4);
    public static Icon Paint { get; } = Draw("M4 3.5H18V9H4ZM18 6H21V12.5H11V15.5", "M9 15H13V22H9Z");
    public static Icon Engine { get; } =
        Draw("M5 9H8L10 7H15V10H18V12H21.5V18H18V19H10L8 16.5H5ZM2 10V16M2 13H5M9.5 4H15.5M12.5 4V7");
    public static Icon Fuel { get; } =
        Draw("M4.5 21V3.5H14V21M3 21H15.5M4.5 10H14M14 13H17V17.5Q19 20.5 21 17.5V8.5L18 5.5");
    public static Icon Expand { get; } =
        Draw("M3.5 9V3.5H9M15 3.5H20.5V9M20.5 15V20.5H15M9 20.5H3.5V15M3.5 3.5L9.5 9.5M20.5 20.5L14.5 14.5");
    public static Icon Map { get; } = Draw("M3 6L9 3.5L15 6L21 3.5V18L15 20.5L9 18L3 20.5ZM9 3.5V18M15 6V20.5");
    /// <summary>
    /// Ring runs anticlockwise and the pin's outline clockwise, so the ring is cut out as a hole
    /// under both the non-zero and the even-odd fill rule. Reversing one of them could fill the
    /// hole in.
    /// </summary>
    public static Icon Pin { get; } =
        Draw("", "M12 22.5Q4.5 14.5 4.5 9.5A7.5 7.5 0 0 1 19.5 9.5Q19.5 14.5 12 22.5Z" + Ring(12, 9.5f, 3));
    public static Icon Route { get; } =
        Draw(Ring(5, 19, 2.3f) + Ring(19, 5, 2.3f) + "M7.5 19H16A3.5 3.5 0 0 0 16 12H8A3.5 3.5 0 0 1 8 5H16.5");
    public static Icon Camera { get; } = Draw("M2.5 7H15.5V18H2.5ZM15.5 11L21.5 7.5V17.5L15.5 14");
    public static Icon Doors { get; } = Draw("M4 3H20V21H4ZM12 3V21M8 7V13M16 7V13");
    public static Icon Horn { get; } =
        Draw("M2.5 9V14M2.5 11.5H11Q17 11.5 21 6V17Q17 11.5 11 11.5M7 12V15Q7 17.5 10 17.5Q13 17.5 13 15V12");
    public static Icon Headlight { get; } =
        Draw("M13 5.5Q22 5.5 22 12Q22 18.5 13 18.5Q11 12 13 5.5ZM2.5 7H8M2.5 12H7.5M2.5 17H8");
    /// <summary>
    /// TurnRight is this arrow mirrored, each x becoming 24 - x, so change the two together.
    /// </summary>
    public static Icon TurnLeft { get; } = Draw("", "M2 12L11 4V9H21V15H11V20Z");
    public static Icon TurnRight { get; } = Draw("", "M22 12L13 4V9H3V15H13V20Z");
    /// <summary>
    /// The control points at x -0.5 and 24.5 lie off the grid, but the side curves reach only 1.25
    /// and 22.75. With half the 1.7 line width added they still fit within 0 to 24.
    /// </summary>
    public static Icon Handbrake { get; } =
        Draw(Ring(12, 12, 7.5f) + "M10 16V8H13A2.3 2.3 0 0 1 13 12.6H10M3 6Q-0.5 12 3 18M21 6Q24.5 12 21 18", "", 1.7f);
    public static Icon Gauge { get; } = Draw("M5 19A9.5 9.5 0 1 1 19 19M12 13L16 8", Ring(12, 13, 2));

    /// <summary>A tram's pantograph: the diamond frame under its contact bar.</summary>
    public static Icon Pantograph { get; } = Draw("M4 4.5H20M12 4.5L7 12L12 19.5L17 12Z M5.5 20H18.5");

    public static Icon Bolt { get; } = Draw("", "M14 1.5L4.5 13.5H11L10 22.5L19.5 10.5H13Z");
    public static Icon Wheel { get; } = Draw(Ring(12, 12, 9.5f) + "M3 11Q12 9 21 11M12 12V21", Ring(12, 12, 3.2f));
    public static Icon Arrows { get; } = Draw("M8.5 6L2.5 12L8.5 18ZM15.5 6L21.5 12L15.5 18Z");
    public static Icon Tilt { get; } = Draw("M2.5 11L18.5 6L21.5 15L5.5 20ZM7 5Q10 2.5 14 2.8M17 21Q19.5 20.5 21.5 19");

    /// <summary>
    /// Either path may be empty: outlines leave out the shapes, and solid icons pass "" for the
    /// lines. The width applies to the lines alone, in grid units.
    /// </summary>
    private static Icon Draw(string lines, string shapes = "", float lineWidth = 2) =>
        Icon.FromPaths(lines, shapes, lineWidth);

    /// <summary>
    /// Draws a circle as two half arcs, because an SVG arc that ends where it starts draws nothing.
    /// Ring(12, 12, 9.5f) gives M2.5 12A9.5 9.5 0 1 0 21.5 12, then the same arc back to 2.5 12.
    /// The invariant culture keeps the decimal point; a comma would be read as a separator between
    /// numbers.
    /// </summary>
    private static string Ring(float x, float y, float radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y}A{radius} {radius} 0 1 0 {x + radius} {y}A{radius} {radius} 0 1 0 {x - radius} {y}Z"
        );
}
