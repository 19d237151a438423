using System.Globalization;

namespace Trundale.Game.Vehicle;

public sealed partial class MobileController
{
    // The dashboard reads its texts from these tables, so that no frame formats a number.
    public readonly string[] speedString = Numerals(0, 400);
    public readonly string[] rpmString = Numerals(0, 9000);
    public readonly string[] gearStrings = Numerals(1, 16);

    public Label? labSpeed;
    public Label? labRPM;
    public Label? labGear;
    public Node? arrowSpeed;
    public Node? arrowRPM;
    public Sprite? nitroFillAmount;

    /// <summary>The fuel gauge's bar.</summary>
    public Sprite? benzFillAmount;

    /// <summary>The fuel gauge's needle.</summary>
    public Node? benzArrow;

    private static string[] Numerals(int first, int count) =>
        [.. Enumerable.Range(first, count).Select(number => number.ToString(CultureInfo.InvariantCulture))];
}
