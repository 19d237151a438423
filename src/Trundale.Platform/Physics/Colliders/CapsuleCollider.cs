/*
 * Backs a collider with a solver capsule, whose radius follows the larger of the x and z scales.
 */
using Jitter2.Collision.Shapes;

namespace Trundale.Platform.Physics;

/// <summary>A capsule along its node's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override Bounds LocalBounds =>
        Bounds.Around(Center, new Vector3(2 * Radius, MathF.Max(Height, 2 * Radius), 2 * Radius));

    private protected override RigidBodyShape[] CreateShapes(Placement at)
    {
        var scale = Vector3.Abs(at.Scale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // The solver wants the length between the caps: radius 0.5 and height 2 leave 1. A height
        // below the diameter leaves 0, a sphere.
        return Place(new CapsuleShape(radius, MathF.Max(Height * scale.Y - 2 * radius, 0)), at);
    }
}
