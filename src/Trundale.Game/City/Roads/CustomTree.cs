namespace Trundale.Game.City.CustomRoadNavigation;

/// <summary>The record of a search: every item found, each under the item it was found from.</summary>
public sealed class CustomTree<T>
    where T : class
{
    public List<CustomTreeItem<T>> Items { get; } = [];

    /// <summary>The parent is the first item holding <paramref name="parentData"/>; none makes a root.</summary>
    public CustomTreeItem<T> AddItem(T? parentData, T data)
    {
        var parent = parentData is null ? null : Items.FirstOrDefault(item => ReferenceEquals(item.data, parentData));
        var item = new CustomTreeItem<T>(data, parent);
        Items.Add(item);
        return item;
    }

    /// <summary>From the root down to the first item holding <paramref name="data"/>; empty when there is none.</summary>
    public List<T> TraceTo(T data)
    {
        var trace = new List<T>();
        for (
            var item = Items.FirstOrDefault(item => ReferenceEquals(item.data, data));
            item is not null;
            item = item.parent
        )
            trace.Add(item.data);
        trace.Reverse();
        return trace;
    }
}
