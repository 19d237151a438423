namespace Trundale.Platform.Physics;

public sealed partial class Body
{
    // Pushes wait for the next step, so that everything in one step reads the same velocities.
    private Vector3 pendingVelocity;
    private Vector3 pendingSpin;
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private bool motionWasSet;

    /// <summary>In m/s. A kinematic body reports how fast its node is being moved.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(ref velocity, value);
    }

    /// <summary>In radians per second, about the world's axes; positive y turns right.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(ref angularVelocity, value);
    }

    public Vector3 WorldCenterOfMass => Position + Rotation * CenterOfMass;

    internal Vector3 VelocityBeforeStep { get; private set; }

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCenterOfMass);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        pendingVelocity += force * (DurationOf(mode) / (IgnoresMass(mode) ? 1 : Mass));

    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Rotation * force, mode);

    public void AddForceAtPosition(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        var impulse = force * (DurationOf(mode) * (IgnoresMass(mode) ? Mass : 1));
        AddTorque(Vector3.Cross(point - WorldCenterOfMass, impulse), ForceMode.Impulse);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddRelativeTorque(Quaternion.Conjugate(Rotation) * torque, mode);

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        RefreshMass();
        pendingSpin += Rotation * (IgnoresMass(mode) ? torque : torque * InverseInertia) * DurationOf(mode);
    }

    internal void BeginStep()
    {
        if (Rigid is not { } rigid)
            return;
        RefreshMass();
        if (IsKinematic)
            MeasureNodeVelocity();
        else
            ApplyPushes();
        var wasPushed = motionWasSet || pendingVelocity != Vector3.Zero || pendingSpin != Vector3.Zero;
        (pendingVelocity, pendingSpin, motionWasSet) = (default, default, false);
        VelocityBeforeStep = velocity;

        rigid.AffectedByGravity = UsesGravity;
        rigid.EnableCcd = DetectsContinuously && !IsKinematic;
        if (IsKinematic)
        {
            CarryToNode(rigid);
            return;
        }
        if (Wheels.Count > 0 && !IsKinematic)
            rigid.SetActivationState(true);
        // Writing a velocity keeps the solver from putting the body to sleep, so a body that is settling by itself
        // is left to it; drag hardly matters at such speeds.
        if (!wasPushed && !IsKinematic && Wheels.Count == 0 && IsSettling(rigid))
            return;
        if ((Vector3)rigid.Velocity != velocity)
            rigid.Velocity = velocity;
        if ((Vector3)rigid.AngularVelocity != angularVelocity)
            rigid.AngularVelocity = angularVelocity;
    }

    // A kinematic body is carried to its node's pose by the solver within the step, as a velocity, rather than put
    // there: each placing of a solver body sorts it anew in the solver's tree, while the step only widens its box.
    private void CarryToNode(Jitter2.Dynamics.RigidBody rigid)
    {
        var drive = (position + rotation * CenterOfMass - (Vector3)rigid.Position) / Time.PhysicsStep;
        if ((Quaternion)rigid.Orientation != rotation)
            rigid.Data.Orientation = rotation;
        if ((Vector3)rigid.AngularVelocity != Vector3.Zero)
            rigid.AngularVelocity = Vector3.Zero;
        if ((Vector3)rigid.Velocity == drive)
            return;
        rigid.Velocity = drive;
        if (drive != Vector3.Zero)
            rigid.SetActivationState(true);
    }

    private static bool IsSettling(Jitter2.Dynamics.RigidBody rigid) =>
        ((Vector3)rigid.Velocity).Length() < rigid.DeactivationThreshold.linear
        && ((Vector3)rigid.AngularVelocity).Length() < rigid.DeactivationThreshold.angular;

    private static float DurationOf(ForceMode mode) =>
        mode is ForceMode.Force or ForceMode.Acceleration ? Time.PhysicsStep : 1;

    private static bool IgnoresMass(ForceMode mode) => mode is ForceMode.Acceleration or ForceMode.VelocityChange;

    private static bool IsFinite(Vector3 vector) => float.IsFinite(vector.LengthSquared());

    private void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (!IsKinematic && IsFinite(value))
            (motion, motionWasSet) = (value, true);
    }

    private void StopMoving() =>
        (velocity, angularVelocity, pendingVelocity, pendingSpin) = (default, default, default, default);

    private void ApplyPushes()
    {
        // One bad number would spread through the solver to everything the body touches.
        if (!IsFinite(pendingVelocity) || !IsFinite(pendingSpin))
            (pendingVelocity, pendingSpin) = (default, default);

        velocity = (velocity + pendingVelocity) * MathF.Max(1 - Drag * Time.PhysicsStep, 0);
        angularVelocity = (angularVelocity + pendingSpin) * MathF.Max(1 - AngularDrag * Time.PhysicsStep, 0);
        if (Wheels.Count > 0)
            Wheels.Step(this, ref velocity, ref angularVelocity);

        if (FrozenRotation != Axes.None)
        {
            var isFree = Vector3.GreaterThan(InverseInertia, Vector3.Zero);
            var local = Quaternion.Conjugate(rotation) * angularVelocity;
            angularVelocity = rotation * Vector3.ConditionalSelect(isFree, local, Vector3.Zero);
        }
        var spin = angularVelocity.Length();
        if (spin > MaxAngularVelocity)
            angularVelocity *= MaxAngularVelocity / spin;
    }
}
