namespace Trundale.Game.Garage;

// The engine page: three levels a bus, the stock one and two to buy. Only the bought levels drive faster.
public sealed partial class ChangingCar
{
    private const int EngineLevels = 3;

    public void OpenEngineButton()
    {
        SaveManager.data.selectedEngineIndex[cur_car] = ind_Engine;
        ShowEngine();
    }

    public void CloseEngineButton() => SaveManager.data.selectedEngineIndex[cur_car] = ind_Engine;

    public void SelectEngineRight_Click()
    {
        ind_Engine = (ind_Engine + 1) % EngineLevels;
        ShowEngine();
    }

    public void SelectEngineLeft_Click()
    {
        ind_Engine = (ind_Engine + EngineLevels - 1) % EngineLevels;
        ShowEngine();
    }

    public void BuyEngine_Click()
    {
        var save = SaveManager.data;
        (priceUpgradeEng1, priceUpgradeEng2) = EnginePrices(cur_car);
        var owned = ind_Engine switch
        {
            1 => save.openedEngine2,
            2 => save.openedEngine3,
            _ => null,
        };
        if (owned is not null && owned[cur_car] != 1 && IsOwned(cur_car))
        {
            if (Pay(ind_Engine == 1 ? priceUpgradeEng1 : priceUpgradeEng2))
            {
                owned[cur_car] = 1;
                MoneyLabelControl.Instance?.UpdateLabels();
            }
        }
        ShowEngine();
        // Even a refused purchase keeps the level the player chose to look at.
        save.selectedEngineIndex[cur_car] = ind_Engine;
        SaveManager.Save();
    }

    /// <summary>Whether the level on show is the stock one or bought for the bus on show.</summary>
    public bool EngineLevelOwned(int level) =>
        level switch
        {
            1 => SaveManager.data.openedEngine2[cur_car] == 1,
            2 => SaveManager.data.openedEngine3[cur_car] == 1,
            _ => true,
        };

    private void ShowEngine()
    {
        if (Menu is not { } menu)
            return;
        (priceUpgradeEng1, priceUpgradeEng2) = EnginePrices(cur_car);
        var owned = EngineLevelOwned(ind_Engine);
        menu.BuyEngineButton?.SetActive(!owned);
        menu.G_PriceLabel_Engine?.SetActive(!owned);
        menu.UseEngineButton?.SetActive(owned);
        if (!owned)
            menu.PriceLabel_Engine?.SetNumber(ind_Engine == 1 ? priceUpgradeEng1 : priceUpgradeEng2, "N0");
        menu.L_EngineLevel?.SetText(Localizator.Text(EngineLevelKeys[ind_Engine]));
    }

    private static readonly string[] EngineLevelKeys = ["EngineStock", "EngineTuned", "EngineSport"];
}
