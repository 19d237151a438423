namespace Trundale.Game.Shell;

/// <summary>A builder's tool: staggers a row, so that what stands in it does not stand like a fence.</summary>
public sealed class RandomPosition : Component
{
    /// <summary>Metres in the parent's frame that every second object is moved by.</summary>
    public static readonly Vector3 Stagger = new(0.1f, 0, 0.3f);

    /// <summary>Moves the 2nd, 4th, ... of this object and all below it, in hierarchy order.</summary>
    public void CreateLights()
    {
        foreach (var (index, node) in Node.SelfAndDescendants().Index())
        {
            if (index % 2 == 1)
                node.LocalPosition += Stagger;
        }
    }
}
