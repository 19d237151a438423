namespace Trundale.Game.Vehicle;

/// <summary>
/// One wheel of a car. It turns the driving model's requests into the host wheel's motor, brake and steering, with
/// traction control, anti-lock, Ackermann steering and toe; it takes its grip from the ground under it, and leaves
/// marks, sounds and dust where it skids. Its halves live in the files beside this one.
/// </summary>
public sealed partial class CarWheelCollider : Component
{
    private const float ZeroSquared = 1e-10f;

    // The ratio is 6.28 rather than 2π, as the gauges have always read it.
    private const float RpmToKmh = 6.28f * 60 / 1000;

    private const float FixedWheelMassShare = 15;

    private CarControllerV2? car;

    public WheelCollider wheelCollider => field ??= Node.Require<WheelCollider>();

    public CarControllerV2 carController =>
        car ??= Node.GetInParents<CarControllerV2>() ?? throw new InvalidOperationException($"{this} is on no car.");

    public Body rigid => field ??= carController.rigid;

    /// <summary>The car's other wheels.</summary>
    public List<CarWheelCollider> allWheelColliders = [];

    /// <summary>The drawn wheel, which takes the collider's pose each frame.</summary>
    public Node? wheelModel;

    public WheelHit wheelHit;
    public bool isGrounded;

    public bool canPower;
    public float powerMultiplier = 1;
    public bool canSteer;
    public float steeringMultiplier = 1;
    public bool canBrake;
    public float brakingMultiplier = 1;
    public bool canHandbrake;
    public float handbrakeMultiplier = 1;

    /// <summary>Metres that the drawn wheel sits outward of the collider.</summary>
    public float offset = 0.05f;

    /// <summary>The ground speed that the wheel's spin gives, in km/h, never negative.</summary>
    public float wheelRPM2Speed;

    /// <summary>Degrees.</summary>
    public float camber;

    public float caster;
    public float toe;

    /// <summary>Alignment knocked out by blows, in degrees; a repair takes it back.</summary>
    public float damagedCamber;

    public float damagedCaster;
    public float damagedToe;

    public int groundIndex;

    /// <summary>Set each physics step from the car's traction aid.</summary>
    public float tractionHelpedSidewaysStiffness = 1;

    public float minForwardStiffness = 0.75f;
    public float maxForwardStiffness = 1;
    public float minSidewaysStiffness = 0.75f;
    public float maxSidewaysStiffness = 1;

    /// <summary>Kept for the designers; nothing reads it.</summary>
    public float width = 0.275f;

    public bool IsFront =>
        carController.FrontLeftWheelCollider == this || carController.FrontRightWheelCollider == this;

    public bool IsRear => carController.RearLeftWheelCollider == this || carController.RearRightWheelCollider == this;

    /// <summary>On the car's right, or on its centre line.</summary>
    public bool IsOnRight => carController.Node.InverseTransformPoint(Node.Position).X >= 0;

    public void SetCarController(CarControllerV2 controller) => car = controller;

    /// <summary>The centre of all that is drawn at and below a node, sparks and trails aside; zero for nothing drawn.</summary>
    public static Vector3 GetBoundsCenter(Node node)
    {
        Bounds? bounds = null;
        foreach (var renderer in node.AllInChildren<Renderer>(includeHidden: true))
        {
            if (renderer is ParticleEmitter or LineRenderer)
                continue;
            bounds = bounds?.Including(renderer.WorldBounds) ?? renderer.WorldBounds;
        }
        return bounds?.Center ?? Vector3.Zero;
    }

    /// <summary>The row of the ground under the wheel; 0 for the air and for ground of no known kind.</summary>
    public int GetGroundMaterialIndex()
    {
        if (wheelHit.Point.LengthSquared() < ZeroSquared || MobileController.Instance is not { } hub)
            return 0;
        var material = wheelHit.Collider?.Material;
        for (var i = 0; i < hub.physicsFrictions.Count; i++)
        {
            if (hub.physicsFrictions[i].groundMaterial == material)
                return i;
        }
        return 0;
    }

    protected override void OnStart()
    {
        var car = carController;
        allWheelColliders = [.. car.allWheelColliders.Where(wheel => wheel != this)];
        CheckBehavior();
        forwardFrictionCurve = wheelCollider.ForwardFriction;
        sidewaysFrictionCurve = wheelCollider.SidewaysFriction;
        var hub = MobileController.Instance;
        if (hub is { dontUseSkidmarks: false })
            skidmarksManager = hub.skidmarksManager;
        if (hub is { useFixedWheelColliders: true })
            wheelCollider.Mass = rigid.Mass / FixedWheelMassShare;
        CreateSkidSound(hub);
        if (hub is { dontUseAnyParticleEffects: false })
            CreateParticles(hub);
        if (!car.overrideWheels)
            return;
        if (car.FrontLeftWheelCollider == this || car.FrontRightWheelCollider == this)
            (canSteer, canBrake, brakingMultiplier) = (true, true, 1);
        if (car.RearLeftWheelCollider == this || car.RearRightWheelCollider == this)
            (canHandbrake, canBrake, brakingMultiplier) = (true, true, 0.5f);
    }

    protected override void OnPhysicsStep()
    {
        var car = carController;
        if (
            MobileController.Instance is { itsMultiPlayerScene: true }
            && car.Node.GetInParents<NetworkView>() is { IsMine: false }
        )
            return;
        if (!car.Enabled || car.sleepingRigid || !car.engineRunning)
            return;

        isGrounded = wheelCollider.GetGroundHit(out wheelHit);
        groundIndex = GetGroundMaterialIndex();
        wheelRPM2Speed = MathF.Max(0, wheelCollider.Radius * RpmToKmh * wheelCollider.Rpm);
        if (car.overrideWheels)
            canPower = car.wheelTypeChoise switch
            {
                CarControllerV2.WheelType.FWD => car.FrontLeftWheelCollider == this
                    || car.FrontRightWheelCollider == this,
                CarControllerV2.WheelType.RWD => car.RearLeftWheelCollider == this
                    || car.RearRightWheelCollider == this,
                _ => true,
            };
        Frictions();
        if (!car.AIController)
        {
            SkidMarks();
            Audio();
            Particles();
        }
        BrakeForStability(car);
    }

    protected override void OnFrame()
    {
        var car = carController;
        if (car.Enabled && !car.sleepingRigid && car.engineRunning)
            WheelAlign();
    }

    private GroundMaterialFrictionAsset Ground =>
        MobileController.Instance is { physicsFrictions.Count: > 0 } hub
            ? hub.physicsFrictions[Math.Clamp(groundIndex, 0, hub.physicsFrictions.Count - 1)]
            : DefaultGround;

    private static GroundMaterialFrictionAsset DefaultGround { get; } = new();

    // The stability control brakes single wheels against the slide.
    private void BrakeForStability(CarControllerV2 car)
    {
        if (!car.ESP || car.brakeInput >= 0.5f || car.handbrakeInput >= 0.5f)
            return;
        var share = car.brakeTorque * car.ESPStrength;
        if (car.underSteering)
        {
            if (car.FrontLeftWheelCollider == this)
                ApplyBrakeTorque(share * MathF.Max(-car.rearSlip, 0));
            if (car.FrontRightWheelCollider == this)
                ApplyBrakeTorque(share * MathF.Max(car.rearSlip, 0));
        }
        if (car.overSteering)
        {
            if (car.RearLeftWheelCollider == this)
                ApplyBrakeTorque(share * MathF.Max(-car.frontSlip, 0));
            if (car.RearRightWheelCollider == this)
                ApplyBrakeTorque(share * MathF.Max(car.frontSlip, 0));
        }
    }
}
