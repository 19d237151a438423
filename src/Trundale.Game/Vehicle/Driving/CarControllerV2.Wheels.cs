/*
 * Shares the engine's torque, the two brakes and the steering out among the car's wheels. OnCreate
 * calls FindWheels once to fill allWheelColliders, the list that the other wheel loops run over.
 * In each physics step with the engine on, CountPoweredWheels and Engine run before Wheels, which
 * divides the torque by that count. The wheel's own can-flags and multipliers then decide what it
 * receives.
 */
namespace Trundale.Game.Vehicle;

// The car's wheels, and how each step's torque, brake and steering are shared out among them.
public sealed partial class CarControllerV2
{
    /// <summary>
    /// The handbrake has to exceed this, so exactly 0.5 still counts as released, while the foot
    /// brake already acts at exactly its own threshold.
    /// </summary>
    private const float HandbrakeEngaged = 0.5f;
    private const float BrakeEngaged = 0.05f;

    public Node? FrontLeftWheelTransform;
    public Node? FrontRightWheelTransform;
    public Node? RearLeftWheelTransform;
    public Node? RearRightWheelTransform;
    public Node[] ExtraRearWheelsTransform = [];

    public CarWheelCollider? FrontLeftWheelCollider;
    public CarWheelCollider? FrontRightWheelCollider;
    public CarWheelCollider? RearLeftWheelCollider;
    public CarWheelCollider? RearRightWheelCollider;
    public CarWheelCollider[] ExtraRearWheelsCollider = [];

    /// <summary>Every wheel under the car, extras included.</summary>
    public CarWheelCollider[] allWheelColliders = [];

    /// <summary>The wheels set which of them are driven from <see cref="wheelTypeChoise"/> while this is on.</summary>
    public bool overrideWheels = true;

    /// <summary>Which wheels the engine drives.</summary>
    public WheelType wheelTypeChoise = WheelType.RWD;

    public enum WheelType
    {
        FWD,
        RWD,
        AWD,
        BIASED,
    }

    /// <summary>Takes the motor and brake torque off every wheel.</summary>
    public void ResetAllRigidbodyVelocity()
    {
        // Only torques are cleared and the body keeps its speed. With the engine running, the next
        // Wheels call writes motor torque again from the current inputs.
        foreach (var wheel in allWheelColliders)
            (wheel.wheelCollider.MotorTorque, wheel.wheelCollider.BrakeTorque) = (0, 0);
    }

    public void Wheels()
    {
        // Curve torque times both ratios, split evenly: 200 from the curve, a gear ratio of 3 and
        // a final ratio of 4 give 2400, or 1200 for each of two driven wheels. The floor of 1
        // avoids dividing by zero when no wheel is driven.
        var engineTorque =
            engineTorqueCurve.Evaluate(engineRPM) * CurrentGearRatio * finalRatio / Math.Max(poweredWheels, 1);
        foreach (var wheel in allWheelColliders)
        {
            // A fully pressed clutch (1) cancels the torque, full boost (1) doubles it, and a
            // direction of -1 turns it backwards. An undriven wheel is set to 0 so that it doesn't
            // keep torque from a time when it was driven.
            if (wheel.canPower)
                wheel.ApplyMotorTorque(
                    throttleInput
                        * wheel.powerMultiplier
                        * direction
                        * (1 - clutchInput)
                        * (boostInput + 1)
                        * engineTorque
                );
            else
                wheel.wheelCollider.MotorTorque = 0;

            if (wheel.canSteer)
                wheel.ApplySteering(steerInput * wheel.steeringMultiplier, steerAngle);
            else
                wheel.ApplySteering(0, 0);

            // The handbrake comes first: while it is engaged, brakeInput is not read. With neither
            // brake engaged the torque is cleared, except on a braking wheel while ESPAct is on,
            // which keeps the torque last written to it.
            if (handbrakeInput > HandbrakeEngaged)
            {
                if (wheel.canHandbrake)
                    wheel.ApplyBrakeTorque(handbrakeInput * brakeTorque * wheel.handbrakeMultiplier);
            }
            else if (brakeInput >= BrakeEngaged && wheel.canBrake)
                wheel.ApplyBrakeTorque(brakeInput * brakeTorque * wheel.brakingMultiplier);
            else if (!ESPAct || !wheel.canBrake)
                wheel.wheelCollider.BrakeTorque = 0;
        }
    }

    private void FindWheels()
    {
        // Hidden wheels are included, so one that is shown later is already in the list.
        allWheelColliders = [.. Node.AllInChildren<CarWheelCollider>(includeHidden: true)];
        if (allWheelColliders.Length > 0)
            allWheelColliders[0]
                .wheelCollider.ConfigureSubsteps(
                    configureVehicleSubsteps.speedThreshold,
                    configureVehicleSubsteps.stepsBelowThreshold,
                    configureVehicleSubsteps.stepsAboveThreshold
                );
        GiveModel(FrontLeftWheelCollider, FrontLeftWheelTransform);
        GiveModel(FrontRightWheelCollider, FrontRightWheelTransform);
        GiveModel(RearLeftWheelCollider, RearLeftWheelTransform);
        GiveModel(RearRightWheelCollider, RearRightWheelTransform);
        // Extra wheels and models pair up by index and the shorter array ends the loop: with three
        // wheels and two models, the third wheel keeps its own model.
        for (var i = 0; i < ExtraRearWheelsCollider.Length && i < ExtraRearWheelsTransform.Length; i++)
            GiveModel(ExtraRearWheelsCollider[i], ExtraRearWheelsTransform[i]);
    }

    // A car without a model for a wheel leaves the wheel the one it has.
    private static void GiveModel(CarWheelCollider? wheel, Node? model)
    {
        if (wheel is not null && model is not null)
            wheel.wheelModel = model;
    }
}
