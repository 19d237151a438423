/*
 * Tells which sort of public transport runs a RoutePlan's loop.
 */
namespace Trundale.Content.Locations;

public enum RouteKind
{
    Bus,
    Trolleybus,
    Tram,
}
