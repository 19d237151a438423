namespace Trundale.Game.Vehicle;

// The seat arbitration asks the owner of a car, whose copy knows the real speed, before it lets anyone in or out.
public sealed partial class CarLogick
{
    /// <summary>The owner's answer for a passenger who wants out: car id, seat id, player id and speed in km/h.</summary>
    public static event Action<int, int, int, float>? SpeedForPassengerExit;

    /// <summary>The owner's answer for a player who wants in: car id, player id and speed in km/h.</summary>
    public static event Action<int, int, float>? SpeedForGetInCar;

    private float CurrentSpeed => _carController?.speed ?? 0;

    public void RequestToSyncSpeedForPassengerExit(RoomPlayer? owner, int carID, int seatID, int playerID) =>
        SendTo(owner, nameof(SyncSpeedForPassengerExit), carID, seatID, playerID);

    public void RequestToSyncSpeedForGetInCar(RoomPlayer? owner, int carID, int playerID) =>
        SendTo(owner, nameof(SyncSpeedForGetInCar), carID, playerID);

    /// <summary>A passenger asks to get out; only for themselves, unless the master asks.</summary>
    [Remote(Sender.Anyone)]
    public void SyncSpeedForPassengerExit(int carID, int seatID, int playerID)
    {
        if (
            Net.Caller is { } caller
            && caller.ActorNumber != Net.Master?.ActorNumber
            && NetworkView.Find(playerID)?.OwnerActorNumber != caller.ActorNumber
        )
            return;
        SpeedForPassengerExit?.Invoke(carID, seatID, playerID, CurrentSpeed);
    }

    [Remote(Sender.Master)]
    public void SyncSpeedForGetInCar(int carID, int playerID) =>
        SpeedForGetInCar?.Invoke(carID, playerID, CurrentSpeed);
}
