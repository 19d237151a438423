/*
 * Splits names into text and digit runs and compares them pair by pair; the first differing pair
 * decides. Two runs that parse as int compare by value, others as culture-invariant text. A sort
 * meets each name repeatedly, so its split is kept in a table until Dispose.
 */
using System.Text.RegularExpressions;

namespace Trundale.Game.City;

/// <summary>Orders names by the value of the numbers in them: "map 2" before "map 10".</summary>
public sealed partial class NaturalSortComparer(bool inAscendingOrder = true) : IComparer<string>, IDisposable
{
    private readonly bool isAscending = inAscendingOrder;
    private readonly Dictionary<string, string[]> table = [];

    public int Compare(string? x, string? y)
    {
        var order = CompareParts(PartsOf(x ?? ""), PartsOf(y ?? ""));
        return isAscending ? order : -order;
    }

    public void Dispose() => table.Clear();

    private static int CompareParts(string[] left, string[] right)
    {
        foreach (var (a, b) in left.Zip(right))
        {
            if (a != b)
                return int.TryParse(a, out var m) && int.TryParse(b, out var n)
                    ? m.CompareTo(n)
                    : StringComparer.InvariantCulture.Compare(a, b);
        }
        return right.Length.CompareTo(left.Length);
    }

    [GeneratedRegex("([0-9]+)")]
    private static partial Regex DigitRuns();

    /// <summary>
    /// The capture group makes Split keep the digits: "map 10" gives "map", "10" and an empty last
    /// part.
    /// </summary>
    private string[] PartsOf(string name) =>
        table.TryGetValue(name, out var parts) ? parts : table[name] = DigitRuns().Split(name.Replace(" ", ""));
}
