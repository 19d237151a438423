namespace Trundale.Game.City;

/// <summary>
/// The driver of every traffic car. Once a physics step it writes the driving model's pedals and steering toward the
/// next waypoint of its loop, minding brake zones and what its rays meet; while no player is near it switches the
/// car's physics off and slides it from waypoint to waypoint. Its concerns live in the files beside this one.
/// </summary>
public sealed partial class TrafficCarDriver : Component, ITrafficCarDriver, ITriggerListener
{
    private const float LeastCruiseKmh = 25;
    private const float MostCruiseKmh = 35;
    private const float StartEngineAfterSeconds = 1;

    public enum AIType
    {
        FollowWaypoints,
        ChasePlayer,
    }

    private CarControllerV2? car;
    private Body? body;
    private HighToLowControl? detail;
    private VisibleCarControl? sight;
    private bool hasWarnedOfRoute;

    public AIType aiType = AIType.FollowWaypoints;
    public Node? targetChase;

    /// <summary>Thief mode: fast, deaf to brake zones and sirens, its physics always on.</summary>
    public bool ugonchik;

    /// <summary>Index of its spawn point in the scene's spawn-point table, -1 for none.</summary>
    public int carSpawnerIndex = -1;

    public List<Node> waypoints = [];
    public int currentWaypoint = -1;

    /// <summary>Metres: a waypoint closer than this counts as passed.</summary>
    public int nextWaypointPassRadius = 40;

    public Vector3 nextWaypointPosition;

    public float steerInput;
    public float gasInput;
    public float brakeInput;
    public float navigatorInput;
    public float rayInput;
    public bool ignoreWaypointNow;
    public bool smoothedSteer = true;

    public bool limitSpeed;

    /// <summary>Km/h.</summary>
    public float maximumSpeed = 100;

    /// <summary>The cap remembered while the physics is off, km/h.</summary>
    public float speed;

    public bool globalStop;
    public bool flagToStop = true;

    /// <summary>Metres above its spawn point at which a spawner puts the car.</summary>
    public float addToY;

    /// <summary>No player is near: the car slides kinematically.</summary>
    public bool isCarLowPoly = true;

    public bool isVisibleByCamera = true;
    public bool isDisableCarPhysic;

    /// <summary>The car has been put on the ground.</summary>
    public bool isGround;

    public bool _isSimpleMoving;

    /// <summary>Set by the car logic just before it removes this driver.</summary>
    public bool isWantDestroyComponent;

    public bool IsChasingPlayer => ugonchik && aiType == AIType.ChasePlayer;

    public CarControllerV2 Car => car ??= Node.Require<CarControllerV2>();

    private Body Rigid => body ??= Node.Require<Body>();

    private bool HasRoute =>
        aiType == AIType.ChasePlayer
            ? targetChase.IsAlive()
            : waypoints.Count >= 2
                && currentWaypoint >= 0
                && currentWaypoint < waypoints.Count
                && waypoints[currentWaypoint].IsAlive();

    protected override void OnCreate()
    {
        Car.canControl = false;
        Car.autoReverse = false;
        wheels = [.. Node.AllInChildren<CarWheelCollider>(includeHidden: true)];
        detail = Node.Get<HighToLowControl>();
        sight = detail?.mainMeshFilter?.Node.Get<VisibleCarControl>();
        if (ugonchik)
            isCarLowPoly = false;
    }

    protected override void OnEnable()
    {
        if (!Car.engineRunning)
            Car.StartEngine();
    }

    protected override void OnStart() => StartRoutine(Starting());

    private IEnumerable<Wait> Starting()
    {
        CreateBackBrakeZone();
        CreateFrontTrigger();
        CreateLeftTrigger();
        CreateRightTrigger();
        if (ugonchik)
            (limitSpeed, maximumSpeed) = (true, ThiefCapKmh);
        else
        {
            (Car.ABS, Car.TCS, Car.ESP, Car.steeringHelper, Car.tractionHelper) = (false, false, false, false, false);
            (limitSpeed, maximumSpeed) = (true, CruiseCap());
        }
        backBrakeZone?.SetActive(true);
        ShowSensors(!isDisableCarPhysic);
        if (!isGround)
            AlignCar();
        ReloadSirenTimers();
        yield return Wait.Seconds(StartEngineAfterSeconds);
        if (!Car.engineRunning)
            Car.StartEngine();
    }

    protected override void OnFrame()
    {
        // Traffic drives with dipped headlights at night, as the player's own lamps are switched by hand.
        Car.lowBeamHeadLightsOn = LightMapSwitcher.Instance is { IsDay: false };
        RefreshNearness();
        if (_isSimpleMoving)
            SimpleMoveCar(Time.Delta);
    }

    protected override void OnPhysicsStep()
    {
        var step = Time.PhysicsStep;
        DropVanishedZones();
        if (!HasRoute)
        {
            HoldWithoutRoute();
            return;
        }
        if (ugonchik)
        {
            Raycasting();
            DrivingTail(step);
            return;
        }
        if (inBrakeZone && trafficLight)
        {
            timerStopping -= step;
            if (timerStopping <= 0)
                (inBrakeZone, trafficLight) = (false, false);
        }
        if (isCarLowPoly)
        {
            _isSimpleMoving = true;
            CheckHitOfPoliceZone(step);
            if (!isDisableCarPhysic && isGround)
                DisableCarPhysic();
            return;
        }
        // A car near a player that nobody looks at drives on as it would in view: left with its last pedals it would
        // run blind into whatever lies ahead.
        if (isDisableCarPhysic)
        {
            if (IsInsideAnotherVehicle())
            {
                _isSimpleMoving = true;
                return;
            }
            EnableCarPhysic();
        }
        _isSimpleMoving = false;
        if (HasFallenThroughTheRoad())
            PutBackOnTheRoad();
        ProbeIfSensed();
        DrivingTail(step);
    }

    /// <summary>A cruising cap for an ordinary car, km/h.</summary>
    public static float CruiseCap() => Rng.Range(LeastCruiseKmh, MostCruiseKmh);

    private static float WholeCruiseCap() => Rng.Range((int)LeastCruiseKmh, (int)MostCruiseKmh);

    private void DrivingTail(float step)
    {
        if (!trafficLight && !globalStop && !policeCarWithSirenOnHit)
            Resetting(step);
        ChangeLanes(step);
        Navigation();
        CheckHitOfPoliceZone(step);
        ApplyTorques(step);
    }

    // A car without a loop to follow stands where it is rather than wander off; its spawn point's loop is taken
    // again when it has one.
    private void HoldWithoutRoute()
    {
        if (SpawnTrafficCarControl.At(carSpawnerIndex) is { wayPoints.Count: >= 2 } spawner)
        {
            (waypoints, currentWaypoint) = ([.. spawner.wayPoints], 0);
            return;
        }
        if (!hasWarnedOfRoute)
        {
            hasWarnedOfRoute = true;
            Log.Warning($"TrafficCarDriver: {Node.Name} has no waypoints to follow, so it stands still.", this);
        }
        Stop();
        ApplyTorques(Time.PhysicsStep);
        _isSimpleMoving = false;
    }

    private void Advance() => currentWaypoint = (currentWaypoint + 1) % waypoints.Count;

    public void Stop() => (steerInput, gasInput, brakeInput) = (0, 0, 1);

    public void ActiveStopping() => (gasInput, brakeInput, inBrakeZone, maximumSpeedInBrakeZone) = (0, 1, true, 0);

    public void DeactiveStopping() =>
        (gasInput, brakeInput, inBrakeZone, maximumSpeedInBrakeZone) = (1, 0, false, maximumSpeed);

    public void DisableKinematic() => Rigid.IsKinematic = false;

    /// <summary>A full stop; from the chase, 0; 2 also freezes the body and this driver.</summary>
    public void START_BRAKING(int otkuda)
    {
        (steerInput, gasInput, brakeInput, globalStop) = (0, 0, 1, true);
        if (otkuda == 2)
        {
            Rigid.IsKinematic = true;
            Enabled = false;
        }
        if (Car.speed <= 1 && flagToStop)
        {
            flagToStop = false;
            if (otkuda == 0)
                backBrakeZone?.SetActive(false);
        }
    }

    public void STOP_BRAKING(int otkuda)
    {
        (globalStop, flagToStop) = (false, true);
        if (otkuda == 0)
            backBrakeZone?.SetActive(true);
    }
}
