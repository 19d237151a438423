using Trundale.Rooms.Protocol;

namespace Trundale.Rooms.Service;

/// <summary>What a room keeps of its scene for late joiners: the objects, their owners and the buffered calls.</summary>
internal sealed class RoomMemory
{
    // Roughly what an entry weighs besides its text and arguments, so that tiny ones count towards the limit too.
    private const int EntryBytes = 96;

    private readonly Dictionary<int, KeptObject> objectsByView = [];
    private readonly Dictionary<int, List<Entry>> callsByView = [];
    private readonly Dictionary<int, Entry> removedSceneViews = [];
    private readonly Dictionary<int, int> bytesByActor = [];
    private long lastOrder;

    public int BytesOf(int actor) => bytesByActor.GetValueOrDefault(actor);

    /// <summary>Null when there is no such view. The scene's views are taken on trust, as only clients know them.</summary>
    public int? OwnerOf(int viewId) =>
        ViewIds.IsOfScene(viewId) && !removedSceneViews.ContainsKey(viewId)
            ? ViewIds.RoomActor
            : objectsByView.GetValueOrDefault(viewId)?.Owner;

    public void AddObject(Relayed message, Spawn spawn)
    {
        var kept = new KeptObject(Keep(message, spawn.Path.Length + spawn.ViewCount * EntryBytes), spawn);
        foreach (var id in kept.Views)
            objectsByView.Add(id, kept);
    }

    public bool TrySetOwner(int viewId, int owner)
    {
        if (!objectsByView.TryGetValue(viewId, out var kept))
            return false;
        kept.Owner = owner;
        return true;
    }

    public void RemoveObject(int viewId, Relayed despawn)
    {
        if (objectsByView.TryGetValue(viewId, out var kept))
        {
            Release(kept.Entry);
            foreach (var id in kept.Views)
                RemoveView(id);
        }
        else
        {
            // A late joiner builds the scene whole, and has to be told what is no longer in it.
            removedSceneViews[viewId] = Keep(despawn, 0);
            RemoveView(viewId);
        }
    }

    /// <summary>The objects, as they were first spawned, that an actor owns now.</summary>
    public List<Spawn> ObjectsOwnedBy(int actor) =>
        [.. Objects().Where(kept => kept.Owner == actor).Select(kept => kept.Spawn)];

    public void AddCall(Relayed message, RemoteCall call)
    {
        if (!callsByView.TryGetValue(call.ViewId, out var calls))
            callsByView[call.ViewId] = calls = [];
        calls.Add(Keep(message, call.Method.Length + call.Arguments.Length));
    }

    /// <summary>Forgets the calls of a name, whoever sent them, provided that the asker could have sent them too.</summary>
    public void ForgetCalls(int viewId, string method, Standing asker) =>
        Forget(viewId, kept => kept.Event is RemoteCall call && call.Method == method && asker.Satisfies(call.Rule));

    public void ForgetCallsOf(int actor)
    {
        foreach (var viewId in callsByView.Keys.ToList())
            Forget(viewId, kept => kept.Actor == actor);
    }

    /// <summary>Everything kept, in the order it was sent, with each object under its present owner.</summary>
    public IEnumerable<Relayed> Replay() =>
        Objects()
            .Select(kept => kept.AsItIsNow())
            .Concat(removedSceneViews.Values)
            .Concat(callsByView.Values.SelectMany(calls => calls))
            .OrderBy(entry => entry.Order)
            .Select(entry => entry.Message);

    private IEnumerable<KeptObject> Objects() => objectsByView.Values.Distinct();

    private void RemoveView(int viewId)
    {
        objectsByView.Remove(viewId);
        Forget(viewId, static _ => true);
    }

    private void Forget(int viewId, Predicate<Relayed> which)
    {
        if (!callsByView.TryGetValue(viewId, out var calls))
            return;
        for (var i = calls.Count - 1; i >= 0; i--)
        {
            if (!which(calls[i].Message))
                continue;
            Release(calls[i]);
            calls.RemoveAt(i);
        }
        if (calls.Count == 0)
            callsByView.Remove(viewId);
    }

    private Entry Keep(Relayed message, int bodyBytes)
    {
        var entry = new Entry(++lastOrder, message, EntryBytes + bodyBytes);
        bytesByActor[message.Actor] = BytesOf(message.Actor) + entry.Bytes;
        return entry;
    }

    private void Release(Entry entry) => bytesByActor[entry.Message.Actor] -= entry.Bytes;

    private readonly record struct Entry(long Order, Relayed Message, int Bytes);

    private sealed class KeptObject(Entry entry, Spawn spawn)
    {
        public Entry Entry => entry;

        public Spawn Spawn => spawn;

        public int Owner { get; set; } = spawn.Owner;

        public IEnumerable<int> Views => Enumerable.Range(spawn.ViewId, spawn.ViewCount);

        public Entry AsItIsNow() =>
            entry with
            {
                Message = entry.Message with { Event = spawn with { Owner = Owner } },
            };
    }
}
