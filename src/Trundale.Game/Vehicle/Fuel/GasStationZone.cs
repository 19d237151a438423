namespace Trundale.Game.Vehicle;

/// <summary>The forecourt of a gas station: the player's car that drives in with room in its tank is offered fuel.</summary>
public sealed class GasStationZone : Component, ITriggerListener
{
    /// <summary>Less free space than this is not worth a stop.</summary>
    private const float LeastFreeUnits = 1;

    public void OnTriggerEnter(Collider other)
    {
        var tank = other.Node.GetInParents<GasolineControl>();
        if (tank is null || tank != StartGenerate.Instance?.playerGasolineController)
            return;
        if (tank.MaxGasolineLvl - tank.CurrentGasolineLvl >= LeastFreeUnits)
            NGameMenu.Instance?.OpenPopupWindowGasolineStation_Click();
    }

    protected override void OnCreate() => Node.Tag = KanistraControl.ReadyTag;
}
