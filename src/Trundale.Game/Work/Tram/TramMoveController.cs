namespace Trundale.Game.Work;

/// <summary>
/// A work tram, which has no driving model: it runs round its route's loop of waypoints on its rails. Holds the loop
/// and the state the players share (route, waypoint, last stop passed, pantograph), the player's driving of it, its
/// lights and pantograph with their sparks, and the message that brings a newcomer up to date.
/// </summary>
public sealed partial class TramMoveController : NetworkComponent, ITriggerListener, IMovingTram
{
    /// <summary>The tram's body; the level of detail treats it as the chassis.</summary>
    public Node? chassis;

    private Node[] wayPoints = [];
    private TramLoop loop = new([]);

    /// <summary>Full speed in km/h, which <see cref="speed"/> is a share of.</summary>
    public float maxSpeed = 50;

    /// <summary>Metres from the tram's middle to each bogie's pivot; both bogies keep to the rails.</summary>
    public float bogieHalfSpacing = 3;

    /// <summary>Metres from the middle to the front of the tram.</summary>
    public float halfLength = 7;

    public ParticleEmitter? particleSystemSpark;
    public AudioSource? audioSourceWheels;
    public Node[] headLights = [];
    public Node[] brakeLights = [];

    /// <summary>The pantograph's frame, folded down by scaling its height.</summary>
    public Node? pantograph;

    /// <summary>The pantograph is raised; the tram only runs with it raised.</summary>
    public bool isHornsEnable = true;

    public bool isCurrentStateHeadLight;
    public bool isLocalPlayer;

    public BusAI? busAI;
    public TramBotMove? tramBotMove;
    public CarIDSync? carIDSync;

    public static TramMoveController? Local => BusController.Instance?.currentBus?.Node.Get<TramMoveController>();

    public Node[] WayPoints
    {
        get => wayPoints;
        set
        {
            wayPoints = value;
            loop = new TramLoop([.. value.Select(point => point.Position)]);
        }
    }

    public TramLoop Loop => loop;

    /// <summary>This copy moves the tram: the owner's, or the only one outside a room.</summary>
    public bool IsOwnCopy => !Net.InRoom || IsMine;

    /// <summary>The stop index, on this tram's route, of the stop it last entered; -1 before the first.</summary>
    public int CrossedBusStop { get; set; } = -1;

    /// <summary>The driver may act: false from a door opening until the doors close.</summary>
    public bool CanControl { get; set; } = true;

    /// <summary>The doors opened at the stop the tram stands at.</summary>
    public bool IsGetPassenger { get; set; }

    /// <summary>The index of the waypoint the tram heads for.</summary>
    public int CurWayPoint
    {
        get => loop.NextWayPoint(Along);
        set => Along = loop.Count == 0 ? 0 : loop.DistanceOf(((value - 1) % loop.Count + loop.Count) % loop.Count);
    }

    /// <summary>Metres round the loop from waypoint 0 to the tram's middle.</summary>
    public float Along { get; set; }

    /// <summary>The route's number within the tram routes.</summary>
    public int TramNumber => (busAI?.CurrentPath ?? 0) - TransportPathController.RoutesPerWorkType * (int)TypeWork.Tram;

    public bool IsMovingNow => isPlayerControl ? isMovingNow : tramBotMove?.IsMovingNow ?? false;

    /// <summary>The motors draw: it is gathering speed.</summary>
    public bool IsPowering =>
        isPlayerControl ? targetSpeed > speed + 0.005f : tramBotMove is { IsMovingNow: true, speed: < 1 };

    /// <summary>Km/h.</summary>
    public float SpeedKmh => CurrentShare * maxSpeed;

    private float CurrentShare => isPlayerControl ? speed : tramBotMove?.speed ?? 0;

    protected override void OnCreate()
    {
        busAI = Node.Get<BusAI>();
        tramBotMove = Node.Get<TramBotMove>();
        carIDSync = Node.Get<CarIDSync>();
        chassis ??= Node;
    }

    protected override void OnStart()
    {
        if (IsOwnCopy)
        {
            if (loop.Count == 0)
                TakeNearestLoop();
            PlaceOnLoop();
            StepBackUntilClear();
            CrossedBusStop = LastStopBehind();
            if (loop.Count > 0)
                RequestSyncResourcesValue();
        }
        CanControl = true;
        SetPantograph(isHornsEnable ? 1 : 0);
        if (IsOwnCopy && MobileController.Instance?.player == Node)
            PlayerEnter(View.Id);
    }

    /// <summary>Takes the route's loop and the route's number, the tram standing where it is.</summary>
    public void TakeRoute(int tramNumber, Node[] loopPoints)
    {
        busAI?.CurrentPath = TransportPathController.RouteIndexOf(tramNumber, TypeWork.Tram);
        WayPoints = loopPoints;
        Along = loop.Project(Node.Position);
    }

    /// <summary>The tram appears on the rails of the nearest tram route that no other player drives.</summary>
    private void TakeNearestLoop()
    {
        var loops = BusController.Instance?.tramWayPoints ?? [];
        var routes = TransportPathController.Instance?.PathsOf(TypeWork.Tram) ?? [];
        var (best, nearest) = (-1, float.MaxValue);
        for (var i = 0; i < loops.Length; i++)
        {
            if (i < routes.Count && routes[i].OwnerViewID != 0 && NetworkView.Find(routes[i].OwnerViewID) is not null)
                continue;
            foreach (var point in loops[i].Children)
            {
                var distance = Vector3.DistanceSquared(point.Position, Node.Position);
                if (distance < nearest)
                    (best, nearest) = (i, distance);
            }
        }
        if (best >= 0)
            TakeRoute(best, [.. loops[best].Children]);
    }

    public void GoToNextWayPoint() => CurWayPoint = (CurWayPoint + 1) % Math.Max(1, loop.Count);

    /// <summary>Puts the tram on its rails at its place round the loop, its bogies on the line.</summary>
    public void PlaceOnLoop()
    {
        if (loop.Count < 2)
            return;
        Along = loop.Wrap(Along);
        var front = loop.PointAt(Along + bogieHalfSpacing);
        var rear = loop.PointAt(Along - bogieHalfSpacing);
        var heading = front - rear;
        var rotation = heading.LengthSquared() > 1e-6f ? Quaternion.LookRotation(heading) : Node.Rotation;
        // The body is kinematic and follows its node.
        Node.SetPose((front + rear) / 2, rotation);
    }

    /// <summary>Metres to step back at a time, and how often, from a place on the rails that something else holds.</summary>
    private const float SpawnStepBack = 6;

    private const int SpawnStepsBack = 30;

    // A tram that appears where a tram or a car already stands moves back along its rails until it is clear of it.
    private void StepBackUntilClear()
    {
        var mask = LayerMask.Of(Layers.Vehicles, Layers.Traffic);
        var size = new Vector3(3, 3, 2 * halfLength + 2);
        for (var step = 0; step < SpawnStepsBack && loop.Count >= 2; step++)
        {
            var centre = Node.Position + Vector3.Up * 1.8f;
            if (!Physics3D.OverlapBox(centre, size, Node.Rotation, new QueryFilter(mask, Ignoring: Node)))
                return;
            Along -= SpawnStepBack;
            PlaceOnLoop();
        }
    }

    /// <summary>The stop on this tram's route that lies last behind it round the loop.</summary>
    private int LastStopBehind()
    {
        if (TransportPathController.Instance?.PathsOf(TypeWork.Tram) is not { } routes || TramNumber >= routes.Count)
            return -1;
        if (TramNumber < 0 || loop.Count < 2)
            return -1;
        var stops = routes[TramNumber].stops;
        var (best, behind) = (-1, float.MaxValue);
        for (var i = 0; i < stops.Length; i++)
        {
            var back = loop.Ahead(loop.Project(stops[i].Node.Position), Along);
            if (back < behind)
                (best, behind) = (i, back);
        }
        return best;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.BusStop && other.Node.GetInParents<BusStopPasControl>() is { } stop)
            CrossedBusStop = StopIndexOnRoute(stop);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != Tags.BusStop || other.Node.GetInParents<BusStopPasControl>() is not { } stop)
            return;
        // Only the tram that the local player drives moves on the local player's route; another player's tram
        // passing the same stop leaves it be.
        if (
            isLocalPlayer
            && BusController.Instance?.currentBus == busAI
            && WorkController.Instance is { isWorkActive: true, WorkType: TypeWork.Tram }
            && TransportPathController.Instance is { } paths
            && StopIndexOnRoute(stop) == paths.CurrentStopIndex
            && stop == paths.CurrentStop
            && !IsGetPassenger
        )
            stop.SkipThisBusStop();
        IsGetPassenger = false;
    }

    /// <summary>The stop's index on this tram's route; 0 when the stop is not on it.</summary>
    private int StopIndexOnRoute(BusStopPasControl stop) =>
        stop.listPathInfos.FirstOrDefault(info => info.pathIndex == busAI?.CurrentPath)?.stopIndex ?? 0;

    /// <summary>Called when a player who drove a car has left the room: the bot takes over a tram nobody drives.</summary>
    public void DriverLeave()
    {
        // Whoever left, the local player still drives this one.
        if (isPlayerControl)
            return;
        if (tramBotMove is { isBotCanControl: false } bot)
            bot.StartBotWithDelay();
        if (isCurrentStateHeadLight)
            RequestSyncHeadLights(false);
    }

    public void RequestSyncHeadLights(bool isEnable)
    {
        if (isEnable == isCurrentStateHeadLight)
            return;
        isCurrentStateHeadLight = isEnable;
        SendToAll(nameof(SyncHeadLights), isEnable);
    }

    [Remote(Sender.Owner)]
    public void SyncHeadLights(bool isEnable)
    {
        isCurrentStateHeadLight = isEnable;
        foreach (var lamp in headLights)
            lamp.SetActive(isEnable);
    }

    public void RequestSyncResourcesValue() => SendResources(null);

    protected override void OnPlayerEntered(RoomPlayer player)
    {
        if (IsMine)
            SendResources(player);
    }

    // To one newcomer, or to everyone.
    private void SendResources(RoomPlayer? to)
    {
        object[] state =
        [
            TramNumber,
            isHornsEnable,
            tramBotMove?.isBotCanControl ?? false,
            CurWayPoint,
            CrossedBusStop,
        ];
        if (to is null)
            SendToAll(nameof(SyncResourcesValue), state);
        else
            SendTo(to, nameof(SyncResourcesValue), state);
    }

    [Remote(Sender.Owner)]
    public void SyncResourcesValue(int tramNumber, bool isEnableHorns, bool isStartBot, int curWayPoint, int crossed)
    {
        var loops = BusController.Instance?.tramWayPoints ?? [];
        // The owner's copy sent it, and already stands where it says.
        if (tramNumber < 0 || tramNumber >= loops.Length || (IsOwnCopy && loop.Count > 0))
            return;
        busAI?.CurrentPath = TransportPathController.RouteIndexOf(tramNumber, TypeWork.Tram);
        WayPoints = [.. loops[tramNumber].Children];
        CurWayPoint = curWayPoint;
        CrossedBusStop = crossed;
        tramBotMove?.isBotCanControl = isStartBot;
        isHornsEnable = isEnableHorns;
        SetPantograph(isEnableHorns ? 1 : 0);
    }
}
