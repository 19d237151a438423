using Trundale.Content.Props;

namespace Trundale.Content.Locations;

/// <summary>One tree of a town: which shared shape, where, turned by how many degrees and grown how large.</summary>
public readonly record struct PlantedTree(TreeKind Kind, int Variant, Vector3 Foot, float Yaw, float Scale)
{
    public Matrix4x4 Placement =>
        Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, Yaw, 0))
        * Matrix4x4.CreateTranslation(Foot);
}
