/*
 * Puts a vehicle on four wheel colliders and checks that it stands still on flat and sloping
 * ground, and that it climbs a kerb and brakes to a halt. Vehicle fills the wheels list that
 * SetTorques walks, so torques set before it is called reach no wheel.
 */
namespace Trundale.Tests.Physics;

public sealed class WheelColliderTests : IDisposable
{
    private const float Radius = 0.45f;

    private readonly TestHost host = new();
    private readonly List<WheelCollider> wheels = [];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1_200, 0)]
    [InlineData(12_000, 0)]
    [InlineData(1_200, 10)]
    [InlineData(12_000, 10)]
    public void AVehicleRestsWithoutCreepOrJitter(float mass, float slopeDegrees)
    {
        var ground = Props.Ground(slopeDegrees);
        var body = Vehicle(mass);
        // Turned 40 degrees from the line of the slope, so that gravity pulls along the wheels and
        // across them at once.
        body.Node.Rotation = ground.Rotation * Quaternion.Euler(0, 40, 0);
        // On the flat there is no brake at all, and the vehicle must still come to rest.
        SetTorques(motor: 0, brake: slopeDegrees > 0 ? mass : 0);
        host.RunSeconds(5);

        var restingPlace = body.Position;
        for (var frame = 0; frame < 600; frame++)
        {
            host.RunFrames();
            Assert.InRange(body.Velocity.Length() + body.AngularVelocity.Length(), 0, 0.001f);
        }
        // Catches a creep too slow for the limit on speed in each frame.
        Assert.InRange(Vector3.Distance(restingPlace, body.Position), 0, 0.002f);
    }

    [Theory]
    [InlineData(1_200)]
    [InlineData(12_000)]
    public void AVehicleClimbsAKerbAndStopsUnderItsBrakes(float mass)
    {
        Props.Ground();
        // The block is centred on the ground, so only half its 0.3 m stands up as a kerb. It
        // begins at z = 10 and ends at z = 110.
        Props.Block(new Vector3(0, 0, 60), new Vector3(20, 0.3f, 100));
        var body = Vehicle(mass);
        host.RunSeconds(2);
        var rideHeight = body.Position.Y;

        SetTorques(motor: mass * 0.3f, brake: 0);
        while (body.Position.Z < 30)
        {
            host.RunFrames();
            Assert.InRange(body.Velocity.Y, -0.6f, 0.8f);
            // Ends the loop with a failure if the vehicle never gets to z = 30.
            Assert.True(Time.Elapsed < 12);
        }
        SetTorques(motor: 0, brake: mass * 0.7f);
        host.RunUntil(() => body.Velocity.Length() < 0.01f, 4);

        Assert.Equal(rideHeight + 0.15f, body.Position.Y, 0.01f);
        // The brakes go on at z = 30, so this allows 5 to 16 m for stopping.
        Assert.InRange(body.Position.Z, 35, 46);
        Assert.InRange(body.Position.X, -0.02f, 0.02f);
    }

    private void SetTorques(float motor, float brake) =>
        wheels.ForEach(wheel => (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake));

    private Body Vehicle(float mass)
    {
        var node = new Node("Vehicle") { Position = new Vector3(0, 0.2f, 0) };
        var body = node.Add(new Body { Mass = mass, CenterOfMass = new Vector3(0, 0.7f, -0.3f) });
        node.Add(new BoxCollider { Center = new Vector3(0, 1.2f, 0), Size = new Vector3(2, 1.6f, 6) });
        foreach (var (x, z) in new[] { (-1, 2), (1, 2), (-1, -2), (1, -2) })
        {
            // Wheel mass, spring and damper grow with the vehicle's mass, so both masses should
            // sink and settle alike: 1,200 gives a spring of 24,000 and 12,000 gives 240,000.
            var wheel = new WheelCollider
            {
                Radius = Radius,
                Mass = mass / 15,
                Spring = mass * 20,
                Damper = mass * 2,
            };
            wheels.Add(node.AddChild("Wheel", new Vector3(x, Radius + 0.15f, z)).Add(wheel));
        }
        return body;
    }
}
