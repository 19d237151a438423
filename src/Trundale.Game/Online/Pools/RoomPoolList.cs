namespace Trundale.Game.Online;

/// <summary>What the room's two pools do alike with their lists: the master's ids, the others' mirror, a new master's re-publish.</summary>
internal static class RoomPoolList
{
    /// <summary>The view ids of the entries that are still there, in list order.</summary>
    public static int[] IdsOf<T>(List<T> objects)
        where T : Component =>
        [.. objects.Where(entry => entry.IsAlive()).Select(entry => entry.Node.Require<NetworkView>().Id)];

    /// <summary>
    /// The list rebuilt from the master's ids; an object that has gone since the list was sent is passed over, and one
    /// that stands nowhere waits under the pool's parent.
    /// </summary>
    public static void Mirror<T>(List<T> objects, int[] ids, Node? objectParent, Action<T> adopt)
        where T : Component
    {
        objects.Clear();
        foreach (var id in ids)
        {
            if (NetworkView.Find<T>(id) is not { } pooled)
                continue;
            objects.Add(pooled);
            adopt(pooled);
            if (pooled.Node.Parent is null && objectParent is not null)
                pooled.Node.SetParent(objectParent);
        }
    }

    /// <summary>A hidden object hears no notice, so the new master publishes each hidden one again.</summary>
    public static void RepublishHidden<T>(List<T> objects)
        where T : Component
    {
        foreach (var pooled in objects)
        {
            if (pooled.IsAlive() && pooled.Node.Get<MeshLayerSwitcher>() is { isEnabled: false } hidden)
                hidden.SwitchMeshStatusRequest(false);
        }
    }

    /// <summary>Draws with replacement, as many times as the pool holds objects; a gone entry ends the search.</summary>
    public static T? DrawFree<T>(List<T> objects, Func<T, bool> isUsed)
        where T : Component
    {
        for (var draw = 0; draw < objects.Count; draw++)
        {
            var entry = objects[Rng.Range(0, objects.Count)];
            if (!entry.IsAlive())
                return null;
            if (!isUsed(entry))
                return entry;
        }
        return null;
    }
}
