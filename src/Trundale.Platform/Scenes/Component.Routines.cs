namespace Trundale.Platform.Scenes;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs a routine up to its first wait at once and the rest on later frames. It ends when the node is hidden;
    /// on a hidden node it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps.GetEnumerator());
        if (isRetiring || !Node.IsActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        Host.Current.Scene.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Calls a method after some seconds of game time, even if the node is hidden by then, unless it is destroyed.</summary>
    public void CallAfter(float seconds, Action method) => Host.Current.Scene.Calls.Add(this, method, seconds, null);

    /// <summary>Like <see cref="CallAfter"/>, and then again every period until cancelled.</summary>
    public void CallEvery(float firstSeconds, float periodSeconds, Action method) =>
        Host.Current.Scene.Calls.Add(this, method, firstSeconds, periodSeconds);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? method = null) => Host.Current.Scene.Calls.Cancel(this, method);
}
