namespace Trundale.Platform.Scenes;

/// <summary>A scene being built.</summary>
public sealed class SceneLoad
{
    private readonly IEnumerator<float> steps;

    internal SceneLoad(SceneDefinition definition)
    {
        Definition = definition;
        steps = Steps(definition).GetEnumerator();
    }

    public SceneDefinition Definition { get; }

    /// <summary>0..1, as the scene's builder reports it.</summary>
    public float Progress { get; private set; }

    /// <summary>The scene has replaced the old one, or the load was given up.</summary>
    public bool IsDone { get; internal set; }

    internal List<Node> Staged { get; } = [];

    /// <summary>Runs one step of the builder; false when none was left.</summary>
    internal bool Advance(SceneGraph graph)
    {
        graph.Staging = Staged;
        try
        {
            var hasMore = steps.MoveNext();
            Progress = hasMore ? Scalar.Clamp(steps.Current, Progress, 1) : 1;
            return hasMore;
        }
        finally
        {
            graph.Staging = null;
        }
    }

    private static IEnumerable<float> Steps(SceneDefinition definition)
    {
        // The first step does nothing, so that the loading screen is drawn before the work begins.
        yield return 0;
        foreach (var progress in definition.Build())
            yield return progress;
    }
}
