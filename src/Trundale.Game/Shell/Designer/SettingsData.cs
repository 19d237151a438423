namespace Trundale.Game.Shell;

/// <summary>The designers' game-wide assets, for code that has no scene to ask.</summary>
public sealed record SettingsData
{
    public const string ResourcePath = "DataBases/SettingsData";

    public static SettingsData Instance => Resources.Load<SettingsData>(ResourcePath);

    public required MultiplayerSettings multiplayerSettings { get; init; }
}
