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
        if (town.Layout.RoutesOf(RouteKind.Bus).MaxBy(route => route.Stops.Count) is { } route)
            BotBus.Add(root, town, route, graph, player);
        DecorativeTrams.Add(root, town, player);
        KnockDownProps.Add(root, town);
        RiverReturn.Add(root, town);
        ParkLeaves.Add(root, town);
        FestiveLights.Add(root, town);
        LanguageBillboards.Add(root, town);
        AutomaticDoors.Add(root, town);
    }
}
