namespace Trundale.Game.Garage;

/// <summary>The kinds of job; only the first four have work. A route is addressed as its number plus 10 times this.</summary>
public enum TypeWork
{
    Bus = 0,
    Trolleybus = 1,
    Tram = 2,
    Taxi = 3,
    CarTheft = 4,
    Truck = 5,
    Helicopter = 6,

    /// <summary>The aeroplane; the odd spelling is kept.</summary>
    AirPlain = 7,
}
