/*
 * Tests the car controller from its gear table to its lamps, with real wheels on a flat mesh. The
 * constructor lays the ground and builds the input hub before a car exists, and the Car helper
 * assembles a car and makes it the hub's player. Tests either run the host and watch the
 * simulation, or write the state by hand and call one rule directly. In the second case no frame
 * may come between, or the simulation could overwrite the values.
 */
using Trundale.Content.Tables;

namespace Trundale.Tests.Vehicle;

/// <summary>The driving model's rules on a plain car of default values, standing on a flat ground.</summary>
public sealed class CarControllerTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly MobileController hub;

    public CarControllerTests()
    {
        var scene = new Node("Scene");
        Vector3[] corners = [new(-100, 0, -100), new(-100, 0, 100), new(100, 0, 100), new(100, 0, -100)];
        scene
            .AddChild("Ground")
            .Add(new MeshCollider { Mesh = new Mesh("Ground", corners, new Vertex[4], [0, 1, 2, 0, 2, 3]) });
        hub = Content.Hub.Build(scene);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Top speeds share 240 evenly and drop the fraction: 240 / 9 = 26.67 gives 26. The shift
    /// speeds are three quarters of the unrounded value, 180 / 9 = 20, where 26 * 0.75 would give
    /// 19.5. Nine gears have no default ratios, so zeros are expected.
    /// </summary>
    [Theory]
    [InlineData(
        6,
        new[] { 4.35f, 2.5f, 1.66f, 1.23f, 1, 0.85f },
        new[] { 40, 80, 120, 160, 200, 240 },
        new[] { 30, 60, 90, 120, 150, 180 }
    )]
    [InlineData(4, new[] { 2.86f, 1.62f, 1, 0.72f }, new[] { 60, 120, 180, 240 }, new[] { 45, 90, 135, 180 })]
    [InlineData(
        9,
        new[] { 0f, 0, 0, 0, 0, 0, 0, 0, 0 },
        new[] { 26, 53, 80, 106, 133, 160, 186, 213, 240 },
        new[] { 20, 40, 60, 80, 100, 120, 140, 160, 180 }
    )]
    public void TheDefaultGearTableFollowsTheGearCount(int count, float[] ratios, int[] topSpeeds, int[] upShifts)
    {
        var car = new CarControllerV2 { totalGears = count };
        car.CreateDefaultGears();
        Assert.Equal(ratios, car.gears.Select(gear => gear.maxRatio));
        Assert.Equal(topSpeeds, car.maxSpeedForGear);
        Assert.Equal(upShifts, car.gears.Select(gear => gear.targetSpeedForNextGear));

        // A ratio tuned by hand must survive a change of the gear count: the old gears keep theirs
        // and the added one gets 1.
        car.gears[0].maxRatio = 9;
        car.totalGears = count + 1;
        car.UpdateGears();
        Assert.Equal([9, .. ratios.Skip(1), 1], car.gearRatio);
    }

    [Fact]
    public void CreationBoundsTheTuningAndTheEngineIdles()
    {
        // The tuning is set before the controller joins its node, and no frame runs before the
        // asserts, so the bounds of 0.02 and 0.15 are applied while it is being added.
        var sluggish = Car(car => car.engineInertia = 0.5f);
        var twitchy = Car(car => car.engineInertia = 0.01f);
        Assert.Equal(0.15f, sluggish.engineInertia);
        Assert.Equal(0.02f, twitchy.engineInertia);

        Assert.Equal(300, sluggish.engineTorqueCurve.Evaluate(5500), 0.01f);
        Assert.Equal(200, sluggish.engineTorqueCurve.Evaluate(7000), 0.01f);
        // Beyond 7000 the curve stays at its last value instead of falling further.
        Assert.Equal(200, sluggish.engineTorqueCurve.Evaluate(9000), 0.01f);
        // The engine needs time to start and settle before its idle speed can be read.
        host.RunSeconds(6);
        Assert.True(sluggish.engineRunning);
        Assert.Equal(1000, sluggish.engineRPM, 5f);
    }

    [Fact]
    public void ThePresetBoundsTheTuningAndTheWheelsSteerAsAckermannWould()
    {
        var car = Car();
        host.RunFrames(2);
        Assert.Equal(20, car.highspeedsteerAngle);
        Assert.Equal(Handling.Presets[3].gearShiftingDelayMaximum, car.gearShiftingDelay);

        // In a right turn the right wheel runs on the tighter circle, so for the same 40 degrees
        // it must turn further than the left one.
        car.FrontRightWheelCollider!.ApplySteering(1, 40);
        car.FrontLeftWheelCollider!.ApplySteering(1, 40);
        Assert.Equal(46.1f, car.FrontRightWheelCollider.wheelCollider.SteerAngle, 0.1f);
        Assert.Equal(36.8f, car.FrontLeftWheelCollider.wheelCollider.SteerAngle, 0.1f);
    }

    [Fact]
    public void HoldingTheBrakeAtAStandstillEngagesReverseWhereTheGasPedalBrakes()
    {
        var car = Car();
        // The car is created above the ground, so it first gets a second to settle into a
        // standstill.
        host.RunSeconds(1);
        hub.controllerType = MobileController.ControllerType.Mobile;
        var brake = hub.brakePedal_2 = new Node("Brake").Add<TouchPad>().Node.Add<ButtonCarControl>();
        brake.pressing = true;
        host.RunSeconds(1.5f);
        // In reverse the pedals swap roles: the held brake pedal arrives as full throttle, and the
        // brake input is zero.
        Assert.Equal(-1, car.direction);
        Assert.Equal(1, car.throttleInput);
        Assert.Equal(0, car.brakeInput);
        Assert.True(Vector3.Dot(car.rigid.Velocity, car.Node.Forward) < -0.2f);

        var gas = hub.gasPedal_1 = new Node("Gas").Add<TouchPad>().Node.Add<ButtonCarControl>();
        gas.pressing = true;
        host.RunFrames(10);
        // Pressing the gas does not shift to forward at once; the car stays in reverse and brakes
        // first.
        Assert.Equal(-1, car.direction);
        Assert.True(car.brakeInput > 0.4f);
    }

    /// <summary>
    /// The brake lamp doubles as a tail lamp: a brake input of 0.1 lights it to 2, while 0.05
    /// counts as no braking and leaves the 0.3 that the low beam gives.
    /// </summary>
    [Theory]
    [InlineData(CarLight.LightType.BrakeLight, 0.1f, false, 0, 2)]
    [InlineData(CarLight.LightType.BrakeLight, 0.05f, true, 0, 0.3f)]
    [InlineData(CarLight.LightType.BrakeLight, 0, false, 0, 0)]
    [InlineData(CarLight.LightType.ReverseLight, 0, false, -1, 1)]
    [InlineData(CarLight.LightType.HeadLight, 0, true, 1, 0.6f)]
    public void ALampShowsTheStateOfTheCar(CarLight.LightType type, float brake, bool lowBeam, int direction, float lit)
    {
        var car = Car(car => car.canControl = false);
        var lamp = car.Node.AddChild("Lamp").Add(new CarLight { lightType = type });
        host.RunFrames();
        // With the controller disabled its updates cannot overwrite the state set next, while the
        // lamp goes on reading it.
        car.Enabled = false;
        (car.brakeInput, car.lowBeamHeadLightsOn, car.direction) = (brake, lowBeam, direction);
        // The intensity needs time to reach its target.
        host.RunSeconds(2);
        Assert.Equal(lit, lamp.intensity, 0.01f);
    }

    /// <summary>
    /// The expected limit is one minus the slip: 1 - 0.5 = 0.5 cuts 0.8 to 0.5 on either side. A
    /// slip of 1.2 would give -0.2, which must count as zero, or the limiter would steer the other
    /// way.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.8f, 0.5f)]
    [InlineData(0.5f, -0.8f, -0.5f)]
    [InlineData(1.2f, 0.8f, 0)]
    [InlineData(1.2f, -0.8f, 0)]
    public void TheLimiterNarrowsTheSteeringAsTheTyresSlideAndNeverTurnsOnItsOwn(
        float sidewaysSlip,
        float steering,
        float limited
    )
    {
        var car = Car();
        host.RunFrames(2);
        foreach (var wheel in car.allWheelColliders)
            wheel.wheelSlipAmountSideways = sidewaysSlip;
        (car.speed, car.steerInput) = (50, steering);
        car.LimitSteering();
        Assert.Equal(limited, car.steerInput, 0.05f);
    }

    /// <summary>
    /// Builds a complete car in a fixed order: body, collider and wheels come first, then the
    /// tuning, and the controller joins the node last, so that it finds its wheels and tuned values
    /// when it starts.
    /// </summary>
    private CarControllerV2 Car(Action<CarControllerV2>? tune = null)
    {
        var node = new Node("Car") { Position = new Vector3(0, 0.4f, 0) };
        node.Add(new Body { Mass = 1200 });
        node.AddChild("Body", new Vector3(0, 1, 0)).Add(new BoxCollider { Size = new Vector3(1.8f, 1, 4) });
        var car = new CarControllerV2();
        var wheels = new List<CarWheelCollider>();
        // The order is front left, front right, rear left, rear right, and the assignments after
        // the loop rely on it.
        foreach (var (x, z) in new[] { (-0.8f, 1.3f), (0.8f, 1.3f), (-0.8f, -1.3f), (0.8f, -1.3f) })
        {
            var wheel = node.AddChild("Wheel", new Vector3(x, 0.45f, z));
            wheel.Add(
                new WheelCollider
                {
                    Radius = 0.32f,
                    Spring = 24000,
                    Damper = 2400,
                }
            );
            wheels.Add(wheel.Add(new CarWheelCollider { wheelModel = wheel.AddChild("Model") }));
        }
        (car.FrontLeftWheelCollider, car.FrontRightWheelCollider) = (wheels[0], wheels[1]);
        (car.RearLeftWheelCollider, car.RearRightWheelCollider) = (wheels[2], wheels[3]);
        tune?.Invoke(car);
        node.Add(car);
        hub.player = node;
        return car;
    }
}
