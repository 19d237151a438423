namespace Trundale.Platform.Physics;

/// <summary>The first thing that a cast met.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The node of the collider's body, or else its own.</summary>
    public Node Node => Collider.Body?.Node ?? Collider.Node;
}
