/*
 * Tests how a character reacts to hits, cars, waypoints, seats and bus stops by watching its
 * state, health, position and animation values. Each test builds its own People, takes characters
 * out of it, sets their fields directly and, where time matters, lets simulated seconds pass with
 * RunSeconds or RunUntil. Several delays are checked from both sides, once shortly before they end
 * and once shortly after, so a changed setting must keep those margins valid.
 */
namespace Trundale.Tests.City;

public sealed class CharacterControllerTests
{
    /// <summary>
    /// A hit takes 10, and a remainder of 1 already counts as dead: 30 - 10 leaves 20, while 11 -
    /// 10 = 1 ends as health 0 and state Death. A hit at 0 leaves 0 and does not go negative.
    /// </summary>
    [Theory]
    [InlineData(30, 20, EnumCharacterState.Normal)]
    [InlineData(11, 0, EnumCharacterState.Death)]
    [InlineData(0, 0, EnumCharacterState.Death)]
    public void AHitOfTenHurtsOrKills(int health, int healthAfter, EnumCharacterState stateAfter)
    {
        using var people = new People();
        var walker = people.Walker(Vector3.Zero);
        walker.RequestToSyncHealth(health);

        walker.OnHit();

        Assert.Equal((healthAfter, stateAfter), (walker.bot_health, walker.state));
        // A walker that has no fighting states runs from whoever hit it.
        if (stateAfter == EnumCharacterState.Normal)
            Assert.Equal((false, 1, 0), (walker.isCanBeHitted, walker.animationSync.getHit, walker.typeAgression));
    }

    [Fact]
    public void ASecondHitInTheMomentOfImmunityHurtsNothingAndTheMomentPasses()
    {
        using var people = new People();
        var walker = people.Walker(Vector3.Zero);
        walker.OnHit();
        // At 0.3 s the immunity still holds, so health stays at the 20 left by the first hit; at
        // 0.7 s it is over and the third hit brings 10.
        people.Host.RunSeconds(0.3f);
        walker.OnHit();
        Assert.Equal(20, walker.bot_health);

        people.Host.RunSeconds(0.4f);
        Assert.Equal((true, 0), (walker.isCanBeHitted, walker.animationSync.getHit));
        walker.OnHit();
        Assert.Equal(10, walker.bot_health);
    }

    [Fact]
    public void StatesWithoutABehaviourKeepTheCurrentOneAndACharacterWithNoneIgnoresHits()
    {
        using var people = new People();
        var walker = people.Walker(Vector3.Zero);
        var walking = walker.stateBehaviour;

        // The state value changes while the behaviour object stays the same one, so the two can
        // disagree and neither may be derived from the other.
        foreach (
            var state in new[] { EnumCharacterState.IdleProverka, EnumCharacterState.NaMushke, (EnumCharacterState)42 }
        )
        {
            walker.state = state;
            Assert.Equal(state, walker.state);
            Assert.Same(walking, walker.stateBehaviour);
        }

        // Taken straight from the pool, without the state that Walker would give it, this
        // character has no behaviour. A hit must then leave its health at 30, and it can still be
        // handed back.
        var fresh = people.RoomPool.GetObject(people.Scene, 1)!;
        fresh.Node.Get<MeshLayerSwitcher>()!.SwitchMeshStatusRequest(true);
        var idle = fresh.newCharacterController!;
        idle.OnHit();
        fresh.RequestToReturnCharToPool();
        people.Host.RunFrames();
        Assert.Equal((30, false, false), (idle.bot_health, fresh.isUsed, fresh.Node.IsActiveSelf));
    }

    [Fact]
    public void AWalkerGoesBackAndForthBetweenItsPointsAndStandsForACarAhead()
    {
        using var people = new People();
        var walker = people.Walker(Vector3.Zero);
        walker.wayPoints =
        [
            people.Scene.AddChild("A", new Vector3(0, 0, 10)),
            people.Scene.AddChild("B", Vector3.Zero),
        ];

        // The walker turns about 3 m before each point: cur_wp changes near z = 7 on the way to A
        // at 10, and near z = 3 on the way back to B at 0.
        people.Host.RunUntil(() => walker.cur_wp == 1, 6);
        Assert.InRange(walker.Node.Position.Z, 6.5f, 7.5f);
        people.Host.RunUntil(() => walker.cur_wp == 0, 6);
        Assert.InRange(walker.Node.Position.Z, 2.5f, 3.5f);
        Assert.Equal(1, walker.animationSync.walkMode);

        // Stands between the walker, by now near z = 3, and its next point A, with the near face
        // at z = 5.5.
        var car = people.Scene.AddChild("Car", new Vector3(0, 1, 6));
        car.Layer = Layers.Vehicles;
        car.Add(new BoxCollider { Size = new Vector3(2, 2, 1) });
        // Gives the walker time to turn round and come to a stop; only the 2 s after that must
        // show no movement.
        people.Host.RunSeconds(1.5f);
        var stoppedAt = walker.Node.Position.Z;
        people.Host.RunSeconds(2);
        Assert.Equal(stoppedAt, walker.Node.Position.Z, 0.01f);
        Assert.Equal(0, walker.animationSync.walkMode);

        // Once the way is clear the walker has to set off by itself, without being given a new
        // state.
        car.Destroy();
        people.Host.RunSeconds(1.5f);
        Assert.True(walker.Node.Position.Z > stoppedAt + 0.5f);
    }

    [Fact]
    public void OnlyAWalkerKnockedAsideByACarCountsForThePedestrianTask()
    {
        using var people = new People();
        var rows = Enumerable.Range(1, 4).Select(n => new DailyTask { name = $"DailyTask_{n}", amount = [5] });
        var tasks = people
            .Scene.AddChild("Tasks")
            .Add(new DailyTasksControl { dailyTasksData = new() { dailyTasksData = [.. rows] } });
        people.Host.RunFrames();
        tasks.ActiveCurrentTask(DailyTaskIds.Pedestrian, 5);
        // Only the knocking car's pose matters here, so it stands idle.
        var carNode = people.Scene.AddChild("Car", new Vector3(3, 0, 0));
        carNode.SetActive(false);
        var car = carNode.Add<CarLogick>();
        var walker = people.Walker(Vector3.Zero);
        var rider = people.Walker(new Vector3(0, 0, 8), EnumCharacterState.WaitBus);

        // Both are hit, yet the count ends at 1: the walker in its normal state is knocked aside
        // and counted, the one waiting for a bus is not.
        walker.HitByCar(car);
        rider.HitByCar(car);

        Assert.True(walker.normalStateB!.XYAK);
        Assert.Equal(1, tasks.GetProgresValueFromTaskNumber(DailyTaskIds.Pedestrian));
    }

    [Fact]
    public void TheDeadAreTakenBackToThePoolAfterTheirDelay()
    {
        using var people = new People();
        var walker = people.Walker(Vector3.Zero);
        // 5 is less than a hit takes, so one hit kills. The body stops colliding at once but stays
        // in the scene.
        walker.RequestToSyncHealth(5);
        walker.OnHit();
        Assert.True(walker.animationSync.death);
        Assert.False(walker._capsuleColider!.Enabled);

        // Looks 0.2 s before the delay ends, and then 0.2 s after it.
        people.Host.RunSeconds(People.Bots.bodyHideDelay - 0.2f);
        Assert.True(walker.Node.IsActiveSelf);
        people.Host.RunSeconds(0.4f);
        Assert.False(walker.Node.IsActiveSelf);
        // The pool may give the same object out again, so the death pose, the spawner index and
        // the spent health must all have been reset.
        Assert.Equal((false, -1, 30), (walker.animationSync.death, walker.spawnerIndex, walker.bot_health));
    }

    /// <summary>
    /// A chance of 100 forces the chase and -1 rules it out even for a draw of 0, so neither row
    /// depends on luck.
    /// </summary>
    [Theory]
    [InlineData(100, EnumCharacterState.ChaseCar)]
    [InlineData(-1, EnumCharacterState.RunAway)]
    public void ABotPulledOutOfACarGetsUpAndChasesOrRuns(float chance, EnumCharacterState then)
    {
        using var people = new People();
        var bot = people.Walker(Vector3.Zero);
        // The with expression changes a copy, so the shared People.Bots keeps its own chance for
        // the other tests.
        bot.botSettings = People.Bots with { chaseCarChance = chance };
        var seat = people.Scene.AddChild("Seat", new Vector3(3, 1, 0));
        bot.sitting_position = seat;
        bot.state = EnumCharacterState.SittingInCar;
        people.Host.RunFrames();
        Assert.True(bot.isSiting);
        Assert.Equal(seat.Position, bot.Node.Position);

        // Getting out goes in stages: after 1 s the bot has left the seat but is still being
        // pulled out, by 4.6 s it has turned to its next state, and by 5.6 s its capsule collides
        // again.
        bot.GetOutFromCar();
        people.Host.RunSeconds(1);
        Assert.True(bot.animationSync.IsPullOutUsFromCar);
        Assert.False(bot.isSiting);
        people.Host.RunSeconds(3.6f);
        Assert.Equal(then, bot.state);
        Assert.False(bot.animationSync.IsPullOutUsFromCar);
        people.Host.RunSeconds(1);
        Assert.True(bot._capsuleColider!.Enabled);
    }

    [Fact]
    public void APassengerWalksOnlyInItsStateAndOneWhoGotOffWalksOnAndIsTakenBack()
    {
        using var people = new People();
        var stop = people.Scene.AddChild("Stop", new Vector3(0, 0, 8));
        var walker = people.Walker(Vector3.Zero);
        walker.target = stop;
        var passenger = walker.waitBusState as WaitBusStateBehaviour;
        // This walker is in its normal state, so having a target must not set its passenger
        // behaviour moving.
        Assert.False(passenger!._isCanMove);

        var leaving = people.Walker(new Vector3(4, 0, 0), EnumCharacterState.WaitBus, kind: 1);
        // False makes this a passenger who has got off: it walks to the kerb at z = 6, then
        // changes to the normal state and heads for its waypoints.
        leaving.isGoInside = false;
        leaving.wayPoints =
        [
            people.Scene.AddChild("A", new Vector3(4, 0, 30)),
            people.Scene.AddChild("B", new Vector3(4, 0, 10)),
        ];
        leaving.target = people.Scene.AddChild("Kerb", new Vector3(4, 0, 6));
        people.Host.RunUntil(() => leaving.state == EnumCharacterState.Normal, 5);
        Assert.True(((WaitBusStateBehaviour)leaving.waitBusState!)._isExitPassengerPays);

        // Measured from the change to Normal. Half a second before the delay ends the walker is
        // well past the kerb, which shows that it walked on; half a second after the end it is
        // gone.
        people.Host.RunSeconds(People.Bots.passengerDestroyDelay - 0.5f);
        Assert.True(leaving.Node.Position.Z > 8);
        people.Host.RunSeconds(1);
        Assert.False(leaving.Node.IsActiveSelf);
    }
}
