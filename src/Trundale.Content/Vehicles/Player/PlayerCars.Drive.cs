/*
 * Converts a vehicle's power, top speed, mass and wheel size into the torques and ratios that the
 * controller works with. Tune runs before the controller joins its node, and its own order matters
 * too: the gears must exist before the final ratio can be worked out from the last of them.
 */
using Trundale.Content.Tables;

namespace Trundale.Content.Vehicles;

// The driving model's values, worked out from the vehicle's row and its kind of engine.
public static partial class PlayerCars
{
    private const float RedLineShareAtTopSpeed = 0.95f;

    // The brake's share of each wheel: the front axle's, then the others'.
    private const float BrakeShares = 1 + 1 + 0.5f + 0.5f;

    private const float HighSpeedSteerAngle = 20;
    private const float HighSpeedSteerAtKmh = 100;
    private const float AntiRollPerKg = 3;
    private const float TransitSteeringWheelTurns = 6;
    private const float CarSteeringWheelTurns = 3;

    private static void Tune(CarControllerV2 car, VehicleSpec spec)
    {
        var drive = Handling.DriveOf(spec.Engine);
        var radius = spec.WheelRadius;
        (car.minEngineRPM, car.maxEngineRPM, car.maxEngineTorqueAtRPM) = (
            drive.IdleRpm,
            drive.RedLineRpm,
            drive.PeakTorqueRpm
        );
        (car.gearShiftUpRPM, car.gearShiftDownRPM) = (drive.ShiftUpRpm, drive.ShiftDownRpm);
        var ratedRadiansPerSecond = drive.RatedRpm * MathF.Tau / 60;
        // Torque is power over angular speed: 74 kW at 5500 rpm, or 576 rad/s, is 128 Nm before
        // PowerShare is applied.
        car.maxEngineTorque = spec.PowerKw * 1000 * Handling.PowerShare / ratedRadiansPerSecond;
        car.maxspeed = spec.TopSpeedKmh;
        car.totalGears = drive.Gears;
        car.CreateDefaultGears();
        var wheelRpmAtTopSpeed = spec.TopSpeedKmh / 3.6f / (MathF.Tau * radius) * 60;
        // Makes the engine turn at 95% of its red line in top gear at top speed. At 180 km/h a
        // wheel of radius 0.3 turns at 1592 rpm; with a red line of 6000 and a top gear of 1, the
        // ratio is 5700 / 1592 = 3.58.
        car.finalRatio = RedLineShareAtTopSpeed * drive.RedLineRpm / (wheelRpmAtTopSpeed * car.gears[^1].maxRatio);
        car.CreateEngineCurve();

        // Force times radius is the torque for the whole vehicle; over the 3 shares, a front wheel
        // gets a third of it and a rear one a sixth.
        car.brakeTorque = spec.MassKg * Handling.BrakingDeceleration * radius / BrakeShares;
        car.steerAngle = Handling.SteerAngleOf(spec);
        (car.highspeedsteerAngle, car.highspeedsteerAngleAtspeed) = (HighSpeedSteerAngle, HighSpeedSteerAtKmh);
        car.antiRollFrontHorizontal = car.antiRollRearHorizontal = spec.MassKg * AntiRollPerKg;
        car.steeringWheelAngleMultiplier = spec.IsTransit ? TransitSteeringWheelTurns : CarSteeringWheelTurns;
        car.steeringWheelRotateAround = CarControllerV2.SteeringWheelRotateAround.ZAxis;
        car.engineStartClip = Sounds.Clips.EngineStart;
    }
}
