namespace Trundale.Game.Vehicle;

/// <summary>
/// Lights an indicator button's arrow in time with the player's indicator lamps on that side, so that the driver sees
/// from the controls which way the bus is signalling, and that the hazard lights are on.
/// </summary>
public sealed class IndicatorButtonLamp : Component
{
    public required Sprite arrow;

    public CarControllerV2.IndicatorsOn side = CarControllerV2.IndicatorsOn.Left;

    public Color litColor = Color.Hex(0xffb627);

    private Color _restColor;

    protected override void OnStart() => _restColor = arrow.Color;

    protected override void OnFrame()
    {
        var car = MobileController.Instance?.player?.Get<CarControllerV2>();
        var signals =
            car is not null && (car.indicatorsOn == side || car.indicatorsOn == CarControllerV2.IndicatorsOn.All);
        arrow.Color = signals && car!.indicatorTimer < CarLight.IndicatorLitSeconds ? litColor : _restColor;
    }
}
