using System.Runtime.InteropServices;

namespace Trundale.Desktop.Gpu;

/// <summary>The graphics card's twins of the game's objects: made at first use, freed when long unused.</summary>
internal sealed class GpuCache<TSource, TTwin>(Func<TSource, TTwin> create)
    where TSource : class
    where TTwin : class, IDisposable
{
    private readonly Dictionary<TSource, (TTwin? Twin, bool WasUsed)> entries = new(ReferenceEqualityComparer.Instance);

    public TTwin this[TSource source]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, source, out _);
            entry.WasUsed = true;
            return entry.Twin ??= create(source);
        }
    }

    /// <summary>The twins made so far and not yet freed.</summary>
    public IEnumerable<TTwin> Twins => entries.Values.Select(entry => entry.Twin).OfType<TTwin>();

    /// <summary>Frees whatever was not used since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (source, entry) in entries)
        {
            CollectionsMarshal.GetValueRefOrNullRef(entries, source).WasUsed = false;
            if (!entry.WasUsed && entries.Remove(source))
                entry.Twin?.Dispose();
        }
    }
}
