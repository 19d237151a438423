namespace Trundale.Game.Work;

// The seated passengers, kept the same on every client; the master seats, removes and lets them off.
public sealed partial class BusAI
{
    /// <summary>At least one gets off when anyone rides, never all of several.</summary>
    private void LetPassengersOff(BusStopPasControl stop)
    {
        exitPassengers.Clear();
        var aboard = passengersIndex.Count;
        if (aboard == 0)
            return;
        var leaving = aboard == 1 ? 1 : Rng.Range(1, aboard);
        Log.Warning($"exitPassengersCount = {leaving}");
        while (exitPassengers.Count < leaving)
        {
            var pick = passengersIndex[Rng.Range(0, aboard)];
            if (!exitPassengers.Contains(pick))
                exitPassengers.Add(pick);
        }
        RequestToDeletePassengersInBus([.. exitPassengers]);
        SendTo(Net.Master, nameof(SpawnExitPassenger), exitPassengers.ToArray(), stop.View.Id);
    }

    /// <summary>On the master: the character indexes just taken out of their seats at a door opening.</summary>
    private readonly HashSet<int> alighting = [];

    /// <summary>On the master: a player's car has gone; if it was this bus's, its riders go back to the pool.</summary>
    private void CheckDriver()
    {
        Node.Get<TramMoveController>()?.DriverLeave();
        if (!Net.IsMaster || Node.Get<CarIDSync>() is not { ownerID: not 0 } || passengersIndex.Count == 0)
            return;
        if (RoomController.Instance?.playerAvatars.Contains(Node) ?? false)
            return;
        DeletePassengersInBus([.. passengersIndex]);
        alighting.Clear();
    }

    public void AddPassengerToList(int passengerIndex)
    {
        passengersIndex.Add(passengerIndex);
        PublishToOthers(nameof(SyncPassengersIndexes), passengersIndex.ToArray());
    }

    public void RemovePassengerFromList(int passengerIndex)
    {
        passengersIndex.Remove(passengerIndex);
        PublishToOthers(nameof(SyncPassengersIndexes), passengersIndex.ToArray());
    }

    // The old master's list of who rides left with it; the new one, which seats the passengers now, tells it again.
    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        if (Net.IsMaster && passengersIndex.Count > 0)
            PublishToOthers(nameof(SyncPassengersIndexes), passengersIndex.ToArray());
    }

    public void RequestToGenerateBusPassenger(int passengerIndex) =>
        SendTo(Net.Master, nameof(SyncGenerateBusPassenger), passengerIndex);

    public void RequestToDeletePassengersInBus(int[] passengersIndexes) =>
        SendTo(Net.Master, nameof(DeletePassengersInBus), passengersIndexes);

    /// <summary>For the master: a passenger boards, told by the bus's driver or found by the master itself.</summary>
    [Remote(Sender.OwnerOrMaster)]
    public void SyncGenerateBusPassenger(int passengerIndex)
    {
        if (
            IsHaveSlot
            && !passengersIndex.Contains(passengerIndex)
            && StopPassengers.Pool.SeatInBus(this, passengerIndex)
        )
            AddPassengerToList(passengerIndex);
    }

    [Remote(Sender.Master)]
    public void SyncPassengersIndexes(int[] newValue) => passengersIndex = [.. newValue];

    /// <summary>
    /// Only the bus's driver, or the master for a driver who has left, may empty it. Those taken out are remembered
    /// until the doors let them off, so that nobody who never rode can alight and pay.
    /// </summary>
    [Remote(Sender.OwnerOrMaster)]
    public void DeletePassengersInBus(int[] passengersIndexes)
    {
        foreach (var index in passengersIndexes)
            if (passengersIndex.Remove(index))
            {
                StopPassengers.Pool.RemoveFromBus(this, index);
                alighting.Add(index);
            }
        PublishToOthers(nameof(SyncPassengersIndexes), passengersIndex.ToArray());
    }

    /// <summary>On the master: the alighting passengers appear at the doors and will pay the bus's driver.</summary>
    [Remote(Sender.Owner)]
    public void SpawnExitPassenger(int[] passengerIndexes, int busStopViewID)
    {
        var stop = NetworkView.Find(busStopViewID)?.Node.Get<BusStopPasControl>();
        var owner = Node.Get<CarIDSync>()?.ownerID ?? 0;
        foreach (var index in passengerIndexes)
        {
            if (!alighting.Remove(index))
                continue;
            var spot =
                index < exitPassengerPositions.Length ? exitPassengerPositions[index] : enterPointTransform ?? Node;
            if (stop is not null)
                StopPassengers.Pool.SpawnExitPassenger(spot, index, owner, stop);
        }
    }

    [Remote(Sender.Master)]
    public void SyncExitPassengers(
        int[] _busExitPassengersViews,
        int busStopViewID,
        int busOwnerID,
        bool isNearestSpawner
    )
    {
        busExitPassengersViews.Clear();
        busExitPassengersViews.AddRange(_busExitPassengersViews);
    }
}
