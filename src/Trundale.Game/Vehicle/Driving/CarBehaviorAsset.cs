/*
 * Holds one handling preset as plain values that can be set only while the record is being made.
 * Every property has a default, so a preset needs to name only what differs. Nothing is computed
 * or checked here: the Minimum and Maximum pairs are limits for whoever applies the preset to a
 * car.
 */
namespace Trundale.Game.Vehicle;

/// <summary>
/// A handling preset: which aids a car gets, the bounds its tuning is held within, and the tyres' friction curves.
/// </summary>
public sealed record CarBehaviorAsset
{
    public string behaviorName { get; init; } = "New Behavior";

    /// <summary>
    /// These defaults differ from the controller's own: ABS, ESP and TCS are off here, while
    /// CarControllerV2 starts with them on.
    /// </summary>
    public bool steeringHelper { get; init; } = true;
    public bool tractionHelper { get; init; } = true;
    public bool angularDragHelper { get; init; }
    public bool counterSteering { get; init; } = true;
    public bool limitSteering { get; init; } = true;
    public bool ABS { get; init; }
    public bool ESP { get; init; }
    public bool TCS { get; init; }

    /// <summary>Kept for the designers' tables; nothing reads it.</summary>
    public bool applyExternalWheelFrictions { get; init; }

    /// <summary>Kept for the designers' tables; nothing reads it.</summary>
    public bool applyRelativeTorque { get; init; }

    /// <summary>Degrees.</summary>
    public float highSpeedSteerAngleMinimum { get; init; } = 20;
    public float highSpeedSteerAngleMaximum { get; init; } = 40;

    /// <summary>km/h.</summary>
    public float highSpeedSteerAngleAtspeedMinimum { get; init; } = 100;
    public float highSpeedSteerAngleAtspeedMaximum { get; init; } = 200;

    /// <summary>
    /// The two halves of a pair are not compared, so raising a minimum above 1 here means raising
    /// its maximum too.
    /// </summary>
    public float counterSteeringMinimum { get; init; } = 0.1f;
    public float counterSteeringMaximum { get; init; } = 1;
    public float steerHelperAngularVelStrengthMinimum { get; init; } = 0.1f;
    public float steerHelperAngularVelStrengthMaximum { get; init; } = 1;
    public float steerHelperLinearVelStrengthMinimum { get; init; } = 0.1f;
    public float steerHelperLinearVelStrengthMaximum { get; init; } = 1;
    public float tractionHelperStrengthMinimum { get; init; } = 0.1f;
    public float tractionHelperStrengthMaximum { get; init; } = 1;
    public float antiRollFrontHorizontalMinimum { get; init; } = 1000;
    public float antiRollRearHorizontalMinimum { get; init; } = 1000;

    /// <summary>Seconds.</summary>
    public float gearShiftingDelayMaximum { get; init; } = 0.15f;

    /// <summary>The least angular drag of the car's body.</summary>
    public float angularDrag { get; init; } = 0.1f;

    /// <summary>
    /// Bounds the factor in CarControllerV2.AngularDragHelper: at 100 km/h, 0.1 gives a drag of 0.1
    /// and 1 gives a drag of 1.
    /// </summary>
    public float angularDragHelperMinimum { get; init; } = 0.1f;
    public float angularDragHelperMaximum { get; init; } = 1;

    /// <summary>
    /// Grip peaks at the extremum and falls off to the asymptote, so the extremum slip must stay
    /// the smaller: forward grip is 1 at slip 0.4 and 0.5 from slip 0.8.
    /// </summary>
    public float forwardExtremumSlip { get; init; } = 0.4f;
    public float forwardExtremumValue { get; init; } = 1;
    public float forwardAsymptoteSlip { get; init; } = 0.8f;
    public float forwardAsymptoteValue { get; init; } = 0.5f;
    public float sidewaysExtremumSlip { get; init; } = 0.2f;
    public float sidewaysExtremumValue { get; init; } = 1;
    public float sidewaysAsymptoteSlip { get; init; } = 0.5f;
    public float sidewaysAsymptoteValue { get; init; } = 0.75f;
}
