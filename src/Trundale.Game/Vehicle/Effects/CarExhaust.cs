/*
 * Drives the smoke and the flame of one exhaust pipe from the state of the car above it. OnStart
 * finds the car and the emitters and prepares two smoke styles; OnFrame then runs Smoke and Flame
 * with that car. Smoke depends on engine, speed and throttle, while Flame also keeps flameTime,
 * which limits a backfire and starts over when the throttle is pressed.
 */
namespace Trundale.Game.Vehicle;

/// <summary>An exhaust pipe: smoke while the car idles or pulls away, and a backfire flame when the throttle drops.</summary>
public sealed class CarExhaust : Component
{
    private const float SmokeBelowKmh = 20;
    private const float PullingThrottle = 0.35f;
    private const float FlameThrottle = 0.25f;
    private const float BoostFlame = 0.75f;
    private const float FlameSeconds = 0.5f;
    private const float FlameFromRpm = 5000;
    private const float FlameToRpm = 5500;

    private ParticleStyle? idleStyle;
    private ParticleStyle? pullingStyle;

    public CarControllerV2? carController;

    /// <summary>The smoke, on the pipe itself.</summary>
    public ParticleEmitter? particle;

    public ParticleEmitter? flame;
    public Light? flameLight;

    /// <summary>Seconds of the backfire so far.</summary>
    public float flameTime;

    public Color flameColor = new(1, 0, 0, 1);
    public Color boostFlameColor = new(0, 0, 1, 1);

    /// <summary>The flame burns all the time, for a show.</summary>
    public bool previewFlames;

    /// <summary>Puffs a second, idling and pulling.</summary>
    public float minEmission = 5;

    public float maxEmission = 50;
    public float minSize = 2.5f;
    public float maxSize = 5;

    /// <summary>m/s.</summary>
    public float minSpeed = 0.5f;

    public float maxSpeed = 5;

    protected override void OnStart()
    {
        // The whole node goes, not just this component, so anything else attached to the pipe is
        // removed with it.
        if (MobileController.Instance is { dontUseAnyParticleEffects: true })
        {
            Node.Destroy();
            return;
        }
        carController = Node.GetInParents<CarControllerV2>();
        particle ??= Node.Get<ParticleEmitter>();
        flameLight ??= flame?.Node.GetInChildren<Light>();
        if (particle is null)
            return;
        // Both styles are copied once from the emitter's own, so later changes to the speed or
        // size fields have no effect. The two emission fields are read in each smoking frame and
        // can change at any time.
        idleStyle = particle.Style with { Speed = minSpeed, StartSize = minSize };
        pullingStyle = particle.Style with { Speed = maxSpeed, StartSize = maxSize };
    }

    protected override void OnFrame()
    {
        // A pipe without a smoke emitter shows no flame either, since both calls sit behind this
        // check.
        if (carController is null || particle is null)
            return;
        Smoke(carController);
        Flame(carController);
    }

    public void Smoke(CarControllerV2 car)
    {
        if (particle is null)
            return;
        var isSmoking = car.engineRunning && car.speed < SmokeBelowKmh;
        particle.IsEmitting = isSmoking;
        if (!isSmoking)
            return;
        var isPulling = car.throttleInput > PullingThrottle;
        particle.Rate = isPulling ? maxEmission : minEmission;
        // Until OnStart has built the styles, the emitter keeps the one it has.
        particle.Style = (isPulling ? pullingStyle : idleStyle) ?? particle.Style;
    }

    public void Flame(CarControllerV2 car)
    {
        // This comes before previewFlames is read, so even the show flame needs a running engine.
        if (!car.engineRunning)
        {
            particle?.IsEmitting = false;
            SetFlame(false, flameColor);
            return;
        }
        // Pressing the throttle rearms the backfire. Lifting from 0.8 to 0.1 at 5200 rpm then
        // burns until flameTime passes 0.5 s. The time advances only in burning frames, so leaving
        // the rpm band pauses it and doesn't use it up.
        if (car.throttleInput >= FlameThrottle)
            flameTime = 0;
        var isBoosting = car.boostInput >= BoostFlame;
        var isBackfiring =
            car.useExhaustFlame
            && car.throttleInput <= FlameThrottle
            && car.engineRPM is >= FlameFromRpm and <= FlameToRpm
            && flameTime <= FlameSeconds;
        // Boost and preview ignore the throttle, the rpm band and the time limit, which bind only
        // the backfire.
        var isBurning = isBackfiring || isBoosting || previewFlames;
        if (isBurning)
            flameTime += Time.Delta;
        SetFlame(isBurning, isBoosting ? boostFlameColor : flameColor);
    }

    private void SetFlame(bool isBurning, Color colour)
    {
        if (flame is not null)
        {
            flame.IsEmitting = isBurning;
            // The style is replaced only when the colour differs, which spares a new copy in each
            // burning frame.
            if (isBurning && flame.Style.StartColor != colour)
                flame.Style = flame.Style with { StartColor = colour };
        }
        if (flameLight is null)
            return;
        flameLight.Color = colour;
        if (!isBurning)
            flameLight.Intensity = 0;
    }
}
