/*
 * Poses the drawn wheel. WheelAlign copies the collider's pose, shifts it sideways and adds camber
 * and caster, while WheelAlignForAI finds the height with its own ray and turns the wheel by its
 * RPM. Both ask HasModel first, which disables the component when there is no model.
 */
namespace Trundale.Game.Vehicle;

// Where the drawn wheel stands: on the collider's pose, moved outward, leaning by camber and caster.
public sealed partial class CarWheelCollider
{
    /// <summary>The drawn wheel's spin, for AI cars whose physics is off, in degrees.</summary>
    public float wheelRotation;

    public void WheelAlign()
    {
        if (!HasModel())
            return;
        var model = wheelModel!;
        wheelCollider.GetWorldPose(out var position, out var rotation);
        var isLeft = !IsOnRight && carController.Node.InverseTransformPoint(Node.Position).X < 0;
        position += Node.Right * (isLeft ? offset : -offset);
        var car = carController;
        var hasDamage = car.wheelDamage != CarControllerV2.WheelDamage.Off;
        var lean = camber + (hasDamage ? damagedCamber : 0);
        var tilt = caster + (hasDamage ? damagedCaster : 0);
        // The product applies from right to left: the collider's steer and spin, then caster, then
        // camber, about the axes of the wheel's node. The left side takes the lean negated, so the
        // two sides mirror each other.
        rotation =
            Quaternion.AngleAxis(isLeft ? -lean : lean, Node.Forward)
            * Quaternion.AngleAxis(tilt, Node.Right)
            * rotation;
        model.SetPose(position, rotation);
    }

    public void WheelAlignForAI()
    {
        if (!HasModel())
            return;
        var model = wheelModel!;
        var collider = wheelCollider;
        var scale = Node.LocalScale.Y;
        var centre = Node.TransformPoint(collider.Center);
        var up = Node.Up;
        var filter = new QueryFilter(LayerMask.All, Ignoring: carController.Node);
        var reach = (collider.SuspensionDistance + collider.Radius) * scale;
        // With suspension 0.2, radius 0.3 and scale 1, ground 0.4 below the centre puts the model
        // 0.1 below it; without a hit it hangs at the full 0.2.
        model.Position = Physics3D.Raycast(centre, -up, reach, filter, out var hit)
            ? hit.Point + up * (collider.Radius * scale)
            : centre - up * (collider.SuspensionDistance * scale);
        // One RPM is 360 / 60 = 6 degrees a second, so 100 RPM over 0.02 s adds 12.
        wheelRotation += collider.Rpm * 6 * Time.Delta;
        model.Rotation = Node.Rotation * Quaternion.Euler(wheelRotation, collider.SteerAngle, Node.Rotation.Z);
    }

    private bool HasModel()
    {
        if (wheelModel is not null)
            return true;
        Log.Error(
            $"{Node.Name} wheel of the {carController.Node.Name} is missing wheel model. This wheel is disabled",
            this
        );
        Enabled = false;
        return false;
    }
}
