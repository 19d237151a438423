namespace Trundale.Content.Locations;

public enum PlaceKind
{
    Spawn,
    Teleport,
    RepairPickup,
    Taxi,
    Depot,
    FuelStation,
    Workshop,
    Landmark,
}
