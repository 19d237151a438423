namespace Trundale.Game.City;

// Seating, on the master, and seating again what the room dropped with an old master.
public sealed partial class BotInCarControl
{
    /// <summary>Seats a driver, or on a passengers' control a bus passenger; -1 asks for any character.</summary>
    public void GenerateBotUnderCar(int characterIndex)
    {
        if (!Net.IsMaster || PoolManagerChars_MP.Instance is not { } pool)
            return;
        FetchCar();
        var seat = 0;
        if (isBusPassengers)
        {
            // A passenger asked for when every seat is held is not seated, and takes nobody from the pool.
            seat = RandomFreeSlotNumber();
            if (seat < 0)
                return;
        }
        var pooled =
            characterIndex != -1 || isBusPassengers
                ? pool.GetObject(positions.Length > 0 ? positions[0] : Node, Math.Max(characterIndex, 0))
                : pool.GetObject(positions.Length > 0 ? positions : [Node]);
        if (!TakeBot(pooled))
            return;
        _randomNumber = seat;
        // The bus lists its passenger itself once the seat is taken.
        if (isBusPassengers)
            _carLogick!.passengerSlots[seat].OwnerID = SeatHolder(bot!);
        SynchronizationBotInCar(bot!, _randomNumber, false);
    }

    /// <summary>Seats a taxi's passenger in a seat of the car.</summary>
    public void GenerateBotUnderCar(int characterIndex, int seat)
    {
        if (!Net.IsMaster || PoolManagerChars_MP.Instance is not { } pool)
            return;
        FetchCar();
        if (_carLogick is null || seat < 0 || seat >= _carLogick.passengerSlots.Length)
            return;
        var slot = _carLogick.passengerSlots[seat];
        if (!TakeBot(pool.GetObject(slot.sitPosition ?? slot.Node, characterIndex)))
            return;
        slot.OwnerID = SeatHolder(bot!);
        SynchronizationBotInCar(bot!, seat, true);
    }

    /// <summary>Seats one character and tells every client.</summary>
    public void SynchronizationBotInCar(Node character, int seat, bool isTaxiPassenger)
    {
        var controller = character.Require<NewCharacterController>();
        var sync = controller.animationSync;
        if (!isBusPassengers && !isTaxiPassenger)
            charIndex = seat = controller.charIndex;
        isTaxiPassengerSeated = isTaxiPassenger;
        controller.ChangeColliderStatus(false);
        controller.passengerSlotIndex = seat;
        controller.botInCarControl = this;
        controller.targetCarLogick = _carLogick;
        controller.sitting_position =
            isTaxiPassenger ? _carLogick?.passengerSlots[seat].sitPosition
            : seat >= 0 && seat < positions.Length ? positions[seat]
            : null;
        var typeSit = isBusPassengers || isTaxiPassenger ? 1 : 0;
        var isRightHand = _carLogick?.rightSteeringWheel == true;
        sync.TypeSit = typeSit;
        if (isRightHand)
            sync.TypeDoor = 1;
        controller.target = Singleton<MobileController>.Instance?.player;
        character.Get<MeshLayerSwitcher>()?.SwitchMeshStatusRequest(true);
        controller.state = EnumCharacterState.SittingInCar;
        // A pooled figure that last sat in a car ends that sitting now, which clears the values just set.
        if (sync.TypeSit != typeSit)
            sync.TypeSit = typeSit;
        if (isRightHand && sync.TypeDoor != 1)
            sync.TypeDoor = 1;
        _carSync ??= Node.GetInParents<CarSync>();
        _carSync?.RequestToSyncBotInCar(controller.View.Id, seat, isBusPassengers, isTaxiPassenger);
    }

    /// <summary>Shows and seats again every passenger of the bus, and tells every client.</summary>
    public void SyncBotPassengers()
    {
        FetchCar();
        var listed = _parentBusAI?.passengersIndex ?? [];
        var found = false;
        List<int> views = [];
        foreach (var pooled in Node.AllInChildren<PoolObjectChars>())
        {
            found = true;
            if (pooled.newCharacterController is not { } controller || !listed.Contains(controller.charIndex))
                continue;
            controller.ChangeColliderStatus(false);
            pooled.Node.Get<MeshLayerSwitcher>()?.SwitchMeshStatusRequest(true);
            controller.animationSync.TypeSit = 1;
            controller.state = EnumCharacterState.SittingInCar;
            // The passenger's sitting restarts, and its end cleared the value.
            if (controller.animationSync.TypeSit != 1)
                controller.animationSync.TypeSit = 1;
            views.Add(controller.View.Id);
        }
        if (!found)
            return;
        _carSync ??= Node.GetInParents<CarSync>();
        _carSync?.RequestToSyncBotPassengersInCar([.. views]);
    }

    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        if (!Net.IsMaster)
            return;
        if (isBusPassengers)
            SyncBotPassengers();
        else if (bot.IsAlive())
            SynchronizationBotInCar(
                bot,
                bot.Require<NewCharacterController>().passengerSlotIndex,
                isTaxiPassengerSeated
            );
    }

    protected override void OnPlayerEntered(RoomPlayer player)
    {
        if (Net.IsMaster && isBusPassengers)
            SyncBotPassengers();
    }

    // The car's driver holds the seats of the bots it carries; a car nobody drives lets the bot hold its own.
    private int SeatHolder(Node character) =>
        _carIDSync is { ownerID: > 0 } car ? car.ownerID : character.Require<NetworkView>().Id;

    private bool TakeBot(PoolObjectChars? pooled)
    {
        bot = pooled?.Node;
        if (bot is not null && bot.Get<NewCharacterController>() is not null)
            return true;
        Log.Error(
            $"<b>BotInCarControl</b>: generating the bot under the car failed, the pool gave nothing usable. "
                + $"<i>Time</i> = {Calendar.Now:T}",
            this
        );
        bot = null;
        return false;
    }
}
