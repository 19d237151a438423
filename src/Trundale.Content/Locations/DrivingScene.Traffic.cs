using Trundale.Content.Traffic;

namespace Trundale.Content.Locations;

public static partial class DrivingScene
{
    /// <summary>The traffic: its loops and spawn points, the pool of cars, the patrol car and the lights.</summary>
    private static void AddTraffic(Town town)
    {
        var (root, spawnPoints) = TrafficNetwork.Lay(town);
        root.Add(new SpawnTrafficCars { trafficCars = [.. TrafficCars.All], patrolPoliceCars = [TrafficCars.Patrol] });
        var settings =
            town.Root.GetInChildren<GameSettingsController>(includeHidden: true)
            ?? town.Root.AddChild("Play settings").Add<GameSettingsController>();
        settings.spawnPointsTrafficCar = spawnPoints;
        if (Net.InRoom && !Net.OfflineMode)
            AddRoomTraffic(root, spawnPoints);
        else
            AddOwnTraffic(root, spawnPoints);
        TrafficSignals.AddTo(town);
    }

    // Online, the cars are the room's, placed by the master where some player's client asks, and driven by it. The
    // single-player points stay on their nodes, switched off, for the loops that the online ones and the cars take.
    private static void AddRoomTraffic(Node root, Node[] spawnPoints)
    {
        var pool = root.AddChild("Room traffic pool");
        pool.Add<NetworkView>();
        pool.Add(new PoolManager_MP { objectParent = pool, path = TrafficCars.Folder + "/" });
        foreach (var point in spawnPoints)
        {
            point.Get<SpawnTrafficCarControl>()?.Enabled = false;
            point.Add<SpawnTrafficCarControl_MP>();
        }
        var table = root.AddChild("Traffic spawn table");
        table.Add<NetworkView>();
        table.Add<TrafficCarsController>();
    }

    // Alone, each spawn point hands out cars of the client's own pool, and a patrol car does its round.
    private static void AddOwnTraffic(Node root, Node[] spawnPoints)
    {
        root.AddChild("Pool").Add<PoolManager>();
        if (spawnPoints.Length > 0 && spawnPoints[^1].Get<SpawnTrafficCarControl>() is { } last)
        {
            var patrol = root.AddChild("Patrol spawner", last.Node.Position, last.Node.Rotation);
            patrol.Add(
                new SpawnTrafficCarControl
                {
                    generatePolicePatrolCar = true,
                    wayPoints = [.. last.wayPoints],
                    currentWaypoint = last.currentWaypoint,
                }
            );
        }
    }
}
