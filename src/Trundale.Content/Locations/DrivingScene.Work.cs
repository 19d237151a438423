using Trundale.Content.Work;

namespace Trundale.Content.Locations;

public static partial class DrivingScene
{
    /// <summary>After the in-game menu, whose door button and route window the work fills; the taxi work after it.</summary>
    private static void AddRouteWork(Town town)
    {
        RouteWork.Build(town);
        TaxiWork.Build(town);
    }
}
