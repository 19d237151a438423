namespace Trundale.Game.Online;

// A bot that chases a player drags the player out at the door; the master decides what that takes.
public sealed partial class CarOwnersController
{
    public void RequestToSyncBotPullOutDriverPlayer(int carID) => Request(nameof(BotPullOutDriverPlayer), carID);

    public void RequestToSyncBotPullOutPassengerPlayer(int carID, int passengerSlotID) =>
        Request(nameof(BotPullOutPassengerPlayer), carID, passengerSlotID);

    /// <summary>The driver loses the wheel: nobody drives, the engine dies and the driver's door swings open.</summary>
    [Remote(Sender.Master)]
    public void BotPullOutDriverPlayer(int carID)
    {
        if (!Net.IsMaster || GetCarIDSyncOfCar(carID) is not { } car)
            return;
        if (car.ownerID != 0)
            car.ownerID = 0;
        car.carController?.KillEngine();
        car.Node.Get<CarSync>()?.RequestToSyncDoorAnimation(0, false, 0, false);
    }

    /// <summary>
    /// A passenger loses the seat, unless the seat is shut or the car is safe. An empty seat has nobody to lose, and
    /// stays as it is: closing it would shut it for good.
    /// </summary>
    [Remote(Sender.Master)]
    public void BotPullOutPassengerPlayer(int carID, int passengerSlotID)
    {
        if (!Net.IsMaster || GetCarIDSyncOfCar(carID) is not { } car || SeatOf(car, passengerSlotID) is not { } seat)
            return;
        if (seat.OwnerID != 0 && NetworkView.Find(seat.OwnerID) is null)
            seat.OwnerID = 0;
        if (seat.OwnerID == 0 || !seat.IsCanGoInside || car.Node.Get<CarLogick>()?.isInsideSafeZone == true)
            return;
        var occupant = seat.OwnerID;
        seat.IsCanGoInside = false;
        seat.OwnerID = 0;
        car.Node.Get<CarSync>()?.RequestToSyncDoorAnimation(0, true, passengerSlotID, false);
        SendTo(PlayerOf(occupant), nameof(GetPullOutPassengerFromCar));
    }
}
