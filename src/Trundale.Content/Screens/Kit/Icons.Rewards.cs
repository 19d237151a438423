/*
 * Adds the collections' and the shop's pictures to the shared set, each made once by the same Draw
 * and Ring helpers as the other icons.
 */
namespace Trundale.Content.Screens;

// The collections' and the shop's icons.
// csharpier-ignore
public static partial class Icons
{
    public static Icon Disc { get; } = Draw(Ring(12, 12, 9.5f) + Ring(12, 12, 5.5f), Ring(12, 12, 2));
    public static Icon Shop { get; } = Draw("M4 8H20L19 21H5ZM8.5 8V6.5A3.5 3.5 0 0 1 15.5 6.5V8");
    public static Icon Heart { get; } =
        Draw("", "M12 20.5Q2.5 14 2.5 8.5A4.8 4.8 0 0 1 12 6.5A4.8 4.8 0 0 1 21.5 8.5Q21.5 14 12 20.5Z");
    public static Icon Link { get; } = Draw("M14 4H20V10M20 4L11 13M18 14V20H4V6H10");
}
