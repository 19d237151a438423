namespace Trundale.Platform.Animation;

/// <summary>A way from one state (or from any, when <paramref name="From"/> is null) to another, taken when its test holds.</summary>
/// <param name="FadeSeconds">How long the two states are blended.</param>
/// <param name="Trigger">A trigger parameter that the transition needs and uses up, if any.</param>
public sealed record AnimatorTransition(
    string? From,
    string To,
    Func<Animator, bool> When,
    float FadeSeconds = 0.2f,
    string? Trigger = null
);
