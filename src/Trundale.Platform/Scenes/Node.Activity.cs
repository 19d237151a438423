namespace Trundale.Platform.Scenes;

public sealed partial class Node
{
    // A scene or template under construction is held back, so that no hook runs before it is fully wired.
    private bool heldBack;

    /// <summary>The node's own switch, whatever its parents' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether this node and all its parents are switched on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    private bool ShouldBeActive => IsActiveSelf && !heldBack && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? true);

    /// <summary>Shows or hides the node and all below it. Hiding ends the routines that run there.</summary>
    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;
        IsActiveSelf = active;
        RefreshActivity();
    }

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        heldBack = true;
        RefreshActivity();
        TearDown();
        Detach();
    }

    internal void HoldBack()
    {
        heldBack = true;
        RefreshActivity();
    }

    /// <summary>Lets held-back nodes come alive together, so that priorities hold across all of them.</summary>
    internal static void Release(params ReadOnlySpan<Node> nodes)
    {
        var affected = ComponentBatch.Rent();
        foreach (var node in nodes)
        {
            node.heldBack = false;
            node.SpreadActivity(affected);
        }
        affected.RefreshAndReturn();
    }

    private void RefreshActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;
        var affected = ComponentBatch.Rent();
        SpreadActivity(affected);
        affected.RefreshAndReturn();
    }

    private void SpreadActivity(ComponentBatch affected)
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;
        IsActiveInHierarchy = !IsActiveInHierarchy;
        affected.Add(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    private void TearDown()
    {
        foreach (var component in components.ToArray())
            component.Retire();
        foreach (var child in children.ToArray())
            child.TearDown();
        IsDestroyed = true;
    }
}
