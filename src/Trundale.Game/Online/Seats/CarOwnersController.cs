namespace Trundale.Game.Online;

/// <summary>
/// The master's arbiter of drivers and seats. Clients ask it; the master decides, publishes the owners and seats that
/// the cars keep, and answers the players concerned. It holds no seat state of its own: every decision reads the cars.
/// </summary>
public sealed partial class CarOwnersController : NetworkComponent
{
    private const float CarOwnershipPollSeconds = 0.2f;
    private const float CarIsEmptyPollSeconds = 1;
    private const float BotPullOutSeconds = 1.5f;

    /// <summary>The enabled cars, in order of enabling.</summary>
    public readonly List<CarIDSync> carsObj = [];

    /// <summary>Their view ids, in step with <see cref="carsObj"/>.</summary>
    public readonly List<int> carsID = [];

    /// <summary>The view id of the local player's car, taken at the start.</summary>
    public int localPlayerViewID;

    private Routine? favoriteCarSwap;

    public static CarOwnersController? Instance => Singleton<CarOwnersController>.Instance;

    public CarIDSync? GetCarIDSyncOfCar(int carID) => carsObj.Find(car => car.IsAlive() && car.carID == carID);

    public CarIDSync? FindCarIDSyncOfFavoriteCar(int playerID, int carIndex) =>
        carsObj.Find(car =>
            car.IsAlive() && car.creatorID == playerID && car.Node.Get<CarLogick>()?.carGlobalIndex == carIndex
        );

    /// <summary>Nobody drives it, its driver's place is open, no player's car is inside and every seat is open.</summary>
    public static bool IsCarIsEmpty(CarIDSync car) =>
        car.ownerID == 0
        && car.isCanGoInside
        && car.Node.GetInChildren<PlayerSync>(includeHidden: true) is null
        && (car.Node.Get<CarLogick>()?.passengerSlots ?? []).All(seat => seat.IsCanGoInside);

    /// <summary>Writes a player into a car's seat table, or out of it, on every client.</summary>
    public void SyncRemoteInCar(int carID, int playerViewID, bool isPassenger, int sitSlotID, bool isSitInCar) =>
        NetworkView.Find<CarSync>(carID)?.ChangeRemoteInCar(playerViewID, isPassenger, sitSlotID, isSitInCar);

    protected override void OnCreate() => Singleton<CarOwnersController>.TakeOver(this);

    protected override void OnStart()
    {
        localPlayerViewID = MobileController.Instance?.player?.Get<NetworkView>()?.Id ?? 0;
        CarLogick.SpeedForGetInCar += RequestToSyncGetInCarProcess;
        CarLogick.SpeedForPassengerExit += RequestToSyncExitCarPassenger;
    }

    protected override void OnDestroy()
    {
        CarLogick.SpeedForGetInCar -= RequestToSyncGetInCarProcess;
        CarLogick.SpeedForPassengerExit -= RequestToSyncExitCarPassenger;
    }

    /// <summary>
    /// The master acts on a request that names a player only when that player's client sent it, or the master itself,
    /// or (for the second leg of a speed handshake, <paramref name="carID"/> given) the client that owns the car.
    /// </summary>
    private static bool MaySpeakFor(int playerID, int carID = 0)
    {
        if (Net.Caller is not { } caller || caller.ActorNumber == Net.Master?.ActorNumber)
            return true;
        if (NetworkView.Find(playerID) is { } player && player.OwnerActorNumber == caller.ActorNumber)
            return true;
        return carID != 0 && NetworkView.Find(carID)?.OwnerActorNumber == caller.ActorNumber;
    }

    /// <summary>The client that owns the car, or drives it, or the master.</summary>
    private static bool MayOpen(CarIDSync car) =>
        Net.Caller is not { } caller
        || caller.ActorNumber == Net.Master?.ActorNumber
        || car.View.OwnerActorNumber == caller.ActorNumber
        || NetworkView.Find(car.ownerID)?.OwnerActorNumber == caller.ActorNumber;

    private static RoomPlayer? PlayerOf(int playerViewID) => NetworkView.Find(playerViewID)?.Owner;

    private static PassengerTrigger? SeatOf(CarIDSync car, int passengerSlotID) =>
        car.Node.Get<CarLogick>()?.passengerSlots is { } seats && passengerSlotID >= 0 && passengerSlotID < seats.Length
            ? seats[passengerSlotID]
            : null;
}
