namespace Trundale.Platform.Audio;

/// <summary>The loops of one drive, each as it sounds at <paramref name="ReferenceRpm"/>.</summary>
/// <param name="ReferenceRpm">The engine speed at which the loops play at their own pitch.</param>
/// <param name="TopRpm">The sounded speed at the vehicle's limit, whatever scale its driving model counts in.</param>
/// <param name="FollowsRoadSpeed">A traction motor has no gears and no idle: it sings with the wheels.</param>
public sealed record EngineSoundSet(
    AudioClip Coasting,
    AudioClip Pulling,
    float ReferenceRpm,
    float IdleRpm,
    float TopRpm,
    bool FollowsRoadSpeed = false
)
{
    /// <summary>Heard at a fixed pitch while the drive is on: fans, a compressor, a converter's hum.</summary>
    public AudioClip? Auxiliary { get; init; }

    /// <summary>Tyres and transmission, or wheels on rails; rises with road speed.</summary>
    public AudioClip? Rolling { get; init; }

    public AudioClip? ReverseAlarm { get; init; }
}
