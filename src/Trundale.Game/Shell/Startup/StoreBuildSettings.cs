/*
 * Holds one store build's settings as init-only values; a property left unset keeps its default,
 * as with new() in StoreBuildVariants.
 */
namespace Trundale.Game.Shell;

/// <summary>How one store's build is named and numbered.</summary>
public sealed record StoreBuildSettings
{
    public string productName { get; init; } = "Trundale";
    public string bundleIdentifier { get; init; } = "com.example.trundale";
    public string version { get; init; } = "1.0.0";
    public int androidVersionCode { get; init; } = 1;
    public string androidScriptingDefines { get; init; } = "";
}
