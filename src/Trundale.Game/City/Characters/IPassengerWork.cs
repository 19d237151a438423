namespace Trundale.Game.City;

/// <summary>The scene's bus work, as its passengers see it.</summary>
public interface IPassengerWork
{
    /// <summary>Seconds left of the stay at the stop.</summary>
    float timerStayingOnBusStop { get; }

    /// <summary>Pays the fare of one passenger who got off to the bus's owner, named by its car's view id.</summary>
    void PlusSumTranspoted(int busOwnerID);
}
