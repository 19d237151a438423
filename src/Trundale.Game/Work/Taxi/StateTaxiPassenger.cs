namespace Trundale.Game.Work;

/// <summary>The stage of a taxi order's passenger, as the order data carries it.</summary>
public enum StateTaxiPassenger
{
    Wait = 0,
    WalkToTaxi = 1,
    InCar = 2,
    GetOutTaxi = 3,
}
