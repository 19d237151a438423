namespace Trundale.Platform.Device;

/// <summary>The machine the game runs on.</summary>
public static class DeviceInfo
{
    public static SystemLanguage Language => Host.Current.Options.Device.Language;

    /// <summary>The two-letter country code, or empty.</summary>
    public static string Region => Host.Current.Options.Device.Region;

    public static int MemoryMegabytes => Host.Current.Options.Device.MemoryMegabytes;

    public static string AppVersion { get; } = typeof(DeviceInfo).Assembly.GetName().Version!.ToString(3);
}
