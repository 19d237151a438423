namespace Trundale.Content.Characters;

/// <summary>
/// Fits a figure's walking and running to how fast it really goes, however it is moved (by the rules, a navigation
/// agent, or the network on another client): it times its own ground speed and sets the animator's gait and stride
/// rate from it, so that the feet do not slide.
/// </summary>
public sealed class FigureGait : Component
{
    /// <summary>An average adult's two steps, in metres, walking and running.</summary>
    private const float WalkStride = 1.45f;

    private const float RunStride = 2.5f;

    /// <summary>Speeds in m/s where the gait is all walking and all running.</summary>
    private const float WalkSpeed = 1.5f;

    private const float RunSpeed = 3.6f;

    /// <summary>Below this a figure that is told to walk is taken to tread on the spot, in m/s.</summary>
    private const float StandingSpeed = 0.25f;

    /// <summary>A longer move in one frame is a jump to a new place, not a step, in metres.</summary>
    private const float LongestStep = 1.5f;

    private const float SmoothingSeconds = 0.2f;

    private Animator? animator;
    private Vector3 lastPosition;
    private float speed;

    /// <summary>This figure's stride against an average adult's.</summary>
    public float StrideScale { get; init; } = 1;

    /// <summary>The smoothed ground speed, in m/s.</summary>
    public float Speed => speed;

    protected override void OnEnable()
    {
        animator = Node.Get<Animator>();
        lastPosition = Node.Position;
        speed = 0;
    }

    protected override void OnFrame()
    {
        var position = Node.Position;
        var moved = (position - lastPosition).XZ.Length();
        lastPosition = position;
        if (Time.Delta <= 0 || animator is null)
            return;
        var now = moved > LongestStep ? speed : moved / Time.Delta;
        speed += (now - speed) * Scalar.Clamp01(Time.Delta / SmoothingSeconds);

        // Told to walk but held still, a figure treads at an easy pace rather than freezing mid-step.
        var mode = animator.GetFloat(CharacterParameters.WalkMode);
        var pace =
            speed > StandingSpeed ? speed
            : mode >= 1.5f ? RunSpeed * 0.6f
            : WalkSpeed * 0.5f;
        var gait = Scalar.InverseLerp(WalkSpeed, RunSpeed, pace);
        var stride = float.Lerp(WalkStride, RunStride, gait) * StrideScale;
        animator.SetFloat(CharacterAnimator.Gait, gait);
        animator.SetFloat(CharacterAnimator.StrideRate, pace / stride);
    }
}
