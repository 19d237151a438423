namespace Trundale.Game.City;

/// <summary>Thins out spawn points: of any that lie closer together than a range, only the first is kept.</summary>
public sealed class SpawnPointsCombine : Component
{
    /// <summary>Metres.</summary>
    public float RangeForNewSP = 40;

    public SpawnTrafficCarControl[] SpawnPoint = [];
    public List<SpawnTrafficCarControl> ComplitePoints = [];
    public Node? NewParent;

    /// <summary>The new spawn points, named "NewSpawner_" and their number, each a copy of an accepted candidate.</summary>
    public List<SpawnTrafficCarControl> CombinePoints()
    {
        ComplitePoints = [];
        foreach (var candidate in SpawnPoint)
        {
            var at = candidate.Node.Position;
            if (ComplitePoints.All(kept => Vector3.Distance(kept.Node.Position, at) > RangeForNewSP))
                ComplitePoints.Add(candidate);
        }
        List<SpawnTrafficCarControl> made = [];
        foreach (var (index, kept) in ComplitePoints.Index())
        {
            var node = new Node($"NewSpawner_{index}", NewParent ?? Node);
            node.SetPose(kept.Node.Position, kept.Node.Rotation);
            var currentWaypoint = kept.currentWaypoint;
            made.Add(
                node.Add(
                    new SpawnTrafficCarControl
                    {
                        wayPoints = [.. kept.wayPoints],
                        curWayPoint = kept.curWayPoint,
                        currentWaypoint = currentWaypoint,
                    }
                )
            );
        }
        return made;
    }
}
