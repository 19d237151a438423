/*
 * Checks how a bus's list of seated passengers shrinks, in an offline TestHost room. The first
 * test puts a RecordingPool in the static StopPassengers.Pool and reads from it which passengers
 * were let out at a stop. The second passes player nodes to a RoomController by hand and sees
 * whose bus is emptied. Pool is shared static state, so each test sets its own before its buses
 * are built.
 */
namespace Trundale.Tests.Work;

public sealed class BusPassengersTests
{
    [Fact]
    public void OnlyPassengersWhoWereAboardCanAlightAndEachPaysOnce()
    {
        using var host = new TestHost().InOfflineRoom();
        var pool = new RecordingPool();
        StopPassengers.Pool = pool;
        var (bus, stop) = (Bus("Bus"), Stop());
        host.RunFrames();
        bus.passengersIndex = [1, 2];

        // Of 2 and 5 only 2 is aboard, so the list becomes [1]. The exits that follow also ask for
        // 3 and 5, who never rode, and for 2 twice, yet the pool must record a single 2.
        bus.DeletePassengersInBus([2, 5]);
        bus.SpawnExitPassenger([2, 3, 5], stop.View.Id);
        bus.SpawnExitPassenger([2], stop.View.Id);

        Assert.Equal([2], pool.Alighted);
        Assert.Equal([1], bus.passengersIndex);
    }

    [Fact]
    public void ALeavingDriverEmptiesOnlyTheirOwnBus()
    {
        using var host = new TestHost().InOfflineRoom();
        StopPassengers.Pool = new RecordingPool();
        var room = new Node("Room").Add(new RoomController());
        var (leaving, staying) = (Bus("Leaving"), Bus("Staying"));
        host.RunFrames();
        foreach (var bus in (BusAI[])[leaving, staying])
        {
            room.OnPlayerAdd(bus.Node);
            // Each bus takes its own view's id as owner, so the two have different owners when one
            // leaves.
            bus.Node.Get<CarIDSync>()!.SyncOwnerID(bus.View.Id);
            bus.passengersIndex = [0, 3];
        }

        room.OnPlayerRemove(leaving.Node);

        Assert.Empty(leaving.passengersIndex);
        Assert.Equal([0, 3], staying.passengersIndex);
    }

    private static BusAI Bus(string name)
    {
        var node = new Node(name);
        node.Add<NetworkView>();
        node.Add<CarIDSync>();
        return node.Add(new BusAI { passengerSeats = 4 });
    }

    private static BusStopPasControl Stop()
    {
        var node = new Node("Stop");
        node.Add<NetworkView>();
        return node.Add(new BusStopPasControl());
    }

    private sealed class RecordingPool : IStopPassengerPool
    {
        public List<int> Alighted { get; } = [];

        public int GetObject(Node spot, int charIndex) => 0;

        public void ReturnToPool(int viewId) { }

        public bool IsWaiting(int viewId) => false;

        public void GoToDoor(int viewId, BusAI bus) { }

        public void SpawnExitPassenger(Node spot, int charIndex, int busOwnerID, BusStopPasControl stop) =>
            Alighted.Add(charIndex);

        public bool SeatInBus(BusAI bus, int charIndex) => true;

        public void RemoveFromBus(BusAI bus, int charIndex) { }
    }
}
