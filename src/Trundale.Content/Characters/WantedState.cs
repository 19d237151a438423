using Trundale.Platform.Animation;

namespace Trundale.Content.Characters;

/// <summary>
/// The state that an animator's values call for, worked out once a frame: every transition of a figure asks for it,
/// one after another, and nothing it reads changes between them.
/// </summary>
internal sealed class WantedState(int habit)
{
    // The controller outlives scenes, so it must not hold on to a figure of one that has gone, nor to its scene.
    private readonly WeakReference<Animator?> asked = new(null);
    private long frame = -1;
    private string state = "";

    public string Of(Animator animator)
    {
        if (Time.FrameCount != frame || !asked.TryGetTarget(out var last) || last != animator)
        {
            (frame, state) = (Time.FrameCount, CharacterAnimator.Wanted(animator, habit));
            asked.SetTarget(animator);
        }
        return state;
    }
}
