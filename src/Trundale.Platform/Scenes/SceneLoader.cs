namespace Trundale.Platform.Scenes;

/// <summary>Builds the requested scene at the end of each frame and swaps it in when it is whole.</summary>
internal sealed class SceneLoader(SceneGraph graph, IReadOnlyList<SceneDefinition> definitions)
{
    private bool finishAtOnce;

    /// <summary>The old scene is gone and the new one, already <see cref="Active"/>, has not come alive yet.</summary>
    public event Action? Switching;

    /// <summary>Follows <see cref="Switching"/>, for those who need the new scene's nodes just as they were built.</summary>
    public event Action<SceneLoad>? Arriving;

    /// <summary>The new scene's components have been created and enabled, but not started.</summary>
    public event Action? Loaded;

    public SceneDefinition? Active { get; private set; }

    public SceneLoad? Pending { get; private set; }

    /// <summary>How many scenes have come in so far, a scene loaded again included.</summary>
    public int Arrivals { get; private set; }

    public SceneDefinition Find(int buildIndex) =>
        definitions.FirstOrDefault(scene => scene.BuildIndex == buildIndex)
        ?? throw new ArgumentException($"There is no scene with build index {buildIndex}.");

    public SceneDefinition Find(string name) =>
        definitions.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene named \"{name}\".");

    /// <summary>A request for the scene already on its way joins that load; one for another scene replaces it.</summary>
    public SceneLoad Begin(SceneDefinition definition, bool atOnce)
    {
        if (Pending?.Definition != definition)
        {
            Pending?.IsDone = true;
            Pending = new SceneLoad(definition);
        }
        finishAtOnce = atOnce;
        return Pending;
    }

    public void Advance()
    {
        if (Pending is not { } load)
            return;
        try
        {
            while (load.Advance(graph))
            {
                if (!finishAtOnce)
                    return;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"The scene \"{load.Definition.Name}\" could not be built: {exception}");
            (Pending, load.IsDone) = (null, true);
            return;
        }

        (Pending, load.IsDone) = (null, true);
        graph.Replace(
            load.Staged,
            betweenScenes: () =>
            {
                Active = load.Definition;
                Arrivals++;
                Switching?.Invoke();
                Arriving?.Invoke(load);
            }
        );
        Loaded?.Invoke();
    }
}
