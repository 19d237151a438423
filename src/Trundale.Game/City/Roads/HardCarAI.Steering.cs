/*
 * Turns the current lane into wheel and pedal input for the engine, once per physics step.
 * OnPhysicsStep runs AimAtLane first, which leaves a target speed and wheel position in fields;
 * Steer and KeepSpeed then move the engine towards them, so that order must hold. The aim points
 * outlive the step, because the next one derives its speed from them.
 */
namespace Trundale.Game.City.CustomRoadNavigation;

public sealed partial class HardCarAI
{
    /// <summary>Metres sideways within which the front axle counts as on its lane.</summary>
    private const float OnLineMetres = 0.5f;

    private const float LinedDegrees = 1;
    /// <summary>
    /// In wheel positions per second: from straight to full lock takes 0.25 s.
    /// </summary>
    private const float WheelTurnPerSecond = 4;
    private const float PedalPerSecond = 5;
    private const float SpeedTolerance = 0.1f;

    // Speed first, from the points aimed at in the step before; then the points for this step.
    private void AimAtLane()
    {
        var engine = this.engine!;
        var axle = engine.frontAxle ?? Node;
        var (v, top, brake) = (engine.currentSpeed, engine.maxSpeed, engine.breakPower);
        var d = Helpers.PlaneDistance(axle.Position, localWayPoint);
        var facing = Helpers.PlaneAngle(neededDirection, Node.Forward) / 90;
        // Facing 45° off the needed direction halves the speed; from 76.5° on it stays at 0.15 of
        // the top, so the car can still creep round.
        var f = facing < 0 ? 1 : 1 - MathF.Min(facing, 0.85f);
        if (stopAtWayPoint)
        {
            // At 10 m/s with a brake power of 10 the reach is 20 m, so 10 m before the point half
            // the top speed is allowed.
            var reach = v + v * v / brake;
            var stop = (reach > 0 ? Math.Clamp(d / reach, 0, 1) : 1) * top;
            targetSpeed = MathF.Min(MathF.Min(top * f, stop), top);
            stopAtWayPoint = false;
        }
        else
        {
            // Straight on gives b = 0 and full speed, a right angle 0.2 of the top. With a top of
            // 10 and a brake power of 8, that corner sheds 8 m/s: the limit is 2 within 64 / 8 + 1
            // = 9 m and rises to 10 over the next metre.
            var b = (180 - Helpers.PlaneAngle(nextLocalWayPoint - localWayPoint, axle.Position - localWayPoint)) / 90;
            var corner = (b < 0 ? 1 : 1 - MathF.Min(b, 0.8f)) * top;
            var shed = Math.Clamp(top - corner, 0, top);
            var bendLimit = Math.Clamp(corner + Math.Clamp(d - (shed * shed / brake + 1), 0, 1) * top, 0, top);
            targetSpeed = MathF.Min(top * f, bendLimit);
        }
        if (IsHeld)
            targetSpeed = 0;

        // In the lane's own frame X is the sideways distance from it and Z the distance along it.
        var frame = Quaternion.LookRotation(currentLane.end - currentLane.start);
        var onLane = Quaternion.Conjugate(frame) * (axle.Position - currentLane.start);
        moveAlongLine = MathF.Abs(onLane.X) < OnLineMetres;
        if (moveAlongLine)
        {
            localWayPoint = currentLane.end;
            nextLocalWayPoint = NextLaneEnd();
            neededDirection = currentPath!.CurrentEdge?.Direction ?? Node.Forward;
        }
        else
        {
            // Off the lane, the car heads for the nearest point of the segment, clamped so that it
            // never aims beyond either end.
            nextLocalWayPoint = currentLane.end;
            var along = Math.Clamp(onLane.Z, 0, currentLane.magnitude);
            var direction =
                currentLane.sqrMagnitude > 0 ? Vector3.Normalize(currentLane.end - currentLane.start) : default;
            localWayPoint = currentLane.start + direction * along;
            neededDirection = localWayPoint - axle.Position;
        }

        var side = axle.InverseTransformPoint(localWayPoint).X >= 0 ? 1 : -1;
        var off = Helpers.PlaneAngle(axle.Forward, neededDirection);
        var (lock_, coef) = (engine.steeringWheelMaxAngle, engine.speedAngleCoef);
        if (moveAlongLine && off < LinedDegrees)
        {
            targetTurnSpeed = 0;
            // Set only on becoming lined, so Steer snaps the heading once and not in each step.
            if (!lined)
                stopWobble = true;
            lined = true;
        }
        else if (moveAlongLine)
        {
            lined = false;
            // The sideways term keeps steering in when the heading is nearly right. Its cap comes
            // to 8° at the wheels, as the engine multiplies the position by the same lock and
            // coefficient.
            var turn = Math.Clamp(off / lock_ * coef, 0, 1);
            targetTurnSpeed = side * MathF.Max(turn, MathF.Min(2 * MathF.Abs(onLane.X), 8 / (lock_ * coef)));
        }
        else
        {
            lined = false;
            targetTurnSpeed = side * Math.Clamp(off / lock_, 0, 1);
        }
    }

    /// <summary>
    /// The lane index is clamped, as the next edge may have fewer lanes: lane 2 becomes lane 1 of
    /// two.
    /// </summary>
    private Vector3 NextLaneEnd()
    {
        if (currentPath?.NextEdge is not { lines.Count: > 0 } next)
            return currentLane.end;
        return next.lines[Math.Min(currentLineIndex, next.lines.Count - 1)].end;
    }

    private void Steer()
    {
        var engine = this.engine!;
        if (lined && stopWobble)
        {
            stopWobble = false;
            var toEnd = currentLane.end - Node.Position;
            // Yaw 0 faces +Z, hence X before Z; pitch and roll are kept.
            var yaw = MathF.Atan2(toEnd.X, toEnd.Z) * Scalar.RadiansToDegrees;
            var angles = Node.EulerAngles;
            Node.EulerAngles = new Vector3(angles.X, yaw, angles.Z);
            engine.StopTurn();
        }
        var wheel = engine.SteeringWheelPosition;
        var step = WheelTurnPerSecond * Time.PhysicsStep;
        // Only turning further in is gradual; easing off or changing sides takes effect at once,
        // the new side starting from zero.
        if (targetTurnSpeed > 0)
        {
            if (wheel < 0)
                wheel = 0;
            wheel = MathF.Min(wheel + step, targetTurnSpeed);
        }
        else
        {
            if (wheel > 0)
                wheel = 0;
            wheel = MathF.Min(MathF.Max(wheel - step, targetTurnSpeed), 0);
        }
        engine.SteeringWheelPosition = wheel;
    }

    private void KeepSpeed()
    {
        var engine = this.engine!;
        if (IsHeld)
        {
            // A red light or a served stop: brake in earnest rather than ease off, so the car halts at its line.
            engine.Acceleration = engine.currentSpeed > SpeedTolerance ? -1 : 0;
            lights?.StopSignalOn = true;
            return;
        }
        // Here CheckAhead owns the pedal, so the target speed is ignored.
        if (!noBraking)
        {
            // The look-ahead brakes at full force and looks again only half a second later; a brake held that long
            // would put the car into reverse, so it lets go once the car stands.
            if (engine.currentSpeed <= SpeedTolerance && engine.Acceleration < 0)
                engine.Acceleration = 0;
            return;
        }
        // The pedal builds up by 5 a second and restarts from zero when it changes direction, so
        // leftover throttle never delays braking.
        var gap = engine.currentSpeed - targetSpeed;
        var pedal = engine.Acceleration;
        if (MathF.Abs(gap) <= SpeedTolerance)
        {
            engine.Acceleration = 0;
            lights?.StopSignalOn = false;
        }
        else if (gap > 0)
        {
            engine.Acceleration = (pedal > 0 ? 0 : pedal) - PedalPerSecond * Time.PhysicsStep;
            lights?.StopSignalOn = true;
        }
        else
        {
            engine.Acceleration = (pedal < 0 ? 0 : pedal) + PedalPerSecond * Time.PhysicsStep;
            lights?.StopSignalOn = false;
        }
    }
}
