using System.Collections.Concurrent;

namespace Trundale.Platform.Scenes;

/// <summary>The only door from other threads into the game: what is posted runs at the start of a later frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> posted = new();

    public void Post(Action work) => posted.Enqueue(work);

    internal void Drain()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Log.Guard(work);
    }
}
