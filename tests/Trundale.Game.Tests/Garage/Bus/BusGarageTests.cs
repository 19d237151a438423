/*
 * Checks buying and choosing in the bus garage: buses, engine levels and upgrades, with their
 * effect on the money, the save and the menu state. GarageFixture supplies the game, the menu and
 * the save, and the tests press the same handlers as the buttons do. Buy walks the menu to the
 * right page and presses the button, and Delivered then looks in the save for what was bought.
 */
namespace Trundale.Tests.Garage;

public sealed class BusGarageTests : IDisposable
{
    private readonly GarageFixture garage = new();

    public void Dispose() => garage.Dispose();

    private SaveData Save => garage.Save;

    public enum Purchase
    {
        Bus,
        EngineLevel1,
        EngineLevel2,
        Upgrade,
    }

    // Bus 1's levels follow the price of bus 2: a third of it, and 0.66 of it.
    [Theory]
    [InlineData(Purchase.Bus, 10000)]
    [InlineData(Purchase.EngineLevel1, 13333)]
    [InlineData(Purchase.EngineLevel2, 26400)]
    [InlineData(Purchase.Upgrade, 2000)]
    public void APurchaseTakesItsPriceAndDeliversOrChangesNothing(Purchase purchase, int price)
    {
        // Engines and upgrades are bought for bus 1, so it must be owned beforehand; only the
        // purchase of the bus itself starts without it.
        if (purchase != Purchase.Bus)
            Save.openedCars[1] = 1;
        garage.OpenGarage();
        garage.Garage.Button_Right_Click();
        garage.Game.RunFrames();

        // Too little: the popup opens, nothing is paid and nothing is given.
        Save.money = price - 1;
        Buy(purchase, times: 1);
        Assert.Equal(price - 1, Save.money);
        Assert.False(Delivered(purchase));
        Assert.Equal(NMenuState.RewardNotEnough, garage.Menu.State);
        garage.Menu.ClosePopupWindowRewardNotEnough_Click();
        // Closing the popup leads back to the enhancements page for an upgrade, but to the bus
        // choice for an engine, which is why Buy opens the engine page again on its second call.
        Assert.Equal(
            purchase == Purchase.Upgrade ? NMenuState.Enhancements : NMenuState.ChooseCarMode,
            garage.Menu.State
        );

        // Exactly enough, pressed twice: paid once, and the second press finds it delivered.
        Save.money = price;
        Buy(purchase, times: 2);
        Assert.Equal(0, Save.money);
        Assert.True(Delivered(purchase));
        Assert.NotEqual(NMenuState.RewardNotEnough, garage.Menu.State);

        // It is on disk: a restart reads it back.
        garage.Game.Restart();
        SaveManager.Load();
        Assert.True(Delivered(purchase));
        Assert.Equal(0, SaveManager.data.money);
    }

    private void Buy(Purchase purchase, int times)
    {
        // The second call finds the enhancements page still open and skips this walk. Another step
        // to the right would leave upgrade 1, the one that Delivered checks.
        if (purchase == Purchase.Upgrade && garage.Menu.State != NMenuState.Enhancements)
        {
            garage.Menu.CloseCarModeButton_Click();
            garage.Menu.OpenEnhancementsButton_Click();
            garage.Upgrades.RightArrowButton_Click();
        }
        if (purchase is Purchase.EngineLevel1 or Purchase.EngineLevel2)
        {
            garage.Menu.OpenCarModeEngineButton_Click();
            // Steps through the levels until the wanted one is selected, wherever the carousel
            // stands at first.
            while (garage.Garage.ind_Engine != (purchase == Purchase.EngineLevel1 ? 1 : 2))
                garage.Garage.SelectEngineRight_Click();
        }
        for (var i = 0; i < times; i++)
        {
            Action press = purchase switch
            {
                Purchase.Bus => garage.Garage.Button_Buy_Click,
                Purchase.Upgrade => garage.Upgrades.BuyButton_Click,
                _ => garage.Garage.BuyEngine_Click,
            };
            press();
            // A frame passes after each press, so a second press meets the state that the first
            // one left behind.
            garage.Game.RunFrames();
        }
    }

    /// <summary>
    /// Reads SaveManager.data directly, so the same check holds for the running game and for a save
    /// loaded after a restart. The numbers in the field names are one ahead of the levels: level 1
    /// is in openedEngine2 and level 2 in openedEngine3.
    /// </summary>
    private bool Delivered(Purchase purchase) =>
        purchase switch
        {
            Purchase.Bus => SaveManager.data.openedCars[1] == 1,
            Purchase.EngineLevel1 => SaveManager.data.openedEngine2[1] == 1,
            Purchase.EngineLevel2 => SaveManager.data.openedEngine3[1] == 1,
            _ => SaveManager.data.openedUpgrades[1] == 1,
        };

    [Fact]
    public void TheLastBusHasFixedEnginePricesAndTheCarouselWraps()
    {
        // Bus 3 is the last and has no next bus to take a price from. Bus 0 follows the 10000 of
        // bus 1: a third is 3333 and 0.66 of it is 6600.
        Assert.Equal((15000, 25000), garage.Garage.EnginePrices(3));
        Assert.Equal((3333, 6600), garage.Garage.EnginePrices(0));
        garage.OpenGarage();
        garage.Garage.Button_Left_Click();
        Assert.Equal(3, garage.Garage.cur_car);
        garage.Garage.Button_Right_Click();
        Assert.Equal(0, garage.Garage.cur_car);
        garage.Garage.Button_Left_Click();
        // The index changes within the click, but the models are compared only after a frame run.
        garage.Game.RunFrames();
        Assert.Equal([false, false, false, true], garage.Garage.cars.Select(car => car!.IsActiveSelf));
        Assert.Equal(160, garage.Garage.okm[3]);
    }

    [Fact]
    public void LeavingOnABusForSaleChoosesTheFirstBusAndARefusedEngineKeepsTheChosenLevel()
    {
        // The save starts without even the first bus, and opening the garage has to grant it,
        // since it is the one to fall back on.
        Save.openedCars[0] = 0;
        Save.openedCars[2] = 1;
        Save.selectedCarIndex = 2;
        garage.OpenGarage();
        Assert.Equal(1, Save.openedCars[0]);

        garage.Menu.OpenCarModeEngineButton_Click();
        // One step to the left ends on level 2, the highest. It stays the selected level although
        // the purchase does not go through.
        garage.Garage.SelectEngineLeft_Click();
        garage.Garage.BuyEngine_Click();
        Assert.Equal(2, Save.selectedEngineIndex[2]);
        Assert.Equal(0, Save.openedEngine3[2]);
        garage.Menu.CloseCarModeEngineButton_Click();

        // Looking at bus 3, which is not owned, leaves the selection at 2. Leaving the page while
        // it is on view sets the selection to 0, not back to 2.
        garage.Garage.Button_Right_Click();
        garage.Game.RunFrames();
        Assert.Equal(2, Save.selectedCarIndex);
        garage.Menu.CloseCarModeButton_Click();
        Assert.Equal(0, Save.selectedCarIndex);
        Assert.Equal(NMenuState.Normal, garage.Menu.State);
    }
}
