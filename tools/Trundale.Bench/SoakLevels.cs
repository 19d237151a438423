using System.Globalization;

namespace Trundale.Bench;

/// <summary>
/// The pools and the memory at the half-way look and at the end of a run. They level off when the second half adds
/// no more than a few pooled cars and people (a pool grows only when every item is out) and no more than a tenth to
/// the live heap, measured after a full collection.
/// </summary>
internal sealed record SoakLevels(SoakLevel Half, SoakLevel End)
{
    private const int MostPooledGrowth = 2;
    private const double MostHeapGrowthShare = 0.1;

    public bool LevelOff =>
        End.Cars - Half.Cars <= MostPooledGrowth
        && End.People - Half.People <= MostPooledGrowth
        && End.HeapMb <= Half.HeapMb * (1 + MostHeapGrowthShare);

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"cars {Half.Cars} -> {End.Cars}, people {Half.People} -> {End.People}, live heap {Half.HeapMb:F0} -> {End.HeapMb:F0} MB, working set {Half.SetMb:F0} -> {End.SetMb:F0} MB"
        );
}

/// <summary>One look at the pools and the memory.</summary>
internal sealed record SoakLevel(double Minutes, int Cars, int People, double HeapMb, double SetMb)
{
    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Minutes:F0} min: {Cars} cars and {People} people pooled, live heap {HeapMb:F0} MB, working set {SetMb:F0} MB"
        );
}
