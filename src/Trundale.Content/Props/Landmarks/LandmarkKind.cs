/*
 * Picks the design and the name in Landmarks.Make; each member needs an arm in DesignOf.
 */
namespace Trundale.Content.Props;

public enum LandmarkKind
{
    TownHall,
    Church,
    WaterTower,
    FactoryChimney,
    RailwayStation,
    FerrisWheel,
    Monument,
    Lighthouse,
    CastleKeep,
    Windmill,
    Silo,
    Sawmill,
    Watchtower,
    Chapel,
    Jetty,
    Pier,
}
