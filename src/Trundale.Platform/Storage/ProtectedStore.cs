using System.Text.Json;

namespace Trundale.Platform.Storage;

/// <summary>Texts left by older versions of the game: a JSON object of strings that is read and never written.</summary>
public static class ProtectedStore
{
    /// <summary>The text under a key, or empty.</summary>
    public static string GetString(string key)
    {
        var path = Host.Current.DataFolder.ProtectedPath;
        try
        {
            var texts = File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path))
                : null;
            return texts?.GetValueOrDefault(key) ?? "";
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read and is left alone: {exception.Message}");
            return "";
        }
    }
}
