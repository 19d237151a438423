namespace Trundale.Game.Vehicle;

public sealed partial class MobileController
{
    private const float TiltResponsePerSecond = 5;
    private const int NitroReward = 1;
    private const Key HornKey = Key.G;

    /// <summary>The lean, in g, of the mouse held at the window's edge: as much as the keys give.</summary>
    private const float MousePadLean = 0.5f;

    public ControllerType controllerType = ControllerType.Mobile;
    public MobileTypeController mobileTypeController = MobileTypeController.TouchScreen;

    /// <summary>How fast a held pedal or arrow rises, in full travels a second.</summary>
    public float UIButtonSensitivity = 3;

    /// <summary>How fast a released pedal or arrow falls, in full travels a second.</summary>
    public float UIButtonGravity = 5;

    public float gyroSensitivity = 2;

    public float pressGas;
    public float pressBrake;
    public float pressHandBrake;
    public float pressLeft;
    public float pressRight;
    public float steeringWheelInput;
    public float gyroInput;

    /// <summary>The sum of all steering sources, positive to the right; not clamped.</summary>
    public float steering;

    /// <summary>The nitro boost, written by the car's nitro logic.</summary>
    public float NOSInput;

    public string verticalInput = "Vertical";
    public string horizontalInput = "Horizontal";
    public Key handbrakeKB = Key.Space;
    public Key startEngineKB = Key.I;
    public Key lowBeamHeadlightsKB = Key.L;
    public Key highBeamHeadlightsKB = Key.K;
    public Key rightIndicatorKB = Key.E;
    public Key leftIndicatorKB = Key.Q;
    public Key hazardIndicatorKB = Key.Z;
    public Key shiftGearUp = Key.LeftShift;
    public Key shiftGearDown = Key.LeftControl;

    /// <summary>Neutral in keyboard mode, and the nitro in any mode.</summary>
    public Key NGear = Key.N;

    public enum ControllerType
    {
        Keyboard,
        Mobile,
        Xbox360One,
        PS4,
        LogitechSteeringWheel,
        Custom,
    }

    public enum MobileTypeController
    {
        Gyro,
        TouchScreen,
        SteeringWheel,
        Joystick,
    }

    // The rewards are kept at the length they were saved with, which an older save may have left short.
    public static bool IsNitroUnlocked =>
        SaveManager.data.collectionsRewardRecieves is { Length: > NitroReward } rewards && rewards[NitroReward] == 1;

    public static float GetInput(ButtonCarControl? button) => button?.input ?? 0;

    protected override void OnFrame()
    {
        ReadPedals();
        ReadSteering();
        if (Keyboard.WasPressed(NGear) && IsNitroUnlocked)
            OnNitroButton_Click();
        if (Keyboard.WasPressed(HornKey))
            OnHornButton_Click();
    }

    /// <summary>
    /// A desktop cannot be tilted: the steering keys lean it, and so does the mouse held on the road, by how far it is
    /// from the middle of the window.
    /// </summary>
    private static float DesktopTilt()
    {
        if (TouchPad.Named(SmoothFollow3CamMP.OrbitPadName) is not { IsHeldByPointer: true } road)
            return Tilt.X;
        var halfWidth = MathF.Max(road.ScreenRect.Size.X / 2, 1);
        var lean = Scalar.Clamp((Pointer.Position.X - road.ScreenCentre.X) / halfWidth, -1, 1) * MousePadLean;
        return Scalar.Clamp(Tilt.X + lean, -1, 1);
    }

    private void ReadPedals()
    {
        // The two schemes' brake pedals may be one pad on screen, which must not count twice.
        pressBrake = GetInput(brakePedal_1) + (brakePedal_2 == brakePedal_1 ? 0 : GetInput(brakePedal_2));
        if (mobileTypeController == MobileTypeController.Joystick)
            return;
        pressGas = GetInput(gasPedal_1);
        pressHandBrake = GetInput(mobileTypeController == MobileTypeController.Gyro ? handBrake_1 : handBrake_2);
    }

    private void ReadSteering()
    {
        var hasArrows = mobileTypeController == MobileTypeController.TouchScreen;
        pressLeft = hasArrows ? GetInput(leftArrow_2) : 0;
        pressRight = hasArrows ? GetInput(rightArrow_2) : 0;
        steeringWheelInput = mobileTypeController == MobileTypeController.SteeringWheel ? steeringWheel?.Input ?? 0 : 0;
        gyroInput =
            mobileTypeController == MobileTypeController.Gyro
                ? Scalar.Lerp(gyroInput, DesktopTilt() * gyroSensitivity, Time.Delta * TiltResponsePerSecond)
                : 0;
        steering = pressRight - pressLeft + steeringWheelInput + gyroInput;
    }
}
