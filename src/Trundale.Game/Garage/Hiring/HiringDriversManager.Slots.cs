namespace Trundale.Game.Garage;

// What the rows' buttons do, and how each row shows its slot.
public sealed partial class HiringDriversManager
{
    /// <summary>Pays the slot's cost and starts a cycle; without the money, the not-enough-money popup opens instead.</summary>
    public void HireDriver(int carIndex)
    {
        openedCars = SaveManager.data.openedCars;
        if (!IsValidSlot(carIndex))
            return;
        if (openedCars[carIndex] != 1 || hiringCars[carIndex] == 1)
            return;
        var cost = CostOf(carIndex);
        if (!PlayerHasEnoughMoney(cost))
        {
            NMenu.Instance?.OpenPopupRewardNotEnough_Click();
            NGameMenu.Instance?.OpenPopupRewardNotEnough_Click();
            return;
        }
        hiringCars[carIndex] = 1;
        progressTimers[carIndex] = 0;
        RollCycle(carIndex);
        // The price, the hired slot and its timer reach the disk in one flush.
        SaveManager.data.AddMoney(-cost);
        StoreSlots();
        MoneyLabelControl.Instance?.UpdateLabels();
        UpdateUI();
    }

    /// <summary>Lets the driver go before the cycle is full: the slot is free again and the cost is not refunded.</summary>
    public void OnCanselHiring(int carIndex)
    {
        if (!IsValidSlot(carIndex) || hiringCars[carIndex] != 1)
            return;
        FreeSlot(carIndex);
        StoreSlots();
        UpdateUI();
        ShowInterstitials();
    }

    /// <summary>Pays out a full cycle and frees the slot; a cycle that is not full pays nothing.</summary>
    public void OnFinishHiringComplete(int carIndex)
    {
        if (!IsValidSlot(carIndex) || !IsCycleFull(carIndex))
            return;
        FreeSlot(carIndex);
        // The earnings and the freed slot reach the disk together, so that a cycle can never pay twice.
        SaveManager.data.AddMoney(EarningsOf(carIndex));
        StoreSlots();
        MoneyLabelControl.Instance?.UpdateLabels();
        UpdateUI();
        ShowInterstitials();
    }

    /// <summary>Refreshes every row; also after a bus is bought, so that its slot shows as free at once.</summary>
    public void UpdateUI()
    {
        openedCars = SaveManager.data.openedCars;
        var ui = HiringUI.Instance;
        for (var slot = 0; slot < SlotCount; slot++)
        {
            ui?.SetEarnings(slot, EarningsOf(slot));
            UpdateProgressUI(slot);
        }
    }

    /// <summary>Shows one row as not owned, free, working or full.</summary>
    public void UpdateProgressUI(int carIndex)
    {
        if (HiringUI.Instance is not { } ui || carIndex < 0 || carIndex >= SlotCount)
            return;
        var isOwned = carIndex < openedCars.Length && openedCars[carIndex] == 1;
        var isHired = isOwned && hiringCars[carIndex] == 1;
        var isFull = isHired && IsCycleFull(carIndex);
        Show(ui.L_BusStatusNotPurchased, carIndex, !isOwned);
        Show(ui.L_BusStatusFree, carIndex, isOwned && !isHired);
        Show(ui.L_BusStatusInWork, carIndex, isHired);
        Show(ui.G_WorkProgressLevelBar, carIndex, isHired);
        Show(ui.G_Buy, carIndex, isOwned && !isHired);
        Show(ui.G_Cansel, carIndex, isHired && !isFull);
        Show(ui.G_Finish, carIndex, isFull);
        ShowProgress(carIndex);
    }

    private void ShowProgress(int slot)
    {
        if (HiringUI.Instance?.progressHiringSlider is { } bars && slot < bars.Length)
            bars[slot]?.Value = ProgressOf(slot);
    }

    private static void Show(Node?[] row, int slot, bool isShown)
    {
        if (slot < row.Length)
            row[slot]?.SetActive(isShown);
    }

    private bool IsValidSlot(int carIndex)
    {
        if (carIndex >= 0 && carIndex < Math.Min(openedCars.Length, SlotCount))
            return true;
        Log.Error(InvalidBusIndexText);
        return false;
    }

    private void FreeSlot(int slot)
    {
        hiringCars[slot] = 0;
        progressTimers[slot] = 0;
    }

    private void StoreSlots()
    {
        Prefs.SetFloats(HiringTimersKey, progressTimers);
        Prefs.SetInts(HiringCarsKey, hiringCars);
        timeSaveTimers = 0;
        SaveManager.Save();
    }

    private static void ShowInterstitials()
    {
        if (NMenu.Instance is not null)
            AdsController.Instance?.ShowNonRewardedAd();
        if (NGameMenu.Instance is not null)
            AdsController.Instance?.ShowNonRewardedAd();
    }
}
