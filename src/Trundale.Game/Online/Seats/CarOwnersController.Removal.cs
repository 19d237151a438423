/*
 * Lets the master take over, empty and destroy cars through remote calls. DestroyCar destroys a
 * view only while the local client holds it, so it may first ask for ownership and leave the rest
 * to a routine. ClearCar works one stage earlier: it tells the occupants to leave, polls until the
 * car stands empty, then goes through RequestToDestroyCar.
 */
namespace Trundale.Game.Online;

// The master's end of a car: the favourite car handed to it, destroying, and emptying before destroying.
public sealed partial class CarOwnersController
{
    public void SendRequestToSpawnPlayerFavoriteCar(int playerID, int carIndex, float[] tuning, float gasolineVal) =>
        Request(nameof(SpawnPlayerFavoriteCar), playerID, carIndex, tuning, gasolineVal);

    public void RequestToGenerateAuto(int playerID, int carIndex, float[] tuning, float gasolineVal) =>
        Request(nameof(GenerateAuto), playerID, carIndex, tuning, gasolineVal);

    public void RequestToDestroyCar(int carViewID) => Request(nameof(DestroyCar), carViewID);

    public void RequestToClearCar(int carID, bool isNeedToDestroyCar, bool isNeedToClearDriverSlot) =>
        Request(nameof(ClearCar), carID, isNeedToDestroyCar, isNeedToClearDriverSlot);

    /// <summary>A player's favourite car, standing empty, passes to the master.</summary>
    [Remote(Sender.Anyone)]
    public void SpawnPlayerFavoriteCar(int playerID, int carIndex, float[] tuning, float gasolineVal)
    {
        // Anyone may send this, so the master first checks that the caller may speak for playerID
        // and that the id still leads to a room player.
        if (!Net.IsMaster || !MaySpeakFor(playerID) || PlayerOf(playerID) is null)
            return;
        if (FindCarIDSyncOfFavoriteCar(playerID, carIndex) is not { } car)
        {
            RequestToGenerateAuto(playerID, carIndex, tuning, gasolineVal);
            return;
        }
        // An occupied car is left as it is: the request ends here, with no answer and no retry.
        if (!IsCarIsEmpty(car))
            return;
        if (!car.View.IsMine && Net.LocalPlayer is { } master)
            car.View.TransferOwnership(master);
        // One field serves all players, so a new request ends the wait begun for an earlier one;
        // an ownership transfer already asked for is not withdrawn.
        favoriteCarSwap?.Stop();
        favoriteCarSwap = StartRoutine(SwapFavoriteCar(car.View));
    }

    /// <summary>Looks up the name of the car to make; what is made of it is left to the saved-car spots.</summary>
    [Remote(Sender.Master)]
    public void GenerateAuto(int playerID, int carIndex, float[] tuning, float gasolineVal) =>
        SavedCarsControl.Instance?.GetCarNameByIndex(carIndex);

    /// <summary>Destroys a car over the network once the master holds it.</summary>
    [Remote(Sender.Master)]
    public void DestroyCar(int carViewID)
    {
        if (!Net.IsMaster || NetworkView.Find(carViewID) is not { } view)
            return;
        if (view.IsMine)
        {
            Net.Destroy(view);
            return;
        }
        if (Net.LocalPlayer is { } master)
            view.TransferOwnership(master);
        StartRoutine(DestroyWhenHeld(view));
    }

    /// <summary>Tells everyone inside to get out, locks the car, and destroys it once it stands empty, if asked.</summary>
    [Remote(Sender.Master)]
    public void ClearCar(int carID, bool isNeedToDestroyCar, bool isNeedToClearDriverSlot)
    {
        if (Net.IsMaster)
            StartRoutine(Clearing(carID, isNeedToDestroyCar, isNeedToClearDriverSlot));
    }

    private IEnumerable<Wait> SwapFavoriteCar(NetworkView view)
    {
        while (view.IsAlive() && !view.IsMine)
            yield return Wait.Seconds(CarOwnershipPollSeconds);
    }

    private static IEnumerable<Wait> DestroyWhenHeld(NetworkView view)
    {
        // Looks the id up afresh each frame: once the view is gone, or its id leads to another
        // view, the wait ends without destroying anything.
        while (view.IsAlive() && NetworkView.Find(view.Id) == view)
        {
            if (view.IsMine)
            {
                Net.Destroy(view);
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> Clearing(int carID, bool isNeedToDestroyCar, bool isNeedToClearDriverSlot)
    {
        if (NetworkView.Find<CarIDSync>(carID) is not { } car)
        {
            Log.Error($"The car (viewID {carID}) has been destroyed but you are still trying to access it.", this);
            yield break;
        }
        foreach (var seat in car.Node.Get<CarLogick>()?.passengerSlots ?? [])
        {
            // OwnerID is the rider's view id, 0 for a free seat; an id that no longer leads to a
            // room player is passed over.
            if (seat.OwnerID != 0 && PlayerOf(seat.OwnerID) is { } rider)
                SendTo(rider, nameof(SendMessageToPlayerToClearPassengerSlot));
        }
        car.Node.Get<CarLock>()?.CloseCar();
        // Without the flag the driver is not told to leave, yet the wait below still needs ownerID
        // to be 0, so destroying then depends on the driver getting out unasked.
        if (isNeedToClearDriverSlot && car.ownerID != 0 && PlayerOf(car.ownerID) is { } driver)
            SendTo(driver, nameof(SendMessageToPlayerToClearDriverSlot));
        if (!isNeedToDestroyCar)
            yield break;
        // Checks at once, then every second with no time limit; a car that goes by other means
        // ends the loop without a destroy request.
        while (car.IsAlive())
        {
            if (IsCarIsEmpty(car))
            {
                RequestToDestroyCar(carID);
                yield break;
            }
            yield return Wait.Seconds(CarIsEmptyPollSeconds);
        }
    }
}
