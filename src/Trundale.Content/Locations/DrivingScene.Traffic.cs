using Trundale.Content.Traffic;

namespace Trundale.Content.Locations;

public static partial class DrivingScene
{
    /// <summary>The traffic: its loops and spawn points, the pool of cars, the patrol car and the lights.</summary>
    private static void AddTraffic(Town town)
    {
        var (root, spawnPoints) = TrafficNetwork.Lay(town);
        root.Add(new SpawnTrafficCars { trafficCars = [.. TrafficCars.All], patrolPoliceCars = [TrafficCars.Patrol] });
        root.AddChild("Pool").Add<PoolManager>();
        var settings =
            town.Root.GetInChildren<GameSettingsController>(includeHidden: true)
            ?? town.Root.AddChild("Play settings").Add<GameSettingsController>();
        settings.spawnPointsTrafficCar = spawnPoints;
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
        TrafficSignals.AddTo(town);
    }
}
