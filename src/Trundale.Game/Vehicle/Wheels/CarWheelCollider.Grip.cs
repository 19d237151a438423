/*
 * Sets the friction that the host wheel works with. CheckBehavior loads the car's preset into the
 * collider, and OnStart then copies the collider's curves into the two fields here. In the physics
 * step Frictions sets their stiffness from the ground, lets Drift reshape them for a drift car,
 * and writes them back to the collider.
 */
namespace Trundale.Game.Vehicle;

// The tyre's grip: the handling preset's curves, the ground's stiffness, the handbrake and the drift reshaping.
public sealed partial class CarWheelCollider
{
    private const float HandbrakeSlide = 0.75f;
    private const float HandbrakeSideGrip = 0.5f;

    public FrictionCurve forwardFrictionCurve;
    public FrictionCurve sidewaysFrictionCurve;

    public void CheckBehavior()
    {
        var car = carController;
        if (car.isOverrideCarBehavior && MobileController.Instance?.PresetOf(car.carBehaviorType) is { } preset)
            SetBehavior(preset);
    }

    /// <summary>
    /// This changes the collider and not the cached curves. It has to come before OnStart copies
    /// them, as Frictions overwrites the collider from the cache.
    /// </summary>
    public void SetBehavior(CarBehaviorAsset preset)
    {
        wheelCollider.ForwardFriction = SetFrictionCurves(
            wheelCollider.ForwardFriction,
            preset.forwardExtremumSlip,
            preset.forwardExtremumValue,
            preset.forwardAsymptoteSlip,
            preset.forwardAsymptoteValue
        );
        wheelCollider.SidewaysFriction = SetFrictionCurves(
            wheelCollider.SidewaysFriction,
            preset.sidewaysExtremumSlip,
            preset.sidewaysExtremumValue,
            preset.sidewaysAsymptoteSlip,
            preset.sidewaysAsymptoteValue
        );
    }

    /// <summary>The curve with its four points replaced and its stiffness kept.</summary>
    public FrictionCurve SetFrictionCurves(
        FrictionCurve curve,
        float extremumSlip,
        float extremumValue,
        float asymptoteSlip,
        float asymptoteValue
    ) =>
        curve with
        {
            ExtremumSlip = extremumSlip,
            ExtremumValue = extremumValue,
            AsymptoteSlip = asymptoteSlip,
            AsymptoteValue = asymptoteValue,
        };

    private void Frictions()
    {
        var car = carController;
        if (useWheelDamageSparkles)
        {
            AbsOfRPM = MathF.Abs(wheelCollider.Rpm);
            // A contact point at the world's origin, to within 0.00001, counts as no contact.
            sparkles?.SetActive(wheelHit.Point.LengthSquared() >= ZeroSquared && AbsOfRPM > 5);
        }
        var handbrake = IsRear && car.handbrakeInput > HandbrakeSlide ? HandbrakeSideGrip : 1;
        var ground = Ground;
        // Stiffness is worked out afresh from the ground, so nothing builds up over the steps. On
        // ground of 1 a lost wheel, with 4 added, gets 5 forward; sideways at full handbrake a
        // rear one gets 0.5 * 5 = 2.5, if the traction aid stands at 1.
        forwardFrictionCurve = forwardFrictionCurve with { Stiffness = ground.forwardStiffness + detectionStiffnes };
        sidewaysFrictionCurve = sidewaysFrictionCurve with
        {
            Stiffness = tractionHelpedSidewaysStiffness * handbrake * (ground.sidewaysStiffness + detectionStiffnes),
        };
        if (car.carBehaviorType == MobileController.BehaviorType.Drift)
            Drift();
        wheelCollider.ForwardFriction = forwardFrictionCurve;
        wheelCollider.SidewaysFriction = sidewaysFrictionCurve;
        wheelCollider.DampingRate = ground.damp;
        (audioClip, audioVolume) = (ground.groundSound, ground.volume);
    }

    // The faster the wheel slides, the less it grips, so that a drift can be held and caught.
    private void Drift()
    {
        var sideways = Node.InverseTransformDirection(rigid.Velocity).X;
        // Squaring makes left and right slides count alike. At 5 m/s sideways and a forward slip
        // of 0.2 this is 0.5 + 0.06 = 0.56, so the peak value is 0.44 and the tail 0.47 before the
        // bounds.
        var slide = sideways * sideways / 50 + 1.5f * wheelHit.ForwardSlip * wheelHit.ForwardSlip;
        // These are lower bounds. With the default upper bounds, wheels other than the front pair
        // keep a forward peak of 1 and tail of 1.2 however far they slide; just their sideways
        // grip falls.
        var (forwardPeak, forwardTail, sidePeak, sideTail) = IsFront
            ? (0.1f, 0.1f, 0.5f, 0.5f)
            : (1f, 1.2f, 0.4f, 0.4f);
        forwardFrictionCurve = forwardFrictionCurve with
        {
            ExtremumValue = LowFirst(1 - slide, forwardPeak, maxForwardStiffness),
            AsymptoteValue = LowFirst(0.75f - 0.5f * slide, forwardTail, minForwardStiffness),
        };
        sidewaysFrictionCurve = sidewaysFrictionCurve with
        {
            ExtremumValue = LowFirst(1 - slide, sidePeak, maxSidewaysStiffness),
            AsymptoteValue = LowFirst(0.75f - 0.5f * slide, sideTail, minSidewaysStiffness),
        };
    }

    // A lower bound above the upper one wins.
    private static float LowFirst(float value, float low, float high) =>
        value < low ? low
        : value > high ? high
        : value;
}
