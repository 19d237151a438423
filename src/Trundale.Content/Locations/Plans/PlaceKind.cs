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

    /// <summary>Where a collection's items are hidden; the first also explains collections to a newcomer.</summary>
    Collection,
}
