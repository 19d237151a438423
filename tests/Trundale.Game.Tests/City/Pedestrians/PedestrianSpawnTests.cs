/*
 * Checks how pedestrians are handed out near the player and taken back. The tests build a People
 * scene, place spawn points with SpawnPoint, move the player or an obstacle, and then let
 * simulated seconds pass. A figure counts as out while its node is active, so activity in the
 * single-player pool is what shows a return. The spawn points share the static flag
 * isGeneratedProcess, which lets one spawn run at a time.
 */
namespace Trundale.Tests.City;

public sealed class PedestrianSpawnTests
{
    [Fact]
    public void ThePoolStartsWithOneOfEachAndGrowsByOneWhenAllAreOut()
    {
        using var people = new People();
        var pool = people.SinglePool;
        Assert.Equal(People.Kinds, pool.objects.Count);
        Assert.All(pool.objects, pooled => Assert.False(pooled.Node.IsActiveSelf));

        // With three kinds, the first three turns use the figures already there and the fourth
        // finds none free, so the pool grows to four.
        for (var i = 0; i < People.Kinds + 1; i++)
        {
            var pooled = pool.GetObject(people.Scene)!;
            Assert.False(pooled.Node.IsActiveSelf);
            // GetObject hands a figure over inactive; activating it here marks it as out before
            // the next turn asks.
            pooled.Node.SetActive(true);
        }
        Assert.Equal(People.Kinds + 1, pool.objects.Count);
    }

    [Theory]
    [InlineData(15, false)]
    [InlineData(20, true)]
    [InlineData(60, false)]
    public void ASpawnPointHandsOutOnlyBetweenItsBounds(float metres, bool spawns)
    {
        using var people = new People();
        var spawn = SpawnPoint(people, Vector3.Zero);
        people.Player.Position = new Vector3(metres, 0, 0);
        people.Host.RunSeconds(2);

        Assert.Equal(spawns, spawn.isSpawned);
        if (!spawns)
            return;
        Assert.Equal(EnumCharacterState.Normal, spawn._characterControlOfCurrentChar!.state);
        Assert.Same(spawn.wayPoints, spawn._characterControlOfCurrentChar.wayPoints);
        // At 75 metres the player is beyond the upper bound, so the walker goes back to the pool
        // as an inactive figure.
        people.Player.Position = new Vector3(0, 0, 75);
        people.Host.RunSeconds(1);
        Assert.False(spawn.isSpawned);
        Assert.All(people.SinglePool.objects, pooled => Assert.False(pooled.Node.IsActiveSelf));
    }

    [Fact]
    public void OneSpawnAtATimeInTheSceneAndASpawnCutShortFreesTheOthers()
    {
        using var people = new People();
        people.Player.Position = new Vector3(0, 0, 30);
        var first = SpawnPoint(people, Vector3.Zero);
        var second = SpawnPoint(people, new Vector3(0, 0, 5));
        people.Host.RunUntil(() => VisibleControlChars.isGeneratedProcess, 2);
        // Either point may win the flag, so the test asks which one holds a character instead of
        // relying on creation order.
        var starter = first.transformOfCurrentChar is not null ? first : second;
        var other = starter == first ? second : first;
        Assert.Null(other.transformOfCurrentChar);

        // Switched off within its half second, as the traffic density setting may do.
        starter.Node.SetActive(false);
        Assert.False(VisibleControlChars.isGeneratedProcess);
        people.Host.RunSeconds(1.2f);
        Assert.True(other.isSpawned);
    }

    [Fact]
    public void AVehicleBesideTheSpawnPointHoldsItBack()
    {
        using var people = new People();
        people.Player.Position = new Vector3(0, 0, 30);
        var spawn = SpawnPoint(people, Vector3.Zero);
        // The unit box spans x 1 to 2 and stands on the ground, on the layer that People puts in
        // the spawner's obstacle mask.
        var car = people.Scene.AddChild("Parked", new Vector3(1.5f, 0.5f, 0));
        car.Layer = Layers.Vehicles;
        car.Add(new BoxCollider { Size = Vector3.One });
        people.Host.RunSeconds(2);
        Assert.False(spawn.isSpawned);

        car.Destroy();
        people.Host.RunSeconds(1.5f);
        Assert.True(spawn.isSpawned);
    }

    private static VisibleControlChars SpawnPoint(People people, Vector3 at)
    {
        var node = people.Scene.AddChild("Spawn point", at);
        var spawn = node.Add(
            new VisibleControlChars
            {
                player = people.Player,
                wayPoints = [node.AddChild("A", new Vector3(0, 0, 10)), node.AddChild("B", Vector3.Zero)],
            }
        );
        // Lets the new component start before a test moves the player.
        people.Host.RunFrames();
        return spawn;
    }
}
