using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Trundale.Platform.Physics;

internal static class SolverBodies
{
    /// <summary>
    /// Each write of a pose through the solver re-sorts the body's shapes in its tree, so a value that is already
    /// right is left alone. A body whose shapes stay within the boxes they have in the tree (a spinning pickup, a car
    /// sliding along, a walker: the step widens a moving body's boxes by its speed) is moved in its data alone, with
    /// its shapes' own boxes brought up to date, as the solver's step moves its bodies: every query goes through the
    /// tree's boxes and then reads the real pose.
    /// </summary>
    public static void MoveTo(this RigidBody rigid, Vector3 position, Quaternion rotation)
    {
        if (rigid.MoveWithinBoxes(position, rotation))
            return;
        ShapeIndex.NotePlaced(rigid);
        rigid.Data.Orientation = rotation;
        rigid.Position = position;
    }

    /// <summary>Moves the body as <see cref="MoveTo"/> does where that needs no re-sorting, and says whether it did; else it is left as it was.</summary>
    public static bool MoveWithinBoxes(this RigidBody rigid, Vector3 position, Quaternion rotation)
    {
        var isTurned = (Quaternion)rigid.Orientation != rotation;
        if (!isTurned && (Vector3)rigid.Position == position)
            return true;
        if (!StaysInItsBoxes(rigid, position, rotation))
            return false;
        ShapeIndex.NotePlaced(rigid);
        rigid.Data.Orientation = rotation;
        rigid.Data.Position = position;
        foreach (var shape in rigid.Shapes)
            shape.UpdateWorldBoundingBox(Time.PhysicsStep);
        return true;
    }

    private static bool StaysInItsBoxes(RigidBody rigid, Vector3 position, Quaternion rotation)
    {
        var nodes = rigid.World.DynamicTree.Nodes;
        foreach (var shape in rigid.Shapes)
        {
            shape.CalculateBoundingBox(rotation, position, out var box);
            var node = ((IDynamicTreeProxy)shape).NodePtr;
            if ((uint)node >= (uint)nodes.Length || !nodes[node].ExpandedBox.Contains(box))
                return false;
        }
        return true;
    }
}
