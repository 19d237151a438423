namespace Trundale.Game.Vehicle;

/// <summary>The gas station's window: the player picks an amount on a slider and pays for it in game money.</summary>
public sealed class GasolineWindowBehaviour : Component
{
    /// <summary>The player's tank, handed over by the scene start.</summary>
    public GasolineControl? gasolineControl;

    /// <summary>The price of the amount chosen.</summary>
    public int allPriceGasoline;

    /// <summary>The free space in the tank.</summary>
    public float maxValue;

    public static GasolineWindowBehaviour? Instance => Singleton<GasolineWindowBehaviour>.Instance;

    private static NGameMenu? Menu => NGameMenu.Instance;

    /// <summary>The price for a share, 0..1, of the free space.</summary>
    public static int PriceOf(float priceBenz, float share, float freeSpace) =>
        (int)(priceBenz * share * (int)freeSpace);

    public void SetData()
    {
        if (gasolineControl is null)
            return;
        maxValue = gasolineControl.MaxGasolineLvl - gasolineControl.CurrentGasolineLvl;
        Menu?.popupWindowGasolineStation_FuelAmountSlider?.Value = 0;
        Menu?.popupWindowGasolineStation_L_MinFuelAmount?.Text = "0";
        Menu?.popupWindowGasolineStation_L_MaxFuelAmount?.SetNumber((int)maxValue);
        allPriceGasoline = 0;
        Menu?.popupWindowGasolineStation_L_TotalValue?.SetNumber(allPriceGasoline);
    }

    public void OnChangeFuelSlider_Click(float share)
    {
        if (gasolineControl is null)
            return;
        allPriceGasoline = PriceOf(gasolineControl.priceBenz, share, maxValue);
        Menu?.popupWindowGasolineStation_L_TotalValue?.SetNumber(allPriceGasoline);
    }

    public void BuyGasolineButton_Click()
    {
        if (gasolineControl is null || allPriceGasoline <= 0)
            return;
        if (SaveManager.data.money - allPriceGasoline < 0)
            Menu?.OpenPopupRewardNotEnough_Click();
        else
            gasolineControl.SetGasolineToBuy(allPriceGasoline);
    }

    protected override void OnCreate() => Singleton<GasolineWindowBehaviour>.TakeOver(this);

    protected override void OnStart()
    {
        if (Menu is not { } menu)
            return;
        menu.popupWindowGasolineStation_B_Buy?.OnClick(BuyGasolineButton_Click);
        menu.popupWindowGasolineStation_FuelAmountSlider?.Changed += OnChangeFuelSlider_Click;
        menu.GasolineStationOpening += SetData;
    }

    protected override void OnDestroy()
    {
        if (Menu is not { } menu)
            return;
        menu.popupWindowGasolineStation_FuelAmountSlider?.Changed -= OnChangeFuelSlider_Click;
        menu.GasolineStationOpening -= SetData;
    }
}
