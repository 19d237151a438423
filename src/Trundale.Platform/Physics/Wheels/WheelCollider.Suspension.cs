namespace Trundale.Platform.Physics;

public sealed partial class WheelCollider
{
    // The cosine of the steepest slope that still counts as ground and not as a wall.
    private const float SteepestGround = 0.35f;

    // A ray meets a kerb all at once where a tyre rolls up it, so the hub may only climb so much per metre and second.
    private const float ClimbPerMetre = 0.25f;
    private const float ClimbPerSecond = 0.4f;

    private const float BumpStopStiffening = 4;

    // In multiples of the load at rest; beyond it the body's own colliders take the blow.
    private const float GreatestLoad = 5;

    private RayHit? ground;
    private ChassisMotion.Line springLine;
    private float load;

    // How far the hub hangs below the centre; negative against the bump stop.
    private float? droop;

    private float RestDroop => RestPosition * SuspensionDistance;

    internal void FindGround(Body chassis, in ChassisMotion motion)
    {
        var up = Node.Up;
        var filter = new QueryFilter(Physics3D.Layers.PartnersOf(Node.Layer), Ignoring: chassis.Node)
        {
            SkipsYielding = true,
        };
        var top = Node.TransformPoint(Center) + up * Radius;
        if (
            !Physics3D.Raycast(top, -up, SuspensionDistance + 2 * Radius, filter, out var hit)
            || Vector3.Dot(hit.Normal, up) < SteepestGround
        )
        {
            droop = SuspensionDistance;
            LeaveGround();
            return;
        }

        ground = hit;
        var climb = (ClimbPerSecond + ClimbPerMetre * motion.Velocity.Length()) * Time.PhysicsStep;
        droop = MathF.Max(hit.Distance - 2 * Radius, droop - climb ?? 0);

        var arm = hit.Point - chassis.WorldCenterOfMass;
        var forward = Vector3
            .Cross(Node.Rotation * Quaternion.Euler(0, SteerAngle, 0) * Vector3.Right, hit.Normal)
            .Normalized;
        springLine = motion.LineThrough(arm, hit.Normal);
        forwardLine = motion.LineThrough(arm + up * ForceHeight, forward);
        sideLine = motion.LineThrough(arm + up * ForceHeight, Vector3.Cross(hit.Normal, forward));
    }

    internal void MeasureSpring(in ChassisMotion motion, float seconds)
    {
        if (ground is null || droop is not { } hanging)
            return;
        var rising = motion.SpeedAlong(springLine) - Vector3.Dot(Physics3D.Gravity, springLine.Direction) * seconds;
        droop = hanging += rising * seconds;

        var restLoad = SprungMass * -Physics3D.Gravity.Y;
        var squeeze = RestDroop - hanging + BumpStopStiffening * MathF.Max(-hanging, 0);
        load = Scalar.Clamp(restLoad + Spring * squeeze - Damper * rising, 0, GreatestLoad * restLoad);
    }

    private void LeaveGround()
    {
        ground = null;
        load = forwardForce = sideForce = forwardSlip = sidewaysSlip = forwardSlide = sideSlide = 0;
    }
}
