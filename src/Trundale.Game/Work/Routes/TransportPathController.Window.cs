/*
 * Opens the route choice for the current kind of work and claims the chosen route for the local
 * player. ShowPathsPanel refreshes the routes, then either shows the window or, for a vehicle that
 * is not a bus, takes the nearest free route and passes its index straight to SelectPath.
 * SelectPath stores the route in CurrentPath, claims it online and picks the first stop.
 * SetPathOwner acts on CurrentPath, so it does nothing until a route is selected.
 */
namespace Trundale.Game.Work;

// The route window and the claim on a route.
public sealed partial class TransportPathController
{
    /// <summary>
    /// Empty for a kind without an entry, as before OnStart has filled the dictionary.
    /// </summary>
    public IReadOnlyList<TransportPath> PathsOf(TypeWork type) =>
        _worksPaths.TryGetValue((int)type, out var routes) ? routes : [];

    public void ShowPathsPanel()
    {
        WorkController.Instance?.HideButtonStartWork();
        DisablePathsUI();
        if (
            WorkController.Instance is not { } work
            || !_worksPaths.TryGetValue((int)work.currentWorkInfo.workType, out var routes)
        )
            return;
        // Sends the release of routes whose driver's view is gone before a choice is made, because
        // SelectPath turns down any owner other than 0.
        RefreshPathsUI(routes);
        if (BusController.Instance?.currentBus is { typeWork: not TypeWork.Bus } vehicle)
        {
            // A trolleybus or tram has no window: it takes the nearest route of its kind that nobody drives.
            if (TakeNearestFreeRoute(vehicle, routes) is { } routeIndex)
                SelectPath(routeIndex);
            else
                WorkController.Instance?.ShowButtonStartWork();
            return;
        }
        selectPathWindow?.SetActive(true);
        foreach (var route in routes)
            route.pathSprite?.Node.SetActive(true);
    }

    public void SelectPath(int routeIndex)
    {
        if (WorkController.Instance is not { } work)
            return;
        var type = work.currentWorkInfo.workType;
        // Undoes RouteIndexOf: index 12 with a work type of value 1 gives 12 - 10 = 2, the third
        // route.
        var routeNumber = routeIndex - RoutesPerWorkType * (int)type;
        var routes = PathsOf(type);
        if (routeNumber < 0 || routeNumber >= routes.Count)
            return;
        var route = routes[routeNumber];
        // A refused route leaves no work running, and the window open for another choice.
        if (route.OwnerViewID != 0)
            return;
        work.isWorkActive = true;
        // Set before the claim and the stop search, which both return at once without a
        // CurrentPath.
        CurrentPath = route;
        selectPathWindow?.SetActive(false);
        if (MobileController.Instance is { itsMultiPlayerScene: true })
            SetPathOwner(_localPlayerViewID);
        var vehicle = BusController.Instance?.currentBus;
        // Must precede the choice of stop: setting CurrentStopIndex raises OnStopIndexChanged with
        // playerPath, so listeners would get the old route index.
        playerPath = RouteIndexOf(routeNumber, vehicle?.typeWork ?? type);
        if (vehicle is not null && vehicle.typeWork == type)
            BusController.Instance!.ButtonStartWork_Click();
        // A tram goes on from the stop it crossed last, even if another is nearer.
        if (vehicle?.Node.Get<TramMoveController>() is { } tram && vehicle.typeWork == type)
            GetFirstFreeStopAfter(tram.CrossedBusStop);
        else
            GetClosestBusStopToPlayer();
        PlayerNavigationControl.Instance?.navigateActive = true;
        NGameMenu.Instance?.SetRouteNumber(routeNumber + 1);
        ShowTeleportHintOnce(routeNumber);
    }

    /// <summary>
    /// The route index of the nearest route of the vehicle's kind that no other player drives, now the vehicle's own
    /// and published; a tram can only take the route whose rails it stands on. Null when there is none.
    /// </summary>
    public int? TakeNearestFreeRoute(BusAI vehicle, IReadOnlyList<TransportPath> routes)
    {
        int? chosen = null;
        if (vehicle.Node.Get<TramMoveController>() is { } tram)
        {
            var number = tram.TramNumber;
            if (number >= 0 && number < routes.Count && !IsTakenByOther(routes[number]))
                chosen = number;
        }
        else
        {
            var best = float.MaxValue;
            for (var i = 0; i < routes.Count; i++)
            {
                var distance = routes[i].DistanceSquaredTo(vehicle.Node.Position);
                // The strict comparison keeps the lower number of two equally near routes and
                // passes over a route without track points, whose distance is float.MaxValue.
                if (!IsTakenByOther(routes[i]) && distance < best)
                    (best, chosen) = (distance, i);
            }
        }
        if (chosen is not { } routeNumber)
            return null;
        vehicle.CurrentPath = RouteIndexOf(routeNumber, vehicle.typeWork);
        vehicle.Node.Get<TrolleybusController>()?.RequestSyncResourcesValue();
        vehicle.Node.Get<TramMoveController>()?.RequestSyncResourcesValue();
        return vehicle.CurrentPath;
    }

    private static bool IsTakenByOther(TransportPath route) =>
        route.OwnerViewID != 0 && NetworkView.Find(route.OwnerViewID) is not null;

    public void ClosePathWindow()
    {
        selectPathWindow?.SetActive(false);
        WorkController.Instance?.ShowButtonStartWork();
    }

    public void SetPathOwner(int playerViewId)
    {
        if (CurrentPath is not { } path)
            return;
        if (playerViewId != path.OwnerViewID)
            path.RequestToSyncPathOwner(playerViewId);
        // Giving the route up also ends the local choice: CurrentStop is null from here on.
        if (playerViewId == 0)
            CurrentPath = null;
        TryRefreshUI();
    }

    public void ClearTransportPathOwner(int playerViewId) => SetPathOwner(0);

    public void TryRefreshUI()
    {
        if (
            WorkController.Instance is { } work
            && _worksPaths.TryGetValue((int)work.currentWorkInfo.workType, out var routes)
        )
            RefreshPathsUI(routes);
    }

    /// <summary>A route whose driver has left is freed by whoever notices first.</summary>
    public void RefreshPathsUI(IReadOnlyList<TransportPath> routes)
    {
        foreach (var route in routes)
        {
            var isTaken = route.OwnerViewID != 0 && NetworkView.Find(route.OwnerViewID) is not null;
            // Any player may send this 0: SyncPathOwner refuses a release only while the owner's
            // view can still be found and belongs to someone else.
            if (route.OwnerViewID != 0 && !isTaken)
                route.RequestToSyncPathOwner(0);
            route.pathBlockSprite?.SetActive(isTaken);
            route.pathSprite?.Interactable = !isTaken;
        }
    }

    public void DisablePathsUI()
    {
        // Covers every kind, so that buttons from an earlier kind of work do not stay visible.
        foreach (var routes in _worksPaths.Values)
        foreach (var route in routes)
            route.pathSprite?.Node.SetActive(false);
    }

    private static void ShowTeleportHintOnce(int routeNumber)
    {
        // Numbers count from 0, so the hint starts at 3, which the menu shows as route 4.
        if (routeNumber < FirstFarRouteNumber || SaveManager.data.tutorialTeleportWatched)
            return;
        NGameMenu.Instance?.PopupWindowTeleportDescription?.SetActive(true);
        SaveManager.data.tutorialTeleportWatched = true;
        SaveManager.Save();
    }
}
