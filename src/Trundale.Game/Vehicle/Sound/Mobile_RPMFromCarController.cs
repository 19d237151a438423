namespace Trundale.Game.Vehicle;

/// <summary>Feeds a car's engine sound from its driving model: revs, speed, gear changes, the gas pedal and reverse.</summary>
public sealed class Mobile_RPMFromCarController : Component
{
    /// <summary>The car object, two levels above the engine sound.</summary>
    public Node? car;

    public CarControllerV2? _carController;
    public EngineSound[] _engineSoundControllers = [];

    /// <summary>The least throttle that counts as a pressed pedal.</summary>
    public float gasPedalSensity = 0.01f;

    private bool isGasPressed;

    protected override void OnStart()
    {
        car ??= Node.Parent?.Parent ?? Node;
        _carController = car.Get<CarControllerV2>();
        _engineSoundControllers = [.. Node.AllInChildren<EngineSound>(includeHidden: true)];
        if (_carController is null)
            return;
        foreach (var engine in _engineSoundControllers)
            (engine.MaxRpm, engine.TopSpeedKmh) = (_carController.maxEngineRPM, _carController.maxspeed);
    }

    protected override void OnFrame()
    {
        if (_carController is not { } driving)
        {
            if (car?.Get<TramMoveController>() is { } tram)
                FeedFromTram(tram);
            else
                _carController = car?.Get<CarControllerV2>();
            return;
        }
        var throttle = driving.throttleInput;
        var isReversing = driving.direction == -1;
        if (isReversing ? throttle <= -gasPedalSensity : throttle >= gasPedalSensity)
            isGasPressed = !driving.changingGear;
        else if (MathF.Abs(throttle) < gasPedalSensity)
            isGasPressed = false;
        foreach (var engine in _engineSoundControllers)
        {
            engine.Rpm = driving.engineRPM;
            engine.SpeedKmh = driving.speed;
            engine.IsShifting = driving.changingGear;
            engine.IsGasPressed = isGasPressed;
            engine.IsReversing = isReversing && engine.HasReverseSound;
        }
    }

    // A tram has no gearbox: its motors' note follows its speed, and it draws power while it gathers speed.
    private void FeedFromTram(TramMoveController tram)
    {
        foreach (var engine in _engineSoundControllers)
        {
            engine.TopSpeedKmh = tram.maxSpeed;
            engine.Rpm = tram.SpeedKmh / MathF.Max(tram.maxSpeed, 1) * engine.MaxRpm;
            engine.SpeedKmh = tram.SpeedKmh;
            (engine.IsShifting, engine.IsReversing) = (false, false);
            engine.IsGasPressed = tram.IsPowering;
        }
    }
}
