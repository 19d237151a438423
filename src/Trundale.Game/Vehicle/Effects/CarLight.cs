/*
 * Sets the brightness of one car lamp from the state of the car it belongs to. OnStart looks up
 * the car, the light and, for an indicator, a tick sound; OnFrame then picks a target by
 * lightType, and Lighting eases intensity towards it. Indicators blink on the car's
 * indicatorTimer, which the car advances in its own OnFrame and the lamps reset, so all lamps of a
 * car blink together.
 */
namespace Trundale.Game.Vehicle;

/// <summary>One lamp of a car: a headlight, a brake or tail light, a reverse light or an indicator.</summary>
public sealed class CarLight : Component
{
    public const float IndicatorLitSeconds = 0.5f;
    private const float IndicatorCycleSeconds = 1;
    /// <summary>
    /// The tick may start only this early in the lit half, so a clip that ends before the half is
    /// over isn't started again.
    /// </summary>
    private const float TickStartSeconds = 0.05f;
    private const float BrakingFrom = 0.1f;
    private const float BrakeIntensity = 2;
    private const float TailIntensity = 0.3f;
    private const string SharedTickSource = "All Audio Sources/Indicator Sound AudioSource";

    public LightType lightType;

    /// <summary>How quickly the lamp follows what it should show.</summary>
    public float inertia = 1;

    public CarControllerV2? carController;
    public VisibleCarControl? _visibleCarControl;
    public Renderer? _chassisRenderer;
    public Light? _light;
    public CarControllerV2.IndicatorsOn indicatorsOn;
    public AudioSource? indicatorSound;
    public AudioClip? indicatorClip;

    /// <summary>The lamp's glowing lens, shown while the lamp is brighter than <see cref="glowAbove"/>.</summary>
    public Node? glow;

    public float glowAbove = 0.05f;

    /// <summary>The body that the lamp sits on; it is found in the car when not given.</summary>
    public Node? chassis;

    /// <summary>The lamp's brightness, which its light and lens follow.</summary>
    public float intensity;

    public enum LightType
    {
        HeadLight,
        BrakeLight,
        ReverseLight,
        Indicator,
    }

    /// <summary>Whether the car's body can be seen; a lamp on a car out of sight does nothing.</summary>
    public bool CheckVisible() => _visibleCarControl?.flagVisible ?? _chassisRenderer?.IsActiveAndEnabled ?? true;

    /// <summary>
    /// Closes a share of the gap each frame: with inertia 1 and a frame of 1/60 s that is a third,
    /// so going from 0 to 1 gives 0.33, 0.56, 0.70. The clamp stops a long frame from overshooting;
    /// from 0.05 s on, the target is reached at once.
    /// </summary>
    public void Lighting(float target)
    {
        intensity += (target - intensity) * Scalar.Clamp01(Time.Delta * inertia * 20);
        _light?.Intensity = intensity;
        glow?.SetActive(intensity > glowAbove);
    }

    /// <summary>
    /// Only the brightness is eased; range and angle jump to their new values.
    /// </summary>
    public void Lighting(float target, float range, float spotAngle)
    {
        Lighting(target);
        if (_light is null)
            return;
        _light.Range = range;
        _light.SpotAngle = spotAngle;
    }

    public void Indicators()
    {
        if (carController is not { } car)
            return;
        // The lamp's side comes from its place in the car's space, with positive X on the right. A
        // lamp at exactly 0 blinks for either side, and a setting other than Off, Right or Left
        // blinks both.
        var x = car.Node.InverseTransformPoint(Node.Position).X;
        var isDark = indicatorsOn switch
        {
            CarControllerV2.IndicatorsOn.Off => true,
            CarControllerV2.IndicatorsOn.Right => x < 0,
            CarControllerV2.IndicatorsOn.Left => x > 0,
            _ => false,
        };
        // Holding the timer at 0 while the indicators are off makes the next blink begin with its
        // lit half. A lamp that is dark only because the other side blinks leaves the timer alone.
        if (indicatorsOn == CarControllerV2.IndicatorsOn.Off)
            car.indicatorTimer = 0;
        if (isDark)
        {
            Lighting(0);
            return;
        }
        if (car.indicatorTimer < IndicatorLitSeconds)
        {
            Lighting(1);
            // Lamps may share one source, so the first to start it keeps the others from
            // restarting the tick.
            if (indicatorSound is { IsPlaying: false } && car.indicatorTimer <= TickStartSeconds)
            {
                indicatorSound.Volume = 1;
                indicatorSound.Play();
            }
        }
        else
        {
            Lighting(0);
            if (indicatorSound is { IsPlaying: true })
                indicatorSound.Stop();
        }
        // The first blinking lamp to see a full second restarts the cycle for the whole car; lamps
        // that run after it in the same frame already read 0.
        if (car.indicatorTimer >= IndicatorCycleSeconds)
            car.indicatorTimer = 0;
    }

    protected override void OnStart()
    {
        carController = Node.GetInParents<CarControllerV2>();
        // Without a chassis both fields stay as they were given, and if both are null CheckVisible
        // counts the lamp as seen.
        if (chassis is not null)
        {
            _visibleCarControl = chassis.Get<VisibleCarControl>();
            _chassisRenderer = chassis.Get<Renderer>();
        }
        indicatorClip = MobileController.Instance?.indicatorClip;
        _light = Node.Get<Light>();
        _light?.Enabled = true;
        if (lightType != LightType.Indicator || carController is not { } car)
            return;
        // An existing source under the car is preferred, so that several indicators can use the
        // same one.
        indicatorSound =
            car.Node.Find(SharedTickSource)?.Get<AudioSource>()
            ?? CreateAudioSource.NewAudioSource(
                MobileController.Instance?.audioMixer_carIndicator,
                car.allAudioSources,
                car.Node,
                "Indicator Sound AudioSource",
                1,
                3,
                1,
                indicatorClip
            );
    }

    protected override void OnFrame()
    {
        // A lamp out of sight keeps its last brightness and eases on from there once it is seen
        // again.
        if (carController is not { } car || !CheckVisible())
            return;
        switch (lightType)
        {
            case LightType.HeadLight:
                ShineAhead(car);
                break;
            case LightType.BrakeLight:
                // Braking wins over the tail light, so a lit tail lamp rises from 0.3 to 2 and
                // falls back afterwards.
                var isBraking = car.brakeInput >= BrakingFrom;
                Lighting(
                    isBraking ? BrakeIntensity
                    : car.lowBeamHeadLightsOn ? TailIntensity
                    : 0
                );
                break;
            case LightType.ReverseLight:
                Lighting(car.direction == -1 ? 1 : 0);
                break;
            case LightType.Indicator:
                indicatorsOn = car.indicatorsOn;
                Indicators();
                break;
        }
    }

    private void ShineAhead(CarControllerV2 car)
    {
        // High beam wins when both are on. Each beam sets its own pitch, because the other may
        // have turned the node; switching off only fades the brightness and leaves pitch, range
        // and angle.
        if (car.highBeamHeadLightsOn)
        {
            Lighting(1, 200, 45);
            Node.LocalEulerAngles = Vector3.Zero;
        }
        else if (car.lowBeamHeadLightsOn)
        {
            Lighting(0.6f, 50, 90);
            Node.LocalEulerAngles = new Vector3(10, 0, 0);
        }
        else
            Lighting(0);
    }
}
