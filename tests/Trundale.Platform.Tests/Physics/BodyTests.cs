/*
 * Checks the physics layer through nodes: falling and sleeping, smooth motion, triggers, kinematic
 * bodies, layers, queries and joints. The tests build shapes with Props, advance the host by
 * frames or seconds, and then read positions, velocities or query hits. Where callbacks matter, an
 * Ear on the node writes down the contact and trigger events in order. Several tests move a node
 * directly, which the physics has to pick up either at the next frame or at once for a query.
 */
namespace Trundale.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ABodyLandsSleepsAndFallsAgainWhenItsNodeIsMoved()
    {
        Props.Ground();
        var crate = Props.Crate(new Vector3(3, 3, 0));
        // With the mass centre off the node's origin, the resting height below also shows that the
        // offset is not mixed into the node's position.
        crate.CenterOfMass = new Vector3(0, -0.3f, 0);
        var heard = crate.Node.Add<Ear>();

        host.RunUntil(() => heard.Events.Count > 0, 2);
        // The crate falls 2.5 m, from 3 to its resting 0.5, so it lands at √(2 × 9.81 × 2.5) ≈ 7
        // m/s.
        Assert.InRange(heard.Last.RelativeVelocity.Y, 6.5f, 7.5f);
        Assert.True(heard.Last.Normal.Y > 0.99f);
        host.RunUntil(() => crate.IsSleeping, 5);
        host.RunSeconds(1);
        Assert.Equal(0.5f, crate.Node.Position.Y, 0.03f);
        // Falling asleep must not look like leaving the ground.
        Assert.DoesNotContain("contact exit", heard.Events);

        // Moving the node has to wake the body. One second of free fall is about 4.9 m, so it
        // should be near 4.1.
        crate.Node.Position = new Vector3(20, 9, 0);
        host.RunSeconds(1);
        Assert.Equal(20, crate.Node.Position.X, 0.01f);
        Assert.InRange(crate.Node.Position.Y, 3.5f, 4.7f);
        Assert.Contains("contact exit", heard.Events);
    }

    [Fact]
    public void ABodyMovesEvenlyAtFrameRatesAboveThePhysicsRate()
    {
        // At 14.4 m/s a frame of 1/144 s covers 0.1 m. Physics steps less often than that, so
        // unless the positions are smoothed between steps, some frames would show no movement and
        // others too much.
        var crate = Props.Crate(Vector3.Zero);
        (crate.UsesGravity, crate.Velocity) = (false, new Vector3(0, 0, 14.4f));
        host.RunFrames(2);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = crate.Node.Position.Z;
            host.Host.RunFrame(1f / 144);
            Assert.Equal(0.1f, crate.Node.Position.Z - before, 0.002f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatGivesWayFeelsTheBusButDoesNotSlowIt(bool isKinematic)
    {
        // The bus reaches the person at Z 4 within the second. It must keep its 10 m/s even
        // against 5,000 kg, while a person who is not kinematic is swept along and both sides hear
        // the contact.
        var bus = Props.Crate(Vector3.Zero, 12_000);
        (bus.UsesGravity, bus.Velocity) = (false, new Vector3(0, 0, 10));
        var person = new Node("Person") { Position = new Vector3(0, 0, 4) };
        person.Add(new CapsuleCollider { GivesWay = true });
        var body = person.Add(
            new Body
            {
                Mass = 5_000,
                IsKinematic = isKinematic,
                UsesGravity = false,
            }
        );
        var ears = new[] { bus.Node.Add<Ear>(), person.Add<Ear>() };

        host.RunSeconds(1);

        Assert.Equal(10, bus.Velocity.Z, 0.01f);
        Assert.Equal(!isKinematic, body.Velocity.Z > 9);
        Assert.All(ears, ear => Assert.Contains("contact enter", ear.Events));
    }

    [Fact]
    public void ATriggerTellsBothSidesAndSendsNoExitWhenHidden()
    {
        var zone = Props.Block(Vector3.Zero, new Vector3(4));
        zone.IsTrigger = true;
        var walker = new Node("Walker") { Position = new Vector3(10, 0, 0) };
        walker.Add(new Body { IsKinematic = true });
        // The collider sits on a child, but the events must reach the node that holds the body.
        walker.AddChild("Shape").Add<SphereCollider>();
        var ears = new[] { zone.Node.Add<Ear>(), walker.Add<Ear>() };

        // The zone spans X −2 to 2, so 10 is outside and 1 inside. The steps give nothing, enter,
        // stay, exit and enter; hiding the zone afterwards adds no exit.
        foreach (var x in new[] { 10, 1, 1, 10, 1 })
        {
            walker.Position = new Vector3(x, 0, 0);
            host.RunFrames();
        }
        zone.Node.SetActive(false);
        host.RunFrames(2);

        Assert.All(ears, ear => Assert.Equal(["enter", "stay", "exit", "enter"], ear.Events));
    }

    [Fact]
    public void ATriggerOnAMovingBodyFeelsWallsZonesAndBodiesThatFeelItTooWithoutPushingThem()
    {
        var car = Props.Crate(Vector3.Zero, 1_000);
        (car.UsesGravity, car.Velocity) = (false, new Vector3(0, 0, 10));
        // The sensor reaches 4 m to either side and so meets the things placed at X ±3.5, which
        // the car itself passes by.
        var sensor = car.Node.AddChild("Sensor").Add(new BoxCollider { Size = new Vector3(8, 1, 1), IsTrigger = true });
        var wall = Props.Block(new Vector3(3.5f, 0, 10), Vector3.One);
        var zone = Props.Block(new Vector3(-3.5f, 0, 14), Vector3.One);
        zone.IsTrigger = true;
        var crate = Props.Crate(new Vector3(3.5f, 0, 18));
        crate.UsesGravity = false;
        // A pickup that turns on its spot every frame keeps its place in the solver's tree.
        var pickup = new Node("Pickup") { Position = new Vector3(-3.5f, 0, 22) };
        pickup.Add(new SphereCollider { IsTrigger = true });
        var ears = new[] { sensor.Node.Add<Ear>(), wall.Node.Add<Ear>(), zone.Node.Add<Ear>(), crate.Node.Add<Ear>() };
        var pickupEar = pickup.Add<Ear>();

        // Three seconds at 10 m/s carry the car 30 m, beyond the last object at Z 22.
        for (var frame = 0; frame < 180; frame++)
        {
            pickup.Rotate(0, 7, 0);
            host.RunFrames();
        }

        // One enter each for wall, zone, crate and pickup. A fifth would mean that an overlap was
        // lost and begun again, for instance by the turning pickup.
        Assert.Equal(4, ears[0].Events.Count(heard => heard == "enter"));
        Assert.All(
            ears.Skip(1).Append(pickupEar),
            ear => Assert.Equal(["enter", "stay", "exit"], ear.Events.Distinct())
        );
        // Being sensed must neither push the crate nor slow the car.
        Assert.Equal(Vector3.Zero, crate.Velocity);
        Assert.Equal(18, crate.Node.Position.Z, 0.001f);
        Assert.Equal(10, car.Velocity.Z, 0.001f);
    }

    [Fact]
    public void AKinematicBodyIsCarriedToItsNodeWithinEachStepAndPlacedAtOnceWhenItJumps()
    {
        var lift = Props.Crate(Vector3.Zero);
        lift.IsKinematic = true;
        var ray = new QueryFilter(LayerMask.All);
        for (var frame = 1; frame <= 30; frame++)
        {
            lift.Node.Position = new Vector3(0, 0, frame * 0.2f);
            host.RunFrames();
            // The ray comes down 0.45 m ahead of the centre, just inside the half-metre edge. A
            // body one frame behind would be 0.2 m short and the ray would miss.
            Assert.True(Physics3D.Raycast(new Vector3(0, 5, frame * 0.2f + 0.45f), Vector3.Down, 10, ray, out var hit));
            Assert.Same(lift.Node, hit.Collider.Node);
        }
        // Moving 0.2 m a frame at 60 frames a second is 12 m/s.
        Assert.Equal(12, lift.Velocity.Z, 0.01f);

        lift.Node.Position = new Vector3(50, 0, 0);
        // No frame has run since the jump, so the query itself must see the new place.
        Assert.True(Physics3D.Raycast(new Vector3(50, 5, 0), Vector3.Down, 10, ray, out _));
        lift.IsKinematic = false;
        lift.UsesGravity = false;
        host.RunFrames();
        // The jump must not be taken for speed: once the body is dynamic, it stays exactly where
        // it was put.
        Assert.Equal(new Vector3(50, 0, 0), lift.Node.Position);
    }

    [Fact]
    public void PartedLayersPassThroughEachOther()
    {
        Props.Ground().Layer = 3;
        var crate = Props.Crate(Vector3.Up);
        // The crate is on layer 0 and the ground on 3. With the pair parted, a second's fall takes
        // the crate from 1 to about −3.9.
        Physics3D.Layers.Set(0, 3, false);
        host.RunSeconds(1);
        Assert.True(crate.Node.Position.Y < -2);
    }

    [Fact]
    public void QueriesSeeTheSceneAsItIsNow()
    {
        var wall = Props.Block(new Vector3(0, 0, 10), new Vector3(4, 4, 2));
        var zone = Props.Block(new Vector3(0, 0, 5), Vector3.One);
        zone.IsTrigger = true;
        Props.Block(Vector3.Zero, Vector3.One);

        // The direction has length 3, yet the distance is in metres: the wall's near face is at 10
        // − 1 = 9. The block round the starting point is not hit, and neither is the trigger,
        // which the default filter skips.
        Assert.True(Physics3D.Raycast(Vector3.Zero, Vector3.Forward * 3, 20, LayerMask.All, out var hit));
        Assert.Equal((wall, 9, -1), (hit.Collider, MathF.Round(hit.Distance, 2), MathF.Round(hit.Normal.Z, 2)));
        Assert.True(
            Physics3D.Linecast(Vector3.Zero, wall.Node.Position, new(LayerMask.All, WithTriggers: true), out hit)
        );
        Assert.Same(zone, hit.Collider);
        Assert.False(Physics3D.Raycast(Vector3.Zero, Vector3.Forward, 20, LayerMask.Of(5), out _));

        wall.Node.Position = new Vector3(0, 0, 15);
        // With the wall moved to 15, its face is at 14, so a sphere of radius 0.5 stops after 13.5
        // while the touching point is at 14.
        Assert.True(Physics3D.SphereCast(Vector3.Zero, 0.5f, Vector3.Forward, 20, LayerMask.All, out hit));
        Assert.Equal(
            (13.5f, 14, -1),
            (MathF.Round(hit.Distance, 2), MathF.Round(hit.Point.Z, 2), MathF.Round(hit.Normal.Z, 2))
        );
        List<Collider> found = [];
        // The sphere spans Z 3 to 15. It covers the trigger at 5 as well, but only the wall is
        // reported.
        Physics3D.OverlapSphere(new Vector3(0, 0, 9), 6, LayerMask.All, found);
        Assert.Equal([wall], found);

        wall.Node.DestroyNow();
        Assert.False(Physics3D.OverlapBox(new Vector3(0, 0, 15), Vector3.One, Quaternion.Identity, LayerMask.All));
    }

    [Fact]
    public void AHeavyBodyStaysWithinItsJointsLimitUntilItIsLetGo()
    {
        var post = Props.Crate(Vector3.Zero);
        post.IsKinematic = true;
        var load = Props.Crate(new Vector3(0, 0, 2), 8_000);
        var joint = post.Node.Add(new BallJoint { ConnectedBody = load, SwingLimit = 45 });

        for (var frame = 0; frame < 120; frame++)
        {
            host.RunFrames();
            // The load swings down from the horizontal and is held at 45 degrees; 5 more are
            // allowed for the solver's give under 8,000 kg.
            Assert.InRange(Vector3.Angle(Vector3.Forward, load.Node.Position), 0, 50);
            Assert.Equal(2, load.Node.Position.Length(), 0.05f);
        }
        // Clearing the connected body lets the load go. From about 1.4 m below the post, a
        // second's fall takes it well past −4.
        joint.ConnectedBody = null;
        host.RunSeconds(1);
        Assert.True(load.Node.Position.Y < -4);
    }

    /// <summary>
    /// Only an enter updates Last, so the landing's details remain readable after the contact ends.
    /// </summary>
    private sealed class Ear : Component, IContactListener, ITriggerListener
    {
        public List<string> Events { get; } = [];
        public Contact Last { get; private set; }

        public void OnContactEnter(in Contact contact)
        {
            Last = contact;
            Events.Add("contact enter");
        }

        public void OnContactExit(in Contact contact) => Events.Add("contact exit");

        public void OnTriggerEnter(Collider other) => Events.Add("enter");

        public void OnTriggerStay(Collider other) => Events.Add("stay");

        public void OnTriggerExit(Collider other) => Events.Add("exit");
    }
}
