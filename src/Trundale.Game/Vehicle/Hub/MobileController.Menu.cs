namespace Trundale.Game.Vehicle;

// The car buttons live on the in-game menu; the hub binds them and shows them by control scheme.
public sealed partial class MobileController
{
    /// <summary>The scene's car camera.</summary>
    public SmoothFollow3CamMP? carCameraMP;

    public static Button? B_ReturnToRoad => NGameMenu.Instance?.B_ReturnToRoad;
    public static Button? B_Camera => NGameMenu.Instance?.B_Camera;
    public static Button? B_HeadLights => NGameMenu.Instance?.B_HeadLights;
    public static Button? B_IndicatorLeft => NGameMenu.Instance?.B_IndicatorLeft;
    public static Button? B_IndicatorRight => NGameMenu.Instance?.B_IndicatorRight;
    public static Button? B_Overturn => NGameMenu.Instance?.B_Overturn;
    public static Button? B_Horn => NGameMenu.Instance?.B_Horn;
    public static Button? B_GearUp => NGameMenu.Instance?.B_GearUp;
    public static Button? B_GearDown => NGameMenu.Instance?.B_GearDown;

    protected override void OnStart()
    {
        if (NGameMenu.Instance is not { } menu)
            return;
        B_ReturnToRoad?.OnClick(OnReturnToRoadButton_Click);
        B_HeadLights?.OnClick(OnHeadLightsButton_Click);
        B_IndicatorLeft?.OnClick(OnIndicatorLeftButton_Click);
        B_IndicatorRight?.OnClick(OnIndicatorRightButton_Click);
        B_Horn?.OnClick(OnHornButton_Click);
        B_GearUp?.OnClick(OnGearUpButton_Click);
        B_GearDown?.OnClick(OnGearDownButton_Click);
        B_Overturn?.OnClick(OnOverTurnButton_Click);
        B_Nitro ??= menu.B_Nitro;
        B_Nitro?.OnClick(OnNitroButton_Click);
        Sprite_B_Nitro ??= B_Nitro;
        if (carCameraMP is { } camera)
            B_Camera?.OnClick(camera.CarCameraChange_Click);
    }
}
