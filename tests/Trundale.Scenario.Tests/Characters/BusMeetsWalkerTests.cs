using Trundale.Game.City;

namespace Trundale.Tests.Characters;

/// <summary>
/// The player's bus and a walker standing in its way: at a crawl the walker leaps aside; at speed it is knocked down
/// and comes up running, fighting or shooting, or stays down. Either way the bus rolls on.
/// </summary>
public sealed class BusMeetsWalkerTests
{
    private const float WalkerAheadMetres = 24;

    [Fact]
    public void AWalkerLeapsOutOfTheWayOfACreepingBus()
    {
        using var play = new Playthrough();
        play.EnterTown();
        var walker = PlaceWalkerAhead(WalkerAheadMetres);
        var leapt = false;
        play.Do("key W down");
        play.Do("until StartGenerate.playerCarController.speed > 10 10");
        play.Do("key W up");
        for (var step = 0; step < 100 && !leapt; step++)
        {
            play.Do("wait 0.1");
            leapt = walker.normalStateB!.XYAK;
        }
        Assert.True(leapt, "the walker never leapt aside");
        var speed = play.Get<float>("StartGenerate.playerCarController.speed");
        Assert.InRange(speed, 5, 25);
        Assert.Equal((EnumCharacterState.Normal, -1), (walker.state, walker.typeAgression));
        play.Do("wait 1.1");
        // Out of the bus's path by the end of the leap, and on its feet again.
        var bus = Bus();
        var across = Vector3.Dot(bus.Right, walker.Node.Position - walker.wayPoints[0].Position);
        Assert.True(MathF.Abs(across) > 1.5f, $"the walker leapt only {across:0.00} m aside");
        Assert.False(walker.normalStateB!.XYAK);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void AFastBusKnocksAWalkerDownWithoutSlowing(long seed)
    {
        using var play = new Playthrough(seed);
        play.EnterTown();
        var walker = PlaceWalkerAhead(WalkerAheadMetres + 16);
        play.Do("key W down");
        play.Do("until StartGenerate.playerCarController.speed > 38 20");
        var before = play.Get<float>("StartGenerate.playerCarController.speed");
        var knocked = false;
        for (var step = 0; step < 60 && !knocked; step++)
        {
            play.Do("wait 0.05");
            knocked = walker.bot_health < walker.Settings.peshehodMaximalHealth;
        }
        Assert.True(knocked, "the bus never knocked the walker");
        var after = play.Get<float>("StartGenerate.playerCarController.speed");
        play.Do("key W up");
        Assert.True(after > before * 0.9f, $"the bus slowed from {before:0} to {after:0}");
        play.Do("wait 1");
        // Thrown clear to the side rather than carried on the bumper.
        var bus = Bus();
        var seen = bus.InverseTransformPoint(walker.Node.Position);
        Assert.False(MathF.Abs(seen.X) < 1.6f && seen.Z > 0, $"the walker is in the bus's way at {seen}");
        // By these seeds the walker fights, one who is at the door already striking once and walking on; runs; or
        // shoots.
        var fought = walker.fightingState is FightingStateBehaviour { atackDelay: > 0 };
        Assert.True(
            fought
                || walker.state is EnumCharacterState.Shooting or EnumCharacterState.Death
                || walker.typeAgression == 0,
            $"after the knock the walker is {walker.state}, aggression {walker.typeAgression}"
        );
    }

    [Fact]
    public void KnockedOutWalkersLeaveMoneyAndVestsThatTheBusPicksUp()
    {
        using var play = new Playthrough();
        play.EnterTown();
        // By the table's chances (money 40 %, a vest 10 % when the health draw of 20 % fails) ten knock-outs leave
        // something on this seed, and what lies away from the bus goes by itself within its lifetime.
        for (var death = 0; death < 10; death++)
        {
            var walker = PlaceWalkerAhead(60 + death * 3);
            walker.state = EnumCharacterState.Death;
            play.Do("wait 0.2");
        }
        var dropped = Scene.FindAll<DroppedItem>().ToList();
        Assert.NotEmpty(dropped);
        Assert.Contains(dropped, item => item.kind == DroppedItem.Kind.Money);
        play.Do("wait 41");
        Assert.Empty(Scene.FindAll<DroppedItem>());

        // Driven through: the notes pay once and go; the vest takes damage off.
        var bus = Bus();
        var money = SaveManager.data.money;
        play.Do("set StartGenerate.playerGasolineController.razbitost 50");
        Net.InstantiateRoomObject("Drops/Money/Notes", bus.Position, Quaternion.Identity);
        Net.InstantiateRoomObject("Drops/Armour/Vest", bus.Position, Quaternion.Identity);
        play.Do("wait 0.5");
        Assert.Equal(money + 40, SaveManager.data.money);
        Assert.Equal(20, play.Get<float>("StartGenerate.playerGasolineController.razbitost"), 0.01f);
        Assert.Empty(Scene.FindAll<DroppedItem>());
    }

    private static Node Bus() => Scene.FindAll<StartGenerate>().Single().PlayerCar!;

    // A walker from the town's pool, standing on the road ahead of the bus with nowhere to walk to.
    private static NewCharacterController PlaceWalkerAhead(float metres)
    {
        var bus = Bus();
        var spot = bus.Position + Vector3.Normalize(bus.Forward with { Y = 0 }) * metres;
        var filter = new QueryFilter(LayerMask.Of(Layers.Ground));
        if (Physics3D.Raycast(spot + Vector3.Up * 5, Vector3.Down, 10, filter, out var ground))
            spot = ground.Point;
        var stand = new Node("Standing place") { Position = spot };
        var pooled = PoolManagerChars.Instance!.GetObject(stand)!;
        pooled.Node.SetActive(true);
        var walker = pooled.newCharacterController!;
        walker.wayPoints = [stand, stand];
        walker.target = bus;
        walker.state = EnumCharacterState.Normal;
        return walker;
    }
}
