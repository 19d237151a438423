namespace Trundale.Platform.Storage;

/// <summary>The player's folder, held by one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly string path;
    private readonly FileStream? claim;

    internal DataFolder(string path)
    {
        this.path = Path.GetFullPath(path);
        var lockPath = Path.Combine(this.path, "game.lock");
        try
        {
            Directory.CreateDirectory(this.path);
            // The system drops the lock with the process, so a crash never leaves the folder blocked.
            claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new DataFolderInUseException(this.path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error(
                $"The data folder {this.path} cannot be written, so progress may not be kept: {exception.Message}"
            );
        }
    }

    internal string PreferencesPath => Path.Combine(path, "preferences.json");
    internal string ProtectedPath => Path.Combine(path, "protected.json");
    internal string LogPath => Path.Combine(path, "game.log");

    /// <summary>Where this system keeps an application's data for the user.</summary>
    public static string DefaultFor(string application) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            application
        );

    public void Dispose() => claim?.Dispose();
}
