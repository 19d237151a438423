/*
 * Checks how a networked car keeps its seat table and its bots when riders leave, the car is
 * destroyed or a bot is removed. The tests call the CarSync handlers directly, as if the call had
 * come from another client, and then look at parents and pool flags.
 */
using Trundale.Tests.City;

namespace Trundale.Tests.Online;

public sealed class CarSyncTests
{
    [Fact]
    public void APlayerWhoLeavesASeatIsLetGoAndAnUnknownPlayerEndsTheTable()
    {
        using var people = new People();
        var car = people.Scene.AddChild("Car");
        car.Add<NetworkView>();
        var seats = car.Add<CarSync>();
        var rider = people.Scene.AddChild("Rider");
        var id = rider.Add<NetworkView>().Id;
        people.Host.RunFrames();

        rider.SetParent(car);
        // The table holds view ids by seat, with 0 for an empty one.
        seats.ChangeRemotePlayers([0, id]);
        Assert.Equal([0, id], seats.playersViewID);
        // The id has dropped out of the table, so the rider is detached from the car.
        seats.ChangeRemotePlayers([0, 0]);
        Assert.Null(rider.Parent);

        var late = people.Scene.AddChild("Late");
        var lateId = late.Add<NetworkView>().Id;
        // No view has the id 987654. Reading stops there, so the known player listed after it
        // keeps its parent.
        seats.ChangeRemotePlayers([987654, lateId]);
        Assert.Same(people.Scene, late.Parent);
    }

    [Fact]
    public void ACarDestroyedOverTheNetworkFirstSendsItsPeopleBackToThePool()
    {
        using var people = new People();
        var car = people.Scene.AddChild("Car");
        var view = car.Add<NetworkView>();
        car.Add<CarSync>();
        var bot = people.Walker(Vector3.Zero);
        // The bot hangs two levels below the car and would be destroyed along with it if it were
        // not moved out first.
        bot.Node.SetParent(car.AddChild("Seat"));
        people.Host.RunFrames();

        Net.Destroy(view);
        people.Host.RunFrames();
        Assert.False(car.IsAlive());
        Assert.True(bot.IsAlive());
        Assert.Same(people.RoomPool.objectParent, bot.Node.Parent);
        Assert.False(bot.Node.Get<PoolObjectChars>()!.isUsed);
    }

    [Fact]
    public void ASeatedBotIsLetGoOnEveryClientAndTheCarForgetsItsDriver()
    {
        using var people = new People();
        var car = people.Scene.AddChild("Car");
        car.Add<NetworkView>();
        var table = car.Add<CarSync>();
        var driverSeat = car.AddChild("Driver seat", new Vector3(0, 1, 0));
        // One place for each kind of character, picked by the character's index.
        var seats = car.AddChild("Driver bots")
            .Add(
                new BotInCarControl
                {
                    positions = [.. Enumerable.Range(0, People.Kinds).Select(i => driverSeat.AddChild($"{i}"))],
                }
            );
        people.Host.RunFrames();
        seats.GenerateBotUnderCar(1);
        // Fetched now because the removal clears seats.bot.
        var bot = seats.bot!.Get<NewCharacterController>()!;

        table.SyncRemoveBotInCar(bot.View.Id, 0);

        // The link is cut from both sides, and -1 marks a seat without a character.
        Assert.Equal((null, -1, null), (seats.bot, seats.charIndex, bot.botInCarControl));
        Assert.Null(bot.Node.Parent);
    }
}
