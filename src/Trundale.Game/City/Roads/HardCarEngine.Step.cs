namespace Trundale.Game.City.CustomRoadNavigation;

public sealed partial class HardCarEngine
{
    private const float ForwardGrip = 0.99f;
    private const float SideGrip = 0.8f;
    private const float YawGrip = 0.7f;
    private const float SlowestSlide = 0.1f;
    private const float SlowestYaw = 0.05f;

    private Vector3 lastFramePosition;
    private float lastFrameYRotation;
    private Vector3 currentRealVelocity;
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 mergedVelocity;
    private Vector3 mergedAngularVelocity;
    private bool physUpdate;
    private float steeredSpin;

    protected override void OnPhysicsStep()
    {
        if (!useRigidbody || rBody is null)
            return;
        var step = Time.PhysicsStep;
        // A frame of several steps: the step before left its result for after the frame, which has not come yet.
        // Given to the body now, each step starts from the one before, as at one step a frame; otherwise the push
        // of one step a frame would meet the road's friction in all of them, and a slow frame rate would leave the
        // car crawling.
        if (physUpdate)
            ApplyMerged();
        (velocity, angularVelocity) = (Vector3.Zero, Vector3.Zero);
        var localVelocity = Node.InverseTransformDirection(rBody.Velocity);
        var localSpin = Node.InverseTransformDirection(rBody.AngularVelocity);

        currentRealVelocity = (Node.Position - lastFramePosition) / step;
        (lastFrameYRotation, lastFramePosition) = (Node.EulerAngles.Y, Node.Position);
        var realLocal = Node.InverseTransformDirection(currentRealVelocity);
        currentSpeed = realLocal.Z;
        // The body's velocity read here was last written by this car, so the solver's answer to a contact never
        // comes back; kept, the vertical part of a car held up where its ground ray finds nothing would
        // gather gravity without end and press it into what holds it, which friction then pins it to. It is taken
        // from how the car really moved.
        localVelocity.Y = realLocal.Y;
        var share = currentSpeed / maxSpeed;
        speedAngleCoef = share < 0 ? 1 : 1 - MathF.Min(share, 0.8f);

        grounded = IsOnGround();
        if (grounded)
        {
            // The dead band stops a coasting car; with the accelerator down it would also swallow each step's push,
            // which at 60 steps a second is smaller than the band, and hold the car at rest for good.
            var coasting = acceleration == 0;
            localVelocity.Z =
                MathF.Abs(localVelocity.Z) > SlowestSlide || !coasting ? localVelocity.Z * ForwardGrip : 0;
            localVelocity.X = MathF.Abs(localVelocity.X) > SlowestSlide ? localVelocity.X * SideGrip : 0;
            localSpin.Y = MathF.Abs(localSpin.Y) > SlowestYaw ? localSpin.Y * YawGrip : 0;
        }
        SpinWheels(step);
        if (grounded)
        {
            var power = acceleration * currentSpeed >= 0 ? enginePower : breakPower;
            velocity.Z += acceleration * power * step;
            angularVelocity.Y =
                steeringWheelPosition * speedAngleCoef * steeringWheelMaxAngle * currentSpeed / wheelbase * step;
        }
        else
            velocity += Physics3D.Gravity * step;
        Merge(localVelocity, localSpin);
        physUpdate = true;
    }

    protected override void OnAfterFrame()
    {
        if (!physUpdate)
            return;
        ApplyMerged();
    }

    private void ApplyMerged()
    {
        physUpdate = false;
        if (useRigidbody && rBody is not null)
        {
            rBody.Velocity = mergedVelocity;
            rBody.AngularVelocity = mergedAngularVelocity;
            return;
        }
        Node.Position += mergedVelocity * Time.PhysicsStep;
        Node.EulerAngles += mergedAngularVelocity * Time.PhysicsStep;
    }

    // A push that would take the car past its top speed is dropped for the step; a turn keeps the stronger of the
    // rate it had and the rate the wheel asks for, so that letting go of the wheel unwinds through the yaw grip.
    private void Merge(Vector3 localVelocity, Vector3 localSpin)
    {
        var merged = localVelocity + velocity;
        if (MathF.Abs(merged.Z) > maxSpeed)
            merged.Z = localVelocity.Z;
        mergedVelocity = Node.TransformDirection(merged);
        var spin = localSpin + angularVelocity;
        if (MathF.Abs(spin.Y) > MathF.Abs(angularVelocity.Y))
            spin.Y = MathF.Abs(localSpin.Y) > MathF.Abs(angularVelocity.Y) ? localSpin.Y : angularVelocity.Y;
        mergedAngularVelocity = Node.TransformDirection(spin);
    }

    private bool IsOnGround() =>
        Physics3D.Raycast(
            Node.Position + Node.Up * GroundRayLift,
            -Node.Up,
            GroundRayLength,
            new QueryFilter(LayerMask.All, Ignoring: Node),
            out _
        );

    // Steered wheels keep their own spin angle, as a pitch read back from Euler angles flips past 90°.
    private void SpinWheels(float step)
    {
        var spin = currentSpeed * wr * step;
        foreach (var wheel in drivingWheels)
            wheel.Rotate(spin, 0, 0);
        steeredSpin = (steeredSpin + spin) % 360;
        var steer = steeringWheelPosition * speedAngleCoef * steeringWheelMaxAngle;
        foreach (var wheel in steeringWheels)
            wheel.LocalRotation = Quaternion.Euler(steeredSpin, steer, 0);
    }
}
