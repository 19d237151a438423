/*
 * Checks what player cars do in a room, seen from the one real client in OnlineHost while scripted
 * peers act as the other players. The constructor registers a full car with a seat and a name tag,
 * and a bare one with an engine. Joining order decides the roles: a peer added before Join is the
 * master, and without one this client is. The tests let frames run so that spawns and calls
 * arrive, then read local components or the calls that a peer has heard.
 */
namespace Trundale.Tests.Online;

public sealed class PlayerCarTests : IDisposable
{
    private const string Car = "Cars/car";

    private readonly OnlineHost online;

    public PlayerCarTests()
    {
        var resources = new ResourceCatalog();
        resources.Add("Cars", new Template("car", BuildCar));
        resources.Add("Cars", new Template("driven", BuildDrivenCar));
        online = new OnlineHost(new GameContent([new(0, "town", () => []), new(1, "menu", () => [])], resources));
    }

    private TestHost Game => online.Game;

    public void Dispose() => online.Dispose();

    [Fact]
    public void TheRegistryFollowsPlayersInAndOutAndLeavingLeadsToTheMenu()
    {
        online.Join();
        // Closed by hand; this client's car, spawned below with a registry in the scene, opens the
        // room again.
        Net.SetRoomOpen(false);
        var registry = new Node("room").Add<RoomController>();
        var newcomers = new List<string>();
        registry.OnNewPlayerConnected += player => newcomers.Add(player.NickName);
        var own = Spawn();
        Game.RunFrames();

        var guest = online.AddPeer();
        guest.Spawn(Car, views: 2);
        Game.RunFrames();
        // This client's own car was spawned after the handler was attached, yet only the peer
        // counts as a newcomer.
        Assert.Equal(["Peer"], newcomers);
        Assert.Equal("Me: MasterClient,\nPeer,\n", registry.allPlayers);

        // Closed before the guest goes, so that the check below finds the lock undone after the
        // departure.
        own.Require<CarLock>().CloseCar();
        guest.Quit();
        Game.RunFrames();
        Assert.Equal([own], registry.playerAvatars);
        Assert.False(own.Require<CarLock>().IsCarLocked);

        // The label is given only now, so its text comes from the explicit call that follows.
        registry.labPlayerInRoom = new Label();
        registry.GetAllRoomPlayers();
        Assert.Equal("Me: MasterClient,\n", registry.labPlayerInRoom.Text);

        registry.LeaveRoomButton_Click();
        Game.RunFrames();
        Assert.Equal("menu", Scene.Name);
    }

    [Fact]
    public void AClientThatIsNotMasterOnlyHearsThatACarHasCome()
    {
        var master = online.AddPeer();
        online.Join();
        var registry = new Node("room").Add<RoomController>();
        var (connects, newcomers) = (0, 0);
        registry.OnPlayerConnect += () => connects++;
        registry.OnNewPlayerConnected += _ => newcomers++;
        Game.RunFrames();
        master.Spawn(Car, views: 2);
        Game.RunFrames();
        // The same arrival raises OnPlayerConnect once and OnNewPlayerConnected not at all,
        // because this client is not the master.
        Assert.Equal((1, 0, "Peer: MasterClient,\nMe,\n"), (connects, newcomers, registry.allPlayers));
    }

    [Fact]
    public void SeatsAreTheMastersAndANewMasterPublishesThemAgain()
    {
        var master = online.AddPeer();
        online.Join();
        var car = Spawn();
        var seat = car.GetInChildren<PassengerTrigger>()!;
        // A client that is not the master cannot give the seat away: the 5 does not stick and the
        // owner reads 0. The request to block the doors likewise goes to the master, and the seat
        // stays open here meanwhile.
        seat.OwnerID = 5;
        car.Require<CarLock>().RequestBlockDoors(true);
        Assert.Equal((0, true), (seat.OwnerID, seat.IsCanGoInside));
        Assert.Equal(["SyncBlockAllDoors(True)"], master.Calls());

        // The old master's last word on the seat. The 7 must turn up again in what a later joiner
        // hears, although the player who sent it has left.
        master.Publish(seat.View.Id, nameof(seat.SyncPassengerOwnerID), Sender.Master, 7);
        master.Quit();
        Game.RunFrames();
        // This client is the master by now, so the request takes effect here and shows below as
        // SyncPassengerCanGoInside(False).
        car.Require<CarLock>().RequestBlockPassengerDoor(0, true);
        // The comparison covers the order as well as the content of the calls, so a newly
        // published value or a changed order of publishing breaks it.
        Assert.Equal(
            [
                "SyncCreatorID(0)",
                "SyncFavoriteCar(False)",
                "SyncCanGoInside(True)",
                "SyncOwnerID(0)",
                "SyncPassengerOwnerID(7)",
                "getPlayerName(Me, 0)",
                "SyncPassengerCanGoInside(False)",
            ],
            online.AddPeer().Calls()
        );
    }

    [Fact]
    public void AnotherPlayersCarFollowsTheStreamUnderTheirNickAndTheOwnTagIsNeverShown()
    {
        var guest = online.AddPeer();
        online.Join();
        var own = Spawn();
        var id = guest.Spawn(Car, views: 2);
        guest.Publish(id, nameof(PlayerNameController.getPlayerName), Sender.Owner, "Peer", 0);
        Game.RunFrames();

        var other = NetworkView.Find(id)!.Node;
        var tag = other.GetInChildren<PlayerNameController>()!;
        // The copy of another player's car is kinematic, since it follows the stream, while the
        // own car stays under physics.
        Assert.Equal(
            ("Peer", Color.White, true, false),
            (tag.nameText!.Text, tag.nameText.Color, other.Require<Body>().IsKinematic, own.Require<Body>().IsKinematic)
        );
        Assert.False(own.GetInChildren<WorldText>(includeHidden: true)!.Node.IsActiveInHierarchy);
        Assert.Contains("getPlayerName(Me, 0)", guest.Calls());

        // The second argument picks the colour: 0 gave white above, 1 gives goldColor.
        guest.Publish(id, nameof(PlayerNameController.getPlayerName), Sender.Owner, "Gold", 1);
        Game.RunFrames();
        Assert.Equal(tag.goldColor, tag.nameText.Color);
    }

    /// <summary>
    /// Either a RoomController or a StartGenerate in the scene is enough for the spawn to open the
    /// room; with neither, it stays closed.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void TheHostsCarOpensTheRoomOnlyInADrivingScene(bool hasRegistry, bool hasSceneStart, bool opens)
    {
        online.Join();
        Net.SetRoomOpen(false);
        if (hasRegistry)
            new Node("room").Add<RoomController>();
        if (hasSceneStart)
            new Node("start").Add<StartGenerate>();
        Spawn();
        Game.RunFrames();
        Assert.Equal(opens, Net.Room!.Settings.IsOpen);
    }

    [Fact]
    public void ACarLeftByItsDriversCarStopsItsEngineWhenTheNextPlayerArrives()
    {
        online.Join();
        new Node("room").Add<RoomController>();
        var car = Net.Instantiate("Cars/driven", Vector3.Zero, Quaternion.Identity);
        var driving = car.Require<CarControllerV2>();
        var gone = online.AddPeer();
        // The car counts as driven by the peer, because its owner is the view id of the peer's own
        // car. That makes the peer's departure below the departure of its driver.
        car.Require<CarIDSync>().ownerID = gone.Spawn(Car, views: 2);
        Game.RunFrames();

        gone.Quit();
        Game.RunFrames();
        driving.KillEngine();
        // The engine does not run at once after StartEngine. The three seconds further down give
        // the start time to finish, so the last check shows that it did not.
        driving.StartEngine();
        Assert.False(driving.engineRunning);
        online.AddPeer().Spawn(Car, views: 2);
        Game.RunSeconds(3);
        Assert.False(driving.engineRunning);
    }

    [Fact]
    public void TheArbiterListsEnabledCarsAndAHiddenCarLetsItsDriverGo()
    {
        online.Join();
        var arbiter = new Node("arbiter").Add<CarOwnersController>();
        var car = Spawn();
        var identity = car.Require<CarIDSync>();
        identity.ownerID = 9;
        var guest = online.AddPeer();
        Assert.Equal([identity], arbiter.carsObj);
        Assert.Equal([identity.carID], arbiter.carsID);

        // Hiding the car takes it out of both lists and sets its owner from 9 to 0, which the
        // guest hears as SyncOwnerID(0).
        car.SetActive(false);
        Game.RunFrames();
        Assert.Equal((0, 0, 0), (arbiter.carsObj.Count, arbiter.carsID.Count, identity.ownerID));
        Assert.Contains("SyncOwnerID(0)", guest.Calls());

        // No frame runs before the next check, so the car has to be listed as soon as it is shown.
        car.SetActive(true);
        Assert.Equal([identity], arbiter.carsObj);
        Assert.True(identity.isCanGoInside);
    }

    private static Node Spawn() => Net.Instantiate(Car, Vector3.Zero, Quaternion.Identity);

    // Standing still on no ground: only its engine matters here.
    private static void BuildDrivenCar(Node car)
    {
        car.Add<NetworkView>();
        car.Add(new Body { UsesGravity = false });
        car.Add(new CarControllerV2 { runEngineAtAwake = true });
        car.Add<CarIDSync>();
    }

    /// <summary>
    /// Carries two views, one on the car and one on the seat. Peers pass that count as views: 2
    /// when they spawn it, so a view added here means changing those calls too.
    /// </summary>
    private static void BuildCar(Node car)
    {
        car.Add<NetworkView>();
        car.Add(new Body { UsesGravity = false });
        car.Add<PlayerSync>();
        car.Add<CarIDSync>();
        car.Add<CarLock>();
        car.Add<PlayerCollector>();
        var seat = car.AddChild("seat");
        seat.Add<NetworkView>();
        seat.Add<PassengerTrigger>();
        var tag = car.AddChild("tag");
        tag.Add(new WorldText(Vector2.One));
        tag.Add<PlayerNameController>();
    }
}
