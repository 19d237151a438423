/*
 * Checks the pool of networked characters: handing them out, copying its list of ids, placing
 * walkers at spawn points and reusing a bot driver. The pool starts with one character of each
 * kind and grows when a request finds no fitting one free. A handed-out character is marked as
 * used but stays inactive until whoever asked for it switches it on, as the spawn request does.
 */
using Trundale.Tests.City;

namespace Trundale.Tests.Online;

public sealed class CharacterPoolTests
{
    [Fact]
    public void HandingOutGrowsThePoolOnlyWhenNoFitCharacterIsFree()
    {
        using var people = new People();
        var pool = people.RoomPool;
        Assert.Equal(People.Kinds, pool.objects.Count);
        Assert.Equal(People.Kinds, pool._objectsIDs.Length);

        // The second argument asks for a kind, and the character's charIndex has to match it.
        var first = pool.GetObject(people.Scene, 2)!;
        Assert.Equal((true, 2), (first.isUsed, first.newCharacterController!.charIndex));
        // The one character of kind 2 is in use, so a new one is made although other kinds are
        // free.
        var second = pool.GetObject(people.Scene, 2)!;
        Assert.NotSame(first, second);
        Assert.Equal(People.Kinds + 1, pool.objects.Count);
        // Kinds run from 0 to People.Kinds - 1. A request past the end gives null and adds
        // nothing, as the later count shows.
        Assert.Null(pool.GetObject(people.Scene, People.Kinds));

        pool.GetObject(people.Scene, 0);
        pool.GetObject(people.Scene, 1);
        // A request without a kind accepts whatever is free. Kinds 2, 0 and 1 are taken by now, so
        // the pool grows a second time and the new character goes to the end of the list.
        var grown = pool.GetObject(people.Scene)!;
        Assert.Equal(People.Kinds + 2, pool.objects.Count);
        Assert.Same(grown, pool.objects[^1]);
        Assert.All(pool.objects, pooled => Assert.False(pooled.Node.IsActiveSelf));
    }

    [Fact]
    public void ACopyOfTheListPassesOverObjectsThatHaveGone()
    {
        using var people = new People();
        var pool = people.RoomPool;
        var ids = pool._objectsIDs;
        // Destroyed at once, so its id is still in the copied list but leads to no object.
        NetworkView.Find(ids[1])!.Node.DestroyNow();

        pool.SyncPoolCharsObjects([ids[0], ids[1], 987654, ids[2]]);

        // The missing ids are dropped and the rest keep their order.
        Assert.Equal([ids[0], ids[2]], pool.objects.Select(pooled => pooled.View.Id));
    }

    [Fact]
    public void ASpawnRequestPlacesOneWalkerAndSkipsUnknownPointsFullPoolsAndTakenPoints()
    {
        using var people = new People();
        var pool = people.RoomPool;
        var point = people.Scene.AddChild("Online spawn point", new Vector3(5, 0, 5));
        var spawner = point.Add(new VisibleControlChars_MP { player = people.Player, spawnerIndex = 0 });
        pool.charsSpawners = [spawner];
        // A low ceiling, so that two walkers are enough to fill it.
        pool._maxCharsCount = 2;

        // The second argument is an index into charsSpawners, which has one entry; -1 and 7 both
        // fall outside and are ignored.
        pool.SyncRequestGenerateNewChar(1, -1);
        pool.SyncRequestGenerateNewChar(1, 7);
        Assert.Equal(0, pool.spawnedCharsCount);

        pool.SyncRequestGenerateNewChar(1, 0);
        var walker = spawner.curCharTransform!.Get<NewCharacterController>()!;
        Assert.Equal(
            (EnumCharacterState.Normal, 0, true),
            (walker.state, walker.spawnerIndex, walker.Node.IsActiveSelf)
        );
        Assert.Same(people.Player, walker.target);
        Assert.Equal(1, pool.spawnedCharsCount);

        // A second claim on the same point leaves the first walker where it is.
        pool.SyncRequestGenerateNewChar(2, 0);
        Assert.Same(walker.Node, spawner.curCharTransform);
        Assert.Equal(1, pool.spawnedCharsCount);

        // Brings the walkers up to the ceiling of two. The point is then freed, so that the
        // ceiling is the one reason left to refuse.
        people.Walker(Vector3.Zero);
        spawner.curCharTransform = null;
        pool.SyncRequestGenerateNewChar(1, 0);
        Assert.Null(spawner.curCharTransform);
        // The two refusals can be told apart in the log, one for the taken point and one for the
        // full pool.
        Assert.Contains(people.Host.Lines, line => line.Contains("Char is Already Spawned"));
        Assert.Contains(people.Host.Lines, line => line.Contains("maxCharsCount = 2"));
    }

    [Fact]
    public void ADriverReturnedAndAskedForAgainLooksTheSame()
    {
        using var people = new People();
        var car = people.Scene.AddChild("Car");
        car.Add<NetworkView>();
        car.Add<CarSync>();
        var driverSeat = car.AddChild("Driver seat", new Vector3(-0.4f, 1, 1));
        var seats = car.AddChild("Driver bots")
            .Add(
                new BotInCarControl
                {
                    positions = [.. Enumerable.Range(0, People.Kinds).Select(i => driverSeat.AddChild($"Driver {i}"))],
                }
            );
        people.Host.RunFrames();

        seats.GenerateBotDriver();
        people.Host.RunFrames();
        var driver = seats.bot!.Get<NewCharacterController>()!;
        // The kind is not fixed by the test, so whichever came first is what later rounds are
        // compared with.
        var look = driver.charIndex;
        Assert.Equal(
            (EnumCharacterState.SittingInCar, look, 0f),
            (driver.state, seats.charIndex, driver.animationSync.TypeSit)
        );
        // The places were added without an offset, so the driver sits exactly at the seat.
        Assert.Equal(driverSeat.Position, driver.Node.Position);
        Assert.Same(seats.positions[look], driver.Node.Parent);

        // Several rounds, because a kind chosen afresh could match once by luck.
        for (var round = 0; round < 3; round++)
        {
            seats.ReturnBotDriverToPool();
            people.Host.RunFrames();
            Assert.False(driver.Node.IsActiveSelf);
            seats.GenerateBotDriver();
            people.Host.RunFrames();
            Assert.Equal(look, seats.bot!.Get<NewCharacterController>()!.charIndex);
        }
    }
}
