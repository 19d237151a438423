/*
 * Drives the tuning workshop through its screen handlers and checks the cart, the prices, the
 * balances, the car's look and its stored record. A test builds a WorkshopFixture, opens a tab and
 * picks a product through Choose, or moves a slider, then sets the balances with Pay and buys,
 * installs or leaves. Two states of the car are kept apart: fields such as numColorBody follow
 * what is being tried on, while tun_arr holds what is fitted. Balances live in the shared
 * SaveManager.data, so Pay has to come before the purchase it is meant for.
 */
namespace Trundale.Tests.Garage;

public sealed class TuningWorkshopTests
{
    // Catalogue entries these tests lean on: the comet leaves the works in midnight blue (1) on five-spoke rims (1).
    private const int SignalRed = 4;
    /// <summary>
    /// Needs player level 10, so a level 4 player can try it on but gets no cart line for it.
    /// </summary>
    private const int RoyalViolet = 15;
    private const int Smoke = 2;
    private const int Lip = 1;
    private const int CrossRims = 3;
    private const int WireRims = 10;

    /// <summary>
    /// The tab has to be opened first because ChangeProduct_Click gets a bare number whose meaning
    /// depends on the open tab: 1 is midnight blue among body colours, the lip among spoilers and
    /// the five-spoke set among rims.
    /// </summary>
    private static void Choose(WorkshopFixture shop, Action open, int product)
    {
        open();
        shop.View.ChangeProduct_Click(product);
    }

    /// <summary>
    /// Columns are money, gold and clicks, then the balances left and whether the cart was fitted.
    /// The cart costs 5000 money and 4 gold, so one unit short of either refuses it and takes
    /// neither. In the last row two clicks still cost a single cart: 20000 - 5000 = 15000 and 10 -
    /// 4 = 6.
    /// </summary>
    [Theory]
    [InlineData(4999, 4, 1, 4999, 4, false)]
    [InlineData(5000, 3, 1, 5000, 3, false)]
    [InlineData(5000, 4, 1, 0, 0, true)]
    [InlineData(20000, 10, 2, 15000, 6, true)]
    public void ACartIsPaidInMoneyAndGoldTogetherOrNotAtAll(
        int money,
        int gold,
        int clicks,
        int moneyAfter,
        int goldAfter,
        bool isFitted
    )
    {
        using var shop = new WorkshopFixture();
        Choose(shop, shop.View.OnButtonBodyColor_Click, SignalRed);
        Choose(shop, shop.View.OnButtonWheelDisk_Click, WireRims);
        Assert.Equal((5000, 4), (shop.View.totalPriceSoftMoney, shop.View.totalPriceHardMoney));
        shop.Pay(money, gold);
        for (var i = 0; i < clicks; i++)
            shop.View.BuyProductsInProductsCart_Click();

        Assert.Equal((moneyAfter, goldAfter), (SaveManager.data.money, SaveManager.data.gold));
        Assert.Equal(!isFitted, shop.Workshop.isOpen);
        var record = shop.Car.tun_arr;
        // Slot 0 of the record is the body colour and slot 4 the rims; a refused cart leaves both
        // at the works value of 1.
        Assert.Equal(isFitted ? (SignalRed, WireRims) : (1, 1), ((int)record[0], (int)record[4]));
        // Nothing is stored for the car until a cart has been paid for.
        Assert.Equal(isFitted, TuningStore.Load("comet") is not null);
        // A refused cart stays as it was, and the car keeps showing what was chosen.
        if (!isFitted)
            Assert.Equal([0, 4], shop.Lines);
        Assert.Equal((SignalRed, WireRims), (shop.Car.numColorBody, shop.Car.numDisk));
    }

    [Fact]
    public void LinesFollowTheChoicesAndMoveUpWhenOneGoes()
    {
        using var shop = new WorkshopFixture();
        // Lines shows category numbers: 0 body colour, 1 glass colour, 2 suspension, 3 spoiler, 4
        // rims, 5 tyres.
        Choose(shop, shop.View.OnButtonBodyColor_Click, SignalRed);
        Choose(shop, shop.View.OnButtonGlassColor_Click, Smoke);
        Assert.Equal([0, 1], shop.Lines);

        // Back to the fitted colour: its line goes, and the glass line takes the first place.
        Choose(shop, shop.View.OnButtonBodyColor_Click, 1);
        Assert.Equal([1], shop.Lines);
        Choose(shop, shop.View.OnButtonSpoiler_Click, Lip);
        Assert.Equal([1, 3], shop.Lines);
        // The total covers the glass and spoiler lines; the removed body colour no longer counts.
        Assert.Equal(4000 + 8000, shop.View.totalPriceSoftMoney);
        Assert.True(shop.View.buttonBuy!.IsActiveSelf);

        // The argument is a category, not a place in the cart: with lines [1, 3], cancelling 1
        // removes the glass in first place and puts the glass back to 0.
        shop.View.CancelProductBuy_Click(1);
        Assert.Equal([3], shop.Lines);
        Assert.Equal(0, shop.Car.numColorGlass);
        // Category 6 has no line here, so the cart stays unchanged.
        shop.View.CancelProductBuy_Click(6);
        Assert.Equal([3], shop.Lines);
    }

    [Fact]
    public void AProductAboveThePlayersLevelIsTriedOnButNeverFitted()
    {
        // Level 4 is below the level 10 that royal violet asks for, and the screen shows that
        // number in place of adding a line.
        using var shop = new WorkshopFixture(level: 4);
        Choose(shop, shop.View.OnButtonBodyColor_Click, RoyalViolet);
        Assert.Empty(shop.Lines);
        Assert.Equal(RoyalViolet, shop.Car.numColorBody);
        Assert.True(shop.View.buttonRequiredLevel!.IsActiveSelf);
        Assert.Equal("10", shop.View.labelReqiredLevelValue!.Text);

        // The rims cost exactly the 8000 paid in below, so a final balance of 0 shows that the
        // violet paint was not charged.
        Choose(shop, shop.View.OnButtonWheelDisk_Click, CrossRims);
        shop.Pay(8000, 0);
        shop.View.BuyProductsInProductsCart_Click();
        Assert.Equal((1, CrossRims), ((int)shop.Car.tun_arr[0], (int)shop.Car.tun_arr[4]));
        // The purchase also ends the trial: the body goes from violet back to the fitted colour 1.
        Assert.Equal(1, shop.Car.numColorBody);
        Assert.Equal(0, SaveManager.data.money);
    }

    [Fact]
    public void ABoughtProductIsFittedAgainForNothing()
    {
        using var shop = new WorkshopFixture();
        Choose(shop, shop.View.OnButtonWheelDisk_Click, CrossRims);
        shop.Pay(8000, 0);
        shop.View.BuyProductsInProductsCart_Click();

        // Buying closed the workshop, so it has to be opened again before another choice.
        shop.Workshop.OnButtonTuning_Click();
        // The works rims count as owned. They still get a cart line, since they differ from the
        // fitted cross rims, but at price 0, and the install button takes the place of the buy
        // button.
        Choose(shop, shop.View.OnButtonWheelDisk_Click, 1);
        Assert.Equal([4], shop.Lines);
        Assert.Equal((0, 0), (shop.View.totalPriceSoftMoney, shop.View.totalPriceHardMoney));
        Assert.False(shop.View.buttonBuy!.IsActiveSelf);
        Assert.True(shop.View.buttonInstall!.IsActiveSelf);
        shop.View.InstallProductsInProductsCart_Click();
        Assert.Equal(1, (int)shop.Car.tun_arr[4]);
    }

    [Fact]
    public void SlidersPutTheirLinesInTheCartAndLeavingPutsTheCarBack()
    {
        using var shop = new WorkshopFixture();
        var wheel = shop.Car.carController!.FrontLeftWheelCollider!;
        // Read before any slider moves, because the expected radii are worked out from it.
        var stockRadius = wheel.wheelCollider.Radius;
        shop.View.OnButtonWheelTyre_Click();
        shop.View.sliderRadius!.Value = 1;
        // Slider value 1 stands for a factor of 1.15, applied to the stock radius of the wheel
        // collider as well as to the car's own field.
        Assert.Equal(1.15f, shop.Car.radiusDisk, 4);
        Assert.Equal(stockRadius * 1.15f, wheel.wheelCollider.Radius, 4);
        Assert.Equal([5], shop.Lines);
        // Back at the start the line stays until it is cancelled.
        shop.View.sliderRadius.Value = 0;
        Assert.Equal([5], shop.Lines);

        shop.View.OnButtonSuspension_Click();
        shop.View.sliderCamberFront!.Value = 0.5f;
        shop.View.sliderCamberRear!.Value = 0.5f;
        // The same slider value gives different angles by axle: 0.5 is 5 at the front and 7.5 at
        // the rear.
        Assert.Equal((5f, 7.5f), (wheel.camber, shop.Car.carController.RearLeftWheelCollider!.camber));
        // Lines stand in the order they were added, so tyres (5) come before suspension (2).
        Assert.Equal([5, 2], shop.Lines);

        // Moves the radius off its start again, so that leaving has a real change to undo.
        shop.View.sliderRadius.Value = 1;
        shop.View.OpenTuningExitWindowButton_Click();
        Assert.True(shop.View.windowTuningExit!.IsActiveSelf);
        shop.View.CloseTuningWindowButton_Click();
        Assert.False(shop.Workshop.isOpen);
        // Leaving unpaid resets the car's factors and the wheel itself, and hands control back to
        // the player.
        Assert.Equal((1f, 0f, 0f), (shop.Car.radiusDisk, shop.Car.camberFrontValue, wheel.camber));
        Assert.Equal(stockRadius, wheel.wheelCollider.Radius, 4);
        Assert.True(shop.Car.carController.canControl);
    }

    [Fact]
    public void TheWorkshopOpensOnATabTheCarMayUse()
    {
        // The permissions have to be set before the car arrives, so the fixture must not open the
        // workshop by itself.
        using var shop = new WorkshopFixture(opens: false);
        shop.Car.mayChangeColor = false;
        shop.Car.mayChangeWheels = false;
        shop.Workshop.CarArrived(shop.Car.Node, null);
        shop.Workshop.OnButtonTuning_Click();
        // With body colours barred, the glass tab is the one shown; glass and spoilers stay usable
        // because neither flag covers them.
        Assert.True(shop.View.tabChangeGlassColor!.IsActiveSelf);
        Assert.False(shop.View.tabChangeBodyColor!.IsActiveSelf);
        Assert.False(shop.View.buttonBodyColor!.Interactable);
        Assert.True(shop.View.wheelDiskBlockImage!.IsActiveSelf);
        Assert.True(shop.View.buttonSpoiler!.Interactable);
    }

    /// <summary>
    /// A repair at damage 30 takes 2500, but the player must hold more than that: 2500 is refused
    /// with the damage kept, while 2501 leaves 1. With no damage nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(0, 2501, 2501)]
    [InlineData(30, 2500, 2500)]
    [InlineData(30, 2501, 1)]
    public void ARepairIsChargedOnlyWhenThereIsSomethingToMend(int damage, int money, int moneyAfter)
    {
        using var shop = new WorkshopFixture(opens: false);
        shop.Workshop.CarArrived(shop.Car.Node, null);
        var car = shop.Car.Node.Require<CarLogick>();
        car.AddDamageContacts(damage);
        shop.Pay(money, 0);
        shop.Workshop.OnRepairButton_Click();
        Assert.Equal(moneyAfter, SaveManager.data.money);
        // A balance of 1 occurs just in the row where the repair went through, so it picks the
        // expected damage of 0.
        Assert.Equal(moneyAfter == 1 ? 0 : damage, car.SumContacts);
    }

    [Fact]
    public void PaidTuningComesBackWithTheNextCarAndRestart()
    {
        using var shop = new WorkshopFixture();
        Choose(shop, shop.View.OnButtonBodyColor_Click, SignalRed);
        Choose(shop, shop.View.OnButtonSpoiler_Click, Lip);
        shop.View.OnButtonWheelTyre_Click();
        shop.View.sliderWidth!.Value = 1;
        shop.Pay(30000, 0);
        shop.View.BuyProductsInProductsCart_Click();
        // Reading the save back stands in for a restart, so the checks below rest on what the
        // purchase stored.
        SaveManager.Load();

        // The new car is not announced to the workshop; it takes up its tuning while it spawns.
        shop.Respawn();
        var car = shop.Car;
        Assert.Equal((SignalRed, Lip, 1.3f), (car.numColorBody, car.numSpoiler, car.widthDisk));
        Assert.Equal(shop.Workshop.bodyColors[SignalRed].color, car.meshesBody!.Material.Color);
        Assert.NotNull(car.currentSpoiler);
        // Bought colour 4 and works colour 1 are both open to the car, while colour 0, which was
        // not bought, is not.
        Assert.True(SavedCarInfo.IsOpen(car.savedCarInfo.openBodyColor, SignalRed));
        Assert.True(SavedCarInfo.IsOpen(car.savedCarInfo.openBodyColor, 1));
        Assert.False(SavedCarInfo.IsOpen(car.savedCarInfo.openBodyColor, 0));
    }
}
