namespace Trundale.Game.Garage;

/// <summary>The depot's turntable: a drag across the garage turns it, and it eases after the finger.</summary>
public sealed class RotatePodium : Component
{
    // A drag's window pixels, scaled to the range of a stick's axis.
    private const float PixelShare = 0.05f;

    /// <summary>The clear pad over the hall that the player drags.</summary>
    public TouchPad? mySwipe;

    /// <summary>Degrees of turn for a full swing of the drag.</summary>
    public float speed = 10;

    public float direction;

    /// <summary>Degrees of yaw now, and minus the yaw it eases to.</summary>
    public float dist;

    public float sss;

    private Node? _tform;
    private float _baseYaw;

    protected override void OnStart()
    {
        _tform = Node;
        _baseYaw = Node.EulerAngles.Y;
    }

    protected override void OnPhysicsStep()
    {
        if (_tform is null)
            return;
        direction = (mySwipe?.Drag.X ?? 0) * PixelShare;
        _tform.Rotation = Quaternion.Euler(0, _baseYaw + dist, 0);
        sss += direction * speed;
        dist += (-sss - dist) * Scalar.Clamp01(Time.Delta);
    }
}
