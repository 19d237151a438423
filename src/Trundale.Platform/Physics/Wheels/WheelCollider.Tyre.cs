namespace Trundale.Platform.Physics;

// Near a standstill a tyre is far too stiff to be stepped as a plain force. Each sub-step therefore solves for the
// force that fits the sliding it leaves behind, starting from the last one; at rest that becomes static friction.
public sealed partial class WheelCollider
{
    // All in m/s. Slip is reported against a walking pace at least, so that a crawling wheel does not seem to skid.
    private const float SlowestRolling = 0.002f;
    private const float SlowestSliding = 1e-5f;
    private const float SlowestReportedRolling = 3;

    private const float RollingResistance = 0.01f;

    private ChassisMotion.Line forwardLine;
    private ChassisMotion.Line sideLine;
    private float forwardForce;
    private float sideForce;
    private float forwardSlide;
    private float sideSlide;
    private float forwardSlip;
    private float sidewaysSlip;

    private float SpinInertia => Mass * Radius * Radius / 2;

    internal void ApplyKnownForces(ref ChassisMotion motion, float seconds)
    {
        if (ground is null)
            return;
        motion.Push(springLine, load * seconds);
        motion.Push(forwardLine, forwardForce * seconds);
        motion.Push(sideLine, sideForce * seconds);
    }

    internal void SolveTyre(ref ChassisMotion motion, float seconds)
    {
        spin = (spin + MotorTorque * seconds / SpinInertia) / (1 + DampingRate * seconds / SpinInertia);
        var braking = (MathF.Abs(BrakeTorque) + RollingResistance * load * Radius) * seconds;
        if (ground is null)
        {
            spin = Scalar.MoveTowards(spin, 0, braking / SpinInertia);
        }
        else
        {
            var rolling = MathF.Abs(motion.SpeedAlong(forwardLine));
            var (forwardGrip, sideGrip) = GripAt(MathF.Max(rolling, SlowestRolling));
            SolveForward(ref motion, forwardGrip, braking, seconds);
            SolveSideways(ref motion, sideGrip, seconds);
            forwardSlip = forwardSlide / MathF.Max(rolling, SlowestReportedRolling);
            sidewaysSlip = sideSlide / MathF.Max(rolling, SlowestReportedRolling);
        }
        rollDegrees = Scalar.Repeat(rollDegrees + spin * seconds * Scalar.RadiansToDegrees, 360);
    }

    /// <summary>The impulse that a grip, in newtons per m/s of sliding, gives once it has reduced that sliding itself.</summary>
    private static float Settle(float slide, float grip, float mobility, float greatestForce, float seconds) =>
        Math.Clamp(grip * slide / (1 + grip * seconds * mobility), -greatestForce, greatestForce) * seconds;

    /// <summary>Both directions draw on one contact patch, so a wheel that spins or locks holds less to the side.</summary>
    private (float Forward, float Side) GripAt(float rolling)
    {
        var forward = MathF.Max(MathF.Abs(forwardSlide), SlowestSliding);
        var side = MathF.Max(MathF.Abs(sideSlide), SlowestSliding);
        var sliding = MathF.Sqrt(forward * forward + side * side);
        var slip = sliding / rolling;
        return (load * ForwardFriction.Evaluate(slip) / sliding, load * SidewaysFriction.Evaluate(slip) / sliding);
    }

    private void SolveForward(ref ChassisMotion motion, float grip, float braking, float seconds)
    {
        motion.Push(forwardLine, -forwardForce * seconds);
        var speed = motion.SpeedAlong(forwardLine);
        var greatest = MathF.Max(load * ForwardFriction.Peak, 0);

        var impulse = Settle(-speed, grip, forwardLine.Mobility, greatest, seconds);
        var brakingToLock = spin * SpinInertia - impulse * Radius;
        if (MathF.Abs(brakingToLock) <= braking)
        {
            spin = 0;
        }
        else
        {
            spin -= MathF.CopySign(braking, brakingToLock) / SpinInertia;
            var mobility = forwardLine.Mobility + Radius * Radius / SpinInertia;
            impulse = Settle(spin * Radius - speed, grip, mobility, greatest, seconds);
            spin -= impulse * Radius / SpinInertia;
        }

        motion.Push(forwardLine, impulse);
        forwardForce = impulse / seconds;
        forwardSlide = spin * Radius - motion.SpeedAlong(forwardLine);
    }

    private void SolveSideways(ref ChassisMotion motion, float grip, float seconds)
    {
        motion.Push(sideLine, -sideForce * seconds);
        var greatest = MathF.Max(load * SidewaysFriction.Peak, 0);
        var impulse = Settle(-motion.SpeedAlong(sideLine), grip, sideLine.Mobility, greatest, seconds);
        motion.Push(sideLine, impulse);
        sideForce = impulse / seconds;
        sideSlide = -motion.SpeedAlong(sideLine);
    }
}
