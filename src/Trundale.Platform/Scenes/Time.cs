namespace Trundale.Platform.Scenes;

/// <summary>Game time, in seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 1f / 60;

    /// <summary>The scaled length of this frame; inside a physics step, the length of the step.</summary>
    public static float Delta => Clock.IsInPhysicsStep ? PhysicsStep : Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static double Elapsed => Clock.Elapsed;

    public static double UnscaledElapsed => Clock.UnscaledElapsed;

    public static long FrameCount => Clock.FrameCount;

    /// <summary>1 is normal speed; 0 stops game time and physics, while frames go on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    private static Clock Clock => Host.Current.Clock;
}
