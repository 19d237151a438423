/*
 * Holds one reading of pool sizes and memory, printed with the invariant culture so that reports
 * look alike on every machine.
 */
using System.Globalization;

namespace Trundale.Bench;

/// <summary>One look at the pools and the memory.</summary>
internal sealed record SoakLevel(double Minutes, int Cars, int People, double HeapMb, double SetMb)
{
    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Minutes:F0} min: {Cars} cars and {People} people pooled, live heap {HeapMb:F0} MB, working set {SetMb:F0} MB"
        );
}
