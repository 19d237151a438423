using Jitter2.Dynamics;

namespace Trundale.Platform.Physics;

internal static class SolverBodies
{
    /// <summary>Each write costs an update of the solver's tree, so a value that is already right is left alone.</summary>
    public static void MoveTo(this RigidBody rigid, Vector3 position, Quaternion rotation)
    {
        if ((Quaternion)rigid.Orientation != rotation)
            rigid.Orientation = rotation;
        if ((Vector3)rigid.Position != position)
            rigid.Position = position;
    }
}
