namespace Trundale.Platform.Scenes;

/// <summary>An object of the scene: a named place in the hierarchy that carries components.</summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> children = [];

    /// <summary>Creates an active node at its parent's origin, on its parent's layer; without a parent, at the top of the scene.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        if (parent is null)
        {
            Host.Current.Scene.AddRoot(this);
        }
        else
        {
            Layer = parent.Layer;
            parent.children.Add(this);
        }
        IsActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0..31; decides what the node collides with, which queries find it and how far away it is drawn.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    /// <summary>The names from the top of the scene down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Keeps a node at the top of the scene, with all below it, when another scene is loaded.</summary>
    public bool SurvivesLoads { get; set; }

    public Node AddChild(string name) => new(name, this);

    public Node AddChild(string name, Vector3 localPosition) => new(name, this) { LocalPosition = localPosition };

    public Node AddChild(string name, Vector3 localPosition, Quaternion localRotation) =>
        new(name, this) { LocalPosition = localPosition, LocalRotation = localRotation };

    /// <summary>Moves this node under another, or to the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        if (parent is null)
        {
            Host.Current.Scene.AddRoot(this);
        }
        else
        {
            parent.children.Add(this);
            heldBack = false;
        }

        MarkMoved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : scale / parent.WorldScale;
        }
        RefreshActivity();
        AnnounceNewParent();
    }

    /// <summary>Moves this node to the end of its parent's children, where widgets are drawn on top.</summary>
    public void MoveToLast()
    {
        if (Parent is not null && Parent.children.Remove(this))
            Parent.children.Add(this);
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The node at a slash-separated path of names below this one, hidden or not.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (var name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public override string ToString() => Name;

    private void Detach()
    {
        if (Parent is null)
            Host.Current.Scene.RemoveRoot(this);
        else
            Parent.children.Remove(this);
    }

    private void AnnounceNewParent()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].NotifyReparented();
        for (var i = 0; i < children.Count; i++)
            children[i].AnnounceNewParent();
    }
}
