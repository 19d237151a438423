/*
 * Stores a node's place as local position, rotation and scale, and works out the world pose from
 * these and the parent's pose only when it is read. The local setters go through MarkMoved, which
 * marks the node and its subtree stale; the next read of World recomputes, refreshing stale
 * parents on the way. Setters of world values convert into the parent's space and then store local
 * values.
 */
namespace Trundale.Platform.Scenes;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private WorldPose world;
    private bool worldIsStale = true;

    /// <summary>Raised when this node or a parent moves; raised again only after the world pose has been read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // Rotate multiplies onto the stored value again and again, and the conjugates used as
            // inverses in this class are right only for unit length.
            localRotation = Quaternion.Normalize(value);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => World.Matrix.Translation;
        // Takes the world point back through the parent, whose world scale must have no zero part:
        // under an unturned parent at x = 10 with scale 2, 12 becomes (12 - 10) / 2 = 1.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        // Takes the parent's rotation off on the left, the side on which RecomputeWorld puts it.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to this node; shear is not modelled.</summary>
    public Vector3 WorldScale => World.Scale;

    /// <summary>Pitch, yaw and roll in degrees, read back in 0..360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 LocalToWorld => ref World.Matrix;

    private ref readonly WorldPose World
    {
        get
        {
            if (worldIsStale)
                RecomputeWorld();
            return ref world;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>
    /// Undoes the matrix in reverse order: translation, then rotation, then scale.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 point) => InverseTransformDirection(point - Position) / WorldScale;

    /// <summary>
    /// Leaves scale out, so Translate moves by world units even on a scaled node.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>Moves along the node's own axes.</summary>
    public void Translate(Vector3 localOffset) => Position += TransformDirection(localOffset);

    /// <summary>Turns about the node's own axes, in degrees.</summary>
    public void Rotate(float pitch, float yaw, float roll) => LocalRotation *= Quaternion.Euler(pitch, yaw, roll);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        // Both arguments are worked out before SetPose writes anything, so the turn starts from
        // the old pose.
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point)
    {
        // A point at the node's own position gives no direction, so the rotation stays as it is.
        if (!(point - Position).IsNearlyZero)
            Rotation = Quaternion.LookRotation(point - Position);
    }

    public float DistanceSquaredTo(Node other) => Vector3.DistanceSquared(Position, other.Position);

    private void MarkMoved()
    {
        // Below a stale node everything is stale already.
        if (worldIsStale)
            return;
        // Set before the event, so that a handler reading this node's pose gets the new one.
        worldIsStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    /// <summary>
    /// Reading the parent's pose refreshes the parent first, which leaves no fresh node below a
    /// stale one; the early return in MarkMoved relies on that.
    /// </summary>
    private void RecomputeWorld()
    {
        world.Rotation = Parent is null ? localRotation : Parent.Rotation * localRotation;
        world.Scale = Parent is null ? localScale : Parent.WorldScale * localScale;
        world.Matrix = Matrix4x4.CreateFromQuaternion(world.Rotation);
        if (world.Scale != Vector3.One)
            world.Matrix = Matrix4x4.CreateScale(world.Scale) * world.Matrix;
        world.Matrix.Translation = Parent?.TransformPoint(localPosition) ?? localPosition;
        worldIsStale = false;
    }

    private struct WorldPose
    {
        public Matrix4x4 Matrix;
        public Quaternion Rotation;
        public Vector3 Scale;
    }
}
