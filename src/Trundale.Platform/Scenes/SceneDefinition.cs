namespace Trundale.Platform.Scenes;

/// <summary>A scene that can be loaded.</summary>
/// <param name="Build">
/// Creates the scene's nodes, yielding its progress in 0..1 between steps. No hook runs until it has finished.
/// </param>
public sealed record SceneDefinition(int BuildIndex, string Name, Func<IEnumerable<float>> Build);
