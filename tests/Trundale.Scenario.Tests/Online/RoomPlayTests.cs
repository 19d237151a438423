using System.Globalization;
using System.Net;
using System.Numerics;
using System.Text.Json;
using Xunit.Abstractions;

namespace Trundale.Tests;

/// <summary>
/// A room played through by real games in processes of their own: a route each, a ride in another's taxi, the master's
/// machine dying, and a player who comes late and must see the same world.
/// </summary>
public sealed class RoomPlayTests(ITestOutputHelper output)
{
    private const string CreateDepot = """
        until InternetConnectChecker.IsConnected == true 10
        click OpenLobbyWindowMultyplayerButton_Click
        until LobbyManager.IsReady == true 20
        click OnCreateRoomButton1_Click
        set LobbyManager.NameOfRoomInput.Text ""
        click LobbyManager.NameOfRoomInput
        type Depot
        click OnCreateButton2_Click
        until Scene.Name == "TovrinCity" 40
        """;

    // The dream car is built in the garage and chosen; the lobby then brings it into the room.
    private const string ChooseTheDreamCar = """
        set SaveManager.data.money 10000000
        click OpenDreamCarWindowButton_Click
        click CloseTutorialDreamCar_Click
        until NMenu.State == "DreamCarPick" 1
        click DreamCarPick_Select_Click
        until NMenu.State == "DreamCar" 1
        click G_Detal_ButButton_Click
        click G_Detal_ButButton_Click
        click G_Detal_ButButton_Click
        click G_Detal_ButButton_Click
        click G_Detal_ButButton_Click
        click G_Detal_ButButton_Click
        click G_Detal_ButButton_Click
        click PlayDreamCar1Click
        until NMenu.State == "ChooseLocation" 1
        click CloseChooseLocationWindowButton_Click
        until NMenu.State == "Normal" 1
        """;

    /// <summary>In metres beside the taxi's centre, where the rider's bus is put to stand alongside.</summary>
    private const float AlongsideMetres = 4.5f;

    [Fact]
    public void RoutesAreTakenOnceATaxiRideIsPaidBothWaysAndTheRoomOutlivesItsMaster()
    {
        using var folder = new TemporaryFolder();
        var port = RoomServer.FreePort();
        using var server = RoomServer.Start(folder.Path, port);
        var address = $"127.0.0.1:{port}";
        using var anna = new OnlinePilot(folder.Path, "anna", address, output);
        using var boris = new OnlinePilot(folder.Path, "boris", address, output);
        using var carla = new OnlinePilot(folder.Path, "carla", address, output);
        Meet(anna, boris, carla);

        TakeRoutes(anna, boris);
        RideInTaxi(rider: boris, driver: carla);

        // The master's machine dies with a rider seated in the room: one of the others takes over and play goes on.
        anna.Kill();
        var master = NewMaster(boris, carla);
        foreach (var player in (OnlinePilot[])[boris, carla])
            player.Do("until RoomController.playerAvatars.Count == 2 20");
        Assert.Equal("true", boris.Ask("get PassengerRide.isRiding"));
        boris.Do(
            """
            click SmallChatButton_Click
            type still here
            key Enter
            key Escape
            """
        );
        carla.Do("until ChatManager.tempMessages[0] == \"Boris: still here\" 10");

        using var dmitri = new OnlinePilot(folder.Path, "dmitri", address, output);
        dmitri.Do(OnlineRoomTests.Start);
        dmitri.Do(OnlineRoomTests.NickName("Dmitri"));
        // Boris's bus rides hidden in Carla's taxi, so only hers stands in the street.
        Join(dmitri, players: 2);
        dmitri.Do("until RoomController.playerAvatars.Count == 2 30");
        SeesTheSameWorld(dmitri, master, others: ["Carla"]);

        // The ride is settled after all this, under the new master, and the bus is back in the street for everyone.
        GetOutAndPay(rider: boris, driver: carla);
        foreach (var player in (OnlinePilot[])[boris, carla, dmitri])
            player.Do("until RoomController.playerAvatars.Count == 3 10");
        foreach (var player in (OnlinePilot[])[boris, carla, dmitri])
            player.Finish();
    }

    [Fact]
    public void OverAPoorLineRoutesChatAndTheMastersDeathStillHold()
    {
        using var folder = new TemporaryFolder();
        var port = RoomServer.FreePort();
        // 150 ms each way with jitter and a twentieth lost, in both directions, for every player.
        using var line = new LossyRelay(
            new IPEndPoint(IPAddress.Loopback, port),
            150,
            40,
            0.05,
            seed: 7,
            passesStatus: true
        );
        using var server = RoomServer.Start(folder.Path, port, advertised: line.Port);
        var address = $"127.0.0.1:{line.Port}";
        using var anna = new OnlinePilot(folder.Path, "anna", address, output);
        using var boris = new OnlinePilot(folder.Path, "boris", address, output);
        using var carla = new OnlinePilot(folder.Path, "carla", address, output);
        foreach (var player in (OnlinePilot[])[anna, boris, carla])
            player.Do(OnlineRoomTests.Start);
        anna.Do(OnlineRoomTests.NickName("Anna"));
        boris.Do(OnlineRoomTests.NickName("Boris"));
        carla.Do(OnlineRoomTests.NickName("Carla"));
        anna.Do(CreateDepot);
        Join(boris, players: 1);
        foreach (var player in (OnlinePilot[])[anna, boris])
            player.Do("until RoomController.playerAvatars.Count == 2 30");
        foreach (var player in (OnlinePilot[])[anna, boris])
            player.Do("click ClosePopupWindowTutorial_Click");

        TakeRoutes(anna, boris);
        boris.Do(
            """
            click SmallChatButton_Click
            type slow line
            key Enter
            """
        );
        anna.Do("until ChatManager.tempMessages[0] == \"Boris: slow line\" 15");
        boris.Do("key Escape");
        // Anna's machine dies below, so her exit status is never read.
        EarnAFare(driver: anna, other: boris);

        anna.Kill();
        boris.AskUntil("get Net.IsMaster", answer => answer == "true", 25);
        Join(carla, players: 1);
        carla.Do("until RoomController.playerAvatars.Count == 2 30");
        SeesTheSameWorld(carla, boris, others: ["Boris"]);
        Assert.True(line.Lost > 0, "The line lost nothing.");
        foreach (var player in (OnlinePilot[])[boris, carla])
            player.Finish();
    }

    /// <summary>Anna makes the room; Boris comes in a bus and Carla in her dream car.</summary>
    private static void Meet(OnlinePilot anna, OnlinePilot boris, OnlinePilot carla)
    {
        foreach (var player in (OnlinePilot[])[anna, boris, carla])
            player.Do(OnlineRoomTests.Start);
        anna.Do(OnlineRoomTests.NickName("Anna"));
        boris.Do(OnlineRoomTests.NickName("Boris"));
        carla.Do(OnlineRoomTests.NickName("Carla"));
        carla.Do(ChooseTheDreamCar);
        // A newcomer has no money, and rides for what they have.
        boris.Do("set SaveManager.data.money 5000");
        anna.Do(CreateDepot);
        Join(boris, players: 1);
        boris.Do("until RoomController.playerAvatars.Count == 2 30");
        Join(carla, players: 2);
        foreach (var player in (OnlinePilot[])[anna, boris, carla])
            player.Do(
                """
                until RoomController.playerAvatars.Count == 3 30
                click ClosePopupWindowTutorial_Click
                set AdsController.timeShowInterstitial 100000
                """
            );
    }

    /// <summary>Joins the only room once it shows the players already in it.</summary>
    private static void Join(OnlinePilot player, int players) =>
        player.Do(
            $"""
            click OpenLobbyWindowMultyplayerButton_Click
            until LobbyManager.IsReady == true 20
            until ItemRoomControl.CountOfPlayers == {players} 30
            until ItemRoomControl.B_JoinRoom.IsActiveSelf == true 30
            click OnJoinRoom_Click
            until Scene.Name == "TovrinCity" 40
            """
        );

    /// <summary>Anna takes the first route; Boris finds it blocked, is refused it, and takes the second.</summary>
    private static void TakeRoutes(OnlinePilot anna, OnlinePilot boris)
    {
        anna.Do(
            """
            click ButtonStartWork_Click
            click SelectPath 0
            until WorkController.isWorkActive == true 2
            """
        );
        var annas = anna.Ask("get TransportPathController._worksPaths[0][0].OwnerViewID");
        Assert.NotEqual("0", annas);
        boris.Do(
            $"""
            until TransportPathController._worksPaths[0][0].OwnerViewID == {annas} 15
            click ButtonStartWork_Click
            until TransportPathController._worksPaths[0][0].pathBlockSprite.IsActiveSelf == true 2
            click SelectPath 0
            """
        );
        Assert.Equal("false", boris.Ask("get WorkController.isWorkActive"));
        Assert.Equal(annas, boris.Ask("get TransportPathController._worksPaths[0][0].OwnerViewID"));
        boris.Do(
            """
            click SelectPath 1
            until WorkController.isWorkActive == true 2
            """
        );
        var boriss = boris.Ask("get TransportPathController._worksPaths[0][1].OwnerViewID");
        Assert.NotEqual(annas, boriss);
        anna.Do($"until TransportPathController._worksPaths[0][1].OwnerViewID == {boriss} 15");
        Assert.Equal(annas, anna.Ask("get TransportPathController._worksPaths[0][0].OwnerViewID"));
    }

    /// <summary>
    /// The driver serves stops of their route until a rider has got off and paid; the fare lands in the driver's save
    /// and in nobody else's, though the other works a route too.
    /// </summary>
    private static void EarnAFare(OnlinePilot driver, OnlinePilot other)
    {
        var (driverMoney, otherMoney) = (Money(driver), Money(other));
        for (var stop = 0; stop < 4 && driver.Ask("get BusController.sumCash") == "0"; stop++)
        {
            var at = driver.Ask("get TransportPathController.CurrentStopIndex");
            driver.Do("key Space up\ndrive 90\nkey Space down");
            // The doors open on halting in the bay; a stop where nobody waits is rightly passed by.
            if (driver.Tries("until BusController.isOpenedDoor == true 8"))
                driver.Ask("key E");
            driver.Do($"key Space up\nuntil TransportPathController.CurrentStopIndex != {at} 20");
        }
        var fares = long.Parse(driver.Ask("get BusController.sumCash"), CultureInfo.InvariantCulture);
        Assert.True(fares > 0, "No rider paid.");
        driver.AskUntil("get SaveManager.data.money", money => money == $"{driverMoney + fares}", 5);
        Assert.Equal(otherMoney, Money(other));
        Assert.Equal("0", other.Ask("get BusController.sumCash"));
    }

    /// <summary>
    /// The driver starts taxi work; the rider's bus stands alongside, the rider takes the offered seat and the taxi
    /// drives off with them.
    /// </summary>
    private static void RideInTaxi(OnlinePilot rider, OnlinePilot driver)
    {
        driver.Do(
            """
            click ButtonStartWork_Click
            until TaxiController.IsWorking == true 2
            """
        );
        var taxi = Vector(driver.Ask("get MobileController.player.Position"));
        var facing = Rotation(driver.Ask("get MobileController.player.Rotation"));
        // One side of the taxi may be a kerb or a parked car that the bus bounces off; then the other is tried.
        var side = Vector3.Transform(Vector3.UnitX, facing) * AlongsideMetres;
        var isOffered = false;
        foreach (var beside in (Vector3[])[taxi + side, taxi - side])
        {
            rider.Ask($"call StartGenerate.playerCarController.CarTeleport {Json(beside)}");
            if (isOffered = rider.Polls("get PassengerRide.Offer", offer => offer != "null", 10))
                break;
        }
        Assert.True(isOffered, "No seat was offered beside the taxi.");
        rider.Do(
            """
            click RideButton_Click
            until PassengerRide.isRiding == true 10
            """
        );
        driver.Do(
            """
            key W down
            wait 3
            key W up
            key Space down
            wait 2
            key Space up
            """
        );
    }

    /// <summary>Whichever of the others the service makes master once the old one is gone.</summary>
    private static OnlinePilot NewMaster(params OnlinePilot[] players)
    {
        for (var tries = 0; tries < 40; tries++)
        {
            foreach (var player in players)
            {
                if (player.Ask("get Net.IsMaster") == "true")
                    return player;
            }
            players[0].Ask("wait 0.5");
        }
        throw new Xunit.Sdk.XunitException("Nobody became master.");
    }

    /// <summary>The rider gets out; what leaves the rider's save comes into the driver's, to the coin.</summary>
    private static void GetOutAndPay(OnlinePilot rider, OnlinePilot driver)
    {
        var riderMoney = Money(rider);
        var driverMoney = Money(driver);
        rider.Do(
            """
            click GetOutButton_Click
            until PassengerRide.isRiding == false 10
            """
        );
        driver.Do($"until SaveManager.data.money != {driverMoney} 10");
        rider.Do($"until SaveManager.data.money != {riderMoney} 10");
        var earned = Money(driver) - driverMoney;
        Assert.True(earned > 0, $"The driver earned {earned}.");
        Assert.Equal(earned, riderMoney - Money(rider));
    }

    /// <summary>A player who joined late sees the others' vehicles under their tags, the master's walkers and the seats.</summary>
    private static void SeesTheSameWorld(OnlinePilot late, OnlinePilot master, string[] others)
    {
        late.Do("click ClosePopupWindowTutorial_Click");
        late.AskUntil(
            "each PlayerNameController myName",
            tags => others.All(nick => tags.Contains($"\"{nick}\"", StringComparison.Ordinal)),
            10
        );
        var walkers = master.Ask("get PoolManagerChars_MP._objectsIDs");
        Assert.NotEqual("[]", walkers);
        late.AskUntil("get PoolManagerChars_MP._objectsIDs", ids => ids == walkers, 10);
        var seats = master.Ask("each PassengerTrigger OwnerID");
        late.AskUntil("each PassengerTrigger OwnerID", seen => Seated(seen).SequenceEqual(Seated(seats)), 10);
        // The same traffic: the room's cars are the master's, in one pool that every client mirrors.
        var cars = master.Ask("get PoolManager_MP._objectsIDs");
        Assert.NotEqual("[]", cars);
        late.AskUntil("get PoolManager_MP._objectsIDs", ids => ids == cars, 10);
    }

    private static int[] Seated(string seats) =>
        [.. JsonSerializer.Deserialize<int[]>(seats)!.Where(id => id != 0).Order()];

    private static long Money(OnlinePilot player) =>
        long.Parse(player.Ask("get SaveManager.data.money"), CultureInfo.InvariantCulture);

    private static Vector3 Vector(string json)
    {
        var v = JsonSerializer.Deserialize<float[]>(json)!;
        return new Vector3(v[0], v[1], v[2]);
    }

    private static Quaternion Rotation(string json)
    {
        var q = JsonSerializer.Deserialize<float[]>(json)!;
        return q.Length == 4 ? new Quaternion(q[0], q[1], q[2], q[3]) : Quaternion.CreateFromYawPitchRoll(0, 0, 0);
    }

    private static string Json(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"[{v.X}, {v.Y}, {v.Z}]");
}
