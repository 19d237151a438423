/*
 * Runs a shop page that steps through the upgrades and sells the one on show. A single index picks
 * the name, icon and price from parallel arrays and the bought mark from the save record, so their
 * order must match the indices in BusUpgrades. The menu's arrow and buy buttons are wired at
 * start; each handler changes the index or the save record and then redraws the page from them.
 * Payment goes through the garage's shared Pay.
 */
using System.Globalization;

namespace Trundale.Game.Garage;

/// <summary>The upgrades window: one upgrade at a time, with its name, what it does, its icon and its price.</summary>
public sealed class UpgradesController : Component
{
    /// <summary>The text key of each upgrade's name; its description is the same key with "D" after it.</summary>
    public string[] upgradeNames = [];

    public Icon?[] upgradeTextures = [];
    public int[] upgradePrices = [];
    public int currentUpgradeIndex;

    public static UpgradesController? Instance => Singleton<UpgradesController>.Instance;

    /// <summary>The designer values' count, never more than the save record or the arrays hold.</summary>
    public int SumUpgrades =>
        Math.Min(
            Math.Min(AdsController.Instance?.Settings?.sumUpgrades ?? SaveData.UpgradeCount, SaveData.UpgradeCount),
            Math.Min(upgradeNames.Length, Math.Min(upgradeTextures.Length, upgradePrices.Length))
        );

    protected override void OnCreate()
    {
        if (!Singleton<UpgradesController>.TryClaim(this))
            Destroy();
    }

    protected override void OnStart()
    {
        if (NMenu.Instance is not { } menu)
            return;
        menu.BuyUpgradeButton?.OnClick(BuyButton_Click);
        menu.UpgradeLeftButton?.OnClick(LeftArrowButton_Click);
        menu.UpgradeRightButton?.OnClick(RightArrowButton_Click);
    }

    public void OpenWindow()
    {
        currentUpgradeIndex = 0;
        ChangeUI();
    }

    public void CloseWindow() { }

    public void LeftArrowButton_Click()
    {
        // At least 1, so that with no upgrades the index stays at 0 instead of becoming -1. With
        // four upgrades, left from 0 goes to 3.
        var count = Math.Max(SumUpgrades, 1);
        currentUpgradeIndex = currentUpgradeIndex <= 0 ? count - 1 : currentUpgradeIndex - 1;
        ChangeUI();
    }

    public void RightArrowButton_Click()
    {
        var count = Math.Max(SumUpgrades, 1);
        currentUpgradeIndex = currentUpgradeIndex >= count - 1 ? 0 : currentUpgradeIndex + 1;
        ChangeUI();
    }

    public void BuyButton_Click()
    {
        var i = currentUpgradeIndex;
        if (i < 0 || i >= SumUpgrades || SaveManager.data.openedUpgrades[i] != 0)
            return;
        // Pay has already opened the not-enough-money popup when it refuses, so nothing is marked
        // or saved here.
        if (!ChangingCar.Pay(upgradePrices[i]))
            return;
        // The value 1 is what BusUpgrades.Has tests for; saving after it stores the payment and
        // the purchase together.
        SaveManager.data.openedUpgrades[i] = 1;
        SaveManager.Save();
        MoneyLabelControl.Instance?.UpdateLabels();
        ChangeUI();
    }

    public void ChangeUI()
    {
        // An empty list has to stop here, as the clamp below would throw with an upper bound of
        // -1.
        if (NMenu.Instance is not { } menu || SumUpgrades == 0)
            return;
        var i = Math.Clamp(currentUpgradeIndex, 0, SumUpgrades - 1);
        // Everything that depends on ownership is hidden first, then one set is shown again: the
        // purchased mark, or the price with its buy button.
        menu.PurchasedUpgradeButton?.SetActive(false);
        menu.BuyUpgradeButton?.Node.SetActive(false);
        menu.G_PriceLabel_Upgrade?.SetActive(false);
        menu.UpgradeName?.SetText(Localizator.Text(upgradeNames[i]));
        menu.UpgradeDescription?.SetText(Localizator.Text(upgradeNames[i] + "D"));
        menu.UpgradeIcon?.Icon = upgradeTextures[i];
        menu.L_UpgradeIndex?.SetText($"{i + 1} / {SumUpgrades}");
        if (SaveManager.data.openedUpgrades[i] != 0)
        {
            menu.PurchasedUpgradeButton?.SetActive(true);
            return;
        }
        menu.PriceLabel_Upgrade?.SetText(upgradePrices[i].ToString("N0", CultureInfo.InvariantCulture));
        menu.G_PriceLabel_Upgrade?.SetActive(true);
        menu.BuyUpgradeButton?.Node.SetActive(true);
    }
}
