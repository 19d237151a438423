namespace Trundale.Platform.Scenes;

/// <summary>Everything alive in the run, and the lists by which the host calls it.</summary>
internal sealed class SceneGraph
{
    private readonly List<Node> roots = [];
    private readonly Queue<SceneObject> doomed = new();
    private List<Component> unstarted = [];
    private List<Component> starting = [];

    public IReadOnlyList<Node> Roots => roots;

    public HookList PhysicsStep { get; } = new(Hooks.PhysicsStep);
    public HookList Frame { get; } = new(Hooks.Frame);
    public HookList AfterFrame { get; } = new(Hooks.AfterFrame);
    public RoutineRunner Routines { get; } = new();
    public DelayedCalls Calls { get; } = new();

    /// <summary>While a step of a scene's builder runs: where new top-level nodes wait for the rest.</summary>
    public List<Node>? Staging { get; set; }

    public void AddRoot(Node node)
    {
        (Staging ?? roots).Add(node);
        if (Staging is not null)
            node.HoldBack();
    }

    public void RemoveRoot(Node node)
    {
        if (Staging?.Remove(node) != true)
            roots.Remove(node);
    }

    /// <summary>Replaces the scene, but for the nodes that survive loads.</summary>
    public void Replace(List<Node> staged, Action betweenScenes)
    {
        DestroyRoots(static root => !root.SurvivesLoads);
        betweenScenes();
        roots.AddRange(staged);
        Node.Release([.. staged]);
    }

    public void DestroyRoots(Predicate<Node> which)
    {
        // All are hidden before any is destroyed, so that a component being disabled still finds its neighbours.
        var leaving = roots.FindAll(which);
        leaving.ForEach(root => root.HoldBack());
        leaving.ForEach(root => root.DestroyNow());
    }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.InsertByPriority(component);
        PhysicsStep.Offer(component);
        Frame.Offer(component);
        AfterFrame.Offer(component);
    }

    public void StartNewcomers()
    {
        while (unstarted.Count > 0)
        {
            (starting, unstarted) = (unstarted, starting);
            foreach (var component in starting)
                component.EnsureStarted();
            starting.Clear();
        }
    }

    public void Broadcast(Hooks hook)
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            if (!component.IsDestroyed)
                component.Call(hook);
        }
    }

    public void DestroyLater(SceneObject target) => doomed.Enqueue(target);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }
}
