namespace Trundale.Game.Work;

/// <summary>
/// The older stop group under a bus stop: a fixed set of passenger figures of its own, of which a random few appear,
/// and either board the bus that stands there, paying as they reach its door, or walk away from it. The master client
/// draws and removes the group; everyone shows it.
/// </summary>
public sealed class SpawnerUnderBusStop : NetworkComponent
{
    /// <summary>A group has at least this many and at most one less than the upper bound.</summary>
    public const int FewestPassengers = 3;

    public const int MostPassengersBound = 11;

    /// <summary>Draws of an unused figure before giving up on one.</summary>
    private const int UniqueDraws = 30;

    /// <summary>The stay that a boarding group gives the bus, in seconds, and the step it counts down by.</summary>
    private const float StaySeconds = 7;

    private const float StayStep = 0.5f;

    /// <summary>Seconds a group of leaving passengers lasts.</summary>
    private const float LeavingSeconds = 10;

    /// <summary>Passengers who got off and walk away; otherwise they board.</summary>
    public bool isPassengerGoOutside;

    private int _currentPath;

    public Node[] passengerObjects = [];

    /// <summary>Where the group walks: the bus after "GoToDoor"; the stop's exit point for leaving passengers.</summary>
    public Node? target;

    public int targetBusViewID;

    public readonly List<int> passengersIndexes = [];
    public readonly List<int> usedIndexes = [];

    /// <summary>The route index the group belongs to; the master tells the others.</summary>
    public int currentPath
    {
        get => _currentPath;
        set
        {
            _currentPath = value;
            if (Net.IsMaster)
                PublishToOthers(nameof(SyncPassengersPath), value);
        }
    }

    /// <summary>
    /// How many passengers appear for a bus with this many seats free: 3 to 10, drawn again below the free seats when
    /// the first draw is too many, and all of them when fewer than 3 are free, so that the draw always ends.
    /// </summary>
    public static int DrawCount(int free)
    {
        if (free < FewestPassengers)
            return Math.Max(0, free);
        var count = Rng.Range(FewestPassengers, MostPassengersBound);
        while (count > free)
            count = Rng.Range(FewestPassengers, free);
        return count;
    }

    protected override void OnEnable()
    {
        if (BusController.Instance is { } controller)
            controller.OnBusWorkStoped += TryDestroyPassengers;
    }

    protected override void OnDisable()
    {
        if (BusController.Instance is { } controller)
            controller.OnBusWorkStoped -= TryDestroyPassengers;
    }

    protected override void OnDestroy()
    {
        if (!isPassengerGoOutside && Node.GetInParents<BusStopPasControl>() is { } stop)
            stop.activePassengers = false;
    }

    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        if (Net.IsMaster)
            PublishToOthers(nameof(SyncPassengersPath), _currentPath);
    }

    [Remote(Sender.Master)]
    public void SyncPassengersPath(int pathNumber) => _currentPath = pathNumber;

    public void TryDestroyPassengers(int routeIndex)
    {
        if (routeIndex == _currentPath)
            DestroyPassengersRequest();
    }

    public void DestroyPassengersRequest()
    {
        if (Net.InRoom)
            Request(nameof(DestroyPassengers));
        else
            DestroyPassengers();
    }

    [Remote(Sender.Anyone)]
    public void DestroyPassengers()
    {
        if (!Net.InRoom)
            Node.Destroy();
        else if (Net.IsMaster)
            Net.Destroy(View);
    }

    /// <summary>Draws which of the group's figures appear for the bus of that view, by the seats it has free.</summary>
    public void EnablePassengers(int busViewID)
    {
        passengersIndexes.Clear();
        usedIndexes.Clear();
        var bus = NetworkView.Find(busViewID)?.Node;
        var seats = bus?.Get<CarLogick>()?.passengerSlots ?? [];
        var owner = bus?.Get<CarIDSync>()?.ownerID ?? 0;
        var free = seats.Count(seat => seat.OwnerID == 0 || seat.OwnerID == owner);
        var count = DrawCount(free);
        if (bus?.Get<BusAI>() is { } work)
            usedIndexes.AddRange(work.passengersIndex);
        for (var i = 0; i < count && usedIndexes.Count < seats.Length; i++)
        {
            if (RandomUniqueIndex() is var index and >= 0)
                passengersIndexes.Add(index);
        }
        Publish(nameof(SyncPassengerEnable), passengersIndexes.Count, passengersIndexes.ToArray(), true);
    }

    /// <summary>An object index not taken yet, now taken; -1 after thirty draws that all were.</summary>
    public int RandomUniqueIndex()
    {
        for (var draw = 0; draw < UniqueDraws && passengerObjects.Length > 0; draw++)
        {
            var index = Rng.Range(0, passengerObjects.Length);
            if (usedIndexes.Contains(index))
                continue;
            usedIndexes.Add(index);
            return index;
        }
        return -1;
    }

    [Remote(Sender.Master)]
    public void SyncPassengerEnable(int sum, int[] rand, bool isGoInside)
    {
        if (isPassengerGoOutside)
            StartRoutine(DestroyPassengersMainObj());
        for (var i = 0; i < sum && i < rand.Length; i++)
        {
            if (rand[i] < 0 || rand[i] >= passengerObjects.Length)
                continue;
            var figure = passengerObjects[rand[i]];
            figure.SetActive(true);
            if (figure.Get<NewCharacterController>() is { } character)
                (character.state, character.isGoInside) = (EnumCharacterState.WaitBus, isGoInside);
            if (isPassengerGoOutside)
                figure.SetParent(null);
        }
    }

    /// <summary>The bus's doors opened: the group walks to them, or off to its exit point.</summary>
    public void SetTargetToPassengers()
    {
        BusController.Instance?.timerStayingOnBusStop = StaySeconds;
        if (!Net.InRoom || Net.IsMaster)
        {
            if (isPassengerGoOutside)
                GoToExitPoint();
            else
                Publish(nameof(GoToDoor), targetBusViewID);
        }
        else if (isPassengerGoOutside)
            Publish(nameof(GoToExitPointRequest), BusController.Instance?.currentBus?.View.Id ?? 0);
        else
            Request(nameof(GoToDoor), targetBusViewID);
        if (BusController.Instance?.currentBus?.Node.Get<CarIDSync>() is { } bus)
            StartRoutine(SetNextStopTarget(bus));
    }

    [Remote(Sender.Anyone)]
    public void GoToDoor(int busID)
    {
        if (NetworkView.Find(busID)?.Node is not { } bus)
            return;
        target = bus;
        var door = bus.Get<BusAI>()?.enterPointTransform ?? bus;
        foreach (var figure in passengerObjects)
        {
            if (figure.Get<BusPassengerAI>() is { } walker)
                (walker.cur_target, walker.isGoOutside, walker.isCanMove) = (door, false, true);
            if (figure.Get<NewCharacterController>() is { } character)
                (character.target, character.isGoInside) = (door, true);
        }
    }

    [Remote(Sender.Anyone)]
    public void GoToExitPointRequest(int busStopViewID) => GoToExitPoint();

    private void GoToExitPoint()
    {
        foreach (var figure in passengerObjects)
        {
            if (figure.Get<BusPassengerAI>() is { } walker)
                (walker.cur_target, walker.isGoOutside, walker.isCanMove) = (target, true, true);
        }
    }

    private IEnumerable<Wait> SetNextStopTarget(CarIDSync bus)
    {
        while (true)
        {
            yield return Wait.Seconds(StayStep);
            if (BusController.Instance is not { } controller)
                yield break;
            if (controller.timerStayingOnBusStop < 0)
            {
                DestroyPassengersRequest();
                controller.CloseBusDoor_Click();
                yield break;
            }
            controller.timerStayingOnBusStop -= StayStep;
            var anyoneLeft = passengerObjects.Any(figure =>
                figure.IsAlive()
                && figure.IsActiveInHierarchy
                && figure.Get<NewCharacterController>() is not { state: EnumCharacterState.Death }
                && figure.Get<BusPassengerAI>() is not { walker.myDeath: true } and not { HasArrived: true }
            );
            if (anyoneLeft)
                continue;
            if (bus.ownerID == (MobileController.Instance?.player?.Get<NetworkView>()?.Id ?? -1))
                controller.CloseBusDoor_Click();
            yield break;
        }
    }

    private IEnumerable<Wait> DestroyPassengersMainObj()
    {
        yield return Wait.Seconds(LeavingSeconds);
        if (!Net.InRoom || Net.IsMaster)
            DestroyPassengers();
    }
}
