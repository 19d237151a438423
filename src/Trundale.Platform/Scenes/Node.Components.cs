namespace Trundale.Platform.Scenes;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component. On an active node it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.EnsureCreated();
        component.RefreshEnabled();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component of a type or interface on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component whose absence is a fault in the content.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeHidden = false)
        where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < children.Count; i++)
        {
            if (includeHidden || children[i].IsActiveSelf)
                match = children[i].GetInChildren<T>(includeHidden);
        }
        return match;
    }

    /// <summary>Every match on this node and below it, in hierarchy order.</summary>
    public List<T> AllInChildren<T>(bool includeHidden = false)
        where T : class
    {
        var matches = new List<T>();
        Collect(matches, includeHidden);
        return matches;
    }

    internal void Remove(Component component) => components.Remove(component);

    private void Collect<T>(List<T> matches, bool includeHidden)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                matches.Add(match);
        }
        foreach (var child in children)
        {
            if (includeHidden || child.IsActiveSelf)
                child.Collect(matches, includeHidden);
        }
    }
}
