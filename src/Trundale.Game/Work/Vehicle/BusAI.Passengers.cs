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

    public void RequestToGenerateBusPassenger(int passengerIndex) =>
        SendTo(Net.Master, nameof(SyncGenerateBusPassenger), passengerIndex);

    public void RequestToDeletePassengersInBus(int[] passengersIndexes) =>
        SendTo(Net.Master, nameof(DeletePassengersInBus), passengersIndexes);

    [Remote(Sender.Anyone)]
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

    [Remote(Sender.Anyone)]
    public void DeletePassengersInBus(int[] passengersIndexes)
    {
        foreach (var index in passengersIndexes)
            if (passengersIndex.Remove(index))
                StopPassengers.Pool.RemoveFromBus(this, index);
        PublishToOthers(nameof(SyncPassengersIndexes), passengersIndex.ToArray());
    }

    /// <summary>On the master: the alighting passengers appear at the doors and will pay the bus's driver.</summary>
    [Remote(Sender.Anyone)]
    public void SpawnExitPassenger(int[] passengerIndexes, int busStopViewID)
    {
        var stop = NetworkView.Find(busStopViewID)?.Node.Get<BusStopPasControl>();
        var owner = Node.Get<CarIDSync>()?.ownerID ?? 0;
        foreach (var index in passengerIndexes)
        {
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
