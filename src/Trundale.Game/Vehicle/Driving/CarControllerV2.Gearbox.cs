namespace Trundale.Game.Vehicle;

// The gearbox, automatic or manual, and the automatic clutch.
public sealed partial class CarControllerV2
{
    private const int Reverse = -1;

    // Ratios by number of gears, first gear first.
    private static readonly float[][] DefaultRatios =
    [
        [1],
        [2, 1],
        [2, 1.5f, 1],
        [2.86f, 1.62f, 1, 0.72f],
        [4.23f, 2.52f, 1.66f, 1.22f, 1],
        [4.35f, 2.5f, 1.66f, 1.23f, 1, 0.85f],
        [4.5f, 2.5f, 1.66f, 1.23f, 1, 0.9f, 0.8f],
        [4.6f, 2.5f, 1.86f, 1.43f, 1.23f, 1.05f, 0.9f, 0.72f],
    ];

    /// <summary>Forward gears of the table that <see cref="CreateDefaultGears"/> builds, 1 to 8.</summary>
    public int totalGears = 6;

    public Gear[] gears = [];
    public float[] gearRatio = [];

    /// <summary>km/h.</summary>
    public int[] maxSpeedForGear = [];

    /// <summary>km/h.</summary>
    public int[] targetSpeedForGear = [];

    /// <summary>Index into <see cref="gears"/>; 0 is first gear, and also the gear of reverse.</summary>
    public int currentGear;

    /// <summary>1 forward, -1 reverse, 0 neutral.</summary>
    public int direction = 1;

    /// <summary>Neutral is held.</summary>
    public bool NGear;

    public bool changingGear;
    public float finalRatio = 3.23f;

    /// <summary>Seconds.</summary>
    public float gearShiftingDelay = 0.35f;

    /// <summary>The share of <see cref="maxspeed"/> over which the up-shift speeds are spread.</summary>
    public float gearShiftingThreshold = 0.75f;

    public float gearShiftUpRPM = 6500;
    public float gearShiftDownRPM = 3500;
    public float clutchInertia = 0.25f;
    public bool automaticGear = true;
    public bool semiAutomaticGear;
    public bool autoReverse = true;
    public bool canGoReverseNow;

    /// <summary>How far a launch has got, 0..1.</summary>
    public float launched;

    public bool useAutomaticClutch = true;

    public void GearShiftUp()
    {
        if (currentGear < gears.Length - 1 && !changingGear)
            StartRoutine(ChangeGear(direction == Reverse ? 0 : currentGear + 1));
    }

    /// <summary>From first gear this selects reverse. It does not wait for a change under way.</summary>
    public void GearShiftDown()
    {
        if (currentGear >= 0)
            StartRoutine(ChangeGear(currentGear - 1));
    }

    public void GearShiftTo(int gear)
    {
        if (gear >= Reverse && gear < gears.Length && gear != currentGear)
            StartRoutine(ChangeGear(gear));
    }

    /// <param name="gear">-1 for reverse.</param>
    public IEnumerable<Wait> ChangeGear(int gear)
    {
        changingGear = true;
        yield return Wait.Seconds(gearShiftingDelay);
        currentGear = gear == Reverse ? 0 : gear;
        direction =
            NGear ? 0
            : gear == Reverse ? -1
            : 1;
        changingGear = false;
    }

    public void CreateDefaultGears()
    {
        var ratios = totalGears is >= 1 and <= 8 ? DefaultRatios[totalGears - 1] : null;
        gears = new Gear[Math.Max(totalGears, 0)];
        for (var i = 0; i < gears.Length; i++)
            gears[i] = new Gear();
        FillGearTable(i => ratios?[i] ?? 0);
    }

    /// <summary>Keeps the designers' ratios and works the speeds out anew.</summary>
    public void UpdateGears()
    {
        var count = Math.Max(totalGears, 0);
        var kept = gears;
        gears = new Gear[count];
        for (var i = 0; i < count; i++)
            gears[i] = i < kept.Length ? kept[i] : new Gear { maxRatio = 1 };
        FillGearTable(i => gears[i].maxRatio);
    }

    public void GearBox()
    {
        if (!automaticGear || gears.Length == 0)
            return;
        if (
            currentGear < gears.Length - 1
            && !changingGear
            && direction == 1
            && speed >= gears[currentGear].targetSpeedForNextGear
            && engineRPM >= gearShiftUpRPM
        )
            StartRoutine(ChangeGear(currentGear + 1));
        if (
            currentGear >= 1
            && currentGear < gears.Length
            && !changingGear
            && direction != Reverse
            && speed < gears[currentGear - 1].targetSpeedForNextGear
            && engineRPM <= gearShiftDownRPM
        )
            StartRoutine(ChangeGear(currentGear - 1));
    }

    public void Clutch()
    {
        var wheelRpm = PoweredWheelRpm();
        float target;
        if (currentGear != 0)
            target = changingGear ? 1 : 0;
        else if (launched >= 0.25f)
        {
            var firstUpShift = gears.Length > 0 ? gears[0].targetSpeedForNextGear : 0;
            var slack = clutchInertia * (1 - Scalar.Clamp01(wheelRpm / firstUpShift));
            target = 1 + MathF.Min(MathF.Abs(throttleInput), 1) * (slack - 1);
        }
        else
            target = 1 / speed;

        var clutch = clutchInput + (target - clutchInput) * Scalar.Clamp01(Time.PhysicsStep * 20);
        if (cutGas || handbrakeInput >= 0.1f || NGear)
            clutch = 1;
        clutchInput = Scalar.Clamp01(float.IsNaN(clutch) ? 1 : clutch);
    }

    // Reverse and back again are engaged by the pedals alone with the automatic gearbox.
    private void AutoReverse()
    {
        if (!automaticGear || semiAutomaticGear || changingGear)
            return;
        var forward = ForwardSpeed;
        if (brakeInput > 0.9f && forward < 1 && canGoReverseNow && direction != Reverse)
            StartRoutine(ChangeGear(Reverse));
        else if (throttleInput < 0.1f && forward > -1 && direction == Reverse)
            StartRoutine(ChangeGear(0));
    }

    private void FillGearTable(Func<int, float> ratioOf)
    {
        var count = gears.Length;
        gearRatio = new float[count];
        maxSpeedForGear = new int[count];
        targetSpeedForGear = new int[count];
        for (var i = 0; i < count; i++)
        {
            gearRatio[i] = ratioOf(i);
            maxSpeedForGear[i] = (int)(maxspeed / count * (i + 1));
            targetSpeedForGear[i] = (int)(
                Scalar.Clamp01((i + 1f) / count) * maxspeed * Scalar.Clamp01(gearShiftingThreshold)
            );
            gears[i].SetGear(gearRatio[i], maxSpeedForGear[i], targetSpeedForGear[i]);
        }
    }

    /// <summary>One forward gear: its ratio, its top speed and the speed from which the automatic shifts up, in km/h.</summary>
    public sealed class Gear
    {
        public float maxRatio;
        public int maxSpeed;
        public int targetSpeedForNextGear;

        public void SetGear(float ratio, int speed, int targetSpeed) =>
            (maxRatio, maxSpeed, targetSpeedForNextGear) = (ratio, speed, targetSpeed);
    }
}
