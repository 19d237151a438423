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

    /// <summary>A dark log house under a roof as steep as a tent's, for snowy woods.</summary>
    TimberHouse,
}
