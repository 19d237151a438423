namespace Trundale.Game.City.CustomRoadNavigation;

/// <summary>
/// The light car body under a lane-following car: no wheel colliders or gearbox, but a rigid body whose velocity and
/// turning rate are worked out each step from an accelerator and a steering wheel, both −1..1, and applied after the frame.
/// </summary>
public sealed partial class HardCarEngine : Component
{
    private const float MinTopSpeed = 7;
    private const float MaxTopSpeed = 12;
    private const float GroundRayLift = 0.2f;
    private const float GroundRayLength = 0.5f;

    public Node? frontAxle;
    public Node[] steeringWheels = [];
    public Node[] drivingWheels = [];

    /// <summary>In m/s; drawn anew from 7 to 12 when the car is created.</summary>
    public float maxSpeed = 10;

    /// <summary>In m/s² per unit of accelerator: the push along the way the car goes.</summary>
    public float enginePower = 5;

    /// <summary>In m/s² per unit of accelerator, when it works against the way the car goes.</summary>
    public float breakPower = 10;

    /// <summary>In degrees, at full lock.</summary>
    public float steeringWheelMaxAngle = 45;

    /// <summary>Half the height of the first driving wheel, in metres; it sets how fast the wheel models spin.</summary>
    public float drivingWheelRadius;

    public bool grounded = true;

    private bool useRigidbody = true;
    private Body? rBody;
    private Node[] childs = [];
    private float acceleration;
    private float steeringWheelPosition;

    /// <summary>In metres, from the car's origin to the front axle.</summary>
    public float wheelbase { get; private set; }

    /// <summary>Wheel spin in degrees per metre driven; 0 without driving wheels.</summary>
    public float wr { get; private set; }

    /// <summary>Forward speed in m/s, from how far the last step moved the car.</summary>
    public float currentSpeed { get; private set; }

    /// <summary>Less steering at speed: 1 at rest, 0.2 from 80 % of the top speed.</summary>
    public float speedAngleCoef { get; private set; } = 1;

    public Body? RigidBody => rBody;

    public float Acceleration
    {
        get => acceleration;
        set => acceleration = Math.Clamp(value, -1, 1);
    }

    public float SteeringWheelPosition
    {
        get => steeringWheelPosition;
        set => steeringWheelPosition = Math.Clamp(value, -1, 1);
    }

    /// <summary>The rigid body moves the car; without it the car only goes where its driver puts it.</summary>
    public bool UseRigidBody
    {
        get => useRigidbody;
        set
        {
            if (value == useRigidbody)
                return;
            if (rBody is not null)
                (rBody.UsesGravity, rBody.IsKinematic) = (value, !value);
            foreach (var child in childs)
                child.SetActive(value);
            useRigidbody = value;
        }
    }

    /// <summary>Sets off at once at the given speed in m/s along the car's nose.</summary>
    public void SpeedStart(float speed)
    {
        velocity = velocity with { Z = speed };
        if (rBody is not null)
            rBody.Velocity = Node.TransformDirection(velocity);
    }

    public void StopTurn()
    {
        if (rBody is not null)
            rBody.AngularVelocity = Vector3.Zero;
    }

    protected override void OnCreate()
    {
        rBody = Node.Get<Body>();
        childs = [.. Node.Children];
        wheelbase = frontAxle is null ? 1 : MathF.Max(Node.InverseTransformPoint(frontAxle.Position).Length(), 0.1f);
        wr = drivingWheels.Length == 0 || drivingWheelRadius <= 0 ? 0 : 360 / (2 * MathF.PI * drivingWheelRadius);
        lastFrameYRotation = Node.EulerAngles.Y;
        lastFramePosition = Node.Position;
        maxSpeed = Rng.Range(MinTopSpeed, MaxTopSpeed);
    }
}
