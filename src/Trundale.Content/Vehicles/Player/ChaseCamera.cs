/*
 * Moves its node after each frame towards a point behind and above the target, ignoring the
 * target's pitch and roll, and does nothing while the target is missing or destroyed.
 */
namespace Trundale.Content.Vehicles;

/// <summary>Follows a pivot from behind and above, until the car camera proper takes over.</summary>
public sealed class ChaseCamera : Component
{
    private const float Distance = 6;
    private const float Height = 2;
    private const float FollowPerSecond = 4;

    public Node? Target;

    protected override void OnAfterFrame()
    {
        if (Target is not { } target || !target.IsAlive())
            return;
        var heading = Quaternion.Euler(0, target.EulerAngles.Y, 0);
        var wanted = target.Position + heading * new Vector3(0, Height, -Distance);
        // At 60 frames a second this covers 7% of the gap; from 0.25 s a frame it is all of it,
        // never more.
        var share = Scalar.Clamp01(Time.Delta * FollowPerSecond);
        Node.Position = Vector3.Lerp(Node.Position, wanted, share);
        Node.Rotation = Quaternion.LookRotation(target.Position + Vector3.Up - Node.Position);
    }
}
