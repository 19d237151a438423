namespace Trundale.Platform.Physics;

/// <summary>
/// A sprung wheel on a node below a <see cref="Body"/>. Its hub hangs between <see cref="Center"/> and
/// <see cref="SuspensionDistance"/> beneath it. Torques are in N·m and stay until they are set again.
/// </summary>
public sealed partial class WheelCollider : Component
{
    private const float RadiansPerSecondToRpm = 60 / MathF.Tau;

    private Body? body;
    private float spin;
    private float rollDegrees;

    public float Radius { get; set; } = 0.5f;

    /// <summary>In kilograms; it only resists spinning up.</summary>
    public float Mass { get; set; } = 20;

    /// <summary>The drag of the bearing, in N·m per radian a second.</summary>
    public float DampingRate { get; set; } = 0.25f;

    public Vector3 Center { get; set; }

    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>In N/m. The spring is preloaded with the wheel's share of the weight, so it does not set the ride height.</summary>
    public float Spring { get; set; } = 35000;

    /// <summary>In N·s/m.</summary>
    public float Damper { get; set; } = 4500;

    /// <summary>How far the hub hangs down at rest, as a share of the suspension distance.</summary>
    public float RestPosition { get; set; } = 0.5f;

    /// <summary>How far above the ground the tyre's forces act; the nearer the centre of mass, the less the body leans.</summary>
    public float ForceHeight { get; set; }

    public FrictionCurve ForwardFriction { get; set; } = new(0.2f, 1, 0.8f, 0.75f);

    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1, 0.5f, 0.75f);

    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    public float Rpm => spin * RadiansPerSecondToRpm;

    public bool IsGrounded => ground is not null;

    /// <summary>The kilograms that the wheel carries at rest.</summary>
    public float SprungMass { get; internal set; }

    public override int Priority => Priorities.Host;

    public bool GetGroundHit(out WheelHit hit)
    {
        hit = ground is { } at
            ? new WheelHit(at.Collider, at.Point, at.Normal, load, forwardSlip, sidewaysSlip)
            : default;
        return IsGrounded;
    }

    /// <summary>The hub as it is to be drawn: sprung, steered and rolled.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        position = Node.TransformPoint(Center) - Node.Up * Scalar.Clamp(droop ?? RestDroop, 0, SuspensionDistance);
        rotation = Node.Rotation * Quaternion.Euler(rollDegrees, SteerAngle, 0);
    }

    /// <summary>Sets, for all wheels of the body, into how many parts a step is cut below and above a speed in m/s.</summary>
    public void ConfigureSubsteps(float speedThreshold, int stepsBelow, int stepsAbove) =>
        Node.GetInParents<Body>()?.Wheels.Substeps = (speedThreshold, stepsBelow, stepsAbove);

    protected override void OnEnable()
    {
        body = Node.GetInParents<Body>() ?? throw new InvalidOperationException("A wheel needs a body above it.");
        body.Wheels.Add(this);
    }

    protected override void OnDisable()
    {
        body?.Wheels.Remove(this);
        (spin, droop) = (0, null);
        LeaveGround();
    }
}
