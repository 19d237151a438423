/*
 * Takes a taxi and its passenger through choosing a seat, holding an order and ending it, in an
 * offline room. Taxi builds a car with four seats, and Passenger a figure whose TaxiStateBehaviour
 * looks for a free one. SyncDataTaxi ties two point indexes and a passenger's view id to the taxi.
 * The controller from TaxiOrderTests.Orders lists the points in use, and these must be released
 * when the order ends.
 */
namespace Trundale.Tests.Work;

public sealed class TaxiPassengerTests
{
    [Fact]
    public void APassengerTakesTheFreeSeatWithTheNearestDoorButNeverTheFrontLeft()
    {
        using var host = new TestHost().InOfflineRoom();
        Content.Hub.Build(new Node("Scene"));
        var (taxi, seats) = Taxi("Taxi", Vector3.Zero);
        // Doors lie at x = 1.4 or -1.4 and z = 0.3 or -0.6. From here the front left is 2.0 away,
        // the rear left 2.6, the front right 4.6 and the rear right 4.9.
        var passenger = Passenger(new Vector3(-3, 0, 1.5f));
        host.RunFrames();
        passenger.currentTaxiAI = taxi;

        // Nearest of all is the front left, which has no passenger door; then the rear left.
        Assert.Equal(EnumCarSitPosition.RL, passenger.CheckFreeSlotsPassenger()!.carSitPosition);
        // An owner other than 0 takes a seat. With the rear left gone the front right is next, and
        // once all three are owned the answer is null although the front left is still free.
        seats[1].SyncPassengerOwnerID(9);
        Assert.Equal(EnumCarSitPosition.FR, passenger.CheckFreeSlotsPassenger()!.carSitPosition);
        seats[0].SyncPassengerOwnerID(9);
        seats[2].SyncPassengerOwnerID(9);
        Assert.Null(passenger.CheckFreeSlotsPassenger());
        Assert.Equal([0, 1, 2], seats.Take(3).Select(seat => TaxiStateBehaviour.DoorOf(seat.carSitPosition)));
    }

    [Fact]
    public void AnEndedOrderFreesItsSeatAndPointsAndATaxiTooLateForThePointsEndsWithoutTakingThem()
    {
        using var host = new TestHost().InOfflineRoom();
        Content.Hub.Build(new Node("Scene"));
        var orders = TaxiOrderTests.Orders(3, 3);
        var (first, seats) = Taxi("First", Vector3.Zero);
        var (late, _) = Taxi("Late", new Vector3(20, 0, 0));
        var passenger = Passenger(new Vector3(3, 0, 0));
        host.RunFrames();

        // Four rounds are one more than the three passenger seats, so if an ended order kept its
        // seat, the last round would find none.
        for (var order = 0; order < 4; order++)
        {
            first.SyncDataTaxi(1, 2, passenger.View.Id, StateTaxiPassenger.WalkToTaxi);
            first.PassengerTrigger = passenger.CheckFreeSlotsPassenger();
            Assert.NotNull(first.PassengerTrigger);
            first.PassengerTrigger.OwnerID = 77;

            // The first taxi already holds points 1 and 2, so the late one must come away without
            // an order and without adding either point a second time.
            late.SpawnTaxiPassengerAtPoint(1, 2);
            Assert.False(late.HasOrder);
            Assert.Equal([1], orders.PassListUsingPoints);
            Assert.Equal([2], orders.FinishListUsingPoints);

            first.RequestToCompleteTaxiOrder(TypeEndOrder.CompleteOrder);
            Assert.False(first.HasOrder);
            Assert.Empty(orders.PassListUsingPoints);
            Assert.All(seats, seat => Assert.Equal(0, seat.OwnerID));
        }
    }

    [Fact]
    public void APassengerWhoDiesEndsOnlyTheirOwnOrder()
    {
        using var host = new TestHost().InOfflineRoom();
        Content.Hub.Build(new Node("Scene"));
        var orders = TaxiOrderTests.Orders(3, 3);
        var (taxi, _) = Taxi("Taxi", Vector3.Zero);
        var (earlier, current) = (Passenger(new Vector3(3, 0, 0)), Passenger(new Vector3(6, 0, 0)));
        host.RunFrames();
        taxi.SyncDataTaxi(0, 0, earlier.View.Id, StateTaxiPassenger.WalkToTaxi);
        // This order ends before the next one starts, so the earlier passenger no longer belongs
        // to the taxi's order, though both figures are put in the same waiting state below.
        taxi.RequestToCompleteTaxiOrder(TypeEndOrder.CompleteOrder);
        taxi.SyncDataTaxi(1, 1, current.View.Id, StateTaxiPassenger.WalkToTaxi);
        foreach (var passenger in new[] { earlier, current })
            passenger.characterControl.state = EnumCharacterState.WaitTaxi;

        earlier.characterControl.state = EnumCharacterState.Death;
        // State changes are noticed while frames run, so the half second must pass before the
        // order is checked.
        host.RunSeconds(0.5f);
        Assert.True(taxi.HasOrder);

        current.characterControl.state = EnumCharacterState.Death;
        host.RunSeconds(0.5f);
        Assert.False(taxi.HasOrder);
        Assert.Empty(orders.PassListUsingPoints);
    }

    // A car with the driver at the front left and three passenger seats, each with its door's point outside.
    private static (TaxiAI, PassengerTrigger[]) Taxi(string name, Vector3 at)
    {
        var root = new Node(name, null) { LocalPosition = at };
        root.Add<NetworkView>();
        root.Add<CarIDSync>();
        root.Add<CarSync>();
        root.Add<CarLock>();
        // The order of this array fixes the seat indexes the tests use: 0 front right, 1 rear
        // left, 2 rear right, 3 front left. Take(3) relies on the front left being last.
        var places = new (EnumCarSitPosition Position, Vector3 Seat)[]
        {
            (EnumCarSitPosition.FR, new(0.4f, 0.5f, 0.3f)),
            (EnumCarSitPosition.RL, new(-0.4f, 0.5f, -0.6f)),
            (EnumCarSitPosition.RR, new(0.4f, 0.5f, -0.6f)),
            (EnumCarSitPosition.FL, new(-0.4f, 0.5f, 0.3f)),
        };
        var seats = places
            .Select(place =>
            {
                var seat = root.AddChild($"Seat {place.Position}", place.Seat);
                seat.Add<NetworkView>();
                // The sign of the seat's x puts the door on its own side, one unit further out and
                // down at ground level: a seat at (-0.4, 0.5) gets its door at (-1.4, 0).
                var door = seat.AddChild("Door", new Vector3(MathF.Sign(place.Seat.X) * 1.0f, -0.5f, 0));
                return seat.Add(
                    new PassengerTrigger
                    {
                        carSitPosition = place.Position,
                        sitPosition = seat,
                        enterPoint = door,
                    }
                );
            })
            .ToArray();
        root.Add<CarLogick>();
        return (root.Add(new TaxiAI()), seats);
    }

    private static TaxiStateBehaviour Passenger(Vector3 at)
    {
        var node = new Node("Passenger") { LocalPosition = at };
        node.Add<NetworkView>();
        node.Add<CharacterAnimationSync>();
        var controller = node.Add(new NewCharacterController());
        var state = node.Add(
            new TaxiStateBehaviour
            {
                speedWalk = 1,
                minDistanceToResponse = 3,
                maxDistanceToResponse = 15,
            }
        );
        // The controller and its waiting state sit on one node but are tied by this field, so
        // setting WaitTaxi on the controller concerns this very state.
        controller.waitTaxiState = state;
        return state;
    }
}
