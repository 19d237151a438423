namespace Trundale.Platform.Physics;

/// <summary>Where a collider's node lies within the solver body that carries its shapes.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>Built from local values only, so that it stays exactly the same while the ancestor moves.</summary>
    public static Placement Within(Node ancestor, Node node)
    {
        if (node == ancestor || node.Parent is null)
            return new Placement(Vector3.Zero, Quaternion.Identity, node.WorldScale);
        var parent = Within(ancestor, node.Parent);
        return new Placement(
            parent.Transform(node.LocalPosition),
            parent.Rotation * node.LocalRotation,
            parent.Scale * node.LocalScale
        );
    }

    public Vector3 Transform(Vector3 point) => Position + Rotation * (point * Scale);
}
