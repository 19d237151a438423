namespace Trundale.Platform.Animation;

/// <summary>A named movement of a set of joints, posed by code.</summary>
/// <param name="Length">In seconds.</param>
public sealed record AnimationClip(string Name, float Length, bool Loops, IReadOnlyList<JointTrack> Tracks)
{
    /// <summary>
    /// How fast the clip carries the whole figure along, in metres per second of clip time in the animated node's own
    /// axes, as a function of the clip's time; an <see cref="Animator"/> moves its node by it while it applies root motion.
    /// </summary>
    public Func<float, Vector3>? RootVelocity { get; init; }

    /// <summary>The clip's own time at some seconds after it began.</summary>
    public float TimeAt(float seconds) =>
        Length <= 0 ? 0
        : Loops ? Scalar.Repeat(seconds, Length)
        : MathF.Min(seconds, Length);

    public bool HasEndedAt(float seconds) => !Loops && seconds >= Length;
}
