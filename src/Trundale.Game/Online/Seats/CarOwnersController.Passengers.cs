namespace Trundale.Game.Online;

// The passenger seats: a player asks for one, rides, and gets out through a speed handshake with the car's owner.
public sealed partial class CarOwnersController
{
    public void SendRequestGetInCarPassenger(int carID, int passengerSlotID, int playerID) =>
        Request(nameof(GetInCarPassengerRequest), carID, passengerSlotID, playerID);

    /// <summary>Asks the car's owner for its speed, who then asks the master to let the passenger out.</summary>
    public void SendRequestExitCarPassenger(int carID, int passengerSlotID, int playerID)
    {
        if (GetCarIDSyncOfCar(carID) is { } car)
            car.Node.Get<CarLogick>()
                ?.RequestToSyncSpeedForPassengerExit(car.View.Owner, carID, passengerSlotID, playerID);
    }

    public void RequestToSyncExitCarPassenger(int carID, int passengerSlotID, int playerID, float carSpeed) =>
        Request(nameof(ExitCarPassengerRequest), carID, passengerSlotID, playerID, carSpeed);

    /// <summary>
    /// Seats a player: a free seat is given, a seat held by a bot is taken from it. The taxi's meter is started only
    /// once the seat is the rider's, so a refused rider pays nothing.
    /// </summary>
    [Remote(Sender.Anyone)]
    public void GetInCarPassengerRequest(int carID, int passengerSlotID, int playerID)
    {
        if (!Net.IsMaster || !MaySpeakFor(playerID) || PlayerOf(playerID) is not { } requester)
            return;
        if (GetCarIDSyncOfCar(carID) is not { } car || SeatOf(car, passengerSlotID) is not { } seat)
            return;
        if (car.ownerID == playerID || car.carID == playerID || IsSeated(playerID))
            return;
        if (!seat.IsCanGoInside)
            return;
        if (seat.OwnerID != 0 && NetworkView.Find(seat.OwnerID) is null)
            seat.OwnerID = 0;
        if (seat.OwnerID != 0)
        {
            if (car.Node.Get<CarLogick>()?.isInsideSafeZone == true)
                return;
            seat.IsCanGoInside = false;
            SendTo(PlayerOf(seat.OwnerID), nameof(GetPullOutPassengerFromCar));
            SendTo(requester, nameof(SitInCarAndPullOutPassenger));
        }
        else
        {
            seat.IsCanGoInside = false;
            SendTo(requester, nameof(SitInCarAsPassenger));
        }
        seat.OwnerID = playerID;
        SyncRemoteInCar(carID, playerID, true, passengerSlotID, true);
        if (car.Node.Get<TaxiAI>() is not null)
            SendTo(requester, nameof(SitTaxiCar), carID);
    }

    /// <summary>Lets a passenger out of the seat that is theirs; from the passenger, the car's owner or the master.</summary>
    [Remote(Sender.Anyone)]
    public void ExitCarPassengerRequest(int carID, int passengerSlotID, int playerID, float carSpeed)
    {
        if (!Net.IsMaster || !MaySpeakFor(playerID, carID) || GetCarIDSyncOfCar(carID) is not { } car)
            return;
        if (SeatOf(car, passengerSlotID) is not { } seat || seat.OwnerID != playerID)
            return;
        // The seat is free on every client before the rider hears of it: a taxi's driver takes the fare only from a
        // rider who is out, and the fare follows at once when the rider is the master.
        seat.IsCanGoInside = true;
        seat.OwnerID = 0;
        SyncRemoteInCar(carID, playerID, true, passengerSlotID, false);
        SendTo(PlayerOf(playerID), nameof(ExitCarAsPassenger), carSpeed);
    }

    /// <summary>The rider settles a taxi ride, whatever vehicle they own; riding earns no fare of its own.</summary>
    [Remote(Sender.Master)]
    public void ExitCarAsPassenger(float carSpeed)
    {
        TaxiController.Instance?.OnPlayerExitCarAsTaxiPassenger();
        PassengerRide.Instance?.OnLeftSeat();
    }

    [Remote(Sender.Master)]
    public void SitTaxiCar(int carID) => TaxiController.Instance?.OnPlayerSitAsTaxiPassenger(carID);

    [Remote(Sender.Master)]
    public void SitInCarAsPassenger() => PassengerRide.Instance?.OnSeated();

    [Remote(Sender.Master)]
    public void SitInCarAndPullOutPassenger() => PassengerRide.Instance?.OnSeated();

    [Remote(Sender.Master)]
    public void GetPullOutPassengerFromCar()
    {
        TaxiController.Instance?.OnPlayerExitCarAsTaxiPassenger();
        PassengerRide.Instance?.OnLeftSeat();
    }

    [Remote(Sender.Master)]
    public void SendMessageToPlayerToClearPassengerSlot() => PassengerRide.Instance?.GetOutButton_Click();

    [Remote(Sender.Master)]
    public void SendMessageToPlayerToClearDriverSlot() { }

    // A player who has left sits nowhere any more: their seats open again, and the cars' tables forget them.
    protected override void OnPlayerLeft(RoomPlayer player)
    {
        if (!Net.IsMaster)
            return;
        foreach (var car in carsObj.ToList())
        {
            if (!car.IsAlive())
                continue;
            var seats = car.Node.Get<CarLogick>()?.passengerSlots ?? [];
            for (var i = 0; i < seats.Length; i++)
            {
                if (seats[i].OwnerID == 0 || NetworkView.Find(seats[i].OwnerID) is not null)
                    continue;
                var rider = seats[i].OwnerID;
                seats[i].OwnerID = 0;
                seats[i].IsCanGoInside = true;
                SyncRemoteInCar(car.carID, rider, true, i, false);
            }
            if (car.Node.Get<CarSync>() is { } table && table.playersViewID[0] is not 0 and var driver)
            {
                if (NetworkView.Find(driver) is null)
                    table.ChangeRemoteInCar(driver, false, 0, false);
            }
        }
    }

    private bool IsSeated(int playerID) =>
        carsObj.Any(car =>
            car.IsAlive() && (car.Node.Get<CarLogick>()?.passengerSlots ?? []).Any(seat => seat.OwnerID == playerID)
        );
}
