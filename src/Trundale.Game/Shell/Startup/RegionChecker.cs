namespace Trundale.Game.Shell;

/// <summary>Whether the device is set to a region of the Eurasian Economic Union.</summary>
public static class RegionChecker
{
    private static readonly string[] Regions = ["RU", "BY", "KZ", "KG", "AM"];

    public static bool IsUserInEAEU() => Regions.Contains(DeviceInfo.Region, StringComparer.Ordinal);
}
