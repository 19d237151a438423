namespace Trundale.Game.Shell;

/// <summary>The build settings of three store builds. Build tooling reads them; the game does not.</summary>
public sealed record StoreBuildVariants
{
    public StoreBuildSettings googlePlay { get; init; } = new();
    public StoreBuildSettings ruStore { get; init; } = new();
    public StoreBuildSettings yandexGames { get; init; } = new();
}
