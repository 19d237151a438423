namespace Trundale.Game.Work;

/// <summary>
/// Passengers without figures, for a scene that has no character pool: they wait, walk to the doors one after another,
/// board and pay as the pooled people would, so the work plays the same.
/// </summary>
public sealed class HeadcountPassengers : IStopPassengerPool
{
    /// <summary>Seconds from the doors opening to the first boarding, and between two boarders.</summary>
    private const float FirstBoardingSeconds = 1.2f;

    private const float BoardingGapSeconds = 0.8f;

    private readonly Dictionary<int, Waiter> waiting = [];
    private int lastId;

    public int GetObject(Node spot, int charIndex)
    {
        // Negative ids can never name a network view.
        var id = --lastId;
        waiting[id] = new Waiter(charIndex);
        return id;
    }

    public void ReturnToPool(int viewId) => waiting.Remove(viewId);

    public bool IsWaiting(int viewId)
    {
        if (!waiting.TryGetValue(viewId, out var waiter))
            return false;
        var timer = BusController.Instance?.timerStayingOnBusStop ?? 0;
        if (waiter.Bus is null || (Time.Elapsed < waiter.BoardsAt && timer >= BusController.BoardAllBelowSeconds))
            return true;
        Board(viewId, waiter);
        return false;
    }

    public void GoToDoor(int viewId, BusAI bus)
    {
        if (!waiting.TryGetValue(viewId, out var waiter))
            return;
        var queued = waiting.Values.Count(other => other.Bus == bus);
        waiter.Bus = bus;
        waiter.BoardsAt = Time.Elapsed + FirstBoardingSeconds + queued * BoardingGapSeconds;
    }

    public void SpawnExitPassenger(Node spot, int charIndex, int busOwnerID, BusStopPasControl stop) =>
        BusController.Instance?.PlusSumTranspoted(busOwnerID);

    public bool SeatInBus(BusAI bus, int charIndex) => bus.IsHaveSlot;

    public void RemoveFromBus(BusAI bus, int charIndex) { }

    private void Board(int viewId, Waiter waiter)
    {
        waiting.Remove(viewId);
        waiter.Bus!.CurrentBusStopControl?.RequestToSyncRemoveFromBusStopPassengerList(viewId);
        waiter.Bus.RequestToGenerateBusPassenger(waiter.CharIndex);
    }

    private sealed class Waiter(int charIndex)
    {
        public int CharIndex { get; } = charIndex;
        public BusAI? Bus;
        public double BoardsAt;
    }
}
