namespace Trundale.Game.Vehicle;

// The handling preset, the return to the road, the teleport and the airborne state.
public sealed partial class CarControllerV2
{
    private const float BodyDrag = 0.05f;
    private const float BodyAngularDrag = 0.5f;
    private const float RoadSearchMetres = 30;
    private const float RoadClearanceMetres = 1.5f;

    private bool _isFlying;

    /// <summary>Seconds in the air.</summary>
    public float _flyingTime;

    /// <summary>The car took damage while in the air.</summary>
    public bool _isCarDamaged;

    public bool isOverrideCarBehavior = true;
    public MobileController.BehaviorType carBehaviorType = MobileController.BehaviorType.SemiArcade;

    /// <summary>No wheel touches the ground; kept on the owner's car only.</summary>
    public bool isFlying
    {
        get => _isFlying;
        set
        {
            if (_isFlying == value)
                return;
            _isFlying = value;
            if (value)
            {
                _carLogic?.OnCarGetDMG += FlyingCarDamageCatcher;
                return;
            }
            _carLogic?.OnCarGetDMG -= FlyingCarDamageCatcher;
            (_isCarDamaged, _flyingTime) = (false, 0);
        }
    }

    public void FlyingCarDamageCatcher() => _isCarDamaged = true;

    public void CheckBehavior()
    {
        if (
            isOverrideCarBehavior
            && (_mobileController ?? MobileController.Instance)?.PresetOf(carBehaviorType) is { } preset
        )
            SetBehavior(preset);
    }

    public void SetBehavior(CarBehaviorAsset preset)
    {
        (steeringHelper, tractionHelper, angularDragHelper) = (
            preset.steeringHelper,
            preset.tractionHelper,
            preset.angularDragHelper
        );
        (useSteeringLimiter, useCounterSteering) = (preset.limitSteering, preset.counterSteering);
        (ABS, ESP, TCS) = (preset.ABS, preset.ESP, preset.TCS);

        highspeedsteerAngle = Bound(
            highspeedsteerAngle,
            preset.highSpeedSteerAngleMinimum,
            preset.highSpeedSteerAngleMaximum
        );
        highspeedsteerAngleAtspeed = Bound(
            highspeedsteerAngleAtspeed,
            preset.highSpeedSteerAngleAtspeedMinimum,
            preset.highSpeedSteerAngleAtspeedMaximum
        );
        counterSteeringFactor = Bound(
            counterSteeringFactor,
            preset.counterSteeringMinimum,
            preset.counterSteeringMaximum
        );
        steerHelperAngularVelStrength = Bound(
            steerHelperAngularVelStrength,
            preset.steerHelperAngularVelStrengthMinimum,
            preset.steerHelperAngularVelStrengthMaximum
        );
        steerHelperLinearVelStrength = Bound(
            steerHelperLinearVelStrength,
            preset.steerHelperLinearVelStrengthMinimum,
            preset.steerHelperLinearVelStrengthMaximum
        );
        tractionHelperStrength = Bound(
            tractionHelperStrength,
            preset.tractionHelperStrengthMinimum,
            preset.tractionHelperStrengthMaximum
        );
        angularDragHelperStrength = Bound(
            angularDragHelperStrength,
            preset.angularDragHelperMinimum,
            preset.angularDragHelperMaximum
        );
        antiRollFrontHorizontal = MathF.Max(antiRollFrontHorizontal, preset.antiRollFrontHorizontalMinimum);
        antiRollRearHorizontal = MathF.Max(antiRollRearHorizontal, preset.antiRollRearHorizontalMinimum);
        gearShiftingDelay = Bound(gearShiftingDelay, 0, preset.gearShiftingDelayMaximum);
        rigid.AngularDrag = Bound(rigid.AngularDrag, preset.angularDrag, 1);
    }

    /// <summary>Puts the car back on the road when the hub asks for it.</summary>
    public void CheckRotation()
    {
        if (!canControl || MobileController.Instance is not { pressReturnToRoad: true } hub)
            return;
        hub.pressReturnToRoad = false;
        ReturnToRoad();
        if (Node.Get<BallJoint>() is { ConnectedBody: { } trailer })
        {
            var heading = Level(trailer.Node.Rotation);
            Node.Rotation = heading;
            trailer.Node.Rotation = heading;
        }
    }

    public void ResetCar()
    {
        if (_mobileController is not { pressReturnToRoad: true } hub)
            return;
        hub.pressReturnToRoad = false;
        ReturnToRoad();
    }

    /// <summary>Moves the car to a teleport point of the map; an index the map lacks changes nothing.</summary>
    public void CarTeleport(int pointIndex)
    {
        if (MapController.Instance?.pointsForTeleport is { } points && (uint)pointIndex < (uint)points.Count)
        {
            if (points[pointIndex].IsAlive())
                CarTeleport(points[pointIndex].Position);
        }
    }

    /// <summary>Moves the car, and a trailer on its hitch, to a place, standing still and level.</summary>
    public void CarTeleport(Vector3 target)
    {
        rigid.Velocity = rigid.AngularVelocity = Vector3.Zero;
        Node.Position = target;
        Node.Rotation = Level(Node.Rotation);
        if (Node.Get<BallJoint>() is not { ConnectedBody: { } trailer })
            return;
        trailer.Velocity = trailer.AngularVelocity = Vector3.Zero;
        trailer.Node.Position = target;
        var heading = Level(trailer.Node.Rotation);
        Node.Rotation = heading;
        trailer.Node.Rotation = heading;
    }

    /// <summary>Shows the car off with the throttle held open.</summary>
    public void PreviewSmokeParticle(bool state)
    {
        canControl = permanentGas = state;
        rigid.IsKinematic = state;
    }

    /// <summary>A test tune for quick steering.</summary>
    public void Debug00()
    {
        (steeringHelper, tractionHelper) = (true, false);
        (steerHelperLinearVelStrength, steerHelperAngularVelStrength) = (0.8f, 1);
        (highspeedsteerAngle, highspeedsteerAngleAtspeed) = (15, maxspeed);
        gearShiftingThreshold = 0.6f;
        UpdateGears();
    }

    // The minimum is applied first, so that a minimum above the maximum wins.
    private static float Bound(float value, float minimum, float maximum) =>
        value < minimum ? minimum
        : value > maximum ? maximum
        : value;

    private static Quaternion Level(Quaternion rotation)
    {
        var angles = rotation.EulerAngles;
        return Quaternion.Euler(angles.X, angles.Y, 0);
    }

    // The car is set down standing: with the speed it had it would go on into whatever it was stuck against.
    private void ReturnToRoad()
    {
        if (NavSurface.NearestPoint(Node.Position, RoadSearchMetres) is { } road)
            Node.Position = road.Position + Vector3.Up * RoadClearanceMetres;
        Node.Rotation = Level(Node.Rotation);
        rigid.Velocity = rigid.AngularVelocity = Vector3.Zero;
    }

    private void BoundTuning()
    {
        gearShiftingThreshold = Scalar.Clamp(gearShiftingThreshold, 0.25f, 1);
        if (engineInertia > 0.4f)
            engineInertia = 0.15f;
        else if (engineInertia < 0.02f)
            engineInertia = 0.02f;
    }
}
