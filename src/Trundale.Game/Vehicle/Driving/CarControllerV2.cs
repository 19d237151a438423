namespace Trundale.Game.Vehicle;

/// <summary>
/// The driving model of every wheeled car: the player's, the other players' and the traffic's. It turns six driving
/// inputs into torque, brake and steering on its <see cref="CarWheelCollider"/>s each physics step. Its halves live in
/// the files beside this one, each with the fields it owns.
/// </summary>
public sealed partial class CarControllerV2 : NetworkComponent
{
    private const float StandstillThreshold = 0.01f;
    private const float KmhPerMetrePerSecond = 3.6f;

    private bool _engineRunning;

    /// <summary>Whether the body may be left alone this step: nothing moves and nobody asks it to.</summary>
    public bool sleepingRigid = true;

    public Body rigid => field ??= Node.Require<Body>();

    /// <summary>The marker whose place is the body's centre of mass.</summary>
    public Node? COM;

    /// <summary>Newtons of downforce per km/h.</summary>
    public float downForce = 25;

    public ConfigureVehicleSubsteps configureVehicleSubsteps = new();

    /// <summary>The engine is on. Online, a change is published to the other copies of the car.</summary>
    public bool engineRunning
    {
        get => _engineRunning;
        set
        {
            if (_engineRunning == value)
                return;
            _engineRunning = value;
            // Only a networked car's own copy that runs it tells the others: a traffic car of this client's own, which
            // may stand under a networked object, and another player's copy keep the change to themselves.
            if (
                MobileController.Instance is { itsMultiPlayerScene: true }
                && Node.Get<NetworkView>() is { } view
                && (!Net.InRoom || view.IsMine || Net.IsMaster)
            )
            {
                view.RemoveBuffered(nameof(SyncEngineRunning));
                view.SendToOthersBuffered(nameof(SyncEngineRunning), value);
            }
        }
    }

    [Remote(Sender.OwnerOrMaster)]
    public void SyncEngineRunning(bool value) => _engineRunning = value;

    /// <summary>Hands the sub-step settings to the wheels' physics.</summary>
    public void ConfigureCarSubsteps()
    {
        foreach (var wheel in allWheelColliders)
            wheel.wheelCollider.ConfigureSubsteps(
                configureVehicleSubsteps.speedThreshold,
                configureVehicleSubsteps.stepsBelowThreshold,
                configureVehicleSubsteps.stepsAboveThreshold
            );
    }

    protected override void OnCreate()
    {
        _carLogic = Node.Get<ICarLogic>();
        BoundTuning();
        if (autoGenerateEngineRPMCurve)
            CreateEngineCurve();
        FindWheels();
        orgSteerAngle = steerAngle;
        CreateContainers();
        if (useDamage && !IsInitDamage)
            InitDamage();
        carIDSync = Node.Get<CarIDSync>();
        brakeIndicatorZone?.SetActive(false);
        _trafficDriver = Node.Get<ITrafficCarDriver>();
        AIController = _trafficDriver is { Enabled: true };
        if (runEngineAtAwake || AIController || canControl)
            (engineRunning, fuelInput) = (true, 1);
        RememberNeedle();
        boostInput = 0;
    }

    protected override void OnStart()
    {
        _mobileController ??= MobileController.Instance;
        _settings = _mobileController?.Settings;
        if (_mobileController?.player?.Get<NetworkView>() is { } playerView)
            _localPlayerId = playerView.Id;
        rigid.Drag = BodyDrag;
        rigid.AngularDrag = BodyAngularDrag;
        rigid.MaxAngularVelocity = _mobileController?.maxAngularVelocity ?? rigid.MaxAngularVelocity;
        TakeClips();
        CreateAudioSources();
        CheckBehavior();
    }

    protected override void OnPhysicsStep()
    {
        var body = rigid;
        var isStill =
            body.Velocity.Length() < StandstillThreshold
            && MathF.Abs(steerInput) < StandstillThreshold
            && MathF.Abs(throttleInput) < StandstillThreshold
            && body.AngularVelocity.Length() < StandstillThreshold;
        sleepingRigid = isStill;
        if (isStill && !canControl)
            return;

        RefreshEngineCurve();
        if (gears.Length == 0)
        {
            Log.Warning("CarController: Gear can not be 0!", this);
            CreateDefaultGears();
        }
        CountPoweredWheels();
        if (engineRunning)
        {
            Engine();
            Wheels();
        }
        if (canControl)
            TurnSpeedometerNeedle();
        if (canControl || (AIController && _trafficDriver is not null))
        {
            GearBox();
            if (useAutomaticClutch)
                Clutch();
        }
        AntiRollBars();
        CheckGrounded();
        DriftVariables();
        RevLimiter();
        if (canControl || (AIController && _trafficDriver is { IsChasingPlayer: true }))
        {
            Turbo();
            NOS();
        }
        if (useFuelConsumption)
            Fuel();
        if (useEngineHeat)
            EngineHeat();
        RunAids();
        DriftTorque();
        // The local offset of a child is exact; a round trip through the world would differ in the last bits from
        // step to step and make the body place all its colliders anew each time.
        if (COM is not null)
            body.CenterOfMass = COM.Parent == Node ? COM.LocalPosition : Node.InverseTransformPoint(COM.Position);
        body.AddRelativeForce(Vector3.Down * (speed * downForce));
    }

    protected override void OnFrame()
    {
        if (!canControl && _trafficDriver is null)
            (throttleInput, brakeInput, steerInput, handbrakeInput, boostInput) = (0, 0, 0, 1, 0);
        // A traffic driver picks reverse itself, only to back out of a tight spot: the automatic drop into reverse
        // of a car held on its brakes would only fight its way back to the forward gear at every queue.
        else if (_trafficDriver is null)
        {
            Inputs();
            AutoReverse();
        }
        Sounds();
        CheckRotation();
        if (useDamage)
            Repair();
        OtherVisuals();

        indicatorTimer += Time.Delta;
        launched = Scalar.Clamp01(
            throttleInput >= 0.1f ? launched + throttleInput * Time.Delta : launched - Time.Delta
        );
        CancelIndicators();
        if (IsLocalPlayersCar)
        {
            var isOnGround = groundedFL || groundedFR || groundedRL || groundedRR;
            CatchFall(isOnGround);
            isFlying = !isOnGround;
            if (!isOnGround)
                _flyingTime += Time.Delta;
        }
    }

    private float ForwardSpeed => Vector3.Dot(rigid.Velocity, Node.Forward);

    private void CountPoweredWheels()
    {
        poweredWheels = 0;
        foreach (var wheel in allWheelColliders)
        {
            if (wheel.canPower)
                poweredWheels++;
        }
    }

    private void DriftTorque()
    {
        if (!isOverrideCarBehavior || carBehaviorType != MobileController.BehaviorType.Drift)
            return;
        foreach (var wheel in allWheelColliders)
        {
            if (!wheel.isGrounded)
                return;
        }
        var turn = (1.5f - MathF.Min(speed / 100, 1)) * steerInput * throttleInput * direction;
        rigid.AddRelativeTorque(Vector3.Up * turn, ForceMode.Acceleration);
    }

    /// <summary>How finely the wheels' physics cuts a step, below and above a speed in m/s.</summary>
    public sealed record ConfigureVehicleSubsteps
    {
        public float speedThreshold { get; set; } = 10;
        public int stepsBelowThreshold { get; set; } = 5;
        public int stepsAboveThreshold { get; set; } = 5;
    }
}
