namespace Trundale.Platform.Scenes;

/// <summary>The run's time, advanced by the host alone.</summary>
internal sealed class Clock
{
    /// <summary>Absorbs the rounding of summed frame lengths, so that sixty frames make one second.</summary>
    public const double Tolerance = 1e-5;

    // After a stall the game slows down rather than owing physics steps that would stall it again.
    private const float LongestFrameSeconds = 0.1f;

    private double physicsDebt;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public long FrameCount { get; private set; }
    public bool IsInPhysicsStep { get; private set; }

    /// <summary>How far the frame lies beyond the last physics step, as a share of a step.</summary>
    public float StepFraction => Scalar.Clamp01((float)(physicsDebt / Time.PhysicsStep));

    public void BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledDelta = realSeconds;
        Delta = MathF.Min(realSeconds, LongestFrameSeconds) * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
        physicsDebt += Delta;
    }

    public bool TakePhysicsStep()
    {
        IsInPhysicsStep = physicsDebt >= Time.PhysicsStep - Tolerance;
        if (IsInPhysicsStep)
            physicsDebt -= Time.PhysicsStep;
        return IsInPhysicsStep;
    }
}
