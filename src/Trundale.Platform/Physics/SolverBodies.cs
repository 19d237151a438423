using Jitter2.Dynamics;

namespace Trundale.Platform.Physics;

internal static class SolverBodies
{
    /// <summary>
    /// Each write of a pose costs an update of the solver's tree, so a value that is already right is left alone, and
    /// a turn is written straight into the body's data for the one position write that follows to carry into the tree.
    /// </summary>
    public static void MoveTo(this RigidBody rigid, Vector3 position, Quaternion rotation)
    {
        var isTurned = (Quaternion)rigid.Orientation != rotation;
        if (!isTurned && (Vector3)rigid.Position == position)
            return;
        if (isTurned)
            rigid.Data.Orientation = rotation;
        rigid.Position = position;
    }
}
