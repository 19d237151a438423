namespace Trundale.Platform.Scenes;

/// <summary>What a routine waits for before its next step. Every wait lasts at least until the next frame or step.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly double deadline;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, double deadline = 0, Func<bool>? condition = null) =>
        (this.kind, this.deadline, this.condition) = (kind, deadline, condition);

    private enum Kind
    {
        Frame,
        PhysicsStep,
        GameTime,
        RealTime,
        Condition,
    }

    public static Wait NextFrame => new(Kind.Frame);

    public static Wait PhysicsStep => new(Kind.PhysicsStep);

    internal bool IsForPhysicsStep => kind == Kind.PhysicsStep;

    internal bool IsOver =>
        kind switch
        {
            Kind.GameTime => Time.Elapsed >= deadline - Clock.Tolerance,
            Kind.RealTime => Time.UnscaledElapsed >= deadline - Clock.Tolerance,
            Kind.Condition => condition!(),
            _ => true,
        };

    /// <summary>Game time from now on, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Time.Elapsed + seconds);

    /// <summary>Time from now on, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Time.UnscaledElapsed + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
