using System.Collections.Concurrent;

namespace Trundale.Platform.Scenes;

/// <summary>The only door from other threads into the game: what is posted runs at the start of a later frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly ConcurrentQueue<Task> expected = new();

    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>
    /// Notes work handed to another thread that may post an answer. On a stepped clock the next frame waits for it,
    /// so that the answer lands at the same frame in every run; in real time nothing waits.
    /// </summary>
    public void Expect(Task work) => expected.Enqueue(work);

    internal void Drain(bool awaitsExpected)
    {
        // Work that was expected and posts on finishing is then in the queue below; work it hands on waits a frame.
        for (var left = expected.Count; left > 0 && expected.TryDequeue(out var work); left--)
        {
            if (awaitsExpected)
                work.Wait();
        }
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Log.Guard(work);
    }
}
