/*
 * Turns a wheel's slip and load into skid marks, sounds and dust. At start CreateSkidSound and
 * CreateParticles make the sources and emitters. In the physics step of a car not driven by AI,
 * SkidMarks runs first because it smooths totalSlip, which Audio and Particles then compare with
 * the slip limit of the ground. The clip and volume that Audio plays were set just before by
 * Frictions, and groundIndex picks the emitter.
 */
namespace Trundale.Game.Vehicle;

// What a skidding or bumping wheel leaves behind: marks, the skid and bump sounds, and dust.
public sealed partial class CarWheelCollider
{
    /// <summary>
    /// The name serves both to create the source and to find it again by path, so the two uses must
    /// stay the same.
    /// </summary>
    private const string SharedSkidSource = "Skid Sound AudioSource";
    private const float SlowestMarkingSpeed = 1;
    private const float NearAxisMetres = 1;
    private const float LoudestSkidPitchDrop = 0.2f;

    // Newtons of sudden extra load for a bump to be heard, and for it to be heard in full.
    private const float BumpFromNewtons = 5000;
    private const float BumpLoudAboveNewtons = 3000;

    public Skidmarks? skidmarksManager;

    /// <summary>The section that this wheel's trail last added; -1 when the trail is broken.</summary>
    public int lastSkidmark = Skidmarks.NoSection;

    public float wheelSlipAmountForward;
    public float wheelSlipAmountSideways;

    /// <summary>The mean of the two slips, smoothed.</summary>
    public float totalSlip;

    public AudioSource? audioSource;
    public AudioClip? audioClip;
    public float audioVolume = 1;

    /// <summary>One dust effect for each kind of ground, in the order of the rows.</summary>
    public List<ParticleEmitter?> allWheelParticles = [];

    /// <summary>How much the load rose since the last step, and the load then, in newtons.</summary>
    public float bumpForce;

    /// <summary>
    /// The load at the last pass that reached the end of Audio; a pass that returns early leaves it
    /// as it was.
    /// </summary>
    public float oldForce;

    /// <summary>Another wheel of the car is skidding on its ground.</summary>
    public bool isSkidding()
    {
        // The limit is that of the ground under this wheel, even if another wheel stands on a
        // different kind. OnStart leaves this wheel out of the list, so its own skid doesn't
        // count.
        var threshold = Ground.slip;
        foreach (var wheel in allWheelColliders)
        {
            if (wheel.totalSlip > threshold)
                return true;
        }
        return false;
    }

    private void SkidMarks()
    {
        if (wheelCollider.GetGroundHit(out var hit))
            (wheelSlipAmountForward, wheelSlipAmountSideways) = (
                MathF.Abs(hit.ForwardSlip),
                MathF.Abs(hit.SidewaysSlip)
            );
        else
            (wheelSlipAmountForward, wheelSlipAmountSideways, isGrounded) = (0, 0, false);
        // Moves a share of the way to the mean slip. With a 0.02 s step the share is 0.1, so slips
        // of 0.6 and 0.2 take the total from 0 to 0.04, then 0.076. This stays above the return
        // below, since sound and dust need the value even with marks switched off.
        totalSlip +=
            ((wheelSlipAmountSideways + wheelSlipAmountForward) / 2 - totalSlip) * Scalar.Clamp01(Time.PhysicsStep * 5);
        if (MobileController.Instance is { dontUseSkidmarks: true } || skidmarksManager is null)
            return;

        var threshold = Ground.slip;
        var velocity = rigid.Velocity;
        var isMarking =
            totalSlip > threshold
            && velocity.Length() > SlowestMarkingSpeed
            && isGrounded
            && hit.Normal.LengthSquared() >= ZeroSquared
            && hit.Point.LengthSquared() >= ZeroSquared;
        // The mark is laid two steps of travel ahead of the contact: 0.8 m at 20 m/s with a 0.02 s
        // step.
        var mark = hit.Point + velocity * (2 * Time.PhysicsStep);
        // Passing the last section on joins the new mark to it. Resetting it otherwise keeps the
        // next skid from being joined to this one across the gap.
        if (isMarking && MathF.Abs(mark.X) > NearAxisMetres && MathF.Abs(mark.Z) > NearAxisMetres)
            lastSkidmark = skidmarksManager.AddSkidMark(mark, hit.Normal, totalSlip - threshold, lastSkidmark);
        else
            lastSkidmark = Skidmarks.NoSection;
    }

    private void Audio()
    {
        var hub = MobileController.Instance;
        // On a shared source a quiet wheel would stop the sound that a skidding one needs, so it
        // leaves before touching it. The bump check below is skipped as well.
        if ((hub?.useSharedAudioSources ?? false) && isSkidding())
            return;
        if (!UserSettings.SoundEnabled || audioSource is null)
            return;
        if (totalSlip > Ground.slip)
        {
            if (audioSource.Clip != audioClip)
                audioSource.Clip = audioClip;
            if (!audioSource.IsPlaying)
                audioSource.Play();
            if (rigid.Velocity.Length() > SlowestMarkingSpeed)
            {
                audioSource.Volume = Scalar.Clamp01(totalSlip) * audioVolume;
                // A slip of 0.5 on ground of volume 1 plays at volume 0.5 and pitch 0.9; the pitch
                // goes no lower than 0.8.
                audioSource.Pitch = 1 - LoudestSkidPitchDrop * Scalar.Clamp01(audioSource.Volume);
            }
            else
                audioSource.Volume = 0;
        }
        else
        {
            audioSource.Volume = 0;
            if (audioSource.IsPlaying)
                audioSource.Stop();
        }

        bumpForce = wheelHit.Force - oldForce;
        // A rise of 5000 N starts at volume 0, 6500 N gives 1500 / 3000 = 0.5, and 8000 N reaches
        // 1.
        if (bumpForce >= BumpFromNewtons && hub is not null)
        {
            var bump = CreateAudioSource.NewAudioSource(
                hub.audioMixer_carBump,
                carController.allAudioSources,
                Node,
                "Bump Sound AudioSource",
                5,
                50,
                (bumpForce - BumpFromNewtons) / BumpLoudAboveNewtons,
                hub.bumpClip,
                playNow: true,
                destroyWhenFinished: true
            );
            bump.Pitch = Rng.Range(0.9f, 1.1f);
        }
        oldForce = wheelHit.Force;
    }

    private void Particles()
    {
        if (MobileController.Instance is not { dontUseAnyParticleEffects: false })
            return;
        // This local is the wheel's own skid, unlike the method of the same name, which asks the
        // other wheels.
        var isSkidding = totalSlip > Ground.slip;
        for (var i = 0; i < allWheelParticles.Count; i++)
            allWheelParticles[i]?.IsEmitting = isSkidding && i == groundIndex;
    }

    private void CreateSkidSound(MobileController? hub)
    {
        var car = carController;
        if (hub is { useSharedAudioSources: true })
        {
            // The first wheel to get here finds nothing and makes the source under the car; later
            // wheels pick up the one they find.
            audioSource =
                car.Node.Find($"All Audio Sources/{SharedSkidSource}")?.Get<AudioSource>()
                ?? NewSkidSource(hub, car.Node);
            return;
        }
        audioSource = NewSkidSource(hub, Node);
        audioSource.Node.Position = Node.Position;
    }

    private AudioSource NewSkidSource(MobileController? hub, Node owner) =>
        CreateAudioSource.NewAudioSource(
            hub?.audioMixer_carSkid,
            carController.allAudioSources,
            owner,
            SharedSkidSource,
            5,
            50,
            0,
            audioClip,
            loop: true,
            playNow: true
        );

    private void CreateParticles(MobileController hub)
    {
        foreach (var ground in hub.physicsFrictions)
        {
            if (ground.groundParticles is not { } template)
            {
                // The empty entry holds the row's place, because Particles matches the list's
                // index with groundIndex.
                allWheelParticles.Add(null);
                continue;
            }
            var dust = template.Instantiate(Node);
            dust.SetPose(Node.Position, Node.Rotation);
            var emitter = dust.GetInChildren<ParticleEmitter>(includeHidden: true);
            emitter?.IsEmitting = false;
            allWheelParticles.Add(emitter);
        }
    }
}
