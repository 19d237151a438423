/*
 * Covers choosing a route, moving between its stops and being paid for passengers, then the limits
 * on a sign's number and name. Route builds one tree with the work, navigation and path
 * controllers, the stops and a single route, runs frames and sets CurrentPath. Stops are claimed
 * through IsBusStopIsUsed. Fares go into the static SaveManager.data, so the tests compare with
 * amounts read beforehand. The sign tests call static methods of RouteDisplayControl and need no
 * scene.
 */
using System.Reflection;

namespace Trundale.Tests.Work;

public sealed class RouteWorkTests
{
    [Fact]
    public void TheNextStopPassesOverStopsThatOtherRoutesHoldAndWraps()
    {
        using var host = new TestHost().InOfflineRoom();
        var (paths, route) = Route(host, stopCount: 4);
        // Stop 3 is held by another route and stop 2 is the player's own. From 2 the search must
        // pass over 3, wrap round the end and claim 0, letting go of 2.
        route.stops[3].IsBusStopIsUsed = true;
        paths.CurrentStopIndex = 2;
        route.stops[2].IsBusStopIsUsed = true;
        host.RunFrames();

        paths.ChangeBusStopIndex();
        host.RunFrames();

        Assert.Equal(0, paths.CurrentStopIndex);
        Assert.False(route.stops[2].IsBusStopIsUsed);
        Assert.True(route.stops[0].IsBusStopIsUsed);
    }

    [Fact]
    public void TheFirstStopIsTheNearestFreeOneAndATieGoesToTheLater()
    {
        using var host = new TestHost().InOfflineRoom();
        var (paths, route) = Route(host, stopCount: 3);
        // Distances from the origin are 20, 10 and 10, so stops 1 and 2 tie and the later index
        // must win.
        route.stops[0].Node.Position = new Vector3(20, 0, 0);
        route.stops[1].Node.Position = new Vector3(10, 0, 0);
        route.stops[2].Node.Position = new Vector3(-10, 0, 0);

        paths.GetClosestBusStopToPlayer();
        host.RunFrames();

        Assert.Equal(2, paths.CurrentStopIndex);
        Assert.True(route.stops[2].IsBusStopIsUsed);
        Assert.Same(route.stops[2].Node, PlayerNavigationControl.Instance?.call_target);
    }

    [Fact]
    public void ARefusedRouteLeavesNoWorkRunningAndTheWindowOpenForAnotherChoice()
    {
        using var host = new TestHost().InOfflineRoom();
        var (paths, route) = Route(host, stopCount: 2);
        paths.CurrentPath = null;
        paths.selectPathWindow = paths.Node.AddChild("Window");
        // Owner 4242 marks the route as held by someone else, so the first SelectPath must change
        // nothing. Owner 0 frees it, and the same call then starts the work and closes the window.
        route.SyncPathOwner(4242);

        paths.SelectPath(0);

        Assert.False(WorkController.Instance!.isWorkActive);
        Assert.Null(paths.CurrentPath);
        Assert.True(paths.selectPathWindow.IsActiveSelf);

        route.SyncPathOwner(0);
        paths.SelectPath(0);

        Assert.True(WorkController.Instance.isWorkActive);
        Assert.Same(route, paths.CurrentPath);
        Assert.False(paths.selectPathWindow.IsActiveSelf);
    }

    [Fact]
    public void AStopKnowsItIsCurrentOnlyForItsOwnRouteAndPlace()
    {
        using var host = new TestHost().InOfflineRoom();
        var (paths, route) = Route(host, stopCount: 3);
        paths.playerPath = 0;
        paths.CurrentStopIndex = 1;

        Assert.True(route.stops[1].IsCurrent);
        Assert.False(route.stops[0].IsCurrent);
        paths.playerPath = 11;
        // The stop index is set again after the route number changes, so the place still matches
        // and only the route can make IsCurrent false.
        paths.CurrentStopIndex = 1;
        Assert.False(route.stops[1].IsCurrent);
    }

    [Fact]
    public void AFareIsPaidIntoTheSaveAndTheWorkAndOnlyTheMasterMayPayOnline()
    {
        using var host = new TestHost().InOfflineRoom();
        var (paths, route) = Route(host, stopCount: 2);
        var controller = paths.Node.Add(new BusController { forgottenItemGoldReward = 0 });
        host.RunFrames();
        paths.CurrentPath = route;
        controller.plusCash = 55;
        var before = (SaveManager.data.money, SaveManager.data.completedOrders);

        // One fare of 55 must show up in the saved money, the completed orders, the controller's
        // own sums and the earnings of the work.
        controller.PlusSumTranspoted(0);

        Assert.Equal(before.money + 55, SaveManager.data.money);
        Assert.Equal(before.completedOrders + 1, SaveManager.data.completedOrders);
        Assert.Equal((1, 55), (controller.sumTransported, controller.sumCash));
        Assert.Equal(55, WorkController.Instance!.earnedMoney);
        // The offline room has no second peer to send a forbidden payment, so the rule is read
        // from the attribute on the receiving method.
        var receiver = typeof(BusController).GetMethod(nameof(BusController.PlusSumTranspotedSync))!;
        Assert.Equal(Sender.Master, receiver.GetCustomAttribute<RemoteAttribute>()!.From);
    }

    [Fact]
    public void APassengerPaidWithNoRouteOnlyCounts()
    {
        using var host = new TestHost().InOfflineRoom();
        var (paths, _) = Route(host, stopCount: 2);
        var controller = paths.Node.Add(new BusController());
        host.RunFrames();
        // Route has set CurrentPath, so it is cleared here. The passenger still counts, but
        // neither sumCash nor the saved money may grow.
        paths.CurrentPath = null;
        var money = SaveManager.data.money;

        controller.PlusSumTranspoted(0);

        Assert.Equal((1, 0), (controller.sumTransported, controller.sumCash));
        Assert.Equal(money, SaveManager.data.money);
    }

    /// <summary>
    /// The range is 1 to 999: 0 and -5 rise to 1, 5000 falls to 999, and numbers inside pass
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-5, 1)]
    [InlineData(13, 13)]
    [InlineData(999, 999)]
    [InlineData(5000, 999)]
    public void ASignsNumberStaysInItsRange(int number, int shown) =>
        Assert.Equal(shown, RouteDisplayControl.ClampNumber(number));

    /// <summary>
    /// A tab becomes a space and the outer blanks go. Null, or text of control characters alone,
    /// falls back to DefaultName when useDefault is set, while an empty name stays empty when it is
    /// not. The last row is 40 letters cut to 32.
    /// </summary>
    [Theory]
    [InlineData("  12\tA  ", true, "12 A")]
    [InlineData(null, true, RouteDisplayControl.DefaultName)]
    [InlineData("", false, "")]
    [InlineData("\u0001\u0002", true, RouteDisplayControl.DefaultName)]
    [InlineData("abcdefghijklmnopqrstuvwxyzabcdefghijklmn", true, "abcdefghijklmnopqrstuvwxyzabcdef")]
    public void ASignsNameIsOneTrimmedLineOfAtMost32(string? value, bool useDefault, string shown) =>
        Assert.Equal(shown, RouteDisplayControl.NormalizeName(value, useDefault));

    /// <summary>
    /// The emoji takes two UTF-16 units, so the text is 33 long. A plain cut at 32 would keep half
    /// of the pair, so the whole emoji must go and 31 letters remain.
    /// </summary>
    [Fact]
    public void ANameIsNotCutBetweenTheHalvesOfAPair() =>
        Assert.Equal(31, RouteDisplayControl.NormalizeName(new string('a', 31) + "😀", true).Length);

    /// <summary>
    /// Stop i lies at x = 100 * i, and the route is entry 0 of busPaths, which is why the tests
    /// select path 0. CurrentPath is already set on return, so a test that starts without a route
    /// has to clear it.
    /// </summary>
    private static (TransportPathController Paths, TransportPath Route) Route(TestHost host, int stopCount)
    {
        var root = new Node("Work");
        root.Add<NetworkView>();
        root.Add(new WorkController());
        root.AddChild("Navigation").Add(new PlayerNavigationControl());
        var stops = Enumerable
            .Range(0, stopCount)
            .Select(i =>
            {
                var node = root.AddChild($"Stop {i}", new Vector3(100 * i, 0, 0));
                node.Add<NetworkView>();
                return node.Add(new BusStopPasControl());
            })
            .ToArray();
        var routeNode = root.AddChild("Route");
        routeNode.Add<NetworkView>();
        var route = routeNode.Add(new TransportPath { stops = stops });
        var paths = root.Add(new TransportPathController { busPaths = [route] });
        host.RunFrames();
        paths.CurrentPath = route;
        return (paths, route);
    }
}
