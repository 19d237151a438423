/*
 * Keeps a set of values on disk through three names: the file, its backup and a temporary file.
 * Read tries the file, then the backup, then starts empty, and moves damaged files out of the way
 * as it goes. Write fills the temporary file completely before swapping it in, which turns the
 * previous file into the backup. The two share the list of files that could not be moved, so Read
 * should come before the first Write.
 */
using System.Text.Json;

namespace Trundale.Platform.Storage;

/// <summary>The preference file and its backup. Wherever a write is cut off, one of the two holds a whole record.</summary>
internal sealed class PreferenceFile(string path)
{
    private readonly string backupPath = $"{path}.bak";
    private readonly string temporaryPath = $"{path}.tmp";

    // Files that could be neither read nor set aside; they may hold the player's progress, so nothing replaces them.
    private readonly List<string> unreadable = [];

    public Dictionary<string, object> Read()
    {
        if (TryRead(path) is { } values)
            return values;
        if (TryRead(backupPath) is not { } backup)
            return [];
        Log.Warning($"Progress was restored from the backup {backupPath}.");
        return backup;
    }

    public void Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        // Tries again to move each blocked file. If that still fails, the exception leaves Write
        // before anything is touched, and the entry stays for the next attempt.
        unreadable.RemoveAll(file => !File.Exists(file) || SetAside(file).Length > 0);
        using (var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write))
        {
            stream.Write(PreferenceFormat.Write(values));
            // The bytes must be on the disk before the swap, or a power cut could leave the new
            // name on an incomplete file.
            stream.Flush(flushToDisk: true);
        }
        // After a damaged file was set aside there is nothing to replace, so the plain move leaves
        // the good backup as it is.
        if (File.Exists(path))
            File.Replace(temporaryPath, path, backupPath);
        else
            File.Move(temporaryPath, path);
    }

    private static string SetAside(string file)
    {
        var shelter = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{file}.damaged-{n}")
            .First(name => !Path.Exists(name));
        File.Move(file, shelter);
        return shelter;
    }

    private Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return PreferenceFormat.Read(File.ReadAllText(file));
        }
        catch (Exception damage) when (damage is JsonException or IOException or UnauthorizedAccessException)
        {
            try
            {
                Log.Warning($"{file} is damaged and was set aside as {SetAside(file)}: {damage.Message}");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                unreadable.Add(file);
                Log.Warning($"{file} is damaged and could not be set aside: {exception.Message}");
            }
            return null;
        }
    }
}
