/*
 * Holds delayed and repeating calls in the order they were added; Cancel only marks entries, and
 * RunDue invokes those that have fallen due, then sweeps out the finished ones.
 */
namespace Trundale.Platform.Scenes;

/// <summary>Methods waiting for their moment of game time. A call dies with its owner.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Call> pending = [];

    public void Add(SceneObject owner, Action method, float delaySeconds, float? periodSeconds) =>
        pending.Add(new Call(owner, method, periodSeconds) { Due = Time.Elapsed + delaySeconds });

    public void Cancel(SceneObject owner, Action? method)
    {
        foreach (var call in pending)
        {
            if (call.Owner == owner && (method is null || call.Method == method))
                call.IsDone = true;
        }
    }

    public void RunDue()
    {
        // The count is taken first, so a call added by a running method waits for the next run.
        for (int i = 0, count = pending.Count; i < count; i++)
        {
            var call = pending[i];
            if (call.IsDone || call.Owner.IsDestroyed || Time.Elapsed < call.Due - Clock.Tolerance)
                continue;
            // Rescheduling precedes the invocation, so a method can cancel itself. Due 5 with
            // period 1, run at 7.5, becomes 7.5, not 6: missed periods collapse into one.
            if (call.PeriodSeconds is { } period)
                call.Due = Math.Max(call.Due + period, Time.Elapsed);
            else
                call.IsDone = true;
            Log.Guard(call.Method, call.Owner);
        }
        pending.RemoveAll(static call => call.IsDone || call.Owner.IsDestroyed);
    }

    private sealed record Call(SceneObject Owner, Action Method, float? PeriodSeconds)
    {
        public double Due { get; set; }
        public bool IsDone { get; set; }
    }
}
