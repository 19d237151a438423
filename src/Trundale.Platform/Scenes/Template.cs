namespace Trundale.Platform.Scenes;

/// <summary>A recipe for an object: <paramref name="Build"/> fills a fresh node, and no hook runs until it is done.</summary>
public sealed record Template(string Name, Action<Node> Build)
{
    /// <summary>Makes a copy at the local pose its recipe gives it.</summary>
    public Node Instantiate(Node? parent = null) => Instantiate(parent, static _ => { });

    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null) =>
        Instantiate(parent, node => node.SetPose(position, rotation));

    /// <summary>Makes a copy and lets the caller adjust it before it comes alive.</summary>
    public Node Instantiate(Node? parent, Action<Node> prepare)
    {
        var node = new Node(Name, parent);
        node.HoldBack();
        try
        {
            Build(node);
            prepare(node);
        }
        catch
        {
            node.DestroyNow();
            throw;
        }

        var waitsForItsScene = node.Parent is null && Host.Current.Scene.Staging is not null;
        if (!waitsForItsScene)
            Node.Release(node);
        return node;
    }

    public override string ToString() => Name;
}
