/*
 * Builds a profile from the current UI culture's name, split at its hyphens, and the memory that
 * the runtime reports as available to it.
 */
using System.Globalization;

namespace Trundale.Platform.Device;

/// <param name="Region">The two-letter country code, or empty when the system names none.</param>
public sealed record DeviceProfile(SystemLanguage Language, string Region, int MemoryMegabytes)
{
    /// <summary>
    /// Shifting right by 20 bits turns bytes into megabytes.
    /// </summary>
    public static DeviceProfile OfThisMachine() =>
        OfCulture(CultureInfo.CurrentUICulture.Name, (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20));

    internal static DeviceProfile OfCulture(string cultureName, int memoryMegabytes)
    {
        var parts = cultureName.Split('-');
        // The invariant culture has an empty name and counts as English. Chinese is not split by
        // script here.
        var language = parts[0] switch
        {
            "" or "en" => SystemLanguage.English,
            "ru" => SystemLanguage.Russian,
            "ja" => SystemLanguage.Japanese,
            "de" => SystemLanguage.German,
            "it" => SystemLanguage.Italian,
            "pt" => SystemLanguage.Portuguese,
            "zh" => SystemLanguage.Chinese,
            "es" => SystemLanguage.Spanish,
            "fr" => SystemLanguage.French,
            "ko" => SystemLanguage.Korean,
            _ => SystemLanguage.Unknown,
        };
        // The first two-letter part after the language is the region: "zh-Hans-CN" skips "Hans"
        // and gives "CN", while "es-419" gives an empty one.
        return new DeviceProfile(
            language,
            parts.Skip(1).FirstOrDefault(part => part.Length == 2) ?? "",
            memoryMegabytes
        );
    }
}
