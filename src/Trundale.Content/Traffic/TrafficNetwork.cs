using Trundale.Content.Locations;

namespace Trundale.Content.Traffic;

/// <summary>
/// The waypoint loops that traffic follows, one round each block and one along each route, all in the kerb lane;
/// and the spawn points laid along them by the level tools, thinned so that no two stand close together.
/// </summary>
public static class TrafficNetwork
{
    /// <summary>Metres between a loop's waypoints.</summary>
    public const float WaypointSpacing = 5;

    private const int SpawnerEveryNWaypoint = 2;

    // Metres of a street, after the junction behind and before the one ahead, in which nobody changes lanes: the
    // first for a car still straightening out of its turn, the second for the queue at the stop line.
    private const float PassingMetresAfterJunction = 10;
    private const float PassingMetresBeforeJunction = 30;

    /// <summary>Metres that spawn points of different loops keep apart.</summary>
    private const float SpawnerRange = 9;

    /// <summary>The loops of waypoint nodes and the spawn points on them, under a new node "Traffic".</summary>
    public static (Node Root, Node[] SpawnPoints) Lay(Town town)
    {
        var root = town.Root.AddChild("Traffic");
        var loops = root.AddChild("Waypoints");
        var layout = town.Layout;
        var candidates = root.AddChild("Spawn candidates");
        List<SpawnTrafficCarControl> laid = [];
        foreach (var (index, lanes) in LoopsOf(layout).Index())
        {
            var loop = loops.AddChild($"Loop {index:00}");
            var line = Polyline.Join(lanes.Select(lane => lane.Line));
            List<Pose> poses = [.. line.Every(WaypointSpacing)];
            var passing = PassingLanes(lanes, line.Length, poses.Count);
            // The creator walks the chain from the last child to the first.
            for (var i = poses.Count - 1; i >= 0; i--)
            {
                var waypoint = loop.AddChild($"Waypoint", poses[i].Position, poses[i].Rotation);
                if (passing[i] > 0)
                    waypoint.Add(new PassingLane { metresLeft = passing[i] });
            }
            var creator = loop.Add(
                new SpawnPointsCreator
                {
                    SpawnerEveryNWaypoint = SpawnerEveryNWaypoint,
                    SpawnersParent = candidates,
                    SpawnersName = $"Loop {index:00} spawner ",
                }
            );
            laid.AddRange(creator.CreateSpawnPoints());
        }

        var spawnPoints = root.AddChild("Spawn points");
        var combine = root.Add(
            new SpawnPointsCombine
            {
                SpawnPoint = [.. laid.Where(point => IsClearOfJunctions(layout, point.Node.Position))],
                RangeForNewSP = SpawnerRange,
                NewParent = spawnPoints,
            }
        );
        var points = combine.CombinePoints();
        candidates.DestroyNow();
        return (root, [.. points.Select(point => point.Node)]);
    }

    /// <summary>Every loop of kerb lanes: round each block, then along each route.</summary>
    public static IEnumerable<IReadOnlyList<Lane>> LoopsOf(TownLayout layout)
    {
        foreach (var block in layout.Blocks)
        {
            IReadOnlyList<Lane>? lanes = null;
            try
            {
                lanes = TownLayout.LoopOf(block);
            }
            catch (InvalidDataException)
            {
                // A block whose corners cannot all be turned gets no loop; the routes still pass it.
            }
            if (lanes is not null)
                yield return lanes;
        }
        foreach (var route in layout.Routes)
            yield return route.Lanes;
    }

    /// <summary>
    /// For each of a loop's evenly spread waypoints, how far left the next lane the same way lies, or 0 where there is
    /// none or where the waypoint is too near a junction to change lanes.
    /// </summary>
    public static float[] PassingLanes(IReadOnlyList<Lane> lanes, float length, int count)
    {
        var result = new float[count];
        var start = 0f;
        var laneOf = 0;
        for (var i = 0; i < count; i++)
        {
            var along = (i + 0.5f) * length / count;
            while (laneOf < lanes.Count - 1 && along > start + lanes[laneOf].Line.Length)
                start += lanes[laneOf++].Line.Length;
            var lane = lanes[laneOf];
            var profile = lane.Way.Profile;
            var isClear =
                along - start >= PassingMetresAfterJunction
                && start + lane.Line.Length - along >= PassingMetresBeforeJunction;
            if (!lane.IsTurn && profile.Lanes >= 2 && lane == lane.Way.Lanes[0] && isClear)
                result[i] = profile.LaneCentre(0) - profile.LaneCentre(1);
        }
        return result;
    }

    // A car spawned inside a junction would block it for everyone.
    private static bool IsClearOfJunctions(TownLayout layout, Vector3 at) =>
        layout.Junctions.All(junction => Vector3.DistanceSquared(junction.Position, at) > 20 * 20);
}
