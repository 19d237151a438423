namespace Trundale.Content.Screens;

/// <summary>Keeps a node of its own on the player's car, so that what levels or turns it leaves the car alone.</summary>
public sealed class FollowPlayerCar : Component
{
    public Vector3 Offset { get; init; }

    /// <summary>Turns with the car; otherwise the node keeps its own rotation.</summary>
    public bool Turns { get; init; }

    // Ahead of the radar, which reads this node in the same step.
    public override int Priority => Priorities.Normal - 1;

    protected override void OnPhysicsStep() => Follow();

    protected override void OnAfterFrame() => Follow();

    private void Follow()
    {
        if (MobileController.Instance?.player is not { } car || !car.IsAlive())
            return;
        Node.SetPose(car.Position + Offset, Turns ? car.Rotation : Node.Rotation);
    }
}
