namespace Trundale.Game.Shell;

/// <summary>A builder's tool: takes the box colliders off something that is only to be looked at.</summary>
public sealed class DeleteCollidersFromEditor : Component
{
    /// <summary>Removes at once every box collider on this object and below it.</summary>
    public void DeleteColliders()
    {
        foreach (var node in Node.SelfAndDescendants().ToList())
        {
            foreach (var collider in node.Components.OfType<BoxCollider>().ToList())
                collider.DestroyNow();
        }
    }
}
