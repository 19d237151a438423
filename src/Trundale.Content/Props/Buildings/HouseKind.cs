namespace Trundale.Content.Props;

public enum HouseKind
{
    Terrace,
    Tenement,
    PanelBlock,
    Civic,
    Cottage,
    Warehouse,
    Factory,
    Garages,
    HalfTimbered,
    Villa,
    Hotel,
    StoneHouse,
    Barn,
    LogHouse,
}
