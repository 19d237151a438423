/*
 * Checks how a car takes damage, smokes, burns, loses wheels and is repaired. The constructor
 * builds a car with short, known damage settings beside a distant wall and road. Hit hands a
 * made-up contact straight to the car, so the speed is exact and no physics is involved. Damage
 * gathers in SumContacts, and the smoke and fire states follow it after a frame has run.
 */
using Trundale.Content;
using Trundale.Tests;

namespace Trundale.Game.Tests.Vehicle.Logic;

public sealed class CarDamageTests : IDisposable
{
    private readonly TestHost game = new(new GameContent([], TrundaleContent.Game.Resources));
    private readonly CarLogick car;
    private readonly Collider wall;
    private readonly Collider road;

    public CarDamageTests()
    {
        var scene = new Node("Scene");
        Content.Hub.Build(scene);
        var node = scene.AddChild("Car");
        node.Add<NetworkView>();
        node.Add(new Body { Mass = 1000 });
        node.Add(new BoxCollider { Size = new(2, 2, 5) });
        car = node.Add(
            new CarLogick
            {
                settings = new MultiplayerSettings
                {
                    carCollisionDMG = 2,
                    CollisionDelay = 0.5f,
                    peopleDMGfromCarVelocity = 6,
                },
                crashSmoke = new Template("Smoke", _ => { }),
                crashFire = new Template("Fire", _ => { }),
                transCrashL1 = node.AddChild("Smoke anchor"),
                transCrashL2 = node.AddChild("Fire anchor"),
            }
        );
        // Far from the car, so that only the contacts that a test makes up reach it.
        wall = scene.AddChild("Wall", new Vector3(50, 0, 0)).Add(new BoxCollider());
        road = new Node("Road", scene) { Layer = Layers.Ground, LocalPosition = new(-50, 0, 0) }.Add(new BoxCollider());
        game.RunFrames();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Against the wall the speed is doubled and the fraction dropped: 20.6 * 2 = 41.2 gives 41,
    /// and anything under 15 is ignored. A pedestrian costs nothing at 20.6 and 40 at a speed of
    /// 40, half of what the wall would. The road never counts here, however hard the contact.
    /// </summary>
    [Theory]
    [InlineData("wall", 14.9f, 0)]
    [InlineData("wall", 15, 30)]
    [InlineData("wall", 20.6f, 41)]
    [InlineData("pedestrian", 20.6f, 0)]
    [InlineData("pedestrian", 40, 40)]
    [InlineData("road", 30, 0)]
    public void ACollisionDamagesByItsRelativeSpeed(string what, float speed, int damage)
    {
        var other = what == "road" ? road : wall;
        other.Node.Tag = what == "pedestrian" ? "char" : "";
        Hit(other, speed);
        Assert.Equal(damage, car.SumContacts);
    }

    [Fact]
    public void CollisionsWithinTheCooldownCountOnceAndASafeZoneTakesNoDamage()
    {
        // No time passes between these two hits, so the second falls into the cooldown of 0.5
        // seconds.
        Hit(wall, 20);
        Hit(wall, 20);
        Assert.Equal(40, car.SumContacts);
        game.RunSeconds(0.6f);
        Hit(wall, 20);
        Assert.Equal(80, car.SumContacts);

        car.isInsideSafeZone = true;
        // The wait ends the cooldown, so the safe zone alone must stop the next hit.
        game.RunSeconds(0.6f);
        Hit(wall, 50);
        Assert.Equal(80, car.SumContacts);
    }

    [Fact]
    public void DamageShowsSmokeThenFireAndARepairClearsThemButNotAWreck()
    {
        var changes = 0;
        car.OnCarGetDMG += () => changes++;
        // The limits are exclusive: 500 shows nothing and 501 smokes; likewise 1001 is past the
        // step to fire, which replaces the smoke.
        car.SumContacts = 500;
        game.RunFrames();
        Assert.Equal([false, false, false], car.FlagsStateCar);
        car.SumContacts = 501;
        game.RunFrames();
        Assert.NotNull(car.smoke);
        car.SumContacts = 1001;
        game.RunFrames();
        Assert.False(car.smoke.IsAlive());
        Assert.True(car.fire.IsAlive());
        // Setting the same value again raises no event, so the count stays at three: 500, 501 and
        // 1001.
        car.SumContacts = 1001;
        Assert.Equal(3, changes);

        car.RepairAuto();
        game.RunFrames();
        Assert.Equal(0, car.SumContacts);
        Assert.Equal([false, false, false], car.FlagsStateCar);
        Assert.False(car.fire.IsAlive());

        // A wreck cannot be undone: the repair still clears the damage sum, but the car goes on
        // burning.
        car.DetectionAuto();
        car.RepairAuto();
        Assert.True(car.IsBurning && car.FlagsStateCar[1]);
        Assert.Equal(0, car.SumContacts);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void AfterAnInstantWreckAnyDamageShowsSmoke(int damage, bool smokes)
    {
        car.SumContacts = damage;
        // After the wreck even 5 points of damage show smoke, far below the usual 501, while an
        // undamaged car shows none.
        car.DetectionAuto();
        game.RunFrames();
        Assert.Equal(smokes, car.FlagsStateCar[0]);
        // The wrecked car is removed about ten seconds later.
        game.RunSeconds(10.5f);
        Assert.False(car.IsAlive());
    }

    [Fact]
    public void AWheelComesOffOnceAndARepairPutsItBack()
    {
        var wheel = car.Node.AddChild("Hit zone").Add(new WheelTrigger { CL = car, type = WheelType.BR });
        wheel.DetectCurrentWheel();
        // BR answers to wheel index 3 and FL to index 0.
        Assert.True(car.IsWheelLost(3) && car.intactWheelRR);
        car.isInsideSafeZone = true;
        // In the safe zone the same trigger must leave the wheel on.
        new WheelTrigger { CL = car, type = WheelType.FL }.DetectCurrentWheel();
        Assert.False(car.IsWheelLost(0));
        car.RepairAuto();
        Assert.False(car.IsWheelLost(3));
    }

    /// <summary>
    /// The speed goes in along Z as the relative velocity, so its length is exactly the given
    /// number.
    /// </summary>
    private void Hit(Collider other, float speed)
    {
        var own = car.Node.Require<BoxCollider>();
        car.OnContactEnter(new Contact(own, other, Vector3.Zero, Vector3.Up, new Vector3(0, 0, speed)));
    }
}
