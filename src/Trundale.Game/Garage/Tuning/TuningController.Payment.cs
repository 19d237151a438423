namespace Trundale.Game.Garage;

// Paying for the cart, and fitting what it holds.
public sealed partial class TuningController
{
    /// <summary>Takes both totals and installs, in one save; with too little of either nothing is charged or fitted.</summary>
    public void BuyProductsInProductsCart_Click()
    {
        if (!isOpen || View is not { } view)
            return;
        var (soft, hard) = (view.GetTotalPriceSoftMoney(), view.GetTotalPriceHardMoney());
        var data = SaveManager.data;
        if (data.money - soft < 0 || data.gold - hard < 0)
        {
            NGameMenu.Instance?.OpenPopupRewardNotEnough_Click();
            return;
        }
        data.AddMoney(-soft);
        data.AddGold(-hard);
        InstallProductsInProductsCart_Click();
        MoneyLabelControl.Instance?.UpdateLabels();
    }

    /// <summary>
    /// Fits the chosen products that the player's level allows, marks them bought for the car, keeps the record in
    /// the save and tells the other copies of the car.
    /// </summary>
    public void InstallProductsInProductsCart_Click()
    {
        if (!isOpen || carTuningControl is not { } car)
            return;
        var level = SaveManager.data.level;
        if (Has(bodyColors, car.numColorBody) && level < bodyColors[car.numColorBody].minLevel)
            car.ResetCarBodyColor();
        if (Has(glassColors, car.numColorGlass) && level < glassColors[car.numColorGlass].minLevel)
            car.ResetCarGlassColor();
        if (Has(spoilers, car.numSpoiler) && level < spoilers[car.numSpoiler].minLevel)
            car.ResetCarSpoiler();
        if (Has(wheelDisks, car.numDisk) && level < wheelDisks[car.numDisk].minLevel)
            car.ResetCarWheelDisk();
        NameSavedCar(car);
        FindAndSaveOpenArrayData(car);
        car.SaveTuningArray(false);
        Keep(car);
        SaveManager.Save();
        car.RequestToSyncCarTuning();
        View?.DeleteAllProductsInProductsCart();
        AmountProductsInProductCart = 0;
        View?.DisableProductsCartUI();
        Release();
    }

    /// <summary>The catalogue products in the cart become the car's own.</summary>
    public void FindAndSaveOpenArrayData(TuningControl car)
    {
        if (View is not { } view)
            return;
        var info = car.savedCarInfo;
        if (view.FindProductInProductsCart((int)TuningCategory.BodyColor) >= 0)
            SavedCarInfo.Open(info.openBodyColor, car.numColorBody);
        if (view.FindProductInProductsCart((int)TuningCategory.GlassColor) >= 0)
            SavedCarInfo.Open(info.openGlassColor, car.numColorGlass);
        if (view.FindProductInProductsCart((int)TuningCategory.Spoiler) >= 0)
            SavedCarInfo.Open(info.openSpoiler, car.numSpoiler);
        if (view.FindProductInProductsCart((int)TuningCategory.WheelDisk) >= 0)
            SavedCarInfo.Open(info.openWheelDisk, car.numDisk);
    }

    private void NameSavedCar(TuningControl car)
    {
        if (carLogick is { } logic && SavedCarsControl.Instance is { } saved)
        {
            if (!saved.CheckIfCarHasSavedCarInfo(logic.carGlobalIndex))
                car.savedCarInfo.savedCarName = saved.GetCarNameByIndex(logic.carGlobalIndex);
        }
    }

    // The paid record outlasts the car: the next spawn of this car shows it again.
    private static void Keep(TuningControl car)
    {
        if (car.savedTuningId.Length > 0)
            TuningStore.Store(car.savedTuningId, car.tun_arr, car.savedCarInfo);
    }
}
