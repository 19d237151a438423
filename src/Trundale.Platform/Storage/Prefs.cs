namespace Trundale.Platform.Storage;

/// <summary>
/// The key-value store that outlives the run. A key that is absent, or holds another kind of value, gives the
/// fallback. Changes reach the disk at the next <see cref="Flush"/> and when the game quits.
/// </summary>
public static class Prefs
{
    private static Dictionary<string, object> Values => Host.Current.Preferences.Values;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static void Delete(string key) => Values.Remove(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>Only a stored 1 is true.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    /// <summary>A copy of the stored array at its stored length; for an absent key, one of the given length and filling.</summary>
    public static int[] GetInts(string key, int length = 0, int fill = 0) => GetArray(key, length, fill);

    /// <inheritdoc cref="GetInts"/>
    public static float[] GetFloats(string key, int length = 0, float fill = 0) => GetArray(key, length, fill);

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void SetFloat(string key, float value) => Values[key] = value;

    public static void SetString(string key, string value) => Values[key] = value;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetInts(string key, ReadOnlySpan<int> values) => Values[key] = values.ToArray();

    public static void SetFloats(string key, ReadOnlySpan<float> values) => Values[key] = values.ToArray();

    /// <summary>Sends the store as it is now to the disk, whole or not at all, without holding up the frame.</summary>
    public static void Flush() => Host.Current.Preferences.Flush();

    private static T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    private static T[] GetArray<T>(string key, int length, T fill) =>
        Values.GetValueOrDefault(key) is T[] stored ? [.. stored] : [.. Enumerable.Repeat(fill, length)];
}
