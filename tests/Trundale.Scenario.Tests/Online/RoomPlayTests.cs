using System.Diagnostics;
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
    private const string ChooseTheDreamCar =
        TaxiRun.BuildAndDriveTheDreamCar
        + """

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
    public void OverAPoorLineAGuestEarnsFaresATaxiRideIsPaidAndTheRoomOutlivesItsMaster()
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
        Meet(anna, boris, carla);

        // Anna's bus stands in the lane that leads to the first route's first stop; Boris's starts facing away from
        // it, so his bus is put in that lane before hers, as the taxi ride below puts a bus beside the taxi.
        TakeRoutes(boris, anna);
        PutAhead(boris, of: anna, AheadMetres);
        boris.Do(
            """
            click SmallChatButton_Click
            type slow line
            key Enter
            """
        );
        anna.Do("until ChatManager.tempMessages[0] == \"Boris: slow line\" 15");
        boris.Do("key Escape");
        // Boris is a guest: the master runs his stops' people, and his fares must still reach him alone.
        Assert.Equal("false", boris.Ask("get Net.IsMaster"));
        EarnAFare(driver: boris, master: anna, others: [anna, carla]);
        anna.Do("set SaveManager.data.money 5000");
        RideInTaxi(rider: anna, driver: carla);
        GetOutAndPay(rider: anna, driver: carla);

        // Anna's machine dies, so her exit status is never read.
        anna.Kill();
        var master = NewMaster(boris, carla);
        using var dmitri = new OnlinePilot(folder.Path, "dmitri", address, output);
        dmitri.Do(OnlineRoomTests.Start);
        Join(dmitri, players: 2);
        dmitri.Do("until RoomController.playerAvatars.Count == 3 30");
        SeesTheSameWorld(dmitri, master, others: ["Boris", "Carla"], busHasRiders: true);
        Assert.True(line.Lost > 0, "The line lost nothing.");
        foreach (var player in (OnlinePilot[])[boris, carla, dmitri])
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

    /// <summary>The first takes the first route; the second finds it blocked, is refused it, and takes the next.</summary>
    private static void TakeRoutes(OnlinePilot first, OnlinePilot second)
    {
        first.Do(
            """
            click ButtonStartWork_Click
            click SelectPath 0
            until WorkController.isWorkActive == true 2
            """
        );
        var firstsRoute = first.Ask("get TransportPathController._worksPaths[0][0].OwnerViewID");
        Assert.NotEqual("0", firstsRoute);
        second.Do(
            $"""
            until TransportPathController._worksPaths[0][0].OwnerViewID == {firstsRoute} 15
            click ButtonStartWork_Click
            until TransportPathController._worksPaths[0][0].pathBlockSprite.IsActiveSelf == true 2
            click SelectPath 0
            """
        );
        Assert.Equal("false", second.Ask("get WorkController.isWorkActive"));
        Assert.Equal(firstsRoute, second.Ask("get TransportPathController._worksPaths[0][0].OwnerViewID"));
        second.Do(
            """
            click SelectPath 1
            until WorkController.isWorkActive == true 2
            """
        );
        var secondsRoute = second.Ask("get TransportPathController._worksPaths[0][1].OwnerViewID");
        Assert.NotEqual(firstsRoute, secondsRoute);
        first.Do($"until TransportPathController._worksPaths[0][1].OwnerViewID == {secondsRoute} 15");
        Assert.Equal(firstsRoute, first.Ask("get TransportPathController._worksPaths[0][0].OwnerViewID"));
    }

    /// <summary>
    /// The driver serves stops of their route until a rider has got off and paid and others still ride; the fares land
    /// in the driver's save and in nobody else's, though another works a route too. Who rides is the master's to say:
    /// a guest's list runs behind it by the line's round trip, so it is read only once the two agree and stay agreed.
    /// </summary>
    private static void EarnAFare(OnlinePilot driver, OnlinePilot master, OnlinePilot[] others)
    {
        // The first beginner task, three stops served, would pay its own reward among the fares.
        driver.Ask($"set SaveManager.data.StartTasks {Trundale.Game.Garage.BeginnerLadder.Length}");
        var driverMoney = Money(driver);
        var othersMoney = others.Select(Money).ToArray();
        // The stop is left once everyone waiting has set off for the door; they take their seats, and those who got
        // off pay, a few seconds after.
        bool IsDone()
        {
            for (var tries = 0; tries < StopSettleTries; tries++)
            {
                if (driver.Ask("get BusController.sumCash") != "0" && SettledRiders(driver, master).Length > 0)
                    return true;
                driver.Ask("wait 1");
            }
            return false;
        }
        var isDone = false;
        for (var stop = 0; stop < 5 && !isDone; stop++)
        {
            var at = driver.Ask("get TransportPathController.CurrentStopIndex");
            driver.Do("key Space up\ndrive 90\nkey Space down");
            // The door button shows on halting in the bay; a stop where nobody waits is rightly passed by.
            if (driver.Polls("get BusController.isOpenedDoor", open => open == "true", 8))
                driver.Ask("key E");
            driver.Do($"key Space up\nuntil TransportPathController.CurrentStopIndex != {at} 20");
            isDone = IsDone();
        }
        Assert.True(isDone, "After five stops nobody rides, or nobody has paid.");
        // Riders get off one by one, so the work's count and the save are read until they agree.
        long fares = 0;
        for (var tries = 0; tries < 10; tries++)
        {
            fares = long.Parse(driver.Ask("get BusController.sumCash"), CultureInfo.InvariantCulture);
            if (Money(driver) == driverMoney + fares)
                break;
            driver.Ask("wait 0.5");
        }
        Assert.True(fares > 0, "No rider paid.");
        Assert.Equal(driverMoney + fares, Money(driver));
        Assert.Equal(othersMoney, others.Select(Money).ToArray());
        foreach (var other in others)
            Assert.Equal("0", other.Ask("get BusController.sumCash"));
    }

    /// <summary>Looks, a second or more apart, for riders aboard and a fare paid after a stop.</summary>
    private const int StopSettleTries = 4;

    /// <summary>Reads half a second apart on which a guest and the master must list the same riders in every bus.</summary>
    private const int SettledReads = 3;

    /// <summary>
    /// Every bus's riders once the guest's list and the master's have agreed on <see cref="SettledReads"/> reads in a
    /// row: a door's exchange, which crosses the line twice, is over by then.
    /// </summary>
    private static int[] SettledRiders(OnlinePilot guest, OnlinePilot master)
    {
        var agreed = 0;
        for (var tries = 0; tries < 40; tries++)
        {
            var seen = Listed(guest.Ask("each BusAI passengersIndex"));
            var told = Listed(master.Ask("each BusAI passengersIndex"));
            agreed = seen.SequenceEqual(told) ? agreed + 1 : 0;
            if (agreed == SettledReads)
                return told;
            guest.Ask("wait 0.5");
        }
        throw new Xunit.Sdk.XunitException("The guest's riders never came to agree with the master's.");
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
            // A bus set down beside the taxi settles on its springs, and may roll or bounce off a kerb; the seat is
            // only offered to a bus at rest within reach, so the offer must stand before the button is pressed.
            if (isOffered = rider.Holds("get PassengerRide.Offer", offer => offer != "null", OfferHeldReads, 10))
                break;
        }
        if (!isOffered)
        {
            // Where the two stood tells a bus that bounced away from a taxi that was pushed or still moving.
            var bus = rider.Ask("get MobileController.player.Position");
            var taxiNow = driver.Ask("get MobileController.player.Position");
            Assert.Fail(
                $"No seat was offered beside the taxi set down at {taxi}: the bus stood at {bus}, the taxi at {taxiNow}."
            );
        }
        rider.Do(
            """
            click RideButton_Click
            until PassengerRide.isRiding == true 10
            """
        );
        // A rider has no task of their own to follow, and the driver counts them among the passengers.
        Assert.Equal("false", rider.Ask("get StartTasksController._StartTasksUI.Node.IsActiveInHierarchy"));
        driver.AskUntil("get NGameMenu.transportedAmount.Text", count => count == "\"1\"", 10);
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

    /// <summary>Reads half a second apart that must all find the seat offered: the rider's bus has come to rest.</summary>
    private const int OfferHeldReads = 3;

    /// <summary>In metres before another bus, where a bus is put to start its route from that bus's lane.</summary>
    private const float AheadMetres = 25;

    private static void PutAhead(OnlinePilot bus, OnlinePilot of, float metres)
    {
        var facing = Rotation(of.Ask("get MobileController.player.Rotation"));
        var ahead =
            Vector(of.Ask("get MobileController.player.Position")) + Vector3.Transform(Vector3.UnitZ, facing) * metres;
        bus.Ask($"set MobileController.player.Rotation {Json(facing)}");
        bus.Ask($"call StartGenerate.playerCarController.CarTeleport {Json(ahead)}");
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
        Assert.Equal("\"1\"", driver.Ask("get NGameMenu.transportedAmount.Text"));
        Assert.Equal($"\"{earned}\"", driver.Ask("get NGameMenu.earnedAmount.Text"));
        Assert.Equal("true", rider.Ask("get StartTasksController._StartTasksUI.Node.IsActiveInHierarchy"));
    }

    /// <summary>
    /// A player who joined late sees the others' vehicles under their tags, the master's walkers, the seats, the
    /// traffic where the master has it, and the same riders in each bus.
    /// </summary>
    private static void SeesTheSameWorld(
        OnlinePilot late,
        OnlinePilot master,
        string[] others,
        bool busHasRiders = false
    )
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
        SeesTheCarsWhereTheMasterHasThem(late, master);
        // A bus's riders sit in it on every client, the same people in the same bus.
        var riders = master.Ask($"each NewCharacterController {RiderMembers}");
        late.AskUntil(
            $"each NewCharacterController {RiderMembers}",
            seen => Riders(seen).SequenceEqual(Riders(riders)),
            10
        );
        var listed = master.Ask("each BusAI passengersIndex");
        Assert.Equal(Listed(listed), Riders(riders));
        Assert.True(!busHasRiders || Riders(riders).Length > 0, "Nobody rides a bus.");
        late.AskUntil("each BusAI passengersIndex", seen => Listed(seen).SequenceEqual(Listed(listed)), 10);
    }

    private const string CarMembers = "View.Id Node.Position";

    /// <summary>Metres a copy may stand from its car beyond what the car covers in <see cref="StreamLagSeconds"/>.</summary>
    private const float CopySlackMetres = 1.5f;

    /// <summary>How far behind the master a copy may run: the stream's interval, the line's delay and the two reads.</summary>
    private const float StreamLagSeconds = 0.8f;

    /// <summary>
    /// Each traffic car the late joiner shows stands where the master has it, as near as the stream can keep it at the
    /// speed the car goes. The speed is measured between two reads of the master, one on each side of the late read.
    /// </summary>
    private static void SeesTheCarsWhereTheMasterHasThem(OnlinePilot late, OnlinePilot master)
    {
        var misses = "";
        for (var tries = 0; tries < 20; tries++)
        {
            var clock = Stopwatch.StartNew();
            var before = Places(master.Ask($"each TrafficCarSync {CarMembers}"));
            var seen = Places(late.Ask($"each TrafficCarSync {CarMembers}"));
            var after = Places(master.Ask($"each TrafficCarSync {CarMembers}"));
            var seconds = (float)clock.Elapsed.TotalSeconds;
            var shared = seen.Keys.Where(id => before.ContainsKey(id) && after.ContainsKey(id)).ToArray();
            misses = string.Join(
                "; ",
                shared
                    .Select(id =>
                    {
                        var speed = Vector3.Distance(before[id], after[id]) / MathF.Max(seconds, 0.05f);
                        var allowed = CopySlackMetres + speed * (StreamLagSeconds + seconds);
                        var off = MathF.Min(
                            Vector3.Distance(seen[id], before[id]),
                            Vector3.Distance(seen[id], after[id])
                        );
                        return off <= allowed ? null : $"car {id} {off:F1} m off (at most {allowed:F1})";
                    })
                    .OfType<string>()
            );
            if (shared.Length > 0 && misses.Length == 0)
                return;
            if (shared.Length == 0)
                misses = "no car shown on both";
            late.Ask("wait 0.5");
        }
        throw new Xunit.Sdk.XunitException($"The late joiner's traffic is not where the master's is: {misses}.");
    }

    private static Dictionary<int, Vector3> Places(string json) =>
        JsonSerializer
            .Deserialize<JsonElement[][]>(json)!
            .ToDictionary(
                car => car[0].GetInt32(),
                car => new Vector3(car[1][0].GetSingle(), car[1][1].GetSingle(), car[1][2].GetSingle())
            );

    private const string RiderMembers = "charIndex state botInCarControl";

    /// <summary>The character indexes of the figures seated as a bus's passengers, in order.</summary>
    private static int[] Riders(string json) =>
        [
            .. JsonSerializer
                .Deserialize<JsonElement[][]>(json)!
                .Where(figure =>
                    figure[1].GetString() == "SittingInCar"
                    && figure[2].ValueKind == JsonValueKind.String
                    && figure[2].GetString() == "Passenger bots"
                )
                .Select(figure => figure[0].GetInt32())
                .Order(),
        ];

    /// <summary>Every bus's list of who rides, all in one, in order.</summary>
    private static int[] Listed(string json) =>
        [.. JsonSerializer.Deserialize<int[][]>(json)!.SelectMany(ids => ids).Order()];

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

    private static string Json(Quaternion q) =>
        string.Create(CultureInfo.InvariantCulture, $"[{q.X}, {q.Y}, {q.Z}, {q.W}]");
}
