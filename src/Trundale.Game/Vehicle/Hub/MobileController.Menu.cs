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
        Bind(B_ReturnToRoad, OnReturnToRoadButton_Click);
        Bind(B_HeadLights, OnHeadLightsButton_Click);
        Bind(B_IndicatorLeft, OnIndicatorLeftButton_Click);
        Bind(B_IndicatorRight, OnIndicatorRightButton_Click);
        Bind(B_Horn, OnHornButton_Click);
        Bind(B_GearUp, OnGearUpButton_Click);
        Bind(B_GearDown, OnGearDownButton_Click);
        Bind(B_Overturn, OnOverTurnButton_Click);
        B_Nitro ??= menu.B_Nitro;
        Bind(B_Nitro, OnNitroButton_Click);
        Sprite_B_Nitro ??= B_Nitro;
        if (carCameraMP is { } camera)
            Bind(B_Camera, camera.CarCameraChange_Click);
    }

    // A screen may have bound the handler already; twice would switch a toggle straight back.
    private static void Bind(Button? button, Action handler)
    {
        if (button is not null && !button.Handlers.Exists(bound => bound.Name == handler.Method.Name))
            button.OnClick(handler);
    }
}
