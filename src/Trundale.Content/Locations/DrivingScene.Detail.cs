using Trundale.Content.Props.Detail;
using Trundale.Content.Props.Transit;

namespace Trundale.Content.Locations;

public static partial class DrivingScene
{
    /// <summary>What makes the town alive besides its traffic and people: the bot bus, the trams, props and effects.</summary>
    private static void AddCityDetail(Town town)
    {
        var root = town.Root.AddChild("City detail");
        var graph = RoadGraph.Lay(root, town.Layout);
        var player = town.Camera.Node;
        if (QuietestBusRoute(town.Layout) is { } route)
            BotBus.Add(root, route, graph, player);
        DecorativeTrams.Add(root, town, player);
        KnockDownProps.Add(root, town);
        RiverReturn.Add(root, town);
        ParkLeaves.Add(root, town);
        FestiveLights.Add(root, town);
        LanguageBillboards.Add(root, town);
        AutomaticDoors.Add(root, town);
    }

    /// <summary>
    /// The bus route that shares the fewest streets, either way, with the other routes of any kind, so that the bot bus
    /// crowds the players' stops as little as it can.
    /// </summary>
    private static Route? QuietestBusRoute(TownLayout layout)
    {
        static IEnumerable<Way> StreetsOf(Route route) =>
            route.Lanes.Where(lane => !lane.IsTurn).Select(lane => lane.Way.IsPrimary ? lane.Way : lane.Way.Opposite);
        var all = layout.Routes.ToList();
        return layout
            .RoutesOf(RouteKind.Bus)
            .MinBy(route =>
                StreetsOf(route)
                    .Distinct()
                    .Count(street => all.Any(other => other != route && StreetsOf(other).Contains(street)))
            );
    }
}
