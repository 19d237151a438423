namespace Trundale.Platform.Ads;

/// <summary>The advertising service's own thread: work runs away from the game, one piece after another in order.</summary>
internal sealed class ServiceThread
{
    private readonly Lock gate = new();
    private Task tail = Task.CompletedTask;

    public void Run(Action work)
    {
        Task handed;
        lock (gate)
            handed = tail = tail.ContinueWith(
                _ => Guard(work),
                CancellationToken.None,
                TaskContinuationOptions.None,
                TaskScheduler.Default
            );
        Host.Running?.MainThread.Expect(handed);
    }

    /// <summary>Waits until everything handed over so far has run; for tests.</summary>
    public void Drain()
    {
        Task last;
        lock (gate)
            last = tail;
        last.Wait();
    }

    // A listener's fault must not stop the thread that every later answer travels on; the log takes it from any thread.
    private static void Guard(Action work) => Log.Guard(work);
}
