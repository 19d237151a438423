namespace Trundale.Platform.Scenes;

internal static class ComponentOrder
{
    /// <summary>Inserts behind every component of the same or a lower priority.</summary>
    public static void InsertByPriority(this List<Component> sorted, Component component)
    {
        var (priority, low, high) = (component.Priority, 0, sorted.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (sorted[middle].Priority <= priority)
                low = middle + 1;
            else
                high = middle;
        }
        sorted.Insert(low, component);
    }
}
