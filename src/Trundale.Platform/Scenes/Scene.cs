namespace Trundale.Platform.Scenes;

/// <summary>The loaded scene: what is in it, and the way to another one.</summary>
public static class Scene
{
    /// <summary>The build index of the loaded scene; -1 before the first one.</summary>
    public static int BuildIndex => Loader.Active?.BuildIndex ?? -1;

    public static string Name => Loader.Active?.Name ?? "";

    /// <summary>The load under way, if any.</summary>
    public static SceneLoad? PendingLoad => Loader.Pending;

    /// <summary>Grows by one as each scene comes in, a scene loaded again included.</summary>
    public static int Arrivals => Loader.Arrivals;

    /// <summary>The nodes at the top of the hierarchy, including those that survive loads.</summary>
    public static IReadOnlyList<Node> Roots => Host.Current.Scene.Roots;

    private static SceneLoader Loader => Host.Current.Loader;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(int buildIndex) => Loader.Begin(Loader.Find(buildIndex), atOnce: true);

    /// <inheritdoc cref="Load(int)"/>
    public static void Load(string name) => Loader.Begin(Loader.Find(name), atOnce: true);

    /// <summary>Builds a scene one step a frame while the present one runs on, and then replaces it.</summary>
    public static SceneLoad LoadInSteps(int buildIndex) => Loader.Begin(Loader.Find(buildIndex), atOnce: false);

    /// <inheritdoc cref="LoadInSteps(int)"/>
    public static SceneLoad LoadInSteps(string name) => Loader.Begin(Loader.Find(name), atOnce: false);

    /// <summary>Every component of a type or interface. Walks the whole scene: not for use each frame.</summary>
    public static List<T> FindAll<T>(bool includeHidden = false)
        where T : class =>
        [
            .. Roots
                .Where(root => includeHidden || root.IsActiveSelf)
                .SelectMany(root => root.AllInChildren<T>(includeHidden)),
        ];

    /// <summary>The node at a slash-separated path from the top of the scene, hidden or not.</summary>
    public static Node? Find(string path)
    {
        var names = path.Split('/', 2);
        var root = Roots.FirstOrDefault(root => root.Name == names[0]);
        return names.Length == 1 ? root : root?.Find(names[1]);
    }
}
