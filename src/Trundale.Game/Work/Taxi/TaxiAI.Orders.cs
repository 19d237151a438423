namespace Trundale.Game.Work;

// The order's data on every client, and the master's placing, seating and letting out of the passenger.
public sealed partial class TaxiAI
{
    private bool _isTakeOrder;
    private int _indexUsePassPoint = -1;
    private int _indexUseFinishPoint = -1;

    /// <summary>The order's pick-up point's place among its siblings; -1 without an order.</summary>
    private int _indexPassPointHierarchy = -1;

    private int _passengerViewID;

    // This taxi's order reserved its points; an order that found them taken holds none and frees none.
    private bool _holdsPoints;

    private static TaxiController? Orders => TaxiController.Instance;

    public void RequestToSpawnTaxiPassengerAtPoint(int indexPassPoint, int indexFinishPoint) =>
        Request(nameof(SpawnTaxiPassengerAtPoint), indexPassPoint, indexFinishPoint);

    /// <summary>The master places a waiting passenger at the pick-up point, unless another order took the points.</summary>
    [Remote(Sender.OwnerOrMaster)]
    public void SpawnTaxiPassengerAtPoint(int p, int f)
    {
        if (!Net.IsMaster || Orders is not { } orders || _isTakeOrder)
            return;
        if (p < 0 || p >= orders.spawnPassengerPoints.Length || f < 0 || f >= orders.spawnFinishPoints.Length)
            return;
        if (orders.PassListUsingPoints.Contains(p) || orders.FinishListUsingPoints.Contains(f))
        {
            SendToAll(nameof(SyncEndOrder), p, f, TypeEndOrder.PointsTaken);
            return;
        }
        var point = orders.spawnPassengerPoints[p].Require<PointPassengerBehaviour>();
        if (PoolManagerChars_MP.Instance?.GetObject(point.Node) is not { newCharacterController: { } passenger } pooled)
        {
            Log.Warning("The character pool gave no taxi passenger; the order ends.", this);
            SendToAll(nameof(SyncEndOrder), p, f, TypeEndOrder.PointsTaken);
            return;
        }
        pooled.Node.Position = point.GetFreePosition();
        Publish(nameof(SyncDataTaxi), p, f, passenger.View.Id, StateTaxiPassenger.WalkToTaxi);
        passenger.state = EnumCharacterState.WaitTaxi;
        passenger.ChangeColliderStatus(true);
        pooled.Node.Get<MeshLayerSwitcher>()?.SwitchMeshStatusRequest(true);
    }

    /// <summary>The order's data, on every client: its points, its passenger and the passenger's stage.</summary>
    [Remote(Sender.Master)]
    public void SyncDataTaxi(int p, int f, int passengerViewID, StateTaxiPassenger stateTaxiPassenger)
    {
        if (
            Orders is not { } orders
            || p < 0
            || p >= orders.spawnPassengerPoints.Length
            || f < 0
            || f >= orders.spawnFinishPoints.Length
            || NetworkView.Find(passengerViewID)?.Node.Get<TaxiStateBehaviour>() is not { } passenger
        )
            return;
        _passengerViewID = passengerViewID;
        passenger.currentTaxiAI = this;
        TaxiStateBehaviour = passenger;
        IsNeedSitPassenger = false;
        _isTakeOrder = true;
        var character = passenger.characterControl;
        if (stateTaxiPassenger == StateTaxiPassenger.GetOutTaxi)
        {
            character.target = orders.spawnFinishPoints[f].Get<PointFinishBehaviour>()?.TargetToPassenger;
            passenger.RequestGetOutTaxi();
        }
        else if (stateTaxiPassenger == StateTaxiPassenger.WalkToTaxi)
            character.target = Node;
        if (orders.PassListUsingPoints.Contains(p) || orders.FinishListUsingPoints.Contains(f))
            return;
        orders.PassListUsingPoints.Add(p);
        orders.FinishListUsingPoints.Add(f);
        orders.UpdateOrdersWithDelay();
        _holdsPoints = true;
        (_indexUsePassPoint, _indexUseFinishPoint) = (p, f);
        _indexPassPointHierarchy =
            orders.spawnPassengerPoints[p].Get<PointPassengerBehaviour>()?.IndexInHierarchy ?? -1;
        passenger.IsStartWaitTaxi = true;
    }

    /// <summary>Ends the order on every client.</summary>
    public void RequestToCompleteTaxiOrder(TypeEndOrder typeEndOrder)
    {
        View.RemoveBuffered(nameof(SyncDataTaxi));
        if (TaxiStateBehaviour.IsAlive())
            TaxiStateBehaviour.View.RemoveBuffered(nameof(TaxiStateBehaviour.SyncWalkStatePassenger));
        SendToAll(nameof(SyncEndOrder), _indexUsePassPoint, _indexUseFinishPoint, typeEndOrder);
    }

    /// <summary>An order ended, on every client: the points are freed and the taxi has no order.</summary>
    [Remote(Sender.OwnerOrMaster)]
    public void SyncEndOrder(int p, int f, TypeEndOrder typeEndOrder)
    {
        var passenger = TaxiStateBehaviour.IsAlive() ? TaxiStateBehaviour : null;
        var ownsTheOrder = _holdsPoints && p == _indexUsePassPoint && f == _indexUseFinishPoint;
        if (!ownsTheOrder && typeEndOrder != TypeEndOrder.PointsTaken)
            return;
        if (Net.IsMaster && ownsTheOrder && passenger is { IsWalkEndPos: false })
            passenger.characterControl._poolObjectChars?.RequestToReturnCharToPool();
        if (Orders is { } orders)
        {
            if (orders._taxiAi == this && p == orders.indexPassPoint && f == orders.indexFinishPoint)
            {
                orders.RaiseFinishOrder(typeEndOrder);
                BlockTaxi(false);
            }
            if (ownsTheOrder)
            {
                orders.PassListUsingPoints.Remove(p);
                orders.FinishListUsingPoints.Remove(f);
                orders.UpdateOrdersWithDelay();
            }
        }
        if (!ownsTheOrder)
            return;
        FreeSeat();
        (_isCorrectPointPassenger, _isTakeOrder, _holdsPoints) = (false, false, false);
        (_indexUsePassPoint, _indexUseFinishPoint, _indexPassPointHierarchy) = (-1, -1, -1);
        (_pickUpZone, _stopPlaceZone) = (null, null);
        IndexPassengerDoor = NoDoor;
        if (typeEndOrder != TypeEndOrder.CompleteOrder)
            passenger?.ResetPass();
    }

    /// <summary>The chosen seat's door is free again and, on the master, so is the seat unless a player sits there.</summary>
    private void FreeSeat()
    {
        if (PassengerTrigger is not { } seat)
            return;
        PassengerTrigger = null;
        if (!seat.IsAlive())
            return;
        _carLock?.RequestBlockPassengerDoor(seat.SlotInCarIndex, false);
        var seatIndex = seat.SlotInCarIndex + 1;
        var isPlayersSeat =
            _carSync is { } table && seatIndex < table.playersViewID.Length && table.playersViewID[seatIndex] != 0;
        if (Net.IsMaster && !isPlayersSeat)
            seat.OwnerID = 0;
    }

    /// <summary>A door's animation ended: the master seats the passenger or lets it out.</summary>
    private void EndDoorAnimation(int animIndex, int doorIndex)
    {
        if (!_isTakeOrder || !Net.IsMaster || animIndex == CloseDoorIndex || doorIndex != IndexPassengerDoor)
            return;
        if (IsNeedSitPassenger)
            PassengerSitInCar();
        else
            PassengerLeaveTaxi();
    }

    /// <summary>The master turns the walking passenger into a bot in the chosen seat.</summary>
    public void PassengerSitInCar()
    {
        if (
            !Net.IsMaster
            || TaxiStateBehaviour is not { } walker
            || !walker.IsAlive()
            || PassengerTrigger is not { } seat
        )
            return;
        var character = walker.characterControl;
        walker.Node.Get<NavAgent>()?.Destroy();
        character._poolObjectChars?.RequestToReturnCharToPool();
        _botInCarControl?.GenerateBotUnderCar(character.charIndex, seat.SlotInCarIndex);
    }

    /// <summary>Every client: once the taxi's passenger is seated as a bot, the order belongs to that bot.</summary>
    private void RequestSyncNewBotInCar(int botViewID, int slot, bool isBusPassenger, bool isTaxiPassenger)
    {
        if (!_isTakeOrder || !isTaxiPassenger)
            return;
        if (Net.IsMaster)
            View.RemoveBuffered(nameof(SyncDataTaxi));
        SyncDataTaxi(_indexUsePassPoint, _indexUseFinishPoint, botViewID, StateTaxiPassenger.InCar);
    }

    /// <summary>The driver's taxi: the passenger sits, so the car may drive and the door shuts.</summary>
    private void PassengerSit(int botViewID, int slot, bool isBusPassenger, bool isTaxiPassenger)
    {
        if (!_isTakeOrder || !isTaxiPassenger)
            return;
        if (_carController is { canControl: false } car)
            car.canControl = true;
        PlayDoorAnimation(CloseDoorIndex, true, IndexPassengerDoor);
    }

    /// <summary>The master lets the seated bot out as a walking character beside the door.</summary>
    private void PassengerLeaveTaxi()
    {
        if (
            Orders is not { } orders
            || TaxiStateBehaviour is not { } seated
            || !seated.IsAlive()
            || PassengerTrigger is not { } seat
            || _indexUseFinishPoint < 0
        )
            return;
        var charIndex = seated.characterControl.charIndex;
        seated.characterControl._poolObjectChars?.RequestToReturnCharToPool();
        var finish = orders.spawnFinishPoints[_indexUseFinishPoint];
        if (
            PoolManagerChars_MP.Instance?.GetObject(finish, charIndex)
            is not { newCharacterController: { } walker } pooled
        )
        {
            RequestToCompleteTaxiOrder(TypeEndOrder.CompleteOrder);
            return;
        }
        var door = seat.enterPoint ?? seat.Node;
        pooled.Node.SetPose(door.Position, Quaternion.LookRotation(door.Forward));
        walker.state = EnumCharacterState.WaitTaxi;
        walker.ChangeColliderStatus(true);
        pooled.Node.Get<MeshLayerSwitcher>()?.SwitchMeshStatusRequest(true);
        Publish(
            nameof(SyncDataTaxi),
            _indexUsePassPoint,
            _indexUseFinishPoint,
            walker.View.Id,
            StateTaxiPassenger.GetOutTaxi
        );
    }
}
