namespace Trundale.Content.Characters;

/// <summary>
/// A figure's movements, fitted to its proportions: how far it sinks to sit, how long its stride is, how an old one
/// stoops. Cycles of walking and running last one second of clip time, so that a rate in cycles per second plays them.
/// </summary>
public sealed partial class Movements(Proportions body, CharacterLook look)
{
    private const float Tau = MathF.Tau;

    private bool IsOld => look.Age == LifeStage.Old;

    /// <summary>Relaxed arms hang a little away from the body, and more so round a stout one.</summary>
    private float ArmOut => 5 + (look.Girth - 1) * 18;

    private static float Sin(float turns) => MathF.Sin(turns * Tau);

    private static float Cos(float turns) => MathF.Cos(turns * Tau);

    private static JointTrack Track(string joint, Func<float, Vector3> degrees) =>
        new(joint, time => Quaternion.Euler(degrees(time)));

    private static JointTrack Track(Func<Side, string> joint, Side side, Func<float, Vector3> degrees) =>
        new(joint(side), time => Quaternion.Euler(side.Mirror(degrees(time))));
}
