namespace Trundale.Platform.Animation;

/// <summary>A state of an <see cref="Animator"/>: the clips it plays and when it gives way to another state.</summary>
/// <param name="Clips">
/// One clip, or several blended by <see cref="BlendParameter"/>: clip i has full weight where the parameter equals
/// its entry in <see cref="BlendPoints"/>, and neighbours share the weight in between.
/// </param>
public sealed record AnimatorState(string Name, IReadOnlyList<AnimationClip> Clips)
{
    public string? BlendParameter { get; init; }

    public IReadOnlyList<float> BlendPoints { get; init; } = [];

    /// <summary>A float parameter that multiplies the state's speed, if any.</summary>
    public string? SpeedParameter { get; init; }

    public float Speed { get; init; } = 1;

    public AnimatorState(string name, AnimationClip clip)
        : this(name, [clip]) { }
}
