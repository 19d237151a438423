namespace Trundale.Tests.Online;

public sealed class PlayerCarTests : IDisposable
{
    private const string Car = "Cars/car";

    private readonly OnlineHost online;

    public PlayerCarTests()
    {
        var resources = new ResourceCatalog();
        resources.Add("Cars", new Template("car", BuildCar));
        online = new OnlineHost(new GameContent([new(0, "town", () => []), new(1, "menu", () => [])], resources));
    }

    private TestHost Game => online.Game;

    public void Dispose() => online.Dispose();

    [Fact]
    public void TheRegistryFollowsPlayersInAndOutAndLeavingLeadsToTheMenu()
    {
        online.Join();
        Net.SetRoomOpen(false);
        var registry = new Node("room").Add<RoomController>();
        var newcomers = new List<string>();
        registry.OnNewPlayerConnected += player => newcomers.Add(player.NickName);
        var own = Spawn();
        Game.RunFrames();

        var guest = online.AddPeer();
        guest.Spawn(Car, views: 2);
        Game.RunFrames();
        Assert.Equal(["Peer"], newcomers);
        Assert.Equal("Me: MasterClient,\nPeer,\n", registry.allPlayers);

        own.Require<CarLock>().CloseCar();
        guest.Quit();
        Game.RunFrames();
        Assert.Equal([own], registry.playerAvatars);
        Assert.False(own.Require<CarLock>().IsCarLocked);

        registry.LeaveRoomButton_Click();
        Game.RunFrames();
        Assert.Equal("menu", Scene.Name);
    }

    [Fact]
    public void SeatsAreTheMastersAndANewMasterPublishesThemAgain()
    {
        var master = online.AddPeer();
        online.Join();
        var car = Spawn();
        var seat = car.GetInChildren<PassengerTrigger>()!;
        seat.OwnerID = 5;
        car.Require<CarLock>().RequestBlockDoors(true);
        Assert.Equal((0, true), (seat.OwnerID, seat.IsCanGoInside));
        Assert.Equal(["SyncBlockAllDoors(True)"], master.Calls());

        master.Publish(seat.View.Id, nameof(seat.SyncPassengerOwnerID), Sender.Master, 7);
        master.Quit();
        Game.RunFrames();
        car.Require<CarLock>().RequestBlockPassengerDoor(0, true);
        Assert.Equal(
            [
                "SyncCreatorID(0)",
                "SyncFavoriteCar(False)",
                "SyncCanGoInside(True)",
                "SyncOwnerID(0)",
                "SyncPassengerOwnerID(7)",
                "SyncPassengerCanGoInside(False)",
            ],
            online.AddPeer().Calls()
        );
    }

    private static Node Spawn() => Net.Instantiate(Car, Vector3.Zero, Quaternion.Identity);

    private static void BuildCar(Node car)
    {
        car.Add<NetworkView>();
        car.Add<CarIDSync>();
        car.Add<CarLock>();
        car.Add<PlayerCollector>();
        var seat = car.AddChild("seat");
        seat.Add<NetworkView>();
        seat.Add<PassengerTrigger>();
    }
}
