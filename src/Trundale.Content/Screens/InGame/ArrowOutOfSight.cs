namespace Trundale.Content.Screens;

/// <summary>
/// Hides the arrow over the car while the camera looks back at the car's nose, as it does when reversing: from
/// there the arrow would hang between the driver and the road behind.
/// </summary>
public sealed class ArrowOutOfSight : Component
{
    public MeshRenderer? arrow;

    protected override void OnAfterFrame()
    {
        if (arrow is null || MobileController.Instance?.player is not { } car || Camera.Main is not { } camera)
            return;
        var seen = car.InverseTransformPoint(camera.Node.Position);
        arrow.Enabled = seen.Z < 0;
    }
}
