namespace Trundale.Game.City;

/// <summary>
/// The route work's passengers as people from the room's character pool: they wait at their spots, walk to the door
/// and take a seat, and those who get off step down at the door, pay, and walk off along the pavement.
/// </summary>
public sealed class PooledStopPassengers : IStopPassengerPool
{
    private static PoolManagerChars_MP? Pool => PoolManagerChars_MP.Instance;

    public int GetObject(Node spot, int charIndex)
    {
        if (Pool?.GetObject(spot, charIndex) is not { newCharacterController: { } controller } pooled)
            return 0;
        controller.isGoInside = true;
        controller.wayPoints = [];
        ShowIn(pooled, EnumCharacterState.WaitBus);
        return controller.View.Id;
    }

    public void ReturnToPool(int viewId) => NetworkView.Find<PoolObjectChars>(viewId)?.RequestToReturnCharToPool();

    public bool IsWaiting(int viewId) =>
        NetworkView.Find<NewCharacterController>(viewId) is { isGoInside: true } controller
        && controller.Node.IsActiveSelf
        && controller.state == EnumCharacterState.WaitBus
        && controller.waitBusState is WaitBusStateBehaviour { _isSitToBus: false };

    public void GoToDoor(int viewId, BusAI bus)
    {
        if (NetworkView.Find<NewCharacterController>(viewId) is { } controller)
            controller.target = bus.enterPointTransform ?? bus.Node;
    }

    public void SpawnExitPassenger(Node spot, int charIndex, int busOwnerID, BusStopPasControl stop)
    {
        if (Pool?.GetObject(spot, charIndex) is not { newCharacterController: { } controller } pooled)
            return;
        var walkAway = stop.nearestSpawner ?? stop.secondNearestSpawner;
        controller.isGoInside = false;
        controller.busOwnerID = busOwnerID;
        controller.wayPoints = walkAway?.Get<VisibleControlChars>()?.wayPoints ?? [];
        controller.cur_wp = 0;
        // Off the bus, which would otherwise carry its former passenger away.
        pooled.Node.SetParent(null);
        ShowIn(pooled, EnumCharacterState.WaitBus);
        controller.target = walkAway ?? stop.Node;
    }

    public bool SeatInBus(BusAI bus, int charIndex)
    {
        if (PassengersOf(bus) is not { } seats || seats.RandomFreeSlotNumber() < 0)
            return false;
        seats.GenerateBotUnderCar(charIndex);
        return seats.bot?.Get<NewCharacterController>()?.charIndex == charIndex;
    }

    public void RemoveFromBus(BusAI bus, int charIndex)
    {
        if (PassengersOf(bus) is not { } seats)
            return;
        var seated = seats.Node.AllInChildren<NewCharacterController>().Find(bot => bot.charIndex == charIndex);
        if (seated is null)
            return;
        var slots = seats._carLogick?.passengerSlots ?? [];
        if (seated.passengerSlotIndex >= 0 && seated.passengerSlotIndex < slots.Length)
            slots[seated.passengerSlotIndex].OwnerID = 0;
        seated._poolObjectChars?.RequestToReturnCharToPool();
    }

    private static void ShowIn(PoolObjectChars pooled, EnumCharacterState state)
    {
        pooled.Node.Get<MeshLayerSwitcher>()?.SwitchMeshStatusRequest(true);
        pooled.newCharacterController!.state = state;
    }

    // The passengers' seats are the car's second seat control, after the driver's.
    private static BotInCarControl? PassengersOf(BusAI bus) =>
        bus.Node.AllInChildren<BotInCarControl>(includeHidden: true).Find(control => control.isBusPassengers);
}
