using System.Globalization;

namespace Trundale.Bench;

/// <summary>
/// The pools and the memory at the half-way look and at the end of a run. They level off when the second half adds
/// no more than a sixth to the pooled cars and people (a pool grows only when every item is out, so it creeps up to
/// the most that were ever out at once) and no more than a tenth to the live heap, measured after a full collection.
/// </summary>
internal sealed record SoakLevels(SoakLevel Half, SoakLevel End)
{
    private const double MostPooledGrowthShare = 1 / 6.0;
    private const int LeastPooledGrowth = 2;
    private const double MostHeapGrowthShare = 0.1;

    public bool LevelOff =>
        Levels(Half.Cars, End.Cars)
        && Levels(Half.People, End.People)
        && End.HeapMb <= Half.HeapMb * (1 + MostHeapGrowthShare);

    private static bool Levels(int half, int end) =>
        end - half <= Math.Max(LeastPooledGrowth, half * MostPooledGrowthShare);

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"cars {Half.Cars} -> {End.Cars}, people {Half.People} -> {End.People}, live heap {Half.HeapMb:F0} -> {End.HeapMb:F0} MB, working set {Half.SetMb:F0} -> {End.SetMb:F0} MB"
        );
}
