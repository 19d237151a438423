/*
 * Checks when a tram leaving a stop's trigger box moves the player's route on to the next stop.
 * Two trams are built alike, but only one is made currentBus and isLocalPlayer. OnTriggerExit is
 * called directly with the box of stop 0, so no tram has to drive. The calls build on each other
 * and must keep their order.
 */
namespace Trundale.Tests.Work;

public sealed class TramStopSkipTests
{
    [Fact]
    public void OnlyThePlayersOwnTramPassingItsStopWithShutDoorsMovesItsRouteOn()
    {
        using var host = new TestHost().InOfflineRoom();
        var root = new Node("Work");
        root.Add<NetworkView>();
        var work = root.Add(new WorkController());
        var controller = root.Add(new BusController());
        var stops = Enumerable
            .Range(0, 3)
            .Select(i =>
            {
                var node = root.AddChild($"Stop {i}", new Vector3(100 * i, 0, 0));
                node.Add<NetworkView>();
                var bay = node.AddChild("Bay");
                bay.Tag = Tags.BusStop;
                bay.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4, 4, 24) });
                return node.Add(new BusStopPasControl());
            })
            .ToArray();
        var routeNode = root.AddChild("Route");
        routeNode.Add<NetworkView>();
        var route = routeNode.Add(new TransportPath { stops = stops, workType = TypeWork.Tram });
        var paths = root.Add(new TransportPathController { tramPaths = [route] });
        var (own, other) = (Tram(root, "Own tram"), Tram(root, "Other tram"));
        host.RunFrames();
        (work.isWorkActive, work.WorkType) = (true, TypeWork.Tram);
        (paths.CurrentPath, paths.playerPath) = (route, TransportPathController.RouteIndexOf(0, TypeWork.Tram));
        paths.CurrentStopIndex = 0;
        controller.currentBus = own.busAI;
        own.isLocalPlayer = true;
        var bay = stops[0].Node.Children[0].Get<Collider>()!;

        other.OnTriggerExit(bay);
        Assert.Equal(0, paths.CurrentStopIndex);

        // With IsGetPassenger set, the first exit only clears the flag and leaves the index at 0.
        // The second finds it clear and moves the index to 1.
        own.IsGetPassenger = true;
        own.OnTriggerExit(bay);
        Assert.Equal(0, paths.CurrentStopIndex);
        Assert.False(own.IsGetPassenger);

        own.OnTriggerExit(bay);
        Assert.Equal(1, paths.CurrentStopIndex);
    }

    private static TramMoveController Tram(Node root, string name)
    {
        var tram = root.AddChild(name);
        tram.Add<NetworkView>();
        // Both trams get the same work type and path, so the test tells them apart only by what it
        // sets on the player's own.
        tram.Add(new BusAI { typeWork = TypeWork.Tram, CurrentPath = 20 });
        tram.Add(new TramBotMove { isBotCanControl = false });
        return tram.Add(new TramMoveController());
    }
}
