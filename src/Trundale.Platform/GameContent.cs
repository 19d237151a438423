namespace Trundale.Platform;

/// <summary>What the host is to run: scenes, of which build index 0 is loaded first, and resources by path.</summary>
public sealed record GameContent(IReadOnlyList<SceneDefinition> Scenes, ResourceCatalog Resources)
{
    /// <summary>Runs once in each host before the first scene, for game-wide set-up such as the layer matrix.</summary>
    public Action? Configure { get; init; }
}
