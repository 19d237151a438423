namespace Trundale.Game.Garage;

/// <summary>One hidden item of a collection, taken for good when the player's own car drives through it.</summary>
public sealed class CollectionObject : Component, ITriggerListener
{
    /// <summary>Its set: 0 banknotes, 1 discs, 2 stars.</summary>
    public int typeObject;

    /// <summary>Its place in the set's saved array.</summary>
    public int index;

    public void OnTriggerEnter(Collider other)
    {
        var car = MobileController.Instance?.player;
        if (!car.IsAlive() || !IsPartOf(other, car!) || CollectionController.Instance is not { } collections)
            return;
        collections.CollectIndex(typeObject, index);
        Node.SetActive(false);
    }

    protected override void OnStart()
    {
        if (CollectionController.Instance is not { } collections)
            Log.Error($"<b>CollectionObject</b> {typeObject}/{index}: the scene has no CollectionController.");
        else if (collections.CheckIndexIsCollected(typeObject, index))
            Node.SetActive(false);
    }

    private static bool IsPartOf(Collider other, Node car)
    {
        for (var node = other.Body?.Node ?? other.Node; node is not null; node = node.Parent)
            if (node == car)
                return true;
        return false;
    }
}
