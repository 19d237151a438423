namespace Trundale.Game.Garage;

// Buying the parts, one at a time and in order.
public sealed partial class DreamCarController
{
    /// <summary>
    /// Buys part <paramref name="numDetal"/> of a slot: in gold for slot 1, in soft money for slot 0. Only the next
    /// part of the slot can be bought, so a second click on a row that has just been paid buys nothing.
    /// </summary>
    public void G_Detal_BuyButtonClick(int numDetal, int dreamCarSlot)
    {
        var isGold = dreamCarSlot != 0;
        var slot = isGold ? 1 : 0;
        if (slot >= BuildSlotCount || numDetal != ProgressOf(slot) || numDetal >= DreamCarMenu.PartCount)
            return;
        var prices = isGold && numDetal < Detals_Price2.Length ? Detals_Price2 : Detals_Price;
        if (numDetal < 0 || numDetal >= prices.Length)
            return;
        var price = prices[numDetal];
        var data = SaveManager.data;
        if (isGold)
        {
            if ((long)data.gold - price < 0)
            {
                NMenu.Instance?.OpenPopupRewardNotEnoughHard_Click();
                return;
            }
            data.ProgressDreamCar2 = numDetal + 1;
            data.AddGold(-price);
        }
        else
        {
            if ((long)data.money - price < 0)
            {
                NMenu.Instance?.OpenPopupRewardNotEnough_Click();
                return;
            }
            data.ProgressDreamCar = numDetal + 1;
            data.AddMoney(-price);
        }
        SaveManager.Save();
        MoneyLabelControl.Instance?.UpdateLabels();
        if (slot == 0)
            dreamCar1_Progress = numDetal + 1;
        else
            dreamCar2_Progress = numDetal + 1;
        (slot == 0 ? DreamCar1 : DreamCar2)?.EnableBuyingDetals(numDetal + 1);
        RefreshRows(slot);
        UpdateProgressBarForSlot(slot);
    }

    /// <summary>Received marks before the next part, its buy button, not-yet marks after; a complete car shows its window.</summary>
    private void RefreshRows(int slot)
    {
        var (rows, window, progress) =
            slot == 0
                ? (G_Detals, G_CompleteWindow, dreamCar1_Progress)
                : (G_Detals2, G_CompleteWindow2, dreamCar2_Progress);
        window?.SetActive(false);
        if (progress >= DreamCarMenu.PartCount)
        {
            foreach (var row in rows)
                row?.HideAll();
            window?.SetActive(true);
            return;
        }
        for (var position = 0; position < rows.Length; position++)
        {
            var row = rows[position];
            if (position < progress)
                row?.G_L_Received_Enable();
            else if (position == progress)
                row?.G_Buy_Enable();
            else
                row?.G_L_InProgress_Enable();
        }
    }
}
