namespace Trundale.Platform.Animation;

/// <summary>The states and transitions of an <see cref="Animator"/>; the first state is where it begins.</summary>
public sealed record AnimatorController(
    IReadOnlyList<AnimatorState> States,
    IReadOnlyList<AnimatorTransition> Transitions
)
{
    public AnimatorState? Find(string name) => States.FirstOrDefault(state => state.Name == name);
}
