namespace Trundale.Game.Vehicle;

public sealed partial class MobileController
{
    // Suffix 1 marks the tilt scheme's controls, 2 those of the arrows and the wheel. The main menu's hub has none.
    public ButtonCarControl? gasPedal_1;
    public ButtonCarControl? brakePedal_1;
    public ButtonCarControl? brakePedal_2;
    public ButtonCarControl? leftArrow_2;
    public ButtonCarControl? rightArrow_2;
    public ButtonCarControl? handBrake_1;
    public ButtonCarControl? handBrake_2;
    public SteeringWheel? steeringWheel;

    /// <summary>Shows the controls of the scheme that the player has chosen, and no others.</summary>
    public void ActiveCarControlButtons()
    {
        mobileTypeController = (MobileTypeController)UserSettings.TypeControl;
        Disable_AllVehicleControls();
        SetShown(true, B_ReturnToRoad, B_Camera, B_HeadLights, B_IndicatorLeft, B_IndicatorRight, B_Horn);
        ChangeTypeOfVehicleController(mobileTypeController);
    }

    public void ChangeTypeOfVehicleController(MobileTypeController scheme)
    {
        if (scheme == MobileTypeController.Gyro)
            SetShown(true, gasPedal_1, brakePedal_1, handBrake_1);
        else if (scheme == MobileTypeController.TouchScreen)
            SetShown(true, gasPedal_1, brakePedal_2, handBrake_2, leftArrow_2, rightArrow_2);
        else if (scheme == MobileTypeController.SteeringWheel)
            SetShown(true, gasPedal_1, brakePedal_2, handBrake_2, steeringWheel);
        // A tram's rails steer it, and it has no driving model: its steering, indicators and cruise control would do
        // nothing.
        var isTram = player?.Get<TramMoveController>() is not null;
        if (isTram)
            SetShown(false, steeringWheel, leftArrow_2, rightArrow_2, B_IndicatorLeft, B_IndicatorRight);
        NGameMenu.Instance?.B_Cruise?.Node.SetActive(!isTram);
        NGameMenu.Instance?.B_Pantograph?.Node.SetActive(isTram);
        // The cruise panel hides the accelerator while cruise control holds the speed.
        StartGenerate.Instance?.curCarLogick?.RefreshCruiseControlUI();
    }

    public void Disable_AllVehicleControls()
    {
        SetShown(false, steeringWheel, leftArrow_2, rightArrow_2);
        SetShown(false, gasPedal_1, brakePedal_1, brakePedal_2, handBrake_1, handBrake_2);
        SetShown(false, B_ReturnToRoad, B_Camera, B_HeadLights, B_IndicatorLeft, B_IndicatorRight, B_Horn);
        SetShown(false, B_GearUp, B_GearDown);
    }

    private static void SetShown(bool isShown, params ReadOnlySpan<Component?> controls)
    {
        foreach (var control in controls)
            control?.Node.SetActive(isShown);
    }
}
