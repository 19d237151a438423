/*
 * Plays a town's traffic through with one real client and scripted peers: in one test the client
 * is the master from the start, in the other it follows a master and then succeeds it. The
 * constructor registers a plain player car and one traffic car, and Town builds the scene whose
 * views the tests reach through Pool, Table and Signals. Both tests join first and call LoadTown
 * afterwards. Peers act by requests and published calls, and the results are read from the local
 * nodes and from what the peers have heard.
 */
using Trundale.Content.Traffic;
using Trundale.Rooms.Protocol;

namespace Trundale.Tests.Online;

/// <summary>
/// The room's traffic: the master's pool handing cars out at the spawn points that clients ask for, who may ask,
/// a copy that follows the master, and a new master that drives on and publishes again, lights included.
/// </summary>
public sealed class RoomTrafficTests : IDisposable
{
    private const string Car = "Cars/car";

    private readonly OnlineHost online;

    public RoomTrafficTests()
    {
        var resources = new ResourceCatalog();
        resources.Add(
            "Cars",
            new Template(
                "car",
                car =>
                {
                    // The only view of this car, which is why peers spawn it without giving a view
                    // count.
                    car.Add<NetworkView>();
                    car.Add<PlayerCollector>();
                }
            )
        );
        // Stored under the folder and name that TrafficPath joins, so the pool, the peers and the
        // probe below use the same template.
        resources.Add(TrafficCars.Folder, TrafficCars.All[0]);
        online = new OnlineHost(new GameContent([new(0, "start", Start), new(1, "town", Town)], resources));
    }

    private static string TrafficPath => TrafficCars.Folder + "/" + TrafficCars.All[0].Name;

    /// <summary>
    /// Usable only after LoadTown, because the pool is a node of the town scene.
    /// </summary>
    private static PoolManager_MP Pool => PoolManager_MP.Instance!;

    private static TrafficCarsController Table => TrafficCarsController.Instance!;

    public void Dispose() => online.Dispose();

    private static IEnumerable<float> Start()
    {
        yield return 1;
    }

    // Three spawn points on one loop far from everything, the pool, the table and one crossroads, as a town has them.
    private static IEnumerable<float> Town()
    {
        Content.Hub.Build(new Node("Scene"));
        new Node("Room").Add<RoomController>();
        new Node("Traffic").Add(new SpawnTrafficCars { trafficCars = [TrafficCars.All[0]] });
        var loop = new Node("Loop");
        // Waypoint i stands at x = 1000 + 10 * i, so the loop runs from 1000 to 1050. Spawn point
        // i starts at waypoint 2 * i: points 0, 1 and 2 stand at 1000, 1020 and 1040. The waypoint
        // numbers expected in the tests follow from this.
        List<Node> waypoints =
        [
            .. Enumerable.Range(0, 6).Select(i => loop.AddChild($"Waypoint {i}", new(1000 + 10 * i, 0, 0))),
        ];
        Node[] points =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i =>
                {
                    var point = new Node($"Spawn point {i}") { Position = waypoints[2 * i].Position };
                    // Switched off but kept on the node, as it holds the point's loop and its
                    // starting waypoint.
                    point
                        .Add(new SpawnTrafficCarControl { wayPoints = waypoints, currentWaypoint = waypoints[2 * i] })
                        .Enabled = false;
                    point.Add<SpawnTrafficCarControl_MP>();
                    return point;
                }),
        ];
        new Node("Play settings").Add(new GameSettingsController { spawnPointsTrafficCar = points });
        var pool = new Node("Room traffic pool");
        pool.Add<NetworkView>();
        pool.Add(new PoolManager_MP { objectParent = pool, path = TrafficCars.Folder + "/" });
        var table = new Node("Traffic spawn table");
        table.Add<NetworkView>();
        table.Add<TrafficCarsController>();
        var signals = new Node("Signals");
        signals.Add<NetworkView>();
        signals.Add<TrafficLightsSync>();
        // With a single crossroads, the phase arrays that fit this town have a length of one. The
        // second test sends arrays of two to stand for another town.
        signals
            .AddChild("Crossroads")
            .Add(new PerekrestokControl { part1 = [signals.AddChild("A")], part2 = [signals.AddChild("B")] });
        yield return 1;
    }

    // As an online drive is entered: the traffic density setting, which thins single-player spawn points, stays off.
    private void LoadTown()
    {
        Prefs.SetInt(MobileController.ModeKey, 1);
        Scene.Load("town");
        online.Game.RunFrames(3);
    }

    [Fact]
    public void TheMasterHandsCarsOutOnlyForTheAskersOwnCarAndTakesThemBackOnlyForTheEntrysOwner()
    {
        online.Join();
        LoadTown();
        var hostCar = Net.Instantiate(Car, Vector3.Zero, Quaternion.Identity).Require<NetworkView>().Id;
        var guest = online.AddPeer();
        var guestCar = guest.Spawn(Car);
        var stranger = online.AddPeer();
        online.Game.RunFrames();
        // The pool holds one hidden car before anyone has asked. The checks further down count on
        // this same car being handed out, not a second one made.
        Assert.Single(Pool.objects);
        Assert.False(Pool.objects[0].Node.IsActiveSelf);

        // Another's car, no such point: nothing is placed, and nothing is published.
        Ask(guest, nameof(PoolManager_MP.SyncRequestGenerateNewCar), hostCar, 0);
        // The three points have indexes 0 to 2, so -1 and 3 lie just outside at either end.
        Ask(guest, nameof(PoolManager_MP.SyncRequestGenerateNewCar), guestCar, -1);
        Ask(guest, nameof(PoolManager_MP.SyncRequestGenerateNewCar), guestCar, 3);
        Assert.All(Table.Spawners, point => Assert.False(point.IsCarSpawned));

        Ask(guest, nameof(PoolManager_MP.SyncRequestGenerateNewCar), guestCar, 1);
        var point = Table.Spawners[1];
        var car = Assert.IsType<Node>(point.curCarTransform);
        var carId = car.Require<NetworkView>().Id;
        Assert.True(car.IsActiveSelf);
        // While a car is out it hangs below its spawn point, and once returned below the pool's
        // objectParent, so its parent tells where it belongs.
        Assert.Same(point.Node, car.Parent);
        // The table names the guest's car as the entry's owner and the traffic car as its content,
        // and the busy mark has been lifted again.
        Assert.Equal(
            (guestCar, carId, false),
            (Table._ownersIDs[1], Table._carsIDs[1], Table._isGeneratingOrDestroyingProcess[1])
        );
        Assert.Equal(1, car.Require<TrafficCarDriver>().carSpawnerIndex);
        // Spawn point 1 starts at waypoint 2 * 1 = 2, while the index published below is that of
        // the point itself.
        Assert.Contains(nameof(TrafficCarSync.SyncWaypointNumber) + "(2)", guest.Calls());
        Assert.Contains("SwitchMeshStatus(True)", guest.Calls());
        Assert.Contains(nameof(TrafficCarSync.SyncCarSpawnerIndexAndWaypoints) + "(1)", guest.Calls());

        // Only the entry's owner sends it back.
        Ask(stranger, nameof(PoolManager_MP.SyncDestroyCar), 1);
        Assert.True(point.IsCarSpawned);
        Ask(guest, nameof(PoolManager_MP.SyncDestroyCar), 1);
        Assert.False(point.IsCarSpawned);
        Assert.False(car.IsActiveSelf);
        Assert.Same(Pool.objectParent, car.Parent);
        Assert.Equal((0, 0), (Table._ownersIDs[1], Table._carsIDs[1]));
        // Back in the pool the car belongs to no point, which is written as -1 because 0 is a
        // valid index.
        Assert.Equal(-1, car.Require<TrafficCarDriver>().carSpawnerIndex);

        // At the room's limit the asker's busy mark is lifted and nothing is made.
        Pool._maxCarsCount = 0;
        Ask(guest, nameof(PoolManager_MP.SyncRequestGenerateNewCar), guestCar, 2);
        Assert.False(Table.Spawners[2].IsCarSpawned);
        Assert.False(Table._isGeneratingOrDestroyingProcess[2]);
        // The pooled car lies idle at this moment, yet the point stayed empty: at a limit of zero
        // even a car that already exists is not handed out.
        Assert.Single(Pool.objects);

        // The master's lights: a joiner's ask is answered to it alone, and each switch is published to everyone.
        guest.Request(Signals.View.Id, nameof(TrafficLightsSync.GetTrafficLightsRequest), Sender.Anyone);
        online.Game.RunFrames(2);
        var answer = guest
            .Events<RemoteCall>()
            .Last(call => call.Method == nameof(TrafficLightsSync.SyncTrafficLights));
        Assert.Equal(guest.Actor, answer.Recipient);
        // This has to be checked before the seconds below run, because in them the lights switch
        // and the phase goes to the stranger as well.
        Assert.DoesNotContain(stranger.Calls(), call => call.StartsWith(nameof(TrafficLightsSync.SyncTrafficLights)));
        online.Game.RunSeconds(6);
        Assert.Contains(stranger.Calls(), call => call.StartsWith(nameof(TrafficLightsSync.SyncTrafficLights)));
    }

    [Fact]
    public void ACopyFollowsTheMastersCarAndLightsAndANewMasterDrivesOnAndPublishesAgain()
    {
        // The order of joining settles the succession: this peer is the master, the client under
        // test comes second and takes over when it quits, and the watcher stays behind to hear
        // what the new master publishes.
        var master = online.AddPeer();
        online.Join();
        var watcher = online.AddPeer();
        LoadTown();
        var own = Net.Instantiate(Car, Vector3.Zero, Quaternion.Identity);
        // The request for the spawn table names the player's car by its view id, so the player is
        // set before the frames in which the request goes out.
        MobileController.Current.player = own;
        online.Game.RunFrames(2);
        Assert.Contains(master.Calls(), call => call == nameof(TrafficLightsSync.GetTrafficLightsRequest) + "()");
        Assert.Contains(
            $"{nameof(SpawnTable.GetSpawnersInfoRequest)}({own.Require<NetworkView>().Id})",
            master.Calls()
        );

        // The master's car, shown at spawn point 0, its table entry and its crossroads' phase.
        var carId = master.Spawn(TrafficPath, ViewsOfTrafficCar(), forRoom: true);
        online.Game.RunFrames();
        master.Publish(Pool.View.Id, nameof(PoolManager_MP.SyncPoolCarsObjects), Sender.Master, new[] { carId });
        master.Publish(carId, nameof(MeshLayerSwitcher.SwitchMeshStatus), Sender.Master, true);
        master.Publish(carId, nameof(TrafficCarSync.SyncCarSpawnerIndexAndWaypoints), Sender.Master, 0);
        master.Publish(
            Signals.View.Id,
            nameof(TrafficLightsSync.SyncTrafficLights),
            Sender.Master,
            new[] { false },
            new[] { 1f },
            new[] { true }
        );
        // Built by hand in order to name this client as the one recipient. The arrays have an
        // entry for each of the three points: no owners, the car at point 0, nothing busy.
        master.Submit(
            new RemoteCall(
                Table.View.Id,
                nameof(SpawnTable.SendSpawnersInfo),
                CallArguments.Encode([new[] { 0, 0, 0 }, new[] { carId, 0, 0 }, new[] { false, false, false }]),
                Net.LocalPlayer!.ActorNumber,
                Keeping.None,
                Sender.Master
            )
        );
        online.Game.RunFrames(2);

        var car = NetworkView.Find(carId)!.Node;
        var driver = car.Require<TrafficCarDriver>();
        var cycle = Signals.Node.GetInChildren<PerekrestokControl>()!;
        Assert.True(car.IsActiveSelf);
        Assert.Same(car, Pool.objects.Single().Node);
        Assert.Same(Table.Spawners[0].Node, car.Parent);
        // A copy does not drive: its driver is disabled and its body kinematic. The six waypoints
        // are there all the same, because a later master needs them to drive on.
        Assert.False(driver.Enabled);
        Assert.True(car.Require<Body>().IsKinematic);
        Assert.Equal(6, driver.waypoints.Count);
        Assert.False(cycle.flag);

        // Phases from anyone but the master, or for another town, and waypoints off the loop are dropped.
        watcher.Publish(
            Signals.View.Id,
            nameof(TrafficLightsSync.SyncTrafficLights),
            Sender.Master,
            new[] { true },
            new[] { 9f },
            new[] { true }
        );
        master.Publish(
            Signals.View.Id,
            nameof(TrafficLightsSync.SyncTrafficLights),
            Sender.Master,
            new[] { true, true },
            new[] { 9f, 9f },
            new[] { true, true }
        );
        master.Publish(carId, nameof(TrafficCarSync.SyncWaypointNumber), Sender.Master, 6);
        online.Game.RunFrames(2);
        Assert.False(cycle.flag);
        // The loop has waypoints 0 to 5, so the 6 sent above is the first number off its end.
        Assert.InRange(driver.currentWaypoint, 0, 5);

        // A follower's phase runs out and holds; it never picks a phase of its own.
        online.Game.RunSeconds(3);
        Assert.Equal((false, 0f), (cycle.flag, cycle.timer));

        // The car stands between waypoints 2 and 3 when its master goes, with a red light it passed as a copy.
        car.Position = new Vector3(1025, 0, 0);
        // Set by hand to stand for a light met while following. The new master has to clear it, or
        // the car would wait at a light it has already left behind.
        driver.trafficLight = true;
        master.Quit();
        online.Game.RunFrames(3);
        Assert.True(Net.IsMaster);
        Assert.True(driver.Enabled);
        // At x = 1025 the car is equally far from waypoint 2 at 1020 and waypoint 3 at 1030. The
        // one ahead is expected, so that the car does not turn back.
        Assert.Equal(3, driver.currentWaypoint);
        Assert.Equal((0, 6, false), (driver.carSpawnerIndex, driver.waypoints.Count, driver.trafficLight));
        // The phase had been held at false with no time left, so a true flag shows that the cycle
        // runs again under this client.
        Assert.True(cycle.flag, "the new master's cycle leads on");
        var heard = watcher.Calls();
        Assert.Contains(heard, call => call.StartsWith(nameof(PoolManager_MP.SyncPoolCarsObjects)));
        Assert.Contains(nameof(TrafficCarSync.SyncCarSpawnerIndexAndWaypoints) + "(0)", heard);
        Assert.Contains(nameof(TrafficCarSync.SyncWaypointNumber) + "(3)", heard);
        Assert.Contains("SwitchMeshStatus(True)", heard);
        Assert.Contains(heard, call => call.StartsWith(nameof(TrafficLightsSync.SyncTrafficLights)));
    }

    /// <summary>
    /// Throws unless the scene has exactly one TrafficLightsSync, so it works only once the town is
    /// loaded.
    /// </summary>
    private static TrafficLightsSync Signals => Scene.FindAll<TrafficLightsSync>().Single();

    // A copy is made only when the spawn names as many views as the template has.
    private static int ViewsOfTrafficCar()
    {
        // The probe is switched off while it is being made and destroyed before the method
        // returns, so no extra traffic car stays in the scene. Its views have to be counted with
        // includeHidden because it is hidden.
        var probe = Resources.Load<Template>(TrafficPath).Instantiate(null, node => node.SetActive(false));
        var count = probe.AllInChildren<NetworkView>(includeHidden: true).Count;
        probe.DestroyNow();
        return count;
    }

    private void Ask(ScriptedPeer peer, string method, params object[] arguments)
    {
        // Sent to the pool's view under the peer's own name. The two frames let the request take
        // effect and its results go out, so callers can check straight away.
        peer.Request(Pool.View.Id, method, Sender.Anyone, arguments);
        online.Game.RunFrames(2);
    }
}
