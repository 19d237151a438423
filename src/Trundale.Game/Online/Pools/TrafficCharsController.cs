/*
 * Copies each entry the inherited table accepts, singly or in a whole-table fetch, onto its
 * pedestrian spawn point; the character pool owns those points, and its Initialize sizes the
 * table.
 */
namespace Trundale.Game.Online;

/// <summary>The room's table of online pedestrian spawn points, as the character pool numbers them.</summary>
public sealed class TrafficCharsController : SpawnTable
{
    public static TrafficCharsController? Instance => Singleton<TrafficCharsController>.Instance;

    public VisibleControlChars_MP[] Spawners => PoolManagerChars_MP.Instance?.charsSpawners ?? [];

    /// <summary>The placed characters' view ids.</summary>
    public int[] _charsIDs => _objectsIDs;

    protected override int SpawnerCount => Spawners.Length;

    protected override void OnCreate() => Singleton<TrafficCharsController>.TakeOver(this);

    protected override void SetSpawnerInfo(int spawnerIndex, int ownerID, int objectID, bool isBusy)
    {
        // Callers store the entry before this check, so a missing pool or point skips only the
        // point's copy.
        if (spawnerIndex >= Spawners.Length || Spawners[spawnerIndex] is not { } point || !point.IsAlive())
            return;
        point.curOwnerViewID = ownerID;
        point.curCharViewID = objectID;
        point.isGeneratingOrDestroyingProcess = isBusy;
        // Id 0 leaves the point empty, as does an id with no view on this client.
        var placed = objectID > 0 ? NetworkView.Find(objectID)?.Node : null;
        point.curCharTransform = placed;
        placed?.SetParent(point.Node);
    }
}
