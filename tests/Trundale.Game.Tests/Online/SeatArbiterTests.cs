/*
 * Tests riding in another player's car with one real client and scripted peers, who send seat
 * requests and state themselves. Requests go to the CarOwnersController in the town scene; the
 * results show in the seats' PassengerTrigger, in the car's CarSync table and in whether the
 * rider's car is hidden. Meet prepares the case in which this client is master and drives, and Ask
 * sends one request and runs a frame, so seats can be read right after it. Other tests let this
 * client be the passenger, through PassengerRide, or join behind a master who later leaves. Seat i
 * has slot i + 1 in the table playersViewID.
 */
using Trundale.Rooms.Protocol;

namespace Trundale.Tests.Online;

/// <summary>The master's seats in a room: who may ask for what, riding along, and what a departed rider leaves.</summary>
public sealed class SeatArbiterTests : IDisposable
{
    private const string Car = "Cars/car";
    /// <summary>
    /// One view for the car and one for each of its two seats. It has to match BuildCar, as peers
    /// name this count when they spawn the car.
    /// </summary>
    private const int CarViews = 3;
    private const string Driven = "Cars/driven";

    // Longer than a rider waits for an answer.
    private const float AnswerSeconds = 3.5f;

    private readonly OnlineHost online;

    public SeatArbiterTests()
    {
        var resources = new ResourceCatalog();
        resources.Add("Cars", new Template("car", BuildCar));
        resources.Add("Cars", new Template("driven", BuildDrivenCar));
        // Built by the same method as the plain car and with no further view, so CarViews holds
        // for the taxi too.
        resources.Add("Cars", new Template("taxi", car => BuildCar(car, isTaxi: true)));
        online = new OnlineHost(new GameContent([new(0, "town", Town)], resources));
    }

    // The arbiter is a view of the scene, as in a town.
    private static IEnumerable<float> Town()
    {
        Content.Hub.Build(new Node("Scene"));
        var node = new Node("Car owners");
        node.Add<NetworkView>();
        node.Add<CarOwnersController>();
        Work.TaxiOrderTests.Orders(2, 2);
        yield return 1;
    }

    private TestHost Game => online.Game;

    public void Dispose() => online.Dispose();

    public enum Asker
    {
        Rider,
        Stranger,
    }

    // The host is the master and drives; the rider asks for seat 0 of the host's car for their own car.
    [Theory]
    [InlineData(Asker.Rider, 0, true)]
    [InlineData(Asker.Stranger, 0, false)]
    [InlineData(Asker.Rider, 2, false)]
    [InlineData(Asker.Rider, -1, false)]
    public void TheMasterSeatsOnlyAPlayerWhoAsksForThemselvesAndASeatThatExists(
        Asker asker,
        int seatIndex,
        bool isSeated
    )
    {
        var (carrier, arbiter, rider, riderCar) = Meet();
        var stranger = online.AddPeer();
        // The stranger has a car as well, so the refusal is for naming the rider's car and not for
        // having none.
        stranger.Spawn(Car, CarViews);
        Game.RunFrames();

        (asker == Asker.Rider ? rider : stranger).Request(
            arbiter.View.Id,
            nameof(CarOwnersController.GetInCarPassengerRequest),
            Sender.Anyone,
            carrier.carID,
            seatIndex,
            riderCar
        );
        Game.RunFrames();

        // Seat 0 is read in the refused cases too: a request for seat 2 or -1 must not end up in
        // another seat.
        var seat = Seats(carrier)[0];
        Assert.Equal(isSeated ? riderCar : 0, seat.OwnerID);
        Assert.Equal(!isSeated, seat.IsCanGoInside);
        // Seat 0 is slot 1 of the table, so a seated rider gives 0, riderCar, 0.
        Assert.Equal(
            isSeated ? new[] { 0, riderCar, 0 } : new[] { 0, 0, 0 },
            carrier.Node.Require<CarSync>().playersViewID
        );
        Assert.Equal(isSeated, rider.Calls().Contains("SitInCarAsPassenger()"));
        // Seated, the rider's car waits hidden in the seat on every client.
        Assert.Equal(!isSeated, NetworkView.Find(riderCar)!.Node.IsActiveSelf);
    }

    [Fact]
    public void ARiderGetsOutOfTheirOwnSeatOnlyAndTheSeatOfOneWhoLeftOpensAgain()
    {
        var (carrier, arbiter, rider, riderCar) = Meet();
        var stranger = online.AddPeer();
        var strangerCar = stranger.Spawn(Car, CarViews);
        Game.RunFrames();
        Ask(rider, arbiter, nameof(CarOwnersController.GetInCarPassengerRequest), carrier.carID, 0, riderCar);
        var seat = Seats(carrier)[0];

        // Nobody else lets the rider out, nor takes the rider's place, nor gets a second seat.
        Ask(stranger, arbiter, nameof(CarOwnersController.ExitCarPassengerRequest), carrier.carID, 0, riderCar, 0f);
        Ask(stranger, arbiter, nameof(CarOwnersController.ExitCarPassengerRequest), carrier.carID, 0, strangerCar, 0f);
        // The rider already sits in seat 0, so asking for seat 1 must leave seat 1 empty and not
        // move them.
        Ask(rider, arbiter, nameof(CarOwnersController.GetInCarPassengerRequest), carrier.carID, 1, riderCar);
        Assert.Equal((riderCar, 0), (seat.OwnerID, Seats(carrier)[1].OwnerID));

        Ask(rider, arbiter, nameof(CarOwnersController.ExitCarPassengerRequest), carrier.carID, 0, riderCar, 0f);
        Assert.Equal((0, true), (seat.OwnerID, seat.IsCanGoInside));
        Assert.Contains("ExitCarAsPassenger(0)", rider.Calls());

        // Seated again, so that the departure below leaves an occupied seat to clear.
        Ask(rider, arbiter, nameof(CarOwnersController.GetInCarPassengerRequest), carrier.carID, 0, riderCar);
        Assert.Equal(riderCar, seat.OwnerID);
        rider.Quit();
        Game.RunFrames(2);
        // Nobody asked for the exit this time: the seat and the table are cleared because the
        // rider's player has gone.
        Assert.Equal((0, true), (seat.OwnerID, seat.IsCanGoInside));
        Assert.Equal([0, 0, 0], carrier.Node.Require<CarSync>().playersViewID);
    }

    [Fact]
    public void WhatOnlyTheMasterDecidesIsRefusedFromAGuestAndAnEmptySeatIsNotPulledFrom()
    {
        var (carrier, arbiter, guest, guestCar) = Meet();
        var table = carrier.Node.Require<CarSync>();
        var wheels = carrier.Node.Require<CarLogick>();
        var seat = Seats(carrier)[0];

        // Had one of these three been obeyed, the carrier would have lost its driver or been
        // removed; the checks on IsAlive and ownerID below cover that.
        Ask(guest, arbiter, nameof(CarOwnersController.BotPullOutDriverPlayer), carrier.carID);
        Ask(guest, arbiter, nameof(CarOwnersController.DestroyCar), carrier.carID);
        Ask(guest, arbiter, nameof(CarOwnersController.ClearCar), carrier.carID, true, true);
        // The guest names a sender role here that it does not have for the host's car. The values
        // differ from the current ones, so a call that got through would show in the table, the
        // wheels, the seat or the owner.
        guest.Publish(carrier.carID, nameof(CarSync.ChangeRemotePlayers), Sender.Master, new[] { 0, guestCar, 0 });
        guest.Publish(carrier.carID, nameof(CarLogick.SyncLostWheels), Sender.OwnerOrMaster, 0b1111);
        guest.Publish(seat.View.Id, nameof(PassengerTrigger.SyncPassengerOwnerID), Sender.Master, guestCar);
        guest.Publish(carrier.carID, nameof(CarIDSync.SyncOwnerID), Sender.OwnerOrMaster, guestCar);
        Game.RunFrames(3);
        Assert.True(carrier.IsAlive());
        Assert.Equal((carrier.View.Id, false, 0), (carrier.ownerID, wheels.IsWheelLost(0), seat.OwnerID));
        Assert.Equal([0, 0, 0], table.playersViewID);

        // The master's own pull-out finds nobody in the seat and leaves it open.
        arbiter.BotPullOutPassengerPlayer(carrier.carID, 0);
        Assert.True(seat.IsCanGoInside);

        // A car's own state comes from its owner.
        guest.Publish(guestCar, nameof(CarLogick.SyncLostWheels), Sender.OwnerOrMaster, 0b0001);
        // The same wheel call that was refused for the host's car is accepted for the guest's own.
        // The lowest bit stands for wheel 0.
        Game.RunFrames();
        Assert.True(NetworkView.Find<CarLogick>(guestCar)!.IsWheelLost(0));
    }

    [Fact]
    public void APassengerRidesAlongInAStandingCarAndComesBackBesideIt()
    {
        online.Join();
        new Node("Room").Add<RoomController>();
        var arbiter = Arbiter();
        var ride = new Node("Ride").Add<PassengerRide>();
        var own = Net.Instantiate(Car, Vector3.Zero, Quaternion.Identity);
        MobileController.Current.player = own;
        var driver = online.AddPeer();
        var carrierID = driver.Spawn(Car, CarViews);
        // Marks the car as driven by its own player, as a scripted peer does not do so by itself.
        // The half second after it gives PassengerRide time to find the car and offer its seat 0.
        driver.Publish(carrierID, nameof(CarIDSync.SyncOwnerID), Sender.OwnerOrMaster, carrierID);
        Game.RunSeconds(0.5f);
        Assert.Equal((carrierID, 0), ride.Offer);

        ride.RideButton_Click();
        Game.RunFrames();
        var carrier = NetworkView.Find(carrierID)!.Node;
        Assert.True(ride.isRiding);
        // While riding, the own car hangs hidden below the carrier and so travels with it.
        Assert.Same(carrier, own.Parent);
        Assert.False(own.IsActiveSelf);
        Assert.Contains($"ChangeRemotePlayers(System.Int32[])", driver.Calls());

        // The way out goes through the carrier's owner, who tells the master its speed.
        ride.GetOutButton_Click();
        Game.RunFrames();
        Assert.Contains($"SyncSpeedForPassengerExit({carrierID}, 0, {own.Require<NetworkView>().Id})", driver.Calls());
        // The scripted driver only records the question above, so the test sends the answer for
        // it. It also shows that the master takes an exit from the carrier's driver and not only
        // from the rider.
        driver.Request(
            arbiter.View.Id,
            nameof(CarOwnersController.ExitCarPassengerRequest),
            Sender.Anyone,
            carrierID,
            0,
            own.Require<NetworkView>().Id,
            0f
        );
        Game.RunFrames();
        Assert.False(ride.isRiding);
        Assert.True(own.IsActiveSelf);
        Assert.Null(own.Parent);
        // The rider comes back next to the carrier, three to five units away, and not inside it.
        Assert.InRange(Vector3.Distance(own.Position, carrier.Position), 3, 5);
        Assert.Contains(driver.Calls(), call => call.StartsWith("SyncShowAfterRide("));

        // When the carrier goes with its player, the rider comes back where it stood.
        ride.RideButton_Click();
        Game.RunFrames();
        Assert.True(ride.isRiding);
        driver.Quit();
        Game.RunFrames(2);
        Assert.False(ride.isRiding);
        // The own car hung below the carrier's node when that node went with its player, so it
        // must have been taken out in time to be still alive.
        Assert.True(own.IsActiveSelf && own.IsAlive());
    }

    // Economy: 50 to board and 2 a metre. The meter runs once the rider is seated, for the whole ride; the rider's
    // own vehicle earns nothing by it.
    [Fact]
    public void ARiderPaysATaxiRideByTheMetresRiddenOnceSeated()
    {
        online.Join();
        new Node("Room").Add<RoomController>();
        var ride = new Node("Ride").Add<PassengerRide>();
        var own = Net.Instantiate(Car, Vector3.Zero, Quaternion.Identity);
        MobileController.Current.player = own;
        var driver = online.AddPeer();
        var taxiID = driver.Spawn("Cars/taxi", CarViews);
        driver.Publish(taxiID, nameof(CarIDSync.SyncOwnerID), Sender.OwnerOrMaster, taxiID);
        Game.RunSeconds(0.5f);
        var taxi = NetworkView.Find(taxiID)!.Node;
        // Sets the purse to a known 1000 and keeps that sum for the comparisons below.
        var money = SaveManager.data.money = 1000;

        // A seat held by someone in a taxi standing in a safe zone gives no ride, and so starts no meter.
        var logic = NetworkView.Find<CarLogick>(taxiID)!;
        var seat = logic.passengerSlots[0];
        (seat.OwnerID, logic.isInsideSafeZone) = (taxiID, true);
        ride.RideButton_Click();
        Game.RunFrames();
        Assert.False(ride.isRiding);
        Assert.Null(TaxiController.Instance!._carIDSyncAsPassenger);
        (seat.OwnerID, logic.isInsideSafeZone) = (0, false);
        // The ask that was not granted has to run out before the button is pressed again.
        Game.RunSeconds(AnswerSeconds);

        ride.RideButton_Click();
        Game.RunFrames();
        Assert.True(ride.isRiding);
        // The scripted driver sends no movement, so the test moves the taxi's copy itself, one
        // metre a frame for 40 metres.
        for (var metre = 1; metre <= 40; metre++)
        {
            taxi.Position = new Vector3(0, 0, metre);
            Game.RunFrames();
        }
        driver.Request(
            CarOwnersController.Instance!.View.Id,
            nameof(CarOwnersController.ExitCarPassengerRequest),
            Sender.Anyone,
            taxiID,
            0,
            own.Require<NetworkView>().Id,
            0f
        );
        Game.RunFrames(2);

        Assert.False(ride.isRiding);
        // 50 to board and 40 metres at 2 make 130. This is only the offer to the driver, so the
        // rider's purse is still untouched on the next line.
        Assert.Contains("SetMoneyForTaxi(130)", driver.Calls());
        Assert.Equal(money, SaveManager.data.money);

        // The money leaves once the driver says what was taken: only that driver, once, and no more than offered.
        var fares = TaxiController.Instance!.View.Id;
        // A newcomer who is not the driver claims a fare, and the purse must not change.
        online.AddPeer().Request(fares, nameof(TaxiController.TaxiFareTaken), Sender.Anyone, 100);
        Game.RunFrames(2);
        Assert.Equal(money, SaveManager.data.money);
        driver.Request(fares, nameof(TaxiController.TaxiFareTaken), Sender.Anyone, 500);
        // Both claims arrive before the purse is checked. 1000 - 130 = 870 has to remain: not 500,
        // as the first claim would leave if taken in full, and not 740, as two fares would.
        driver.Request(fares, nameof(TaxiController.TaxiFareTaken), Sender.Anyone, 130);
        Game.RunFrames(2);
        Assert.Equal(money - 130, SaveManager.data.money);
    }

    [Fact]
    public void WhenTheMasterLeavesTheNewOneTellsALateJoinerWhoRidesWhere()
    {
        var master = online.AddPeer();
        online.Join();
        var carrier = Net.Instantiate(Car, Vector3.Zero, Quaternion.Identity).Require<CarIDSync>();
        // A car whose owner is its own id is driven by the player it belongs to.
        carrier.ownerID = carrier.carID;
        var rider = online.AddPeer();
        var riderCar = rider.Spawn(Car, CarViews);
        Game.RunFrames();
        var seat = Seats(carrier)[1];
        // This client is not the master yet, so the seating is told to it in three calls: the
        // seat's owner, the seat closed, and the table. Seat 1 stands in slot 2 of the table.
        master.Publish(seat.View.Id, nameof(PassengerTrigger.SyncPassengerOwnerID), Sender.Master, riderCar);
        master.Publish(seat.View.Id, nameof(PassengerTrigger.SyncPassengerCanGoInside), Sender.Master, false);
        master.Publish(carrier.carID, nameof(CarSync.ChangeRemotePlayers), Sender.Master, new[] { 0, 0, riderCar });
        Game.RunFrames();
        Assert.False(NetworkView.Find(riderCar)!.Node.IsActiveSelf);

        master.Quit();
        Game.RunFrames(2);
        // Joins only after the change of master, so its log shows what a latecomer is told about a
        // ride that began under the old one.
        var late = online.AddPeer();
        // The arguments are decoded here because Calls() writes an int array as System.Int32[],
        // which would not show who is in which slot.
        var heard = late.Events<RemoteCall>()
            .Select(call => (call.ViewId, call.Method, Arguments: CallArguments.Decode(call.Arguments)!))
            .ToList();
        Assert.Contains(
            heard,
            call =>
                call.ViewId == seat.View.Id
                && call.Method == nameof(PassengerTrigger.SyncPassengerOwnerID)
                && (int)call.Arguments[0] == riderCar
        );
        Assert.Contains(
            heard,
            call =>
                call.ViewId == carrier.carID
                && call.Method == nameof(CarSync.ChangeRemotePlayers)
                && ((int[])call.Arguments[0]).SequenceEqual([0, 0, riderCar])
        );
    }

    [Fact]
    public void ARidersCarThatComesAfterTheSeatTableWaitsHiddenInItsSeat()
    {
        var master = online.AddPeer();
        online.Join();
        var carrier = Net.Instantiate(Car, Vector3.Zero, Quaternion.Identity).Require<CarIDSync>();
        var rider = online.AddPeer();
        // The id that the rider's first spawn will get, worked out beforehand. The table can thus
        // name a car that does not exist here yet.
        var riderCar = ViewIds.FirstOf(rider.Actor);
        master.Publish(carrier.carID, nameof(CarSync.ChangeRemotePlayers), Sender.Master, new[] { 0, riderCar, 0 });
        Game.RunFrames();

        rider.Spawn(Car, CarViews);
        Game.RunFrames(2);
        var car = NetworkView.Find(riderCar)!.Node;
        Assert.False(car.IsActiveSelf);
        // The table arrived first and found no car to hide, so it has to be applied again when the
        // car appears.
        Assert.Same(carrier.Node, car.Parent);
    }

    [Fact]
    public void PlayersOfARoomStartAtPointsOfTheirOwnAndPassOverATakenOne()
    {
        online.AddPeer();
        online.AddPeer();
        online.Join();
        var points = Enumerable
            .Range(0, 4)
            .Select(i => new Node($"Point {i}") { Position = new Vector3(i * 20, 0, 0) })
            .ToList();
        // Held back, so that it spawns nothing of its own.
        var holder = new Node("Start");
        holder.SetActive(false);
        var start = holder.Add(new StartGenerate { spawnPoints = points });
        // Two players are in the room already, so the third gets index 2, counted from 0.
        Assert.Equal(2, start.GetIndexOfRoomSpawnPoint());

        // Stands on point 2 with a collider on the vehicle layer, which makes that point taken,
        // and the next one, 3, is expected.
        var standing = new Node("Standing car") { Position = points[2].Position, Layer = Layers.Vehicles };
        standing.Add(new BoxCollider { Size = Vector3.One });
        Game.RunFrames();
        Assert.Equal(3, start.GetIndexOfRoomSpawnPoint());
    }

    [Fact]
    public void AnotherPlayersCopyKeepsItsEngineToItself()
    {
        // Set before the car is spawned, so that its engine starts out as one in a multiplayer
        // scene.
        MobileController.Current.itsMultiPlayerScene = true;
        var owner = online.AddPeer();
        online.Join();
        var id = owner.Spawn(Driven);
        Game.RunSeconds(3);
        var car = NetworkView.Find(id)!.Node;

        var driving = car.Require<CarControllerV2>();
        // Flipped rather than set, so that there is a change to publish whatever state the engine
        // was in after three seconds.
        driving.engineRunning = !driving.engineRunning;
        Game.RunFrames();
        // Looks on both sides: this client logs nothing about the call, and the owner hears none.
        Assert.DoesNotContain(Game.Lines, line => line.Contains("SyncEngineRunning"));
        Assert.DoesNotContain(owner.Calls(), call => call.StartsWith(nameof(CarControllerV2.SyncEngineRunning)));
    }

    /// <summary>The host, as master, drives its car; a guest with a car of its own stands by.</summary>
    private (CarIDSync Carrier, CarOwnersController Arbiter, ScriptedPeer Guest, int GuestCar) Meet()
    {
        online.Join();
        var arbiter = Arbiter();
        var carrier = Net.Instantiate(Car, Vector3.Zero, Quaternion.Identity).Require<CarIDSync>();
        // Makes the host the driver of this car, since otherwise it would count as standing empty.
        carrier.ownerID = carrier.carID;
        var guest = online.AddPeer();
        var guestCar = guest.Spawn(Car, CarViews);
        Game.RunFrames();
        return (carrier, arbiter, guest, guestCar);
    }

    private static CarOwnersController Arbiter() => CarOwnersController.Instance!;

    private void Ask(ScriptedPeer peer, CarOwnersController arbiter, string method, params object[] arguments)
    {
        // Sent under the peer's own name to the arbiter's view, so the master can compare the
        // sender with the car that the arguments name.
        peer.Request(arbiter.View.Id, method, Sender.Anyone, arguments);
        Game.RunFrames();
    }

    private static PassengerTrigger[] Seats(CarIDSync car) => car.Node.Require<CarLogick>().passengerSlots;

    // Standing still on no ground: only its engine matters here.
    private static void BuildDrivenCar(Node car)
    {
        car.Add<NetworkView>();
        car.Add(new Body { UsesGravity = false });
        car.Add(new CarControllerV2 { runEngineAtAwake = true });
    }

    private static void BuildCar(Node car) => BuildCar(car, isTaxi: false);

    private static void BuildCar(Node car, bool isTaxi)
    {
        car.Add<NetworkView>();
        car.Add(new Body { UsesGravity = false });
        car.Add<PlayerSync>();
        car.Add<CarIDSync>();
        car.Add<PlayerCollector>();
        // Seats 0 and 1 stand at x = -0.5 and 0.5. Another seat would also change CarViews and the
        // length of the seat tables that the tests send and expect.
        for (var i = 0; i < 2; i++)
        {
            var seat = car.AddChild($"Seat {i}", new Vector3(i - 0.5f, 1, 0));
            seat.Add<NetworkView>();
            // The seat is its own sitting place, so the car needs no separate nodes for it.
            seat.Add(new PassengerTrigger { sitPosition = seat });
        }
        car.Add<CarSync>();
        car.Add<CarLogick>();
        if (isTaxi)
            car.Add(new TaxiAI());
    }
}
