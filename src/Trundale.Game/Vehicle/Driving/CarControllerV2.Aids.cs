/*
 * Steadies the car by pushing on its rigid body and by setting values on its wheels. RunAids calls
 * the aids that are switched on, while AntiRollBars, CheckGrounded and DriftVariables stand apart
 * from it. SteerHelper and TractionHelper do nothing unless isGrounded is true, so CheckGrounded
 * has to run before them in a step. ESPCheck only records slip and flags and applies no force
 * itself. A missing main wheel is tolerated throughout: it counts as fully extended, off the
 * ground and without slip.
 */
namespace Trundale.Game.Vehicle;

// The anti-roll bars and the driving aids that keep the car steady: steering, traction, angular drag and stability.
public sealed partial class CarControllerV2
{
    private const float DriftSlip = 0.25f;
    private const float GreatestMarkerYaw = 45;
    /// <summary>
    /// Above this dot two rotations count as equal, which is a difference of under about 0.16
    /// degrees.
    /// </summary>
    private const float SameRotationDot = 0.999999f;
    private const float LargestYawStep = 10;
    private const float AngularDragCeiling = 10;

    public float antiRollFrontHorizontal = 1000;
    public float antiRollRearHorizontal = 1000;
    public float antiRollVertical;

    /// <summary>How far each main wheel's spring is out, 1 fully.</summary>
    public float travelFL = 1;
    public float travelFR = 1;
    public float travelRL = 1;
    public float travelRR = 1;

    public bool groundedFL;
    public bool groundedFR;
    public bool groundedRL;
    public bool groundedRR;
    public float antiRollForceFrontHorizontal;
    public float antiRollForceRearHorizontal;
    public float antiRollForceFrontVertical;
    public float antiRollForceRearVertical;

    /// <summary>Every wheel touches the ground.</summary>
    public bool isGrounded;

    public bool steeringHelper = true;
    public bool tractionHelper = true;
    public bool angularDragHelper;
    public bool ESP = true;
    public float steerHelperLinearVelStrength = 0.1f;
    public float steerHelperAngularVelStrength = 0.1f;
    public float tractionHelperStrength = 0.1f;
    public float angularDragHelperStrength = 0.1f;
    public float ESPThreshold = 0.25f;
    public float ESPStrength = 0.5f;
    public bool ABS = true;
    public bool TCS = true;

    /// <summary>The share of brake times forward slip at which anti-lock lets the wheel go.</summary>
    public float ABSThreshold = 0.35f;

    public float TCSStrength = 1;
    public bool ABSAct;
    public bool TCSAct;
    public Node? steeringDirection;
    public Node? velocityDirection;

    /// <summary>Degrees.</summary>
    public float velocityAngle;

    /// <summary>The car's yaw at the last step, in degrees.</summary>
    public float oldRotation;

    /// <summary>The slide, in radians.</summary>
    public float angle;

    public float angularVelo;
    public float frontSlip;
    public float rearSlip;
    public bool underSteering;
    public bool overSteering;
    public bool ESPAct;

    /// <summary>
    /// Each bar pushes the more compressed wheel's corner up and the other down by the same force.
    /// With travel 0.3 on the left, 0.7 on the right and a stiffness of 1000, the force is -400, so
    /// the left gets 400 upwards and the right 400 downwards. A wheel in the air counts as travel 1
    /// and gets no push, though its partner still does.
    /// </summary>
    public void AntiRollBars()
    {
        (travelFL, groundedFL) = Travel(FrontLeftWheelCollider);
        (travelFR, groundedFR) = Travel(FrontRightWheelCollider);
        antiRollForceFrontHorizontal = (travelFL - travelFR) * antiRollFrontHorizontal;
        PushWheel(FrontLeftWheelCollider, groundedFL, -antiRollForceFrontHorizontal);
        PushWheel(FrontRightWheelCollider, groundedFR, antiRollForceFrontHorizontal);

        (travelRL, groundedRL) = Travel(RearLeftWheelCollider);
        (travelRR, groundedRR) = Travel(RearRightWheelCollider);
        antiRollForceRearHorizontal = (travelRL - travelRR) * antiRollRearHorizontal;
        PushWheel(RearLeftWheelCollider, groundedRL, -antiRollForceRearHorizontal);
        PushWheel(RearRightWheelCollider, groundedRR, antiRollForceRearHorizontal);

        // The same between front and rear on each side, against pitching; it needs all four
        // travels, so it comes last. With antiRollVertical at 0 the forces are 0 and PushWheel
        // skips them.
        antiRollForceFrontVertical = (travelFL - travelRL) * antiRollVertical;
        PushWheel(FrontLeftWheelCollider, groundedFL, -antiRollForceFrontVertical);
        PushWheel(RearLeftWheelCollider, groundedRL, antiRollForceFrontVertical);

        antiRollForceRearVertical = (travelFR - travelRR) * antiRollVertical;
        PushWheel(FrontRightWheelCollider, groundedFR, -antiRollForceRearVertical);
        PushWheel(RearRightWheelCollider, groundedRR, antiRollForceRearVertical);
    }

    public void CheckGrounded()
    {
        // A car without wheels must not count as grounded, which the loop alone would leave true.
        isGrounded = allWheelColliders.Length > 0;
        foreach (var wheel in allWheelColliders)
            isGrounded &= wheel.wheelCollider.IsGrounded;
    }

    public void DriftVariables()
    {
        // Only the rear right wheel's slip is read: 0.4 sets driftingNow at any speed, and gives a
        // driftAngle of 0.3 once the car is fast enough.
        var slip = RearRightSideSlip;
        driftingNow = MathF.Abs(slip) > DriftSlip;
        driftAngle = speed > DriftAngleFromKmh ? 0.75f * slip : 0;
    }

    public void SteerHelper()
    {
        if (!isGrounded)
            return;
        // The first grounded call only makes the markers. Their local rotations are the working
        // state below, and velocityDirection's carries over from step to step.
        if (steeringDirection is null || velocityDirection is null)
        {
            steeringDirection = Marker("Steering Direction", new Vector3(1, 2, 0));
            velocityDirection = Marker("Velocity Direction", new Vector3(-1, 2, 0));
            return;
        }
        foreach (var wheel in allWheelColliders)
        {
            // A zero normal means the wheel has no usable ground hit, so the whole step is
            // skipped.
            if (wheel.wheelHit.Normal.LengthSquared() < 1e-10f)
                return;
        }

        var forward = ForwardSpeed;
        // The yaw rate in degrees a second, fading to 0 as the car stops and changing sign in
        // reverse. At 0.5 rad/s and a forward speed of 1 or more it is about 29, which asks the
        // marker for about 9.5 degrees.
        velocityAngle = rigid.AngularVelocity.Y * Scalar.Clamp(forward, -1, 1) * Scalar.RadiansToDegrees;
        var wantedYaw = Quaternion.Euler(0, Scalar.Clamp(velocityAngle / 3, -GreatestMarkerYaw, GreatestMarkerYaw), 0);
        velocityDirection.LocalRotation = Quaternion.Blend(
            velocityDirection.LocalRotation,
            wantedYaw,
            Scalar.Clamp01(Time.PhysicsStep * 20)
        );
        steeringDirection.LocalRotation = Quaternion.Euler(0, FrontLeftWheelCollider?.wheelCollider.SteerAngle ?? 0, 0);

        var (steering, velocityTurn) = (steeringDirection.LocalRotation, velocityDirection.LocalRotation);
        // A quaternion and its negative are the same rotation, hence the absolute value. Both
        // markers turn only about Y, so comparing their Y parts gives the sign: steering 20
        // against 10 gives +10.
        var dot = MathF.Abs(Quaternion.Dot(steering, velocityTurn));
        var between = dot > SameRotationDot ? 0 : 2 * MathF.Acos(MathF.Min(dot, 1)) * Scalar.RadiansToDegrees;
        var signed = steering.Y > velocityTurn.Y ? between : -between;
        // Turns the car towards where the wheels point, whatever its mass. A difference of 10
        // degrees at strength 0.1 and a forward speed of 10 adds 0.01 rad/s per step.
        rigid.AddRelativeTorque(
            Vector3.Up * (steerHelperAngularVelStrength * signed * Scalar.Clamp(forward, -10, 10) / 1000),
            ForceMode.VelocityChange
        );

        var yaw = Node.EulerAngles.Y;
        // Swings the velocity after the nose by half the strength: a 2 degree turn at 0.1 moves it
        // 0.1 degrees. Larger steps are left out, since a yaw wrapping from 359 to 1 reads as 358,
        // and oldRotation goes stale while the car is off the ground.
        if (MathF.Abs(oldRotation - yaw) < LargestYawStep)
            rigid.Velocity =
                Quaternion.AngleAxis((yaw - oldRotation) * steerHelperLinearVelStrength * 0.5f, Vector3.Up)
                * rigid.Velocity;
        oldRotation = yaw;
    }

    public void TractionHelper()
    {
        if (!isGrounded)
            return;
        var up = Node.Up;
        var flat = rigid.Velocity - up * Vector3.Dot(rigid.Velocity, up);
        // Near standstill there is no direction to normalize, and a zero heading makes the slide
        // angle 0.
        var heading = flat.Length() > 1e-5f ? flat / flat.Length() : Vector3.Zero;
        // The clamp keeps rounding from pushing the sine past 1, where Asin would return NaN.
        angle = -MathF.Asin(Scalar.Clamp(Vector3.Dot(Vector3.Cross(Node.Forward, heading), up), -1, 1));
        angularVelo = rigid.AngularVelocity.Y;
        foreach (var wheel in (ReadOnlySpan<CarWheelCollider?>)[FrontLeftWheelCollider, FrontRightWheelCollider])
        {
            if (wheel is null)
                continue;
            var steersAgainstSlide = angle * wheel.wheelCollider.SteerAngle < 0;
            // Front grip drops only while the wheel is steered opposite in sign to the slide
            // angle: at strength 0.1 and a yaw rate of 2 rad/s, stiffness is 0.8.
            wheel.tractionHelpedSidewaysStiffness = steersAgainstSlide
                ? 1 - Scalar.Clamp01(tractionHelperStrength * MathF.Abs(angularVelo))
                : 1;
        }
    }

    /// <summary>
    /// Overwrites the body's angular drag, growing with speed: 200 km/h at strength 0.1 gives 0.2,
    /// and a standing car gets 0.
    /// </summary>
    public void AngularDragHelper() =>
        rigid.AngularDrag = AngularDragCeiling * Scalar.Clamp01(speed * angularDragHelperStrength / 1000);

    /// <param name="steering">Not used.</param>
    public void ESPCheck(float steering = 0)
    {
        // Left and right slips are added with their signs, so 0.15 on both reaches the 0.25
        // threshold while opposite slips cancel out.
        frontSlip = SideSlipOf(FrontLeftWheelCollider) + SideSlipOf(FrontRightWheelCollider);
        rearSlip = SideSlipOf(RearLeftWheelCollider) + SideSlipOf(RearRightWheelCollider);
        underSteering = MathF.Abs(frontSlip) >= ESPThreshold;
        overSteering = MathF.Abs(rearSlip) >= ESPThreshold;
        ESPAct = underSteering || overSteering;
    }

    private static float SideSlipOf(CarWheelCollider? wheel) => wheel?.wheelHit.SidewaysSlip ?? 0;

    private void RunAids()
    {
        // SteerHelper goes first because it turns the velocity from which TractionHelper takes the
        // slide angle.
        if (steeringHelper)
            SteerHelper();
        if (tractionHelper)
            TractionHelper();
        if (angularDragHelper)
            AngularDragHelper();
        if (ESP)
            ESPCheck();
    }

    private (float Travel, bool IsGrounded) Travel(CarWheelCollider? wheel)
    {
        if (wheel is null || !wheel.wheelCollider.GetGroundHit(out var hit))
            return (1, false);
        var collider = wheel.wheelCollider;
        var height = collider.Node.InverseTransformPoint(hit.Point).Y - collider.Center.Y;
        // With a radius of 0.5, a suspension distance of 0.2 and the ground 0.6 below the centre,
        // travel is 0.5; 0 is fully compressed.
        return ((-height - collider.Radius) / collider.SuspensionDistance, true);
    }

    private void PushWheel(CarWheelCollider? wheel, bool isGrounded, float force)
    {
        // Applied at the wheel rather than at the centre of mass, so that it also rolls or pitches
        // the body.
        if (wheel is not null && isGrounded && force != 0)
            rigid.AddForceAtPosition(wheel.Node.Up * force, wheel.Node.Position);
    }

    private Node Marker(string name, Vector3 place)
    {
        var marker = Node.AddChild(name, place);
        marker.LocalScale = new Vector3(0.1f, 0.1f, 3);
        return marker;
    }
}
