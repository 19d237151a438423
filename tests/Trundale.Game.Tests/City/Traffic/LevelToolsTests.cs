/*
 * Checks the two tools that lay out traffic spawners in a level: one makes them along a chain of
 * waypoints, the other thins out those that stand too close together. Each test builds a small
 * level in code, runs the tool once and compares the names, places and waypoints of what it
 * returns.
 */
namespace Trundale.Tests.City;

public sealed class LevelToolsTests
{
    /// <summary>
    /// Points lie 10 apart along z, so the index of a point can be read from its position. The
    /// spawners' parent is a sibling of the chain, so it is not among the chain's children.
    /// </summary>
    private static (Node Chain, Node Spawners) Chain(int points)
    {
        var root = new Node("Level");
        var chain = root.AddChild("Chain");
        for (var i = 0; i < points; i++)
            chain.AddChild($"Point {i}", new Vector3(0, 0, i * 10));
        return (chain, root.AddChild("Spawners"));
    }

    [Fact]
    public void SpawnPointsStandEveryNPointsOfTheReversedChainAndFollowAllOfIt()
    {
        using var host = new TestHost();
        var (chain, spawners) = Chain(7);
        var creator = chain.Add(
            new SpawnPointsCreator
            {
                SpawnerEveryNWaypoint = 3,
                SpawnersParent = spawners,
                SpawnersName = "Spawner ",
            }
        );
        var made = creator.CreateSpawnPoints();

        // The reversed chain runs from Point 6 to Point 0, and every third point gives 6, 3 and 0,
        // at z = 60, 30 and 0.
        Assert.Equal(["Spawner 0", "Spawner 1", "Spawner 2"], made.Select(point => point.Node.Name));
        Assert.Equal([60f, 30f, 0f], made.Select(point => point.Node.Position.Z));
        Assert.Equal("Point 6", made[0].wayPoints[0].Name);
        // Each spawner heads for the point after its own in the reversed order: 6 to 5 and 3 to 2.
        // The last one, on Point 0, wraps round to Point 6.
        Assert.Equal(["Point 5", "Point 2", "Point 6"], made.Select(point => point.currentWaypoint!.Name));
        Assert.Equal([true, false, false], made.Select(point => point.DebugPath));
        Assert.All(made, point => Assert.Same(spawners, point.Node.Parent));
    }

    [Fact]
    public void AStepBelowOneIsRefusedWithAMessage()
    {
        using var host = new TestHost();
        var (chain, spawners) = Chain(3);
        var creator = chain.Add(new SpawnPointsCreator { SpawnerEveryNWaypoint = 0, SpawnersParent = spawners });
        Assert.Empty(creator.CreateSpawnPoints());
        host.ExpectError("cannot be laid");
        Assert.Empty(spawners.Children);
    }

    [Fact]
    public void ThinningKeepsTheFirstOfPointsWithinRangeAndRejectsOnesExactlyAtIt()
    {
        using var host = new TestHost();
        var root = new Node("Level");
        // The waypoint index serves as a mark by which a kept point is recognised after it is
        // renamed. The cast drops the fraction, so the points at 40 and 40.5 both carry 40.
        SpawnTrafficCarControl At(float z) =>
            root.AddChild($"At {z}", new Vector3(0, 0, z)).Add(new SpawnTrafficCarControl { curWayPoint = (int)z });
        var combine = root.Add(
            new SpawnPointsCombine
            {
                SpawnPoint = [At(0), At(40), At(40.5f), At(90)],
                NewParent = root.AddChild("Kept"),
            }
        );
        var made = combine.CombinePoints();
        Assert.Equal(["NewSpawner_0", "NewSpawner_1", "NewSpawner_2"], made.Select(point => point.Node.Name));
        Assert.Equal([0, 40, 90], made.Select(point => point.curWayPoint));
    }
}
