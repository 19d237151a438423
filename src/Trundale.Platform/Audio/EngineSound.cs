/*
 * Starts each loop the set supplies at zero volume, then after every frame steers them by volume
 * and pitch alone, never stopping one. The smoothed revs, load and running carry over between
 * frames and start at 0, so the sound swells in; the rolling loop follows road speed directly.
 */
namespace Trundale.Platform.Audio;

/// <summary>Turns engine speed, road speed and load into sound, on audio sources that it adds to its own node.</summary>
public sealed class EngineSound : Component
{
    private const float StalledRpm = 100;
    private const float IdleShareOfMaxRpm = 0.15f;
    private const float RevsResponse = 9;
    private const float LoadResponse = 6;
    private const float FullVolumeMetres = 8;
    private const float CarryMetres = 45;
    private const float CabinCutoffHz = 650;
    private const float CabinSpatialBlend = 0.3f;
    private const float CabinLevel = 0.8f;
    private const float AlarmLevel = 0.3f;

    private AudioSource? coasting;
    private AudioSource? pulling;
    private AudioSource? auxiliary;
    private AudioSource? rolling;
    private AudioSource? alarm;
    private float revs;
    private float load;
    private float running;

    public required EngineSoundSet Set { get; init; }

    public AudioMixerGroup? Group { get; init; }

    /// <summary>Heard from the driver's seat: close, and muffled by the body.</summary>
    public bool IsInterior { get; init; }

    public bool HasReverseSound => Set.ReverseAlarm is not null;

    public float Volume { get; set; } = 1;

    public float MaxRpm { get; set; } = 6000;

    public float TopSpeedKmh { get; set; } = 100;

    public float Rpm { get; set; }

    public float SpeedKmh { get; set; }

    public bool IsGasPressed { get; set; }

    public bool IsShifting { get; set; }

    public bool IsReversing { get; set; }

    protected override void OnCreate()
    {
        coasting = AddLoop(Set.Coasting);
        pulling = AddLoop(Set.Pulling);
        auxiliary = AddLoop(Set.Auxiliary);
        rolling = AddLoop(Set.Rolling);
        alarm = AddLoop(Set.ReverseAlarm);
    }

    protected override void OnAfterFrame()
    {
        var pace = Scalar.InverseLerp(0, TopSpeedKmh, MathF.Abs(SpeedKmh));
        // Revs count from idle: with MaxRpm at 6000, 900 rpm gives 0 and 3450 gives 0.5. A drive
        // that follows road speed ignores Rpm here.
        revs = Follow(
            revs,
            Set.FollowsRoadSpeed ? pace : Scalar.InverseLerp(MaxRpm * IdleShareOfMaxRpm, MaxRpm, Rpm),
            RevsResponse
        );
        load = Follow(load, IsGasPressed && !IsShifting ? 1 : 0, LoadResponse);
        running = Follow(running, Rpm > StalledRpm ? 1 : 0, LoadResponse);

        // Running takes the pitch from half to full, so the sound winds up on starting and down on
        // stalling.
        var pitch = Scalar.Lerp(Set.IdleRpm, Set.TopRpm, revs) / Set.ReferenceRpm * Scalar.Lerp(0.5f, 1, running);
        // A drive that follows road speed is silent at rest and at half level by a quarter of top
        // speed; an engine keeps 0.65 at idle.
        var level = running * (Set.FollowsRoadSpeed ? MathF.Sqrt(revs) : Scalar.Lerp(0.65f, 1, revs));
        // At full load coasting falls to 0.4 of the level while pulling rises to all of it.
        Drive(coasting, level * (1 - 0.6f * load), pitch);
        Drive(pulling, level * load, pitch);
        Drive(auxiliary, running, 1);
        Drive(rolling, pace, Scalar.Lerp(0.6f, 1.5f, pace));
        Drive(alarm, IsReversing ? AlarmLevel * running : 0, 1);
    }

    /// <summary>
    /// The exponential keeps the glide independent of frame rate: at a response of 6, one step of
    /// 0.1 s or ten of 0.01 s both cover 45% of the way.
    /// </summary>
    private static float Follow(float value, float target, float response) =>
        Scalar.Lerp(value, target, 1 - MathF.Exp(-response * Time.Delta));

    private void Drive(AudioSource? source, float level, float pitch)
    {
        if (source is null)
            return;
        source.Volume = level * Volume * (IsInterior ? CabinLevel : 1);
        source.Pitch = pitch;
    }

    /// <summary>
    /// A missing clip gives null, which Drive skips. At zero volume a voice loads no samples, so a
    /// loop costs none until it is heard.
    /// </summary>
    private AudioSource? AddLoop(AudioClip? clip) =>
        clip is null
            ? null
            : Node.AddChild(clip.Name)
                .Add(
                    new AudioSource
                    {
                        Clip = clip,
                        Group = Group,
                        Loop = true,
                        PlayOnEnable = true,
                        Volume = 0,
                        SpatialBlend = IsInterior ? CabinSpatialBlend : 1,
                        MinDistance = FullVolumeMetres,
                        MaxDistance = CarryMetres,
                        LowPassHz = IsInterior ? CabinCutoffHz : 0,
                    }
                );
}
