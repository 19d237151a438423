/*
 * Drives an iterator of waits one step at a time: ResumeIfDue picks the right phase and frame, and
 * Step advances once the current wait is over. The iterator is disposed when it finishes, throws
 * or is stopped.
 */
namespace Trundale.Platform.Scenes;

/// <summary>An activity that spans frames. Its <c>finally</c> blocks also run when it is stopped or its node is hidden.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private bool isInStep;
    private long lastFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        IsRunning = false;
        // Within a step the iterator is still executing, so disposal is left to the finally block
        // of Step.
        if (!isInStep)
            steps.Dispose();
    }

    internal void ResumeIfDue(bool afterPhysicsStep)
    {
        if (IsRunning && steps.Current.IsForPhysicsStep == afterPhysicsStep)
        {
            // A routine stepped in frame 7 resumes from a frame wait in frame 8 at the earliest;
            // physics-step waits are exempt.
            if (afterPhysicsStep || lastFrame != Time.FrameCount)
                Step(onlyIfWaitIsOver: true);
        }
    }

    internal void Step(bool onlyIfWaitIsOver)
    {
        isInStep = true;
        try
        {
            if (onlyIfWaitIsOver && !steps.Current.IsOver)
                return;
            lastFrame = Time.FrameCount;
            if (!steps.MoveNext())
                IsRunning = false;
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Exception(exception, owner);
        }
        finally
        {
            isInStep = false;
            if (!IsRunning)
                steps.Dispose();
        }
    }
}
