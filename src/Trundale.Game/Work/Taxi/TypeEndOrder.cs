namespace Trundale.Game.Work;

/// <summary>Why a taxi order ended.</summary>
public enum TypeEndOrder
{
    DeathPassenger = 0,
    CompleteOrder = 1,
    PlayerLeaveCar = 2,
    DestroyCar = 3,
    AllSitSlotsBusy = 4,

    /// <summary>Another taxi took the order's points first; the order ends before it began.</summary>
    PointsTaken = 5,
}
