namespace Trundale.Game.City;

/// <summary>
/// Lays spawn points along a chain of waypoints, its node's children, every so many points. The chain runs from the
/// last child to the first, and each spawn point follows the whole of it.
/// </summary>
public sealed class SpawnPointsCreator : Component
{
    public List<Node> wp = [];
    public List<Node> wpForSpawner = [];
    public int SpawnerEveryNWaypoint = 1;
    public Node? SpawnersParent;
    public string SpawnersName = "Spawner";

    /// <summary>The spawn points made; none, with an error logged, for a step below 1.</summary>
    public List<SpawnTrafficCarControl> CreateSpawnPoints()
    {
        if (SpawnerEveryNWaypoint < 1)
        {
            Log.Error(
                $"SpawnPointsCreator: a spawner every {SpawnerEveryNWaypoint} waypoints cannot be laid; use 1 or more.",
                this
            );
            return [];
        }
        wp = [.. Node.Children];
        wp.Reverse();
        wpForSpawner = [.. wp];
        List<SpawnTrafficCarControl> made = [];
        for (var index = 0; index < wp.Count; index += SpawnerEveryNWaypoint)
        {
            var point = wp[index];
            var node = new Node($"{SpawnersName}{index / SpawnerEveryNWaypoint}", SpawnersParent ?? Node.Parent);
            node.SetPose(point.Position, point.Rotation);
            made.Add(
                node.Add(
                    new SpawnTrafficCarControl
                    {
                        DebugPath = index == 0,
                        currentWaypoint = index == wp.Count - 1 ? wp[0] : wp[index + 1],
                        wayPoints = [.. wp],
                    }
                )
            );
        }
        return made;
    }
}
