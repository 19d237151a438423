/*
 * Lists the road signs by what they tell a driver.
 */
namespace Trundale.Content.Props;

public enum RoadSign
{
    Crossing,
    GiveWay,
    Priority,
    NoEntry,
    Parking,
    BusStop,
}
