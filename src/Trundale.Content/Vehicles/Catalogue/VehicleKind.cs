/*
 * Names the kinds that decide collectors, wheel rims and playability.
 */
namespace Trundale.Content.Vehicles;

public enum VehicleKind
{
    Bus,
    Trolleybus,
    Tram,
    Taxi,
    Car,
    Patrol,
}
