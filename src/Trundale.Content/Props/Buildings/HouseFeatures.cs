namespace Trundale.Content.Props;

[Flags]
internal enum HouseFeatures
{
    None = 0,
    Shops = 1 << 0,
    Balconies = 1 << 1,

    /// <summary>Balconies stacked from the first floor to the roof.</summary>
    Loggias = 1 << 2,
    Shutters = 1 << 3,
    Chimneys = 1 << 4,

    /// <summary>A cornice, a band over the ground floor and corner pilasters.</summary>
    Mouldings = 1 << 5,
    Portico = 1 << 6,

    /// <summary>The house stands back in a fenced lot.</summary>
    Garden = 1 << 7,

    /// <summary>Vehicle gates take the place of the ground floor's front windows.</summary>
    Gates = 1 << 8,
    Timbers = 1 << 9,

    /// <summary>Level joints, as between logs, boards or concrete panels.</summary>
    Courses = 1 << 10,
    Windowless = 1 << 11,
}
