namespace Trundale.Game.City;

/// <summary>A bus that takes waiting passengers aboard; the boarding passenger finds it above its target at the door.</summary>
public interface IPassengerBus
{
    /// <summary>The bus's current stop forgets a waiting passenger, on every client.</summary>
    void RequestToRemoveFromCurrentStop(int passengerViewID);

    /// <summary>The master seats a passenger of this character index when the bus has a free seat.</summary>
    void RequestToGenerateBusPassenger(int charIndex);

    /// <summary>The character indexes of the passengers seated in the bus.</summary>
    IReadOnlyList<int> passengersIndex { get; }

    void AddPassengerToList(int charIndex);
}
