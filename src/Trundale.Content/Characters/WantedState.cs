using Trundale.Platform.Animation;

namespace Trundale.Content.Characters;

/// <summary>
/// The state that an animator's values call for, worked out once a frame: every transition of a figure asks for it,
/// one after another, and nothing it reads changes between them.
/// </summary>
internal sealed class WantedState(int habit)
{
    private Animator? asked;
    private long frame = -1;
    private string state = "";

    public string Of(Animator animator)
    {
        if (animator != asked || Time.FrameCount != frame)
            (asked, frame, state) = (animator, Time.FrameCount, CharacterAnimator.Wanted(animator, habit));
        return state;
    }
}
