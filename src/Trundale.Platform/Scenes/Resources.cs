namespace Trundale.Platform.Scenes;

/// <summary>The running game's <see cref="ResourceCatalog"/>.</summary>
public static class Resources
{
    public static ResourceCatalog Catalog => Host.Current.Content.Resources;

    public static T? Find<T>(string path)
        where T : class => Catalog.Find<T>(path);

    public static T Load<T>(string path)
        where T : class =>
        Find<T>(path)
        ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at the resource path \"{path}\".");

    /// <summary>Every resource of a type in a folder and its sub-folders.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class => [.. Catalog.PathsOf<T>($"{folder}/").Select(Load<T>)];
}
