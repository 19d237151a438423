/*
 * Each pass fills the underscored fields with raw device values, then shapes them into the inputs
 * that the engine, gearbox and clutch code reads. Inputs runs the chain in a fixed order: pedals
 * mapped to the gearbox, steering smoothed, limited and counter-steered, then GetExternalInputs,
 * and cruise control last. Both of these methods do nothing unless the local player owns the car
 * and a hub is set. Indicator state is shared between the hub's press flags, indicatorsOn and the
 * steering remembered in steerInputIndicator.
 */
namespace Trundale.Game.Vehicle;

// The owner's controls, read each frame into the six driving inputs, with the steering limiter and the lights' keys.
public sealed partial class CarControllerV2
{
    /// <summary>
    /// Below this speed neither the limiter nor the counter-steering touches the steering.
    /// </summary>
    private const float LimiterFromKmh = 5;
    /// <summary>
    /// Between 5 and 10 km/h CounterSteering still updates driftingNow, but the angle it adds is 0.
    /// </summary>
    private const float DriftAngleFromKmh = 10;

    /// <summary>The car obeys its owner; off while the doors are open, the tuning screen shows or the car is dying.</summary>
    public bool canControl = true;

    /// <summary>An AI driver writes the inputs.</summary>
    public bool AIController;

    public CarIDSync? carIDSync;
    public int _localPlayerId;
    public MobileController? _mobileController;
    public MultiplayerSettings? _settings;
    public ICarLogic? _carLogic;
    public ITrafficCarDriver? _trafficDriver;

    /// <summary>
    /// Raw pedal and wheel values. Inputs fills them for keyboard and mobile; with another
    /// controller type they keep what they last held.
    /// </summary>
    public float _throttleInput;
    public float _brakeInput;
    public float _clutchInput;
    public float _handbrakeInput;
    public float _steerInput;
    public float _boostInput;

    /// <summary>Throttle held wide open, for a show.</summary>
    public bool permanentGas;

    /// <summary>The greatest steering angle at this speed, in degrees.</summary>
    public float steerAngle = 40;

    /// <summary>
    /// The angle at standstill. Engine blends from it towards highspeedsteerAngle as speed rises:
    /// with 40 and 5, and 200 km/h as the far end, 100 km/h gives 22.5 degrees.
    /// </summary>
    public float orgSteerAngle;
    public float highspeedsteerAngle = 5;

    /// <summary>km/h.</summary>
    public float highspeedsteerAngleAtspeed = 200;

    public bool useSteeringLimiter = true;
    public bool useCounterSteering = true;
    public bool useSteeringSensitivity;
    /// <summary>
    /// Scales two things at once: a higher value narrows the limiter's range in a slide and
    /// strengthens the counter-steering.
    /// </summary>
    public float counterSteeringFactor = 1;
    public float steeringSensitivityFactor = 15;
    public float oldSteeringInput;
    public float steeringDifference;
    public bool driftingNow;
    public float driftAngle;

    public bool lowBeamHeadLightsOn;
    public bool highBeamHeadLightsOn;
    public IndicatorsOn indicatorsOn;

    /// <summary>Seconds; the lamps blink by it.</summary>
    public float indicatorTimer;

    /// <summary>The steering when an indicator was switched on, so that steering back can cancel it.</summary>
    public float steerInputIndicator;

    public Node? brakeIndicatorZone;

    public enum IndicatorsOn
    {
        Off,
        Right,
        Left,
        All,
    }

    /// <summary>The local player drives this very car.</summary>
    public bool IsLocalPlayersCar
    {
        get
        {
            // A car without an ownership component is matched by its node instead of by id.
            if (carIDSync is null)
                return _mobileController?.player == Node;
            // Zero means the id is not known yet. Once the player's network view has given one, it
            // is kept and the view is not looked up again.
            if (_localPlayerId == 0 && _mobileController?.player?.Get<NetworkView>() is { } view)
                _localPlayerId = view.Id;
            return carIDSync.ownerID == _localPlayerId;
        }
    }

    public void Inputs()
    {
        if (!IsLocalPlayersCar || _mobileController is not { } hub)
            return;
        var isKeyboard = hub.controllerType == MobileController.ControllerType.Keyboard;
        var isMobile = hub.controllerType == MobileController.ControllerType.Mobile;
        if (isMobile)
            (_throttleInput, _brakeInput, _handbrakeInput, _steerInput, _boostInput) = (
                hub.pressGas,
                hub.pressBrake,
                hub.pressHandBrake,
                hub.steering,
                hub.NOSInput
            );
        else if (isKeyboard)
        {
            // One axis serves both pedals: W gives throttle 1 and brake 0, S the reverse, and both
            // keys together cancel out to neither.
            var vertical = KeyAxis(Key.W, Key.S);
            (_throttleInput, _brakeInput) = (Scalar.Clamp(vertical, 0, 1), MathF.Abs(Scalar.Clamp(vertical, -1, 0)));
            _handbrakeInput = Keyboard.IsHeld(hub.handbrakeKB) ? 1 : 0;
            _steerInput = Scalar.Clamp(KeyAxis(Key.D, Key.A), -1, 1);
            _boostInput = hub.NOSInput;
        }

        // The throttle is shut during a gear change and while the rev limiter cuts in, which lasts
        // until the revs fall below 95% of the red line.
        var isShifting = changingGear || cutGas;
        if (!automaticGear || semiAutomaticGear)
            (throttleInput, brakeInput) = (isShifting ? 0 : _throttleInput, Scalar.Clamp01(_brakeInput));
        else
        {
            // In reverse the pedals swap roles: with direction -1, a full brake pedal gives
            // throttleInput 1 and brakeInput 0. AutoReverse relies on this, since it returns to
            // first gear once throttleInput drops below 0.1, that is, when the brake pedal is
            // released.
            throttleInput = isShifting ? 0 : Scalar.Clamp01(direction == 1 ? _throttleInput : _brakeInput);
            brakeInput = cutGas ? 0 : Scalar.Clamp01(direction == 1 ? _brakeInput : _throttleInput);
        }

        // Closes a share of the gap per frame: at factor 15 and a 0.02 s frame, 30% of it. The
        // clamp keeps a long frame from overshooting the target.
        steerInput = useSteeringSensitivity
            ? steerInput + (_steerInput - steerInput) * Scalar.Clamp01(Time.Delta * steeringSensitivityFactor)
            : _steerInput;
        if (useSteeringLimiter)
            LimitSteering();
        // Runs after the limiter, so the correction for a slide is not itself cut back by it.
        if (useCounterSteering)
            CounterSteering();

        boostInput = _boostInput;
        handbrakeInput = _handbrakeInput;
        if (!useAutomaticClutch)
            clutchInput = _clutchInput;
        // Must follow the pedal mapping, because permanentGas overwrites throttleInput with 1.
        GetExternalInputs();

        if (_carLogic is null)
            return;
        // Cruise control gets the raw pedals, so neither the swap in reverse nor a throttle cut
        // can hide that the driver is braking.
        var playerBrake = _brakeInput;
        var playerHandbrake = _handbrakeInput;
        if (isMobile && (hub.brakePedal_1 is { pressing: true } || hub.brakePedal_2 is { pressing: true }))
            playerBrake = 1;
        if (isKeyboard)
            playerBrake = MathF.Max(playerBrake, -KeyAxis(Key.W, Key.S));
        if (isMobile && (hub.handBrake_1 is { pressing: true } || hub.handBrake_2 is { pressing: true }))
            playerHandbrake = 1;
        _carLogic.ApplyCruiseControl(playerBrake, playerHandbrake);
    }

    public void GetExternalInputs()
    {
        if (!IsLocalPlayersCar || _mobileController is not { } hub)
            return;
        if (hub.controllerType == MobileController.ControllerType.Keyboard)
            ReadLightKeys(hub);
        if (hub.controllerType is MobileController.ControllerType.Keyboard or MobileController.ControllerType.Mobile)
        {
            lowBeamHeadLightsOn = hub.pressLowBeamHeadLights;
            // If both flags are set the right indicator wins, as it is applied second.
            if (hub.pressIndicatorLeft)
                SetIndicators(IndicatorsOn.Left);
            if (hub.pressIndicatorRight)
                SetIndicators(IndicatorsOn.Right);
            if (!hub.pressIndicatorLeft && !hub.pressIndicatorRight)
            {
                brakeIndicatorZone?.SetActive(false);
                indicatorsOn = IndicatorsOn.Off;
            }
        }
        if (permanentGas)
            throttleInput = 1;
    }

    public void LimitSteering()
    {
        // The empty check also guards the division by the wheel count below.
        if (speed < LimiterFromKmh || allWheelColliders.Length == 0)
            return;
        var slip = 0f;
        foreach (var wheel in allWheelColliders)
            slip += wheel.wheelSlipAmountSideways;
        slip /= allWheelColliders.Length;
        // A slide so wide that no steering is left holds the wheel straight; it must not pull to one side.
        var limit = Scalar.Clamp(1 - slip * counterSteeringFactor, 0, 1);
        // With mean slip 0.3 and factor 1 the limit is 0.7, so full steering of 1 is cut to 0.7.
        // steeringDifference is then -0.3, and a 0.02 s frame brings the result to 0.694. Steering
        // inside the limit passes unchanged.
        var limited = Scalar.Clamp(steerInput, -limit, limit);
        oldSteeringInput = steerInput;
        steeringDifference = limited - oldSteeringInput;
        steerInput = limited + steeringDifference * Time.Delta;
    }

    public void CounterSteering()
    {
        if (speed < LimiterFromKmh)
            return;
        // A missing wheel counts as no slip but the sum is still halved, so a lone wheel slipping
        // 0.6 gives 0.3.
        var rearSlide =
            (
                (RearLeftWheelCollider?.wheelSlipAmountSideways ?? 0)
                + (RearRightWheelCollider?.wheelSlipAmountSideways ?? 0)
            ) / 2;
        driftingNow = MathF.Abs(rearSlide) > 0.25f;
        driftAngle = speed > DriftAngleFromKmh ? 0.75f * RearRightSideSlip : 0;
        // A side slip of 0.2 gives a drift angle of 0.15, added in full at factor 1. The sum is
        // not clamped here, so it may pass 1.
        steerInput += driftAngle * counterSteeringFactor;
    }

    private float RearRightSideSlip => RearRightWheelCollider?.wheelHit.SidewaysSlip ?? 0;

    private static float KeyAxis(Key positive, Key negative) =>
        (Keyboard.IsHeld(positive) ? 1 : 0) - (Keyboard.IsHeld(negative) ? 1 : 0);

    private void ReadLightKeys(MobileController hub)
    {
        // Toggles use WasPressed so that holding the key does not flip them every frame; high beam
        // and neutral follow the key while it is held.
        if (Keyboard.WasPressed(hub.lowBeamHeadlightsKB))
            lowBeamHeadLightsOn = !lowBeamHeadLightsOn;
        highBeamHeadLightsOn = Keyboard.IsHeld(hub.highBeamHeadlightsKB);
        if (Keyboard.WasPressed(hub.startEngineKB))
            KillOrStartEngine();
        if (Keyboard.WasPressed(hub.rightIndicatorKB))
            ToggleIndicators(IndicatorsOn.Right);
        if (Keyboard.WasPressed(hub.leftIndicatorKB))
            ToggleIndicators(IndicatorsOn.Left);
        if (Keyboard.WasPressed(hub.hazardIndicatorKB))
            indicatorsOn = indicatorsOn == IndicatorsOn.All ? IndicatorsOn.Off : IndicatorsOn.All;
        // The clutch is held open while this is set, but direction turns 0 only if it is still set
        // when a gear change completes.
        NGear = Keyboard.IsHeld(hub.NGear);
        // With the automatic gearbox GearBox starts the shifts, so the shift keys are ignored.
        if (automaticGear)
            return;
        if (Keyboard.WasPressed(hub.shiftGearUp))
            GearShiftUp();
        if (Keyboard.WasPressed(hub.shiftGearDown))
            GearShiftDown();
    }

    private void ToggleIndicators(IndicatorsOn side)
    {
        if (indicatorsOn == side)
        {
            indicatorsOn = IndicatorsOn.Off;
            brakeIndicatorZone?.SetActive(false);
            return;
        }
        // Choosing the other side switches straight over and remembers the steering afresh.
        indicatorsOn = side;
        steerInputIndicator = steerInput;
    }

    private void SetIndicators(IndicatorsOn side)
    {
        brakeIndicatorZone?.SetActive(true);
        indicatorsOn = side;
    }

    // Steering back past where the indicator was switched on ends it, as a real stalk would.
    private void CancelIndicators()
    {
        // A traffic driver switches its indicators off itself once its lane change is done.
        if (_trafficDriver is not null)
            return;
        // Right is positive: a left indicator remembered at -0.1 ends once steering rises above
        // that, for example to 0.
        var isSteeredBack =
            (indicatorsOn == IndicatorsOn.Left && steerInput > steerInputIndicator)
            || (indicatorsOn == IndicatorsOn.Right && steerInput < steerInputIndicator);
        if (!isSteeredBack)
            return;
        indicatorsOn = IndicatorsOn.Off;
        brakeIndicatorZone?.SetActive(false);
        // Without clearing the flags, GetExternalInputs would switch the same indicator on again
        // at its next call.
        if (_mobileController is { } hub)
            (hub.pressIndicatorLeft, hub.pressIndicatorRight) = (false, false);
    }
}
