namespace Trundale.Platform.Scenes;

/// <summary>The components whose nodes were just shown or hidden. Pooled, because their hooks may show or hide more.</summary>
internal sealed class ComponentBatch
{
    private static readonly Stack<ComponentBatch> Spare = new();

    private readonly List<Component> members = [];

    public static ComponentBatch Rent() => Spare.TryPop(out var batch) ? batch : new ComponentBatch();

    public void Add(List<Component> components)
    {
        foreach (var component in components)
            members.InsertByPriority(component);
    }

    public void RefreshAndReturn()
    {
        foreach (var component in members)
        {
            if (component.Node.IsActiveInHierarchy)
                component.EnsureCreated();
            else
                component.StopAllRoutines();
        }
        foreach (var component in members)
            component.RefreshEnabled();
        members.Clear();
        Spare.Push(this);
    }
}
