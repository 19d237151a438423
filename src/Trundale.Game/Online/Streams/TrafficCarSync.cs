namespace Trundale.Game.Online;

/// <summary>
/// A traffic car of the room's pool. The master drives it with its own driver and physics; the other copies switch
/// both off and follow its stream, with its brake lights and indicators. Each copy keeps the car's loop, so that
/// whoever becomes master next drives it on from where it stands. Outside an online room it does nothing.
/// </summary>
public sealed class TrafficCarSync : NetworkComponent, IStreamed
{
    private TrafficCarDriver? driver;
    private CarControllerV2? car;
    private bool? isDriving;

    private static bool IsOnline => Net.InRoom && !Net.OfflineMode;

    // Before the driver, so that a copy's driver never starts a step of its own.
    public override int Priority => Priorities.Early;

    protected override void OnCreate() => (driver, car) = (Node.Get<TrafficCarDriver>(), Node.Get<CarControllerV2>());

    protected override void OnEnable()
    {
        if (IsOnline)
            TakeRole();
    }

    /// <summary>The master hands the car its spawn point's loop and tells the others which point and waypoint.</summary>
    public void SetSpawner(int spawnerIndex, int waypoint)
    {
        if (!IsOnline || !Net.IsMaster || driver is null)
            return;
        Publish(nameof(SyncCarSpawnerIndexAndWaypoints), spawnerIndex);
        driver.currentWaypoint = waypoint;
        RequestToSyncWaypointNumber();
    }

    /// <summary>The car goes back to the pool: a late joiner should not hear of its old spawn point.</summary>
    public void ForgetSpawner()
    {
        if (IsOnline && Net.IsMaster)
            View.RemoveBuffered(nameof(SyncCarSpawnerIndexAndWaypoints));
    }

    public void RequestToSyncWaypointNumber()
    {
        if (driver is not null)
            SendToOthers(nameof(SyncWaypointNumber), driver.currentWaypoint);
    }

    /// <summary>The spawn point whose loop the car follows, -1 for none.</summary>
    [Remote(Sender.Master)]
    public void SyncCarSpawnerIndexAndWaypoints(int carSpawnerIndex)
    {
        if (driver is null)
            return;
        var spawners = PoolManager_MP.Instance?.carsSpawners ?? [];
        if (carSpawnerIndex < 0 || carSpawnerIndex >= spawners.Length || !spawners[carSpawnerIndex].IsAlive())
        {
            driver.carSpawnerIndex = -1;
            return;
        }
        driver.carSpawnerIndex = carSpawnerIndex;
        driver.waypoints = [.. spawners[carSpawnerIndex].wayPoints];
        if (driver.currentWaypoint < 0 || driver.currentWaypoint >= driver.waypoints.Count)
            driver.currentWaypoint = 0;
    }

    [Remote(Sender.Master)]
    public void SyncWaypointNumber(int currentWaypoint)
    {
        if (driver is not null && currentWaypoint >= 0 && currentWaypoint < Math.Max(1, driver.waypoints.Count))
            driver.currentWaypoint = currentWaypoint;
    }

    public void WriteState(StateWriter state)
    {
        if (car is null)
            return;
        state.Write(car.brakeInput);
        state.Write((float)car.indicatorsOn);
    }

    public void ReadState(ref StateReader state)
    {
        // Read after the pose, in the order the owner wrote them.
        var (brake, indicators) = (state.ReadFloat(), state.ReadFloat());
        if (state.RanShort || car is null || !Enum.IsDefined((CarControllerV2.IndicatorsOn)(int)indicators))
            return;
        car.brakeInput = Scalar.Clamp01(brake);
        if (car.indicatorsOn != (CarControllerV2.IndicatorsOn)(int)indicators)
            (car.indicatorsOn, car.indicatorTimer) = ((CarControllerV2.IndicatorsOn)(int)indicators, 0);
    }

    protected override void OnFrame()
    {
        if (isDriving is not false || car is null)
            return;
        // The copy's driving model is off, so the lamps that it would time and switch are kept here.
        car.indicatorTimer += Time.Delta;
        car.lowBeamHeadLightsOn = LightMapSwitcher.Instance is { IsDay: false };
    }

    protected override void OnPlayerEntered(RoomPlayer player)
    {
        if (Net.IsMaster && driver is not null)
            SendTo(player, nameof(SyncWaypointNumber), driver.currentWaypoint);
    }

    // The room's cars are the new master's to drive now, on from the waypoint that each has reached.
    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        TakeRole();
        if (!Net.IsMaster || driver is null)
            return;
        driver.currentWaypoint = NextWaypoint();
        Publish(nameof(SyncCarSpawnerIndexAndWaypoints), driver.carSpawnerIndex);
        RequestToSyncWaypointNumber();
    }

    private void TakeRole()
    {
        var drives = Net.IsMaster;
        if (isDriving == drives || driver is null)
            return;
        var wasCopy = isDriving == false;
        isDriving = drives;
        driver.Enabled = drives;
        if (drives && wasCopy)
            DriveOnFromHere(driver);
        else
            // Either way the car starts out sliding: the driver switches its physics on again near a player.
            driver.DisableCarPhysic();
        driver.isGround = true;
        if (!drives && Node.Get<Body>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    // What a copy's driver heard of lights and zones while it did not drive is stale: it starts as a car fresh from
    // the pool, on the same loop.
    private static void DriveOnFromHere(TrafficCarDriver driver)
    {
        var (spawnerIndex, route, waypoint) = (driver.carSpawnerIndex, driver.waypoints, driver.currentWaypoint);
        driver.ResetState();
        (driver.carSpawnerIndex, driver.waypoints, driver.currentWaypoint) = (spawnerIndex, route, waypoint);
    }

    // The nearest waypoint of the loop, or the one after it when the car has already passed it.
    private int NextWaypoint()
    {
        if (driver is not { waypoints.Count: > 0 } d)
            return 0;
        var (best, bestSquared) = (0, float.MaxValue);
        for (var i = 0; i < d.waypoints.Count; i++)
        {
            if (!d.waypoints[i].IsAlive())
                continue;
            var squared = Vector3.DistanceSquared(d.waypoints[i].Position, Node.Position);
            if (squared < bestSquared)
                (best, bestSquared) = (i, squared);
        }
        var ahead = Vector3.Dot(d.waypoints[best].Position - Node.Position, Node.Forward) > 0;
        return ahead ? best : (best + 1) % d.waypoints.Count;
    }
}
