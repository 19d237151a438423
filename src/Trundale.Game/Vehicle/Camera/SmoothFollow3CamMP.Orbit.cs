namespace Trundale.Game.Vehicle;

public sealed partial class SmoothFollow3CamMP
{
    /// <summary>The drag area over the road that orbits the camera.</summary>
    public const string OrbitPadName = "CameraM";

    private const float PixelsPerAxisUnit = 100;
    private const float DefaultSensitivity = 4;
    private const float ResetSpeedKmh = 25;

    public bool useOrbit = true;

    // Orbit yaw and pitch in degrees, and the pitch's limits.
    public float orbitX;
    public float orbitY;
    public float minOrbitY = -20;
    public float maxOrbitY = 80;

    /// <summary>Degrees for a unit of drag at the default camera sensitivity.</summary>
    public float orbitXSpeed = 50;

    public float orbitYSpeed = 50;

    /// <summary>Returns the orbit to the car's back after a pause, once the car drives on.</summary>
    public bool orbitReset;

    /// <summary>Seconds of pause before the orbit returns.</summary>
    public float timeReverseOrbit = 2;

    public float orbitResetTimer;
    public float oldOrbitX;
    public float oldOrbitY;

    // This frame's drag, in units.
    public float checkDeltaX;
    public float checkDeltaY;

    public void GetOrbitValues()
    {
        // In the tilt scheme the mouse held on the road leans the device, and does not orbit.
        var isTilting = MobileController.Instance?.mobileTypeController == MobileController.MobileTypeController.Gyro;
        var drag = isTilting ? Vector2.Zero : TouchPad.Named(OrbitPadName)?.Drag ?? Vector2.Zero;
        var sensitivity = UserSettings.CameraSensitivity / DefaultSensitivity;
        (checkDeltaX, checkDeltaY) = (drag.X / PixelsPerAxisUnit, -drag.Y / PixelsPerAxisUnit);
        if (checkDeltaX != 0)
        {
            orbitX += checkDeltaX * orbitXSpeed * sensitivity;
            orbitResetTimer = 0;
        }
        if (checkDeltaY != 0)
        {
            orbitY -= checkDeltaY * orbitYSpeed * sensitivity;
            orbitResetTimer = 0;
        }
    }

    public void ORBIT()
    {
        orbitY = Scalar.Clamp(orbitY, minOrbitY, maxOrbitY);
        if (orbitX < -360)
            orbitX += 360;
        if (orbitX > 360)
            orbitX -= 360;
        if (orbitX != oldOrbitX || orbitY != oldOrbitY)
            orbitResetTimer = timeReverseOrbit;
        (oldOrbitX, oldOrbitY) = (orbitX, orbitY);
        orbitResetTimer -= Time.Delta;
        var isDrivingOn = carController is null || carController.speed >= ResetSpeedKmh;
        if (orbitReset && orbitResetTimer <= 0 && isDrivingOn)
            (orbitX, orbitY) = (0, 0);
    }
}
