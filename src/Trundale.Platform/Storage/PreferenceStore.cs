using System.Threading.Channels;

namespace Trundale.Platform.Storage;

/// <summary>The values behind <see cref="Prefs"/>, and the background writer that takes them to the disk in order.</summary>
internal sealed class PreferenceStore : IDisposable
{
    // A snapshot still waiting when a newer one arrives has nothing the newer one lacks.
    private readonly Channel<KeyValuePair<string, object>[]> snapshots = Channel.CreateBounded<KeyValuePair<
        string,
        object
    >[]>(new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropOldest });

    private readonly PreferenceFile file;
    private readonly Task writer;

    public PreferenceStore(string path)
    {
        file = new PreferenceFile(path);
        Values = file.Read();
        writer = Task.Run(WriteSnapshots);
    }

    /// <summary>Values are replaced and never changed in place, so a shallow copy is a snapshot.</summary>
    public Dictionary<string, object> Values { get; }

    public void Flush() => snapshots.Writer.TryWrite([.. Values]);

    public void Dispose()
    {
        Flush();
        snapshots.Writer.TryComplete();
        writer.Wait();
    }

    private async Task WriteSnapshots()
    {
        var isFailing = false;
        await foreach (var snapshot in snapshots.Reader.ReadAllAsync())
        {
            try
            {
                file.Write(snapshot);
                isFailing = false;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (!isFailing)
                    Log.Error($"Progress could not be saved; the next save will try again: {exception.Message}");
                isFailing = true;
            }
        }
    }
}
