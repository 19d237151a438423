/*
 * Lets the master decide who holds a car's wheel; on other clients the request handlers return at
 * once. Getting in takes two legs: GetInCarRequest checks the place and has CarLogick ask the
 * car's owner for its speed, then GetInCarProcess checks again and hands the wheel over. Getting
 * out takes one. The outcome is published through the car's CarIDSync, as its ownerID and
 * isCanGoInside.
 */
namespace Trundale.Game.Online;

// The driver's place: getting in, taking over a car, getting out, and opening places again.
public sealed partial class CarOwnersController
{
    public void SendRequestGetInCar(int carID, int playerID) => Request(nameof(GetInCarRequest), carID, playerID);

    public void RequestToSyncGetInCarProcess(int carID, int playerID, float carSpeed) =>
        Request(nameof(GetInCarProcess), carID, playerID, carSpeed);

    public void SendRequestExitCar(int carID, int playerID) => Request(nameof(ExitCarRequest), carID, playerID);

    public void RequestToSyncCarIsCanGoInside(int carID) => Request(nameof(SyncCarIsCanGoInside), carID);

    public void RequestToSyncCarPassengerSlotIsCanGoInside(int carID, int passengerSlot) =>
        Request(nameof(SyncCarPassengerSlotIsCanGoInside), carID, passengerSlot);

    /// <summary>A player asks for a car's wheel; the car's owner is asked for its speed first.</summary>
    [Remote(Sender.Anyone)]
    public void GetInCarRequest(int carID, int playerID)
    {
        if (!Net.IsMaster || !MaySpeakFor(playerID) || PlayerOf(playerID) is null)
            return;
        if (GetCarIDSyncOfCar(carID) is not { isCanGoInside: true } car)
            return;
        // Nobody living is at the wheel. With ownerID 0 only the engine is stopped; with an
        // ownerID of, say, 7 whose view is gone, the wheel is first published as free.
        if (NetworkView.Find(car.ownerID) is null)
        {
            if (car.ownerID != 0)
                car.RequestToSyncOwnerID(0);
            car.carController?.KillEngine();
        }
        car.Node.Get<CarLogick>()?.RequestToSyncSpeedForGetInCar(car.View.Owner, carID, playerID);
    }

    /// <summary>The second leg: the car's owner has told its speed, which is carried and not tested.</summary>
    [Remote(Sender.Anyone)]
    public void GetInCarProcess(int carID, int playerID, float carSpeed)
    {
        // The car's id is passed as well, because this leg may be sent by the car's owner on the
        // player's behalf.
        if (!Net.IsMaster || !MaySpeakFor(playerID, carID) || PlayerOf(playerID) is null)
            return;
        // Tested anew, since another player may have taken the place while the speed was being
        // asked for, and a taken place is closed.
        if (GetCarIDSyncOfCar(carID) is not { isCanGoInside: true } car)
            return;
        if (car.ownerID != 0 && NetworkView.Find(car.ownerID) is null)
            car.RequestToSyncOwnerID(0);
        // The wheel is taken from a player who still holds it, unless the car stands in a safe
        // zone. The bot steps below are skipped.
        if (car.ownerID != 0)
        {
            if (car.Node.Get<CarLogick>()?.isInsideSafeZone == true)
                return;
            car.RequestToSyncCanGoInside(false);
            if (playerID != car.ownerID)
                car.RequestToSyncOwnerID(playerID);
            return;
        }
        var hasTrafficDriver = car.Node.Get<TrafficCarDriver>() is not null;
        var isBotDriven = hasTrafficDriver || car.Node.Get<City.Trams.SimpleTramBotMove>() is not null;
        var seats = car.Node.Get<CarSync>();
        // A bot still sits in the car, perhaps as a hidden character. The player gets the wheel at
        // once and the bot climbs out after the routine's wait; a car with a TramMoveController
        // gets no traffic status request.
        if (isBotDriven && car.Node.GetInChildren<NewCharacterController>(includeHidden: true) is not null)
        {
            if (car.isCanGoInside)
                car.RequestToSyncCanGoInside(false);
            if (car.ownerID != playerID)
                car.RequestToSyncOwnerID(playerID);
            StartRoutine(SyncPullOutBotFromCar(carID));
            if (car.Node.Get<TramMoveController>() is null)
                seats?.RequestToSyncTrafficCarStatus();
            return;
        }
        // Reached by a car with no bot character aboard; one that still has its traffic driver
        // needs the status request all the same.
        if (hasTrafficDriver)
            seats?.RequestToSyncTrafficCarStatus();
        car.RequestToSyncCanGoInside(false);
        if (car.ownerID != playerID)
            car.RequestToSyncOwnerID(playerID);
    }

    /// <summary>A driver gets out: the place opens and nobody drives. Only the driver may ask it for the car.</summary>
    [Remote(Sender.Anyone)]
    public void ExitCarRequest(int carID, int playerID)
    {
        if (!Net.IsMaster || !MaySpeakFor(playerID) || GetCarIDSyncOfCar(carID) is not { } car)
            return;
        // A late or repeated request ends here: once the wheel is free or another's, the ids no
        // longer match, so a new driver is not put out.
        if (car.ownerID != playerID)
            return;
        SendTo(PlayerOf(playerID), nameof(ExitFromCarAsDriver));
        if (!car.isCanGoInside)
            car.RequestToSyncCanGoInside(true);
        if (car.ownerID != 0)
            car.RequestToSyncOwnerID(0);
    }

    [Remote(Sender.Anyone)]
    public void SyncCarIsCanGoInside(int carID)
    {
        if (Net.IsMaster && GetCarIDSyncOfCar(carID) is { } car && MayOpen(car) && !car.isCanGoInside)
            car.RequestToSyncCanGoInside(true);
    }

    [Remote(Sender.Anyone)]
    public void SyncCarPassengerSlotIsCanGoInside(int carID, int passengerSlot)
    {
        if (!Net.IsMaster || GetCarIDSyncOfCar(carID) is not { } car || SeatOf(car, passengerSlot) is not { } seat)
            return;
        // The sender is matched by actor number to the player in the seat. When that player can't
        // be found the comparison is false, so only MayOpen can then allow the opening.
        var isOccupant = Net.Caller is { } caller && PlayerOf(seat.OwnerID)?.ActorNumber == caller.ActorNumber;
        if (MayOpen(car) || isOccupant)
            seat.IsCanGoInside = true;
    }

    [Remote(Sender.Master)]
    public void ExitFromCarAsDriver() { }

    /// <summary>The bot at the wheel of a car that a player has taken gets out a moment later.</summary>
    private IEnumerable<Wait> SyncPullOutBotFromCar(int carID)
    {
        yield return Wait.Seconds(BotPullOutSeconds);
        // Looked up by id only after the wait, as the car or its bot may have gone meanwhile; then
        // nothing happens.
        GetCarIDSyncOfCar(carID)?.Node.GetInChildren<NewCharacterController>(includeHidden: true)?.GetOutFromCar();
    }
}
