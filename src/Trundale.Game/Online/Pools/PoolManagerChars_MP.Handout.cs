namespace Trundale.Game.Online;

// Handing characters out, on the master alone.
public sealed partial class PoolManagerChars_MP
{
    /// <summary>A random free character, under the parent whose index is its character index (bots in traffic cars).</summary>
    public PoolObjectChars? GetObject(Node[] parentTransform)
    {
        if (!Net.IsMaster || parentTransform.Length == 0)
            return null;
        if (DrawFree() is { } found)
        {
            var index = found.newCharacterController?.charIndex ?? 0;
            found.GetCharFromPool(parentTransform[Math.Clamp(index, 0, parentTransform.Length - 1)]);
            return found;
        }
        var template = Rng.Range(0, countChars);
        var parent = parentTransform[Math.Clamp(template, 0, parentTransform.Length - 1)];
        return HandOut(AddObject(template, parent), parent);
    }

    /// <summary>A random free character under one parent: a pedestrian, or the taxi's passenger at a pick-up.</summary>
    public PoolObjectChars? GetObject(Node parentTransform)
    {
        if (!Net.IsMaster)
            return null;
        var found = DrawFree() ?? AddObject(Rng.Range(0, countChars), parentTransform);
        return HandOut(found, parentTransform);
    }

    /// <summary>The first free character of a template, made when there is none: passengers and seated bots.</summary>
    public PoolObjectChars? GetObject(Node parentTransform, int passengerIndex)
    {
        if (!Net.IsMaster)
            return null;
        var found = objects.Find(entry =>
            entry.IsAlive() && !entry.isUsed && entry.newCharacterController?.charIndex == passengerIndex
        );
        return HandOut(found ?? AddObject(passengerIndex, parentTransform), parentTransform);
    }

    private PoolObjectChars? DrawFree() => RoomPoolList.DrawFree(objects, entry => entry.isUsed);

    private static PoolObjectChars? HandOut(PoolObjectChars? pooled, Node parent)
    {
        pooled?.GetCharFromPool(parent);
        return pooled;
    }
}
