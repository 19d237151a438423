using Trundale.Rooms.Protocol;

namespace Trundale.Platform.Network;

/// <summary>The views by id. It does not go by their hooks, which a view hidden from birth never gets.</summary>
internal sealed class ViewRegistry
{
    private readonly Dictionary<int, NetworkView> views = [];
    private int lastLocalId;
    private int nextSpawnedId;

    /// <summary>Includes views that were destroyed since the scene began.</summary>
    public Dictionary<int, NetworkView>.ValueCollection All => views.Values;

    public NetworkView? Find(int id) => views.TryGetValue(id, out var view) && view.IsAlive() ? view : null;

    public bool IsShared(NetworkView view) => view.Id > 0 && Find(view.Id) == view;

    /// <summary>Numbers a scene's views as they were built, before any hook can move or hide them.</summary>
    public void BeginScene(IEnumerable<Node> roots)
    {
        RemoveWhere(static view => view.Id > 0 || !view.IsAlive());
        var id = ViewIds.FirstOf(ViewIds.RoomActor);
        foreach (var view in roots.SelectMany(root => root.AllInChildren<NetworkView>(includeHidden: true)))
        {
            view.Assign(id, ViewIds.RoomActor, family: [], spawnedRoot: null);
            views[id++] = view;
        }
    }

    public int AddLocal(NetworkView view)
    {
        views[--lastLocalId] = view;
        return lastLocalId;
    }

    /// <summary>The first of a run of free ids. They are not used again soon, as stale references to them linger.</summary>
    public int Allocate(int actor, int count)
    {
        while (true)
        {
            if (nextSpawnedId < ViewIds.FirstOf(actor) || nextSpawnedId + count - 1 > ViewIds.LastOf(actor))
                nextSpawnedId = ViewIds.FirstOf(actor);
            var first = nextSpawnedId;
            nextSpawnedId += count;
            if (!Enumerable.Range(first, count).Any(views.ContainsKey))
                return first;
        }
    }

    public void AddSpawned(Node root, List<NetworkView> family, Spawn spawn)
    {
        for (var i = 0; i < family.Count; i++)
        {
            family[i].Assign(spawn.ViewId + i, spawn.Owner, family, root);
            views[spawn.ViewId + i] = family[i];
        }
    }

    public void Remove(NetworkView view) => views.Remove(view.Id);

    public void ForgetSpawned() => RemoveWhere(static view => view.SpawnedRoot is not null);

    private void RemoveWhere(Predicate<NetworkView> which)
    {
        foreach (var (id, view) in views)
        {
            if (which(view))
                views.Remove(id);
        }
    }
}
