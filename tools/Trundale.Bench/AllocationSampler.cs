/*
 * Listens to the .NET runtime's own event source while the program runs and keeps a running count
 * for each type name. Events add to the counts as they arrive, and Top reads the largest of them
 * at any moment; both take the same lock.
 */
using System.Diagnostics.Tracing;

namespace Trundale.Bench;

/// <summary>Counts the runtime's allocation samples (one about every 100 KB) by type, to show what a frame allocates.</summary>
internal sealed class AllocationSampler : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private readonly Dictionary<string, int> samples = [];

    /// <summary>
    /// The base constructor can already call this for sources that exist. The dictionary is ready
    /// by then, because field initialisers run before the base constructor.
    /// </summary>
    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs data)
    {
        if (data.EventName != "GCAllocationTick_V4" || data.Payload is null)
            return;
        // The field is found by name, and its place in the names is its place in the payload.
        var index = data.PayloadNames?.IndexOf("TypeName") ?? -1;
        if (index < 0 || data.Payload[index] is not string type)
            return;
        lock (samples)
            samples[type] = samples.GetValueOrDefault(type) + 1;
    }

    /// <summary>
    /// The list is built in full inside the lock, so the caller can go through it while new samples
    /// arrive.
    /// </summary>
    public IEnumerable<(string Type, int Samples)> Top(int count)
    {
        lock (samples)
            return
            [
                .. samples.OrderByDescending(pair => pair.Value).Take(count).Select(pair => (pair.Key, pair.Value)),
            ];
    }
}
