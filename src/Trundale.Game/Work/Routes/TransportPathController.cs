namespace Trundale.Game.Work;

/// <summary>
/// The routes of the location by kind of work, the route window, the rule that a route has one driver online, and the
/// current stop of the local player's route, whose changes move the stops, the work vehicle and the navigation target.
/// </summary>
public sealed partial class TransportPathController : NetworkComponent
{
    /// <summary>A work type has at most ten routes, so route number + 10 x work type names a route.</summary>
    public const int RoutesPerWorkType = 10;

    /// <summary>Route numbers from here on are far from the depot, so choosing one offers the teleport hint.</summary>
    private const int FirstFarRouteNumber = 3;

    /// <summary>Raised with the route index and the stop index at every change of the current stop.</summary>
    public event Action<int, int>? OnStopIndexChanged;

    /// <summary>The local player's route index.</summary>
    public int playerPath;

    public TransportPath[] busPaths = [];
    public TransportPath[] trolleybusPaths = [];
    public TransportPath[] tramPaths = [];

    public Node? selectPathWindow;

    private int _localPlayerViewID;
    private int _currentStopIndex;
    private readonly Dictionary<int, TransportPath[]> _worksPaths = [];

    public static TransportPathController? Instance => Singleton<TransportPathController>.Instance;

    public TransportPath? CurrentPath { get; set; }

    public int CurrentStopIndex
    {
        get => _currentStopIndex;
        set
        {
            _currentStopIndex = value;
            OnStopIndexChanged?.Invoke(playerPath, value);
            SetArrowTarget();
        }
    }

    public BusStopPasControl? CurrentStop =>
        CurrentPath is { } path && _currentStopIndex < path.stops.Length ? path.stops[_currentStopIndex] : null;

    public static int RouteIndexOf(int routeNumber, TypeWork type) => routeNumber + RoutesPerWorkType * (int)type;

    protected override void OnCreate() => Singleton<TransportPathController>.TakeOver(this);

    protected override void OnStart()
    {
        if (MobileController.Instance is { itsMultiPlayerScene: true, player: { } car })
            _localPlayerViewID = car.Get<NetworkView>()?.Id ?? 0;
        (_worksPaths[0], _worksPaths[1], _worksPaths[2]) = (busPaths, trolleybusPaths, tramPaths);
        SetPathsStopIndex(busPaths);
        SetPathsStopIndex(trolleybusPaths);
        SetPathsStopIndex(tramPaths);
    }

    public void SetPathsStopIndex(TransportPath[] routes)
    {
        for (var i = 0; i < routes.Length; i++)
        {
            var route = routes[i];
            for (var j = 0; j < route.stops.Length; j++)
                route
                    .stops[j]
                    .listPathInfos.Add(new PathInfo { stopIndex = j, pathIndex = RouteIndexOf(i, route.workType) });
        }
    }

    public static bool CurrentWaypoint(BusStopPasControl busStop, int currentPathIndex, int currentBusStopIndex) =>
        busStop.listPathInfos.Exists(info =>
            info.pathIndex == currentPathIndex && info.stopIndex == currentBusStopIndex
        );

    public Vector3 GetTransformPositionOfCurrentBusStop() => CurrentStop?.Node.Position ?? Vector3.Zero;

    /// <summary>Steps to the next stop that no other player's route holds; the stop just left is always free.</summary>
    public void ChangeBusStopIndex()
    {
        if (CurrentPath is not { stops.Length: > 0 } path)
            return;
        path.stops[_currentStopIndex].IsBusStopIsUsed = false;
        var i = _currentStopIndex;
        do i = (i + 1) % path.stops.Length;
        while (path.stops[i].IsBusStopIsUsed && i != _currentStopIndex);
        CurrentStopIndex = i;
        path.stops[i].IsBusStopIsUsed = true;
    }

    /// <summary>The nearest free stop; a tie goes to the later one. With every stop in use it is stop 0.</summary>
    public void GetClosestBusStopToPlayer()
    {
        if (CurrentPath is not { stops.Length: > 0 } path)
            return;
        var from = MobileController.Instance?.player?.Position ?? Vector3.Zero;
        var (best, bestDistance) = (0, 0f);
        for (var i = 0; i < path.stops.Length; i++)
        {
            if (path.stops[i].IsBusStopIsUsed)
                continue;
            var distance = Vector3.DistanceSquared(from, path.stops[i].Node.Position);
            if (bestDistance == 0 || distance <= bestDistance)
                (best, bestDistance) = (i, distance);
        }
        CurrentStopIndex = best;
        path.stops[best].IsBusStopIsUsed = true;
    }

    /// <summary>A tram's first stop: the first free one after the stop it passed last, wrapping round the loop.</summary>
    public void GetFirstFreeStopAfter(int crossedStop)
    {
        if (CurrentPath is not { stops.Length: > 0 } path)
            return;
        var count = path.stops.Length;
        var first = ((crossedStop + 1) % count + count) % count;
        var i = first;
        while (path.stops[i].IsBusStopIsUsed)
        {
            i = (i + 1) % count;
            if (i == first)
                break;
        }
        CurrentStopIndex = i;
        path.stops[i].IsBusStopIsUsed = true;
    }

    private void SetArrowTarget()
    {
        if (PlayerNavigationControl.Instance is { } navigation && CurrentStop is { } stop)
            navigation.call_target = stop.Node;
    }
}
