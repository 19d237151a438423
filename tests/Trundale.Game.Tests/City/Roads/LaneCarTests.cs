using Trundale.Game.City.CustomRoadNavigation;

namespace Trundale.Tests.City;

public sealed class LaneCarTests
{
    private static void Ground(float y = 0)
    {
        var ground = new Node("Ground") { Layer = Layers.Ground, LocalPosition = new Vector3(0, y - 0.5f, 0) };
        ground.Add(new BoxCollider { Size = new Vector3(400, 1, 400) });
    }

    private static HardCarEngine Car(Vector3 at)
    {
        var car = new Node("Car") { Layer = Layers.Traffic, LocalPosition = at };
        car.SetActive(false);
        car.AddChild("Ball", new Vector3(0, 0.5f, 0))
            .Add(new SphereCollider { Radius = 0.5f, Material = new("Slick", 0) });
        car.Add(new Body { Mass = 1000, FrozenRotation = Axes.X | Axes.Z });
        var engine = car.Add(new HardCarEngine { frontAxle = car.AddChild("Axle", new Vector3(0, 0, 3)) });
        car.SetActive(true);
        return engine;
    }

    [Fact]
    public void AFullAcceleratorGetsACarOffFromRestAndTheTopSpeedCapsIt()
    {
        using var host = new TestHost();
        Ground();
        var engine = Car(Vector3.Zero);
        host.RunFrames();
        Assert.InRange(engine.maxSpeed, 7, 12);
        engine.maxSpeed = 5;
        engine.Acceleration = 1;
        host.RunSeconds(0.5f);
        Assert.InRange(engine.currentSpeed, 1.5f, 3);
        host.RunSeconds(4);
        Assert.InRange(engine.currentSpeed, 4.8f, 5.05f);

        // Against the way it goes the accelerator brakes at twice the push, and a coasting car comes to rest.
        engine.Acceleration = -1;
        host.RunUntil(() => engine.currentSpeed < 1, 1.5f);
        engine.Acceleration = 0;
        host.RunUntil(() => MathF.Abs(engine.currentSpeed) < 0.02f, 5);
    }

    /// <summary>
    /// A slow frame holds several physics steps; the car is pushed in every one of them, and so gets off and holds
    /// its speed against the road's friction as it does at full frame rate.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void ACarGetsOffAsWellWhenAFrameHoldsSeveralSteps(float stepsAFrame)
    {
        using var host = new TestHost();
        Ground();
        var engine = Car(Vector3.Zero);
        host.RunSeconds(1);
        Time.Scale = stepsAFrame;
        engine.Acceleration = 1;
        host.RunSeconds(3 / stepsAFrame);
        Assert.InRange(engine.currentSpeed, 4, 12);
        Assert.InRange(engine.Node.Position.Z, 8, 20);
    }

    [Fact]
    public void AnAirborneCarFallsWithoutPushOrTurn()
    {
        using var host = new TestHost();
        Ground();
        var engine = Car(new Vector3(0, 20, 0));
        host.RunFrames(2);
        (engine.Acceleration, engine.SteeringWheelPosition) = (1, 1);
        host.RunSeconds(0.5f);
        Assert.False(engine.grounded);
        var node = engine.Node;
        Assert.InRange(node.Position.Y, 10, 19);
        Assert.InRange(MathF.Abs(node.Position.Z), 0, 0.05f);
        Assert.InRange(node.EulerAngles.Y, -0.5f, 0.5f);
    }

    /// <summary>
    /// A car held up where its ground ray finds nothing, its balls on two ledges either side of a gap, does not gather
    /// gravity in the velocity it asks of its body: pressed ever harder into what holds it, it would be pinned there.
    /// </summary>
    [Fact]
    public void ACarHeldUpOverAGapGathersNoFallingSpeed()
    {
        using var host = new TestHost();
        Ground(-3);
        foreach (var z in new[] { -3f, 3f })
        {
            var ledge = new Node("Ledge") { Layer = Layers.Ground, LocalPosition = new Vector3(0, -0.5f, z) };
            ledge.Add(new BoxCollider { Size = new Vector3(4, 1, 4) });
        }
        var car = new Node("Car") { Layer = Layers.Traffic };
        car.SetActive(false);
        foreach (var z in new[] { -2.5f, 2.5f })
            car.AddChild("Ball", new Vector3(0, 0.5f, z)).Add(new SphereCollider { Radius = 0.5f });
        car.Add(new Body { Mass = 1000, FrozenRotation = Axes.X | Axes.Z });
        var engine = car.Add(new HardCarEngine { frontAxle = car.AddChild("Axle", new Vector3(0, 0, 3)) });
        car.SetActive(true);

        host.RunSeconds(3);
        Assert.False(engine.grounded);
        Assert.InRange(car.Position.Y, -0.1f, 0.1f);
        Assert.InRange(engine.RigidBody!.Velocity.Y, -1, 1);
    }

    [Fact]
    public void ADriverHeldByALightsZoneMovesOnOnceTheZoneIsGoneThoughItSentNoExit()
    {
        using var host = new TestHost();
        Ground();
        var engine = Car(Vector3.Zero);
        var driver = engine.Node.Add(new HardCarAI());
        var zone = new Node("Zone") { Layer = Layers.Zones, Tag = Tags.BrakeZoneTrafficLight };
        var box = zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4, 4, 4) });
        host.RunFrames(3);
        Assert.True(driver.IsHeld);
        zone.Destroy();
        host.RunFrames();
        Assert.False(driver.IsHeld);

        driver.HoldFor(2);
        host.RunSeconds(1.5f);
        Assert.True(driver.IsHeld);
        host.RunSeconds(1);
        Assert.False(driver.IsHeld);
        Assert.NotNull(box);
    }

    [Theory]
    [InlineData(3, 0, "1")]
    [InlineData(3, 2, "1")]
    [InlineData(3, 1, "0 2")]
    [InlineData(2, 0, "1")]
    public void ALaneChangeGoesToANeighbouringLane(int lanes, int from, string possible)
    {
        using var host = new TestHost();
        var root = new Node("Road");
        root.SetActive(false);
        var (a, b) = (new WayPoint(), new WayPoint());
        a.links.Add(
            new Edge
            {
                to = b,
                linesCount = lanes,
                lineWidth = 3,
            }
        );
        root.AddChild("A").Add(a);
        root.AddChild("B", new Vector3(0, 0, 50)).Add(b);
        var driver = root.AddChild("Car").Add(new HardCarAI { currentLineIndex = from });
        root.SetActive(true);
        driver.CurrentPath = RoadSystem.GetPathQuick(a, b);
        var seen = new SortedSet<int>();
        for (var i = 0; i < 40; i++)
        {
            Assert.True(driver.GetNextLine(out var lane));
            seen.Add(lane);
        }
        Assert.Equal(possible, string.Join(' ', seen));
    }

    /// <summary>
    /// A car at the origin with its driver on a straight road of <paramref name="pieces"/> lane pieces along z, each
    /// <paramref name="metres"/> long; it looks ahead from a checker at <paramref name="checkerHeight"/>, or not at all.
    /// </summary>
    private static HardCarAI Driven(TestHost host, int pieces = 1, float metres = 60, float? checkerHeight = 1.2f)
    {
        Ground();
        var points = StraightRoad(pieces, metres);
        var engine = Car(Vector3.Zero);
        var driver = engine.Node.Add(new HardCarAI());
        if (checkerHeight is { } height)
            driver.forwardChecker = engine.Node.AddChild("Checker", new Vector3(0, height, 3.5f));
        host.RunFrames();
        driver.CurrentPath = RoadSystem.GetPathQuick(points[0], points[^1]);
        return driver;
    }

    [Fact]
    public void ACarWedgedWithNothingAheadIsSetOnAlongItsLane()
    {
        using var host = new TestHost();
        var driver = Driven(host);
        // A low block across the lane, under the look-ahead ray: the car pushes against it and gets nowhere.
        var block = new Node("Block") { Layer = Layers.Default, LocalPosition = new Vector3(0, 0.2f, 8) };
        block.Add(new BoxCollider { Size = new Vector3(10, 0.4f, 1) });
        host.RunSeconds(4);
        Assert.InRange(driver.Node.Position.Z, 0, 8);
        host.RunSeconds(5);
        Assert.InRange(driver.Node.Position.Z, 9, 65);
    }

    /// <summary>
    /// A car wedged on the first of two lane pieces is set at its end, and drives on along the second; kept on the
    /// first, it would aim back at that end and be put there again and again.
    /// </summary>
    [Fact]
    public void ACarSetOnPastWhatWedgedItDrivesOnAlongTheNextPiece()
    {
        using var host = new TestHost();
        var driver = Driven(host, pieces: 2, metres: 30);
        var block = new Node("Block") { Layer = Layers.Default, LocalPosition = new Vector3(0, 0.2f, 20) };
        block.Add(new BoxCollider { Size = new Vector3(10, 0.4f, 1) });
        host.RunSeconds(12);
        Assert.InRange(driver.currentLane.end.Z, 59, 61);
        Assert.InRange(driver.Node.Position.Z, 31, 61);
    }

    /// <summary>
    /// Behind a car that never moves off, a car is set on to the end of its lane piece after a while, but only onto
    /// a free spot: one landed on a car in the queue ahead would press it down into the road.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarJammedInAQueueIsSetOnOnlyWhereThereIsRoom(bool isLaneEndTaken)
    {
        using var host = new TestHost();
        var driver = Driven(host);
        var lane = driver.currentLane;
        StandingCar(lane.start with { Z = 12 });
        if (isLaneEndTaken)
            StandingCar(lane.end);
        host.RunSeconds(25);
        if (isLaneEndTaken)
            Assert.InRange(driver.Node.Position.Z, 0, 12);
        else
            Assert.InRange(driver.Node.Position.Z, 55, 65);
    }

    /// <summary>
    /// A car turned across its lane, its nose against a wall and the end of its piece taken by a car that waits for it,
    /// is set on to the end of the next piece, on its lane.
    /// </summary>
    [Fact]
    public void ACarTurnedAcrossItsLaneIsSetOnPastACarThatTakesTheEndOfItsPiece()
    {
        using var host = new TestHost();
        var driver = Driven(host, pieces: 3, metres: 30, checkerHeight: null);
        driver.Node.Rotation = Quaternion.Euler(0, 90, 0);
        var wall = new Node("Wall") { Layer = Layers.Default, LocalPosition = new Vector3(4, 1, 0) };
        wall.Add(new BoxCollider { Size = new Vector3(1, 2, 12) });
        StandingCar(driver.currentLane.end);

        host.RunSeconds(10);
        Assert.InRange(driver.Node.Position.Z, 58, 92);
        Assert.InRange(driver.Node.Position.X, -3, 3);
    }

    /// <summary>A straight one-lane road along z from the origin, of pieces of the same length.</summary>
    private static WayPoint[] StraightRoad(int pieces, float metres)
    {
        var points = new WayPoint[pieces + 1];
        var road = new Node("Road");
        road.SetActive(false);
        for (var i = 0; i < points.Length; i++)
            road.AddChild($"{i}", new Vector3(0, 0, metres * i)).Add(points[i] = new WayPoint());
        for (var i = 0; i < pieces; i++)
            points[i]
                .links.Add(
                    new Edge
                    {
                        to = points[i + 1],
                        linesCount = 1,
                        lineWidth = 3,
                    }
                );
        road.SetActive(true);
        return points;
    }

    /// <summary>
    /// A car pushed aside from its lane that goes by the end of its piece further off than a wheelbase takes the next
    /// piece; kept on the first, it would turn round to reach its end.
    /// </summary>
    [Fact]
    public void ACarPastTheEndOfItsPieceAsideFromItsLaneTakesTheNextPiece()
    {
        using var host = new TestHost();
        var driver = Driven(host, pieces: 2, metres: 30, checkerHeight: null);
        driver.Node.Position = driver.currentLane.end + new Vector3(5, 0, 2);
        host.RunFrames(3);
        Assert.InRange(driver.currentLane.end.Z, 59, 61);
        host.RunSeconds(3);
        Assert.InRange(driver.Node.Position.Z, 36, 61);
    }

    /// <summary>
    /// A car that has strayed onto the rails meets a standing tram head on, each waiting for the other; the tram
    /// cannot leave its rails, so after a while the car is set on past it, onto the first free piece end.
    /// </summary>
    [Fact]
    public void ACarFacingATramThatWaitsForItIsSetOnPastTheTram()
    {
        using var host = new TestHost();
        var driver = Driven(host, pieces: 8, metres: 10, checkerHeight: 0.5f);
        // A body that meets the tram's flat front squarely, so that the car neither turns nor slips aside.
        driver.Node.AddChild("Body", new Vector3(0, 1.2f, 0)).Add(new BoxCollider { Size = new Vector3(2, 1, 5) });
        // A 26 m tram on the car's lane from z 9 to 35, facing the car, over the ends of three pieces.
        var tram = new Node("Tram")
        {
            Layer = Layers.Traffic,
            LocalPosition = new Vector3(driver.currentLane.start.X, 0, 22),
            LocalRotation = Quaternion.Euler(0, 180, 0),
        };
        tram.Add(new BoxCollider { Size = new Vector3(2.5f, 3, 26), Center = new Vector3(0, 1.5f, 0) });
        tram.Add(new Body { IsKinematic = true, UsesGravity = false });
        var waiting = tram.Add(
            new Trundale.Game.City.Trams.SimpleTramBotMove
            {
                forwardChecker = tram.AddChild("Checker", new Vector3(0, 1.2f, 13.2f)),
            }
        );

        host.RunSeconds(12);
        Assert.InRange(driver.Node.Position.Z, 38, 80);
        Assert.InRange(driver.Node.Position.X, -2, 2);
        Assert.Null(waiting.heldBy);
    }

    private static void StandingCar(Vector3 onLane)
    {
        var car = new Node("Standing car")
        {
            Layer = Layers.Traffic,
            LocalPosition = onLane + new Vector3(0, 0.75f, 0),
        };
        car.Add(new BoxCollider { Size = new Vector3(1.8f, 1.5f, 4) });
    }

    [Fact]
    public void ACarGoesFirstWhereATramStandsWaitingForIt()
    {
        using var host = new TestHost();
        var driver = Driven(host);
        // The tram faces the car; it waits for what it sees ahead only once it is given eyes.
        var tram = new Node("Tram")
        {
            Layer = Layers.Traffic,
            LocalPosition = new Vector3(0, 0, 12),
            LocalRotation = Quaternion.Euler(0, 180, 0),
        };
        // Wide enough to stand across the lane that the car is steering into.
        tram.Add(new BoxCollider { Size = new Vector3(8, 3, 4), Center = new Vector3(0, 1.5f, 0) });
        tram.Add(new Body { IsKinematic = true, UsesGravity = false });
        var waiting = tram.Add(new Trundale.Game.City.Trams.SimpleTramBotMove());
        host.RunSeconds(1.5f);
        Assert.False(driver.noBraking);

        waiting.forwardChecker = tram.AddChild("Checker", new Vector3(0, 0.5f, 2.2f));
        host.RunSeconds(1);
        Assert.Equal(driver.Node, waiting.heldBy);
        Assert.True(driver.noBraking);
    }
}
