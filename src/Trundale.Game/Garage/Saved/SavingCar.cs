namespace Trundale.Game.Garage;

/// <summary>
/// A spot where the local player's tuned car is recorded for saving, and where the master can put a saved car for a
/// player: it spawns, holds and removes that car on every client.
/// </summary>
public sealed class SavingCar : NetworkComponent, ITriggerListener
{
    /// <summary>The spot records cars.</summary>
    public bool isCanUse;

    /// <summary>Where a saved car is put.</summary>
    public Node? posCar;

    public int _localPlayerViewID = -1;
    public int _carInGarageGlobalIndex;
    public Node? _carInGarage;

    /// <summary>The view id of the saved car in the spot; 0 when it is empty.</summary>
    public int _carInGarageViewID;

    /// <summary>Whether the local player's car is inside the spot; nothing reads it yet.</summary>
    public bool isPlayerInside;

    /// <summary>The resource folder of the saved cars' templates.</summary>
    public static string mainPath = "Prefabs/PlayerCars/";

    private static SavedCarsControl? Saved => SavedCarsControl.Instance;

    // A car of several colliders is in while any one of them is.
    private readonly HashSet<Collider> inside = [];

    public void OnTriggerEnter(Collider other)
    {
        if (!isCanUse || LocalCarOf(other) is not { } car || !inside.Add(other) || inside.Count > 1)
            return;
        isPlayerInside = true;
        var index = car.Get<CarLogick>()?.carGlobalIndex ?? 0;
        _carInGarageGlobalIndex = index;
        if (Saved is not { } saved)
            return;
        if (saved.CheckIfCarCanBeSavedCar(index))
        {
            _carInGarage = car;
            saved.savingCarTuning = car.Get<TuningControl>();
            saved.currentSavedCarIndex = index;
        }
        saved.SetSpotOfPlayer(this, isInside: true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (LocalCarOf(other) is null || !inside.Remove(other) || inside.Count > 0)
            return;
        isPlayerInside = false;
        Saved?.SetSpotOfPlayer(this, isInside: false);
        OnPlayerExitFromTrigger();
    }

    /// <summary>Puts the last saved car in the spot's place, in place of the one standing there.</summary>
    public void RequestToGenerateSavedCar()
    {
        // Only a saved car that a spot put here goes: the player's own car that drove in is never removed.
        if (_carInGarageViewID != 0)
            RequestToSyncDestroySavedCar();
        RequestToSyncSpawnSavedCar();
    }

    public void RequestToSyncSpawnSavedCar() =>
        Request(nameof(SyncSpawnSavedCar), Saved?.lastSavedCarIndexInGarage ?? -1, _localPlayerViewID);

    public void RequestToSyncDestroySavedCar() => SendToAll(nameof(SyncDestroySavedCar));

    public void RequestToSyncSpawnedSavedCar(int currentCarViewID) =>
        Publish(nameof(SyncSpawnedSavedCar), currentCarViewID);

    public void OnCarExitFromTrigger(Node car)
    {
        if (car == _carInGarage)
            RequestToSyncSpawnedSavedCar(0);
    }

    public void OnPlayerExitFromTrigger()
    {
        if (_carInGarageViewID == 0)
            return;
        RequestToSyncDestroySavedCar();
        RequestToSyncSpawnedSavedCar(0);
    }

    /// <summary>
    /// On the master: puts a saved car of that global index in the spot, in place of the room's own copies, as the
    /// car of the player who asked. A player asks for their own saved car, never for another's.
    /// </summary>
    [Remote(Sender.Anyone)]
    public void SyncSpawnSavedCar(int _currentIndexCar, int playerID)
    {
        if (!Net.IsMaster || !IsFromOwnerOf(playerID))
            return;
        if (posCar is not { } at || Saved?.GetCarNameByIndex(_currentIndexCar) is not { } name)
            return;
        var car = Net.InstantiateRoomObject(mainPath + name, at.Position, at.Rotation);
        car.Name = name;
        car.SetPose(at.Position, at.Rotation);
        if (car.Get<Body>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        Park(car);
        car.Get<CarIDSync>()?.creatorID = playerID;
        _carInGarage = car;
        _carInGarageViewID = car.Get<NetworkView>()?.Id ?? 0;
        RequestToSyncSpawnedSavedCar(_carInGarageViewID);
        RemoveOtherCopies(car, _currentIndexCar);
    }

    /// <summary>The saved car now in the spot, 0 for none. An id that names no car here leaves the spot as it is.</summary>
    [Remote(Sender.Master)]
    public void SyncSpawnedSavedCar(int currentCarViewID)
    {
        if (currentCarViewID == 0)
        {
            (_carInGarage, _carInGarageViewID) = (null, 0);
            return;
        }
        if (Net.FindView(currentCarViewID) is not { } view)
            return;
        (_carInGarage, _carInGarageViewID) = (view.Node, currentCarViewID);
        Park(view.Node);
        if (_localPlayerViewID == -1)
            _localPlayerViewID = LocalPlayerViewId();
        if (
            view.Node.Get<CarIDSync>() is not { } identity
            || identity.creatorID != _localPlayerViewID
            || view.Node.Get<TuningControl>() is not { } tuning
        )
            return;
        // The record that the save button wrote is the one this player's saved car shows.
        if (Saved?.savingCarTuning is { } saved && saved.IsAlive() && saved.savedCarInfo.carTuning.Length > 0)
            tuning.savedCarInfo = saved.savedCarInfo;
        tuning.SetTuningFromSavedCarInfo();
    }

    /// <summary>The saved car goes when its own player leaves the spot, or when the master says so.</summary>
    [Remote(Sender.Anyone)]
    public void SyncDestroySavedCar()
    {
        var saved = _carInGarageViewID != 0 ? Net.FindView(_carInGarageViewID) : null;
        if (saved?.Node.Get<CarIDSync>() is { } identity && !IsFromOwnerOf(identity.creatorID))
            return;
        if (Net.IsMaster && saved.IsAlive())
            Net.Destroy(saved!);
        (_carInGarage, _carInGarageViewID) = (null, 0);
    }

    // A saved car stands as it was put: nobody's keys drive it, and its tank is the player's own car's, not its own.
    private static void Park(Node car)
    {
        car.Get<CarControllerV2>()?.canControl = false;
        car.Get<GasolineControl>()?.Enabled = false;
    }

    // A call made here, by the master, or by the client whose car that is.
    private static bool IsFromOwnerOf(int carViewID) =>
        Net.Caller is not { } caller
        || caller.ActorNumber == Net.Master?.ActorNumber
        || NetworkView.Find(carViewID)?.OwnerActorNumber == caller.ActorNumber;

    public void OnLeftArrowButton_Click() { }

    public void OnRightArrowButton_Click() { }

    public void GenerateSavedCar() { }

    public void SetDefaultUIState() { }

    protected override void OnStart()
    {
        _localPlayerViewID = LocalPlayerViewId();
        if (Saved is { } saved)
        {
            saved.OnLeftArrowClick += OnLeftArrowButton_Click;
            saved.OnRightArrowClick += OnRightArrowButton_Click;
        }
    }

    protected override void OnDestroy()
    {
        if (Saved is { } saved)
        {
            saved.OnLeftArrowClick -= OnLeftArrowButton_Click;
            saved.OnRightArrowClick -= OnRightArrowButton_Click;
        }
    }

    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        if (Net.IsMaster)
            RequestToSyncSpawnedSavedCar(_carInGarageViewID);
    }

    // Creator-less copies of the same car that stand empty leave the room. One that somebody drives or rides in is left
    // alone: the player who saved sits in such a copy, and a room's other players may too.
    private static void RemoveOtherCopies(Node spawned, int index)
    {
        if (CarOwnersController.Instance is not { } owners)
            return;
        foreach (var other in owners.carsObj.ToList())
        {
            if (
                !other.IsAlive()
                || other.Node == spawned
                || other.creatorID != 0
                || other.Node.Get<CarLogick>()?.carGlobalIndex != index
                || !CarOwnersController.IsCarIsEmpty(other)
            )
                continue;
            owners.RequestToDestroyCar(other.View.Id);
        }
    }

    private static int LocalPlayerViewId() =>
        MobileController.Instance?.player?.Get<NetworkView>() is { } view ? view.Id : -1;

    private static Node? LocalCarOf(Collider other)
    {
        var car = other.Node.GetInParents<PlayerCollector>()?.Node ?? other.Node.GetInParents<CarLogick>()?.Node;
        if (car is null || car.Tag is not (Tags.PlayerCar or Tags.PlayerCarBot or Tags.PlayerMoto))
            return null;
        return car == MobileController.Instance?.player ? car : null;
    }
}
