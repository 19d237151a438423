using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Trundale.Platform.Physics;

internal static class SolverBodies
{
    /// <summary>
    /// Each write of a pose costs an update of the solver's tree, so a value that is already right is left alone, and
    /// a turn is written straight into the body's data for the one position write that follows to carry into the tree.
    /// A static body that only turns within the boxes it already has in the tree (a spinning pickup's sphere) is not
    /// sorted anew at all: the tree's boxes need only hold the shapes, and every test past them reads the real pose.
    /// </summary>
    public static void MoveTo(this RigidBody rigid, Vector3 position, Quaternion rotation)
    {
        var isTurned = (Quaternion)rigid.Orientation != rotation;
        var isMoved = (Vector3)rigid.Position != position;
        if (!isTurned && !isMoved)
            return;
        if (isTurned)
            rigid.Data.Orientation = rotation;
        if (!isMoved && rigid.MotionType == MotionType.Static && StaysInItsBoxes(rigid))
            return;
        rigid.Position = position;
    }

    private static bool StaysInItsBoxes(RigidBody rigid)
    {
        foreach (var shape in rigid.Shapes)
        {
            shape.CalculateBoundingBox(rigid.Data.Orientation, rigid.Data.Position, out var box);
            if (!JBoundingBox.Contains(shape.WorldBoundingBox, box))
                return false;
        }
        return true;
    }
}
