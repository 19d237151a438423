namespace Trundale.Game.Vehicle;

// The engine: its torque curve, its speed, the rev limiter, and the model's own fuel and heat.
public sealed partial class CarControllerV2
{
    private const float RevsAboveRedLine = 500;
    private const float LowestHeat = 15;
    private const float HighestHeat = 120;
    private const float ShortestSmoothTime = 0.0001f;
    private const float RpmPerTenThousand = 10000;

    public bool runEngineAtAwake;

    /// <summary>Torque in N·m against engine RPM.</summary>
    public KeyedCurve engineTorqueCurve = new();

    public bool autoGenerateEngineRPMCurve = true;
    public float maxEngineTorque = 300;
    public float maxEngineTorqueAtRPM = 5500;
    public float minEngineRPM = 1000;

    /// <summary>The red line; the engine may overrun it by 500 RPM.</summary>
    public float maxEngineRPM = 7000;

    public float oldEngineTorque;
    public float oldMaxTorqueAtRPM;
    public float oldMinEngineRPM;
    public float oldMaxEngineRPM;

    public float engineRPM;

    /// <summary>Seconds that the engine takes to settle on a new speed.</summary>
    public float engineInertia = 0.15f;

    /// <summary>1 while the engine is fed.</summary>
    public float fuelInput;

    public bool useRevLimiter = true;

    /// <summary>The rev limiter has cut the throttle.</summary>
    public bool cutGas;

    /// <summary>km/h.</summary>
    public float maxspeed = 240;

    /// <summary>km/h.</summary>
    public float speed;

    /// <summary>N·m at full brake.</summary>
    public float brakeTorque = 2000;

    public int poweredWheels;

    public float throttleInput;
    public float brakeInput;

    /// <summary>-1 left to 1 right; the touch wheel may go beyond at low speed.</summary>
    public float steerInput;

    /// <summary>1 disengaged.</summary>
    public float clutchInput;

    public float handbrakeInput;
    public float boostInput;

    public bool useFuelConsumption;
    public float fuelTankCapacity = 62;
    public float fuelTank = 62;

    /// <summary>Fuel per second for every 10,000 RPM.</summary>
    public float fuelConsumptionRate = 0.1f;

    public bool useEngineHeat;

    /// <summary>The exhaust backfires when the throttle drops at high revs.</summary>
    public bool useExhaustFlame = true;

    /// <summary>Degrees, 15..120.</summary>
    public float engineHeat = LowestHeat;

    public float engineCoolingWaterThreshold = 60;
    public float engineHeatRate = 1;
    public float engineCoolRate = 1;

    /// <summary>Kept for the designers; nothing reads it.</summary>
    public float engineFriction = 0.15f;

    /// <summary>Kept for the designers; nothing reads it.</summary>
    public bool applyEngineTorqueToExtraRearWheelColliders = true;

    /// <summary>The start that is under way, with its starter sound, until the engine runs.</summary>
    private Routine? engineStart;

    public void KillOrStartEngine()
    {
        if (!engineRunning)
            StartEngine();
        else
            KillEngine();
    }

    public void KillEngine() => (fuelInput, engineRunning, engineRPM) = (0, false, 0);

    public void StartEngine()
    {
        if (!engineRunning)
            engineStart = StartRoutine(StartEngineDelayed());
    }

    public void StartEngine(bool instantStart)
    {
        if (instantStart)
            (fuelInput, engineRunning) = (1, true);
        else
            engineStart = StartRoutine(StartEngineDelayed());
    }

    /// <summary>Stops a start that is under way; a running engine keeps running.</summary>
    public void CancelEngineStart()
    {
        engineStart?.Stop();
        engineStart = null;
    }

    public IEnumerable<Wait> StartEngineDelayed()
    {
        if (!engineRunning)
        {
            if (UserSettings.SoundEnabled && engineStartSound is not null)
            {
                engineStartSound.Volume = 1;
                engineStartSound.Play();
            }
            var clipLength = engineStartClip?.Length ?? 0;
            yield return Wait.Seconds(clipLength > 1 ? clipLength + 0.2f : 1);
            engineRunning = true;
            fuelInput = 1;
        }
        yield return Wait.Seconds(1);
    }

    public void CreateEngineCurve()
    {
        engineTorqueCurve = new KeyedCurve(
            (0, 0),
            (maxEngineTorqueAtRPM, maxEngineTorque),
            (maxEngineRPM, maxEngineTorque / 1.5f)
        );
        (oldEngineTorque, oldMaxTorqueAtRPM, oldMinEngineRPM, oldMaxEngineRPM) = (
            maxEngineTorque,
            maxEngineTorqueAtRPM,
            minEngineRPM,
            maxEngineRPM
        );
    }

    // The three speeds are compared whatever the switch says, so a hand-made curve is still replaced at the first step.
    private void RefreshEngineCurve()
    {
        if (
            (autoGenerateEngineRPMCurve && maxEngineTorque != oldEngineTorque)
            || maxEngineTorqueAtRPM != oldMaxTorqueAtRPM
            || minEngineRPM != oldMinEngineRPM
            || maxEngineRPM != oldMaxEngineRPM
        )
            CreateEngineCurve();
        (oldEngineTorque, oldMaxTorqueAtRPM, oldMinEngineRPM, oldMaxEngineRPM) = (
            maxEngineTorque,
            maxEngineTorqueAtRPM,
            minEngineRPM,
            maxEngineRPM
        );
    }

    private float CurrentGearRatio =>
        gears.Length == 0 ? 0 : gears[Math.Clamp(currentGear, 0, gears.Length - 1)].maxRatio;

    /// <summary>The mean RPM of the driven wheels, signed.</summary>
    private float PoweredWheelRpm()
    {
        var sum = 0f;
        foreach (var wheel in allWheelColliders)
        {
            if (wheel.canPower)
                sum += wheel.wheelCollider.Rpm;
        }
        return sum / Math.Max(poweredWheels, 1);
    }

    public void Engine()
    {
        speed = rigid.Velocity.Length() * KmhPerMetrePerSecond;
        steerAngle =
            orgSteerAngle + (highspeedsteerAngle - orgSteerAngle) * Scalar.Clamp01(speed / highspeedsteerAngleAtspeed);

        var wheelRpm = MathF.Abs(PoweredWheelRpm());
        var target =
            fuelInput
            * (
                minEngineRPM
                + (maxEngineRPM + RevsAboveRedLine - minEngineRPM) * Scalar.Clamp01(clutchInput * throttleInput)
                + (1 - clutchInput) * finalRatio * wheelRpm * CurrentGearRatio
            );
        var x = 2 * Time.PhysicsStep / MathF.Max(engineInertia, ShortestSmoothTime);
        var settling = (1 + x) / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        engineRPM = Scalar.Clamp(target + (engineRPM - target) * settling, 0, maxEngineRPM + RevsAboveRedLine);

        if (autoReverse)
            canGoReverseNow = true;
        else if (brakeInput < 0.5f && speed < 5)
            canGoReverseNow = true;
        else if (brakeInput > 0 && ForwardSpeed > 1)
            canGoReverseNow = false;
    }

    public void RevLimiter()
    {
        if (useRevLimiter && engineRPM >= maxEngineRPM)
            cutGas = true;
        else if (engineRPM < maxEngineRPM * 0.95f)
            cutGas = false;
    }

    public void Fuel()
    {
        fuelTank = Scalar.Clamp(
            fuelTank - engineRPM / RpmPerTenThousand * fuelConsumptionRate * Time.PhysicsStep,
            0,
            fuelTankCapacity
        );
        if (fuelTank <= 0)
            fuelInput = 0;
    }

    public void EngineHeat()
    {
        engineHeat += engineRPM / RpmPerTenThousand * engineHeatRate * Time.PhysicsStep;
        if (engineHeat > engineCoolingWaterThreshold)
            engineHeat -= engineCoolRate * Time.PhysicsStep;
        engineHeat -= engineCoolRate / 10 * Time.PhysicsStep;
        engineHeat = Scalar.Clamp(engineHeat, LowestHeat, HighestHeat);
    }
}
