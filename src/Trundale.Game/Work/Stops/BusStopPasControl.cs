namespace Trundale.Game.Work;

/// <summary>
/// A stop of the routes: knows whether it is the local route's current stop, calls up waiting passengers when a car
/// comes near, sends them to the doors, runs the stay and then moves the route on.
/// </summary>
public sealed partial class BusStopPasControl : NetworkComponent
{
    /// <summary>No more than this many wait at one stop.</summary>
    public const int MostWaiting = 17;

    private bool _isBusStopIsUsed;

    /// <summary>One record per route position that passes this stop.</summary>
    public readonly List<PathInfo> listPathInfos = [];

    private bool _isItCurrentBusStop;
    private bool _isBusStopNearPlayer;

    /// <summary>Waiting passengers have been asked for on this approach.</summary>
    public bool activePassengers;

    /// <summary>The pedestrian spawn points whose paths lead alighting passengers away.</summary>
    public Node? nearestSpawner;

    public Node? secondNearestSpawner;

    /// <summary>The waiting spots; spot k is taken by the character of index k.</summary>
    public Node[] positions = [];

    private int _currentPath;
    public int targetBusViewID;
    public int targetPlayerActorNumber;
    public readonly List<int> unUsedPassengersIndexes = [];
    public readonly List<int> busStopPassengersIndexes = [];
    public readonly List<int> busStopPassengersViews = [];

    public bool needAnnounce = true;

    /// <summary>Played when the doors open here, and when this stop becomes the next one.</summary>
    public AudioClip? stopAnnouncementClip;

    public AudioClip? stopAnnouncementClipIfNext;

    /// <summary>The text key of the stop's name.</summary>
    public string stopName = "";

    /// <summary>Some player's route has this stop as its current stop.</summary>
    public bool IsBusStopIsUsed
    {
        get => _isBusStopIsUsed;
        set
        {
            if (value == _isBusStopIsUsed)
                return;
            View.RemoveBuffered(nameof(SyncIsBusStopIsUsed));
            if (value)
                View.SendToAllBuffered(nameof(SyncIsBusStopIsUsed), value);
            else
                SendToAll(nameof(SyncIsBusStopIsUsed), value);
        }
    }

    /// <summary>The route index served by the last spawn; only the master changes it.</summary>
    public int currentPath
    {
        get => _currentPath;
        set => PublishChangeAsMaster(nameof(SyncTransportPathOfBusStop), _currentPath, value);
    }

    public bool IsCurrent => _isItCurrentBusStop;

    protected override void OnEnable() => StartRoutine(CheckDistance());

    protected override void OnStart()
    {
        TransportPathController.Instance?.OnStopIndexChanged += CheckCurrentBusStop;
        WorkController.Instance?.OnStartWork += ResetState;
    }

    protected override void OnDestroy()
    {
        TransportPathController.Instance?.OnStopIndexChanged -= CheckCurrentBusStop;
        WorkController.Instance?.OnStartWork -= ResetState;
    }

    public void CheckCurrentBusStop(int currentPathIndex, int currentBusStopIndex)
    {
        if (_isItCurrentBusStop)
        {
            activePassengers = false;
            if (busStopPassengersViews.Count > 0)
                RequestToSyncDeleteBusStopPassengers();
        }
        _isItCurrentBusStop = TransportPathController.CurrentWaypoint(this, currentPathIndex, currentBusStopIndex);
        if (_isItCurrentBusStop && needAnnounce)
            AudioAnnouncer.PlayNextStop(stopAnnouncementClipIfNext);
    }

    public void AnnounceCurrentStop() => AudioAnnouncer.PlayCurrentStop(needAnnounce ? stopAnnouncementClip : null);

    /// <summary>Forgets this approach. Trolleybus and tram stops keep theirs.</summary>
    public void ResetState()
    {
        if (WorkController.Instance is not { WorkType: TypeWork.Bus })
            return;
        if (activePassengers)
            (_isBusStopNearPlayer, activePassengers) = (false, false);
        (_isItCurrentBusStop, targetBusViewID, targetPlayerActorNumber) = (false, 0, 0);
        unUsedPassengersIndexes.Clear();
        busStopPassengersIndexes.Clear();
        busStopPassengersViews.Clear();
    }

    [Remote(Sender.Anyone)]
    public void SyncIsBusStopIsUsed(bool value)
    {
        _isBusStopIsUsed = value;
        if (value || !Net.IsMaster)
            return;
        View.RemoveBuffered(nameof(SyncBusStopPassengers));
        View.RemoveBuffered(nameof(GoBusStopPassengersToDoor));
        View.RemoveBuffered(nameof(SyncRemoveFromBusStopPassengerList));
    }

    [Remote(Sender.Master)]
    public void SyncTransportPathOfBusStop(int pathNumber) => _currentPath = pathNumber;

    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        if (Net.IsMaster)
            SendToAll(nameof(SyncIsBusStopIsUsed), _isBusStopIsUsed);
    }

    protected override void OnPlayerLeft(RoomPlayer player)
    {
        if (player.ActorNumber != targetPlayerActorNumber)
            return;
        Log.Warning($"Bus Stop: {Node.Name} Cleared");
        RequestToSyncDeleteBusStopPassengers();
        targetPlayerActorNumber = 0;
        if (_isBusStopIsUsed)
            SendToAll(nameof(SyncIsBusStopIsUsed), false);
    }
}
