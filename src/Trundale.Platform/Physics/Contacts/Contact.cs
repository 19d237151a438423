namespace Trundale.Platform.Physics;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Normal">Points from the other collider towards this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, before the step resolved the touch.</param>
public readonly record struct Contact(
    Collider Own,
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity
)
{
    /// <summary>The thing that was hit: the node of the other collider's body, or else its own.</summary>
    public Node OtherNode => Other.Body?.Node ?? Other.Node;

    internal Contact Mirrored => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
