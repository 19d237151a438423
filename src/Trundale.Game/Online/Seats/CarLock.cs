/*
 * Publishes a car's lock flag, and opens or shuts its driver's place and passenger seats. Setting
 * the lock only sends the value; the field changes in the handler that receives it. Blocking
 * leaves the lock alone and writes the entry flags held by CarIDSync and the seats.
 */
namespace Trundale.Game.Online;

/// <summary>A car's lock, and the blocking of its doors while it works as a taxi.</summary>
public sealed class CarLock : NetworkComponent
{
    public EnumCarSitPosition driverDoor;

    private bool _isCarLocked;

    /// <summary>Published by every set, changed or not.</summary>
    public bool IsCarLocked
    {
        get => _isCarLocked;
        set => Publish(nameof(SyncCarLockStatus), value);
    }

    private CarIDSync Identity => field ??= Node.Require<CarIDSync>();

    private List<PassengerTrigger> Seats => field ??= Node.AllInChildren<PassengerTrigger>(includeHidden: true);

    public void CloseCar() => IsCarLocked = true;

    public void OpenCar() => IsCarLocked = false;

    public void RequestBlockDriverDoor(bool isBlock) => Request(nameof(SyncBlockDoorDriver), isBlock);

    public void RequestBlockPassengerDoor(int slotIndex, bool isBlock) =>
        Request(nameof(SyncBlockDoorPassenger), slotIndex, isBlock);

    public void RequestBlockDoors(bool isBlock) => Request(nameof(SyncBlockAllDoors), isBlock);

    protected override void OnPlayerLeft(RoomPlayer player)
    {
        // A locked car whose creator's own car is gone is opened by the master, or the lock would
        // outlast the player it belongs to.
        if (Net.IsMaster && _isCarLocked && NetworkView.Find(Identity.creatorID) is null)
            OpenCar();
    }

    [Remote(Sender.OwnerOrMaster)]
    private void SyncCarLockStatus(bool newValue) => _isCarLocked = newValue;

    [Remote(Sender.OwnerOrMaster)]
    private void SyncBlockDoorDriver(bool isBlock)
    {
        if (Net.IsMaster)
            Identity.isCanGoInside = !isBlock;
    }

    [Remote(Sender.OwnerOrMaster)]
    private void SyncBlockDoorPassenger(int indexSlot, bool isBlock) =>
        Seats.Find(seat => seat.SlotInCarIndex == indexSlot)?.IsCanGoInside = !isBlock;

    [Remote(Sender.OwnerOrMaster)]
    private void SyncBlockAllDoors(bool isBlock)
    {
        // Called directly, it still tests for the master, so the driver's flag is written there
        // only, while the seats below are set wherever this handler runs.
        SyncBlockDoorDriver(isBlock);
        foreach (var seat in Seats)
            seat.IsCanGoInside = !isBlock;
    }
}
