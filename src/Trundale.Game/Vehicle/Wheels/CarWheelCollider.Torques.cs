namespace Trundale.Game.Vehicle;

// Motor, brake and steering, as the wheel passes them on to the host wheel.
public sealed partial class CarWheelCollider
{
    private const float SmallestTorque = 1;
    private const float TractionControlFromRpm = 100;
    private const float AntiLockHandbrake = 0.1f;

    // The inner and outer wheel's shares of the steering angle, and the scale of both.
    private const float InnerWheelShare = 25.906507f;
    private const float OuterWheelShare = 20.695452f;
    private const float SteeringScale = 0.017453292f * 2.55f;

    /// <summary>Traction control and the top-speed cut, then the torque in N·m.</summary>
    public void ApplyMotorTorque(float torque)
    {
        var car = carController;
        if (car.TCS)
        {
            if (MathF.Abs(wheelCollider.Rpm) < TractionControlFromRpm)
                car.TCSAct = false;
            else
            {
                var slip = wheelHit.ForwardSlip;
                if (slip > Ground.slip)
                {
                    car.TCSAct = true;
                    torque -= MathF.Max(slip * torque * car.TCSStrength, 0);
                }
                else
                {
                    car.TCSAct = false;
                    torque += MathF.Min(slip * torque * car.TCSStrength, 0);
                }
            }
        }
        if (OverTorque())
            torque = 0;
        wheelCollider.MotorTorque = MathF.Abs(torque) > SmallestTorque ? torque : 0;
    }

    /// <summary>Anti-lock, then the brake in N·m.</summary>
    public void ApplyBrakeTorque(float torque)
    {
        var car = carController;
        if (car.ABS && car.handbrakeInput <= AntiLockHandbrake)
        {
            car.ABSAct = Scalar.Clamp01(torque) * MathF.Abs(wheelHit.ForwardSlip) >= car.ABSThreshold;
            if (car.ABSAct)
                torque = 0;
        }
        wheelCollider.BrakeTorque = MathF.Abs(torque) > SmallestTorque ? torque : 0;
    }

    /// <summary>The inner wheel of a turn steers further than the outer one; toe is added to both.</summary>
    public void ApplySteering(float steerInput, float angle)
    {
        var isRight = IsOnRight;
        var share =
            steerInput > 0 ? (isRight ? InnerWheelShare : OuterWheelShare)
            : steerInput < 0 ? (isRight ? OuterWheelShare : InnerWheelShare)
            : 0;
        var steer = steerInput * share * angle * SteeringScale;
        var toeAngle = toe + (carController.wheelDamage == CarControllerV2.WheelDamage.Mechanical ? damagedToe : 0);
        wheelCollider.SteerAngle = isRight ? steer - toeAngle : steer + toeAngle;
    }

    /// <summary>The motor must give nothing: too fast for the car or for its gear, or the engine is off.</summary>
    public bool OverTorque()
    {
        var car = carController;
        if (car.speed > car.maxspeed)
            return true;
        if (
            car.gears.Length > 0
            && car.speed > car.gears[Math.Clamp(car.currentGear, 0, car.gears.Length - 1)].maxSpeed
            && car.engineRPM > car.maxEngineRPM
        )
            return true;
        return !car.engineRunning;
    }
}
