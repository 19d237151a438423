/*
 * Creates the car's audio sources under one container node, then sets wind and brake volume from
 * speed, brake torque and wheel RPM. CreateContainers and TakeClips have to run before
 * CreateAudioSources, because each source is handed its parent and clip when it is made. Sources
 * and dashboard nodes may be absent, so the update methods skip whatever is null. RememberNeedle
 * must likewise come before TurnSpeedometerNeedle, which turns the needle from the angles saved
 * there.
 */
namespace Trundale.Game.Vehicle;

// The car's own sound sources, the wind and brake volumes, the steering wheel and the speedometer needle.
public sealed partial class CarControllerV2
{
    /// <summary>
    /// Wind volume grows linearly up to this speed: 150 km/h gives 0.5.
    /// </summary>
    private const float WindFullKmh = 300;
    /// <summary>
    /// Below this wheel speed the brake sound fades, so brakes held at a standstill are silent.
    /// </summary>
    private const float BrakeSoundFullRpm = 50;
    private const float TurboHighPassHz = 10000;

    public Node? allAudioSources;
    public AudioSource? engineStartSound;
    public AudioSource? crashSound;
    public AudioSource? windSound;
    public AudioSource? brakeSound;
    public AudioSource? NOSSound;
    public AudioSource? blowSound;
    public AudioSource? turboSound;
    public AudioClip? engineStartClip;
    public IReadOnlyList<AudioClip> crashClips = [];
    public AudioClip? windClip;
    public AudioClip? brakeClip;
    public AudioClip? NOSClip;
    public AudioClip? turboClip;

    /// <summary>Kept for the designers; the blow-off takes the hub's clips.</summary>
    public AudioClip? blowClip;

    /// <summary>The child that carries the engine's own sound.</summary>
    public Node? engineSoundRoot;

    public Node? SteeringWheel;
    public Quaternion orgSteeringWheelRot;
    public SteeringWheelRotateAround steeringWheelRotateAround;

    /// <summary>Turns of the steering wheel for each degree of the road wheels.</summary>
    public float steeringWheelAngleMultiplier = 3;

    /// <summary>The needle of the dashboard in the cab.</summary>
    public Node? speedometerNeedle;

    public Vector3 rotationOfSpeedometerNeedle;

    /// <summary>Degrees about the needle's z at rest.</summary>
    public float startOffsetRotationOfSpeedometerNeedle;

    public enum SteeringWheelRotateAround
    {
        XAxis,
        YAxis,
        ZAxis,
    }

    /// <summary>
    /// useNOS and useTurbo are read only at this moment; switching one on later does not create its
    /// source. The blow-off source serves both, so either flag is enough.
    /// </summary>
    public void CreateAudioSources()
    {
        CreateEngineStartSound();
        CreateCrashSound();
        CreateWindSound();
        CreateBrakeSound();
        if (useNOS)
            CreateNOSSound();
        if (useNOS || useTurbo)
            CreateNOSBlowSound();
        if (useTurbo)
            CreateTurboSound();
    }

    /// <summary>
    /// Created at volume 0 and not started; StartEngineDelayed raises the volume to 1 and plays it.
    /// </summary>
    public void CreateEngineStartSound() =>
        engineStartSound = NewSource(Hub?.audioMixer_carEngine, "Engine Start AudioSource", 1, 20, 0, engineStartClip);

    /// <summary>
    /// One clip is picked at creation. An empty list gives the source no clip instead of picking
    /// from nothing.
    /// </summary>
    public void CreateCrashSound() =>
        crashSound = NewSource(
            Hub?.audioMixer_carCrash,
            "Crash Sound AudioSource",
            5,
            20,
            0,
            crashClips.Count > 0 ? Rng.Pick(crashClips) : null
        );

    // No rule starts the wind and the brake, so they run from the start and their volumes do the rest.
    public void CreateWindSound() =>
        windSound = NewSource(
            Hub?.audioMixer_carWind,
            "Wind Sound AudioSource",
            1,
            10,
            0,
            windClip,
            loop: true,
            play: true
        );

    public void CreateBrakeSound() =>
        brakeSound = NewSource(
            Hub?.audioMixer_carBrake,
            "Brake Sound AudioSource",
            1,
            10,
            0,
            brakeClip,
            loop: true,
            play: true
        );

    /// <summary>
    /// Full volume but not playing, unlike the wind and brake loops, so it stays silent until it is
    /// started.
    /// </summary>
    public void CreateNOSSound() =>
        NOSSound = NewSource(Hub?.audioMixer_carNOS, "NOS Sound AudioSource", 5, 10, 1, NOSClip, loop: true);

    /// <summary>
    /// No clip is given here because the blow-off takes one from the hub.
    /// </summary>
    public void CreateNOSBlowSound() => blowSound = NewSource(Hub?.audioMixer_carNOS_Blow, "NOS Blow", 1, 10, 1, null);

    public void CreateTurboSound()
    {
        turboSound = NewSource(
            Hub?.audioMixer_carTurbo,
            "Turbo Sound AudioSource",
            0.1f,
            0.5f,
            0,
            turboClip,
            loop: true
        );
        // The filter is attached to the source, so the source has to exist first.
        CreateAudioSource.NewHighPassFilter(turboSound, TurboHighPassHz);
    }

    public void Sounds()
    {
        if (windSound is not null)
        {
            windSound.Volume = Scalar.Clamp01(speed / WindFullKmh);
            // A new random pitch on each call keeps the loop from sounding uniform.
            windSound.Pitch = Rng.Range(0.9f, 1f);
        }
        if (brakeSound is null)
            return;
        var frontBrakes =
            (FrontLeftWheelCollider?.wheelCollider.BrakeTorque ?? 0)
            + (FrontRightWheelCollider?.wheelCollider.BrakeTorque ?? 0);
        // The left front wheel alone stands for road speed; if it is missing, the RPM is 0 and the
        // brake is silent. Negative RPM is clamped to silence as well.
        var frontRpm = FrontLeftWheelCollider?.wheelCollider.Rpm ?? 0;
        // Brake force and wheel speed multiply: with brakeTorque 2000, 1000 on each front wheel
        // gives 0.5, and 25 RPM gives 0.5, so the volume is 0.25. Reverse and neutral mute it.
        brakeSound.Volume =
            direction == 1
                ? Scalar.Clamp01(
                    Scalar.Clamp01(frontBrakes / (2 * brakeTorque)) * Scalar.Clamp01(frontRpm / BrakeSoundFullRpm)
                )
                : 0;
    }

    public void OtherVisuals()
    {
        if (SteeringWheel is null)
            return;
        var rest = orgSteeringWheelRot.EulerAngles;
        if (rest == Vector3.Zero)
            orgSteeringWheelRot = SteeringWheel.LocalRotation;
        // Half steering at a road-wheel angle of 40 degrees and a multiplier of 3 turns the
        // steering wheel 60 degrees.
        var turn = steerInput * steerAngle * steeringWheelAngleMultiplier;
        // The switch binds tighter than the multiplication: it first picks the rotation about the
        // chosen axis, which is then combined with the saved rest rotation.
        SteeringWheel.LocalRotation =
            orgSteeringWheelRot
            * steeringWheelRotateAround switch
            {
                SteeringWheelRotateAround.XAxis => Quaternion.Euler(turn, 0, 0),
                SteeringWheelRotateAround.YAxis => Quaternion.Euler(0, turn, 0),
                _ => Quaternion.Euler(0, 0, turn),
            };
    }

    /// <summary>
    /// Falls back to the shared hub, so mixers and clips can be found before this car has been
    /// given its own.
    /// </summary>
    private MobileController? Hub => _mobileController ?? MobileController.Instance;

    /// <summary>
    /// Replaces any clips already set on the car; without a hub they stay as they are. The engine
    /// start clip is not among them.
    /// </summary>
    private void TakeClips()
    {
        if (Hub is not { } hub)
            return;
        (crashClips, brakeClip, NOSClip, windClip, turboClip) = (
            hub.crashClips,
            hub.brakeClip,
            hub.NOSClip,
            hub.windClip,
            hub.turboClip
        );
    }

    /// <summary>
    /// Fills in the container and this car's node for each source. By default a source neither
    /// loops nor plays, so callers opt in.
    /// </summary>
    private AudioSource NewSource(
        AudioMixerGroup? group,
        string name,
        float minDistance,
        float maxDistance,
        float volume,
        AudioClip? clip,
        bool loop = false,
        bool play = false
    ) =>
        CreateAudioSource.NewAudioSource(
            group,
            allAudioSources,
            Node,
            name,
            minDistance,
            maxDistance,
            volume,
            clip,
            loop,
            play
        );

    private void CreateContainers()
    {
        // An assigned node is kept, then a child of that name is looked for, and only then is one
        // added, so repeated calls do not pile up containers.
        allContactParticles ??= Node.Find("All Contact Particles") ?? Node.AddChild("All Contact Particles");
        allAudioSources ??= Node.Find("All Audio Sources") ?? Node.AddChild("All Audio Sources");
    }

    private void RememberNeedle()
    {
        if (speedometerNeedle is null)
            return;
        // The angles are saved before the needle is hidden; it stays hidden until something
        // activates it again.
        rotationOfSpeedometerNeedle = speedometerNeedle.LocalEulerAngles;
        startOffsetRotationOfSpeedometerNeedle = rotationOfSpeedometerNeedle.Z;
        speedometerNeedle.SetActive(false);
    }

    private void TurnSpeedometerNeedle()
    {
        if (speedometerNeedle is null)
            return;
        // One degree per km/h, counted down from the rest angle: a rest of 120 at 90 km/h gives
        // 30. Working from the saved angles keeps error from building up between calls.
        speedometerNeedle.LocalEulerAngles = new Vector3(
            rotationOfSpeedometerNeedle.X,
            rotationOfSpeedometerNeedle.Y,
            startOffsetRotationOfSpeedometerNeedle - MathF.Abs(speed)
        );
    }
}
