/*
 * Runs a routine's first step on starting it and lists it only if it is still running afterwards.
 */
namespace Trundale.Platform.Scenes;

/// <summary>Resumes the running routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> running = [];

    public void Start(Routine routine)
    {
        routine.Step(onlyIfWaitIsOver: false);
        if (routine.IsRunning)
            running.Add(routine);
    }

    public void Resume(bool afterPhysicsStep)
    {
        // The count is fixed beforehand, so routines started meanwhile wait for the next call.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeIfDue(afterPhysicsStep);
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
