namespace Trundale.Game.City;

/// <summary>
/// A single-player traffic spawn point: it takes a car out of the pool when the player comes within range but not
/// too near, and gives it back once the car is far from the player. At most one car a point.
/// </summary>
public sealed class SpawnTrafficCarControl : Component
{
    private const float KeepSquared = 100 * 100;
    private const float LowerDetailKeepSquared = 80 * 80;
    private const float NearestSquared = 15 * 15;
    private const float ClearRadius = 12;

    public List<Node> wayPoints = [];
    public Node? currentWaypoint;

    /// <summary>Index of <see cref="currentWaypoint"/> in the loop, 0 when it is not in it.</summary>
    public int curWayPoint;

    public Node? player;
    public bool generatePolicePatrolCar;

    /// <summary>Squared metres.</summary>
    public float distChecking = KeepSquared;

    /// <summary>Squared metres.</summary>
    public float distanceToSpawnCar = NearestSquared;

    public LayerMask obstacleMask;
    public bool isSpawned;
    public Node? transformOfCurrentCar;
    public bool DebugPath;

    public float shortWait = 0.5f;
    public float longWait = 1;

    private TrafficCarDriver? _driverOfCurrentCar;
    private PoolObject? _poolObjectOfCurrentCar;
    private CarLogick? _carLogickOfCurrentCar;
    private Routine? checking;
    private bool isStarted;

    /// <summary>A spawn is under way somewhere in the scene; spawns follow one another.</summary>
    public static bool isGeneratedProcess
    {
        get => Flag.Value.IsSet;
        set => Flag.Value.IsSet = value;
    }

    private static readonly PerRun<SpawnFlag> Flag = new(() => new SpawnFlag());

    /// <summary>The spawn point at an index of the scene's table, if there is one.</summary>
    public static SpawnTrafficCarControl? At(int index) =>
        GameSettingsController.Instance is { } settings && index >= 0 && index < settings.spawnPointsTrafficCar.Length
            ? settings.spawnPointsTrafficCar[index].Get<SpawnTrafficCarControl>()
            : null;

    protected override void OnStart()
    {
        obstacleMask = SpawnTrafficCars.Instance?.obstacleMask ?? LayerMask.Of(Layers.Vehicles, Layers.Traffic);
        distChecking = Prefs.GetBool(SpawnTrafficCars.LowerDetailKey) ? LowerDetailKeepSquared : KeepSquared;
        curWayPoint = Math.Max(0, currentWaypoint is null ? 0 : wayPoints.IndexOf(currentWaypoint));
        distanceToSpawnCar = NearestSquared;
        isStarted = true;
        if (generatePolicePatrolCar)
            GeneratePatrolPoliceCar();
        else
            RestartChecking();
    }

    protected override void OnEnable()
    {
        if (isStarted && !generatePolicePatrolCar)
            RestartChecking();
    }

    /// <summary>The car under this point was wrecked: the point may spawn again.</summary>
    public void DestroyLastTrafficCar() => isSpawned = false;

    private void RestartChecking()
    {
        checking?.Stop();
        checking = StartRoutine(Checking());
    }

    private IEnumerable<Wait> Checking()
    {
        while (true)
        {
            yield return Wait.Seconds(longWait);
            player ??= MobileController.Instance?.player;
            if (!player.IsAlive())
                continue;
            if (isSpawned)
            {
                if (!transformOfCurrentCar.IsAlive() || transformOfCurrentCar.DistanceSquaredTo(player) >= distChecking)
                    ReturnCar();
                continue;
            }
            var squared = Node.DistanceSquaredTo(player);
            if (squared <= distanceToSpawnCar || squared >= distChecking || isGeneratedProcess || IsBlocked())
                continue;
            isGeneratedProcess = true;
            // Stopping the routine, or hiding the point, runs this, so the scene's spawns are never held up.
            try
            {
                GenerateNewCar();
                yield return Wait.Seconds(shortWait);
                isSpawned = transformOfCurrentCar is not null;
            }
            finally
            {
                isGeneratedProcess = false;
            }
        }
    }

    private bool IsBlocked() => Physics3D.OverlapSphere(Node.Position, ClearRadius, obstacleMask);

    private void ReturnCar()
    {
        isSpawned = false;
        _driverOfCurrentCar?.ResetState();
        if (_poolObjectOfCurrentCar.IsAlive())
            _poolObjectOfCurrentCar.RequestToReturnCarToPool();
        if (_carLogickOfCurrentCar.IsAlive())
            _carLogickOfCurrentCar.RepairAuto();
        (transformOfCurrentCar, _driverOfCurrentCar, _poolObjectOfCurrentCar, _carLogickOfCurrentCar) = (
            null,
            null,
            null,
            null
        );
    }

    private void GenerateNewCar()
    {
        if (PoolManager.Instance?.GetObject(Node) is not { } item)
            return;
        var car = item.Node;
        (transformOfCurrentCar, _poolObjectOfCurrentCar, _carLogickOfCurrentCar) = (car, item, car.Get<CarLogick>());
        item.isUsed = true;
        _driverOfCurrentCar = Launch(car);
    }

    private void GeneratePatrolPoliceCar()
    {
        if (SpawnTrafficCars.Instance?.patrolPoliceCars is not [var patrol, ..])
            return;
        var car = patrol.Instantiate(Node, node => node.SetActive(false));
        car.SetPose(Node.Position, Node.Rotation);
        Launch(car);
    }

    /// <summary>A thief car at this point, not parented to it.</summary>
    public Node? GenerateUgonCar()
    {
        var templates = SpawnTrafficCars.Instance?.TrafficTemplates ?? [];
        if (templates.Count == 0)
            return null;
        var car = Rng.Pick(templates).Instantiate(null, node => node.SetActive(false));
        car.SetPose(Node.Position, Node.Rotation);
        var driver = Launch(car);
        driver?.ActiveUgonMode();
        isSpawned = false;
        return car;
    }

    private TrafficCarDriver? Launch(Node car)
    {
        var driver = car.Get<TrafficCarDriver>();
        if (driver is not null)
        {
            car.LocalPosition = new Vector3(0, driver.addToY, 0);
            car.Rotation = Node.Rotation;
            (driver.waypoints, driver.currentWaypoint) = ([.. wayPoints], curWayPoint);
            driver.carSpawnerIndex = IndexInTable();
            driver.AlignCar();
        }
        car.Get<HighToLowControl>()?.Player = player;
        car.SetActive(true);
        return driver;
    }

    private int IndexInTable() =>
        GameSettingsController.Instance is { } settings ? Array.IndexOf(settings.spawnPointsTrafficCar, Node) : -1;

    private sealed class SpawnFlag
    {
        public bool IsSet;
    }
}
