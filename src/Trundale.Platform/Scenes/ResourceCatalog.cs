namespace Trundale.Platform.Scenes;

/// <summary>Templates, clips and designer assets by path. Each is made on first use and must not change afterwards.</summary>
public sealed class ResourceCatalog
{
    private readonly OrderedDictionary<string, (Type Type, Lazy<object> Value)> entries = [];

    public void Add<T>(string path, Func<T> create)
        where T : class => entries.Add(path, (typeof(T), new Lazy<object>(create)));

    /// <summary>Registers a template at the folder's path followed by a slash and its name.</summary>
    public void Add(string folder, Template template) => Add($"{folder}/{template.Name}", () => template);

    public T? Find<T>(string path)
        where T : class => entries.TryGetValue(path, out var entry) ? entry.Value.Value as T : null;

    /// <summary>The paths of all resources of a type that start with the prefix, in the order they were added.</summary>
    public IEnumerable<string> PathsOf<T>(string prefix = "") =>
        entries
            .Where(entry =>
                entry.Key.StartsWith(prefix, StringComparison.Ordinal) && entry.Value.Type.IsAssignableTo(typeof(T))
            )
            .Select(entry => entry.Key);
}
