namespace Trundale.Platform.Animation;

/// <summary>A named movement of a set of joints, posed by code.</summary>
/// <param name="Length">In seconds.</param>
public sealed record AnimationClip(string Name, float Length, bool Loops, IReadOnlyList<JointTrack> Tracks)
{
    /// <summary>The clip's own time at some seconds after it began.</summary>
    public float TimeAt(float seconds) =>
        Length <= 0 ? 0
        : Loops ? Scalar.Repeat(seconds, Length)
        : MathF.Min(seconds, Length);

    public bool HasEndedAt(float seconds) => !Loops && seconds >= Length;
}
