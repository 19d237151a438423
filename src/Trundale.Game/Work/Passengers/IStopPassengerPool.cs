namespace Trundale.Game.Work;

/// <summary>
/// The character pool as the route work sees it: pooled people named by their view ids. The online character pool
/// plugs in through <see cref="StopPassengers.Pool"/>; until then <see cref="HeadcountPassengers"/> stands in.
/// </summary>
public interface IStopPassengerPool
{
    /// <summary>A pooled character of that character index, waiting at the spot; its view id, or 0 when none is free.</summary>
    int GetObject(Node spot, int charIndex);

    void ReturnToPool(int viewId);

    /// <summary>Shown and still waiting for the bus: not yet boarded.</summary>
    bool IsWaiting(int viewId);

    /// <summary>Sends a waiting passenger to the doors of the bus.</summary>
    void GoToDoor(int viewId, BusAI bus);

    /// <summary>Lets a passenger of that index off at the spot; the passenger pays the player of <paramref name="busOwnerID"/>.</summary>
    void SpawnExitPassenger(Node spot, int charIndex, int busOwnerID, BusStopPasControl stop);

    /// <summary>Seats a boarder of that index on a free passenger seat of the bus; false when none is free.</summary>
    bool SeatInBus(BusAI bus, int charIndex);

    /// <summary>Takes the seated passenger of that index out of the bus, back to the pool.</summary>
    void RemoveFromBus(BusAI bus, int charIndex);
}
