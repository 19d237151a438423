/*
 * Drives the garage through the same button handlers a player presses, then reads the outcome from
 * the save data, the menu and the bus shown or driven. The purchase test carries one bus from the
 * garage to the town and through a relaunch, using AssertTheBusWearsItAll in both places so that
 * the looks must match. The other tests send raw pointer events to the turntable and follow a
 * rental from its advert to its end.
 */
using System.Text.Json;

namespace Trundale.Tests;

/// <summary>The bus garage played by clicks: buying, tuning, lettering and renting, in the menu and in the street.</summary>
public sealed class BusGarageScenarioTests
{
    [Fact]
    public void APlayerBuysTunesAndLettersABusDrivesItAndFindsItAllAfterARestart()
    {
        using var play = new Playthrough();
        play.ReachMenu();
        // The order matters: the money is set before anything is bought, and the right arrow moves
        // to the second bus before the purchase, so the later tuning applies to that bus. The
        // route name is emptied before typing, so the sign holds only the typed text.
        play.Do(
            """
            set SaveManager.data.money 100000
            click OpenCarModeButton_Click
            click Button_Right_Click
            click Button_Buy_Click
            click OpenCarModeEngineButton_Click
            click SelectEngineRight_Click
            click BuyEngine_Click
            click CloseCarModeEngineButton_Click
            click OpenCarModePaintingButton_Click
            slide NMenu.ColorPicker.hue 0
            slide NMenu.ColorPicker.saturation 0.9
            slide NMenu.ColorPicker.brightness 0.7
            slide NMenu.TintedSlider 0.9
            click AcceptPaint_Click
            click OpenCarLicensePlateNumberButton_Click
            click CharNext_Click 1
            click ChangeColor_2_Click
            click ChangeColor_2_Click
            click ChangeColor_2_Click
            click Accept_Click
            click OpenCarRouteNumberButton_Click
            click B_NumberRoutePlus_Click
            click B_NumberRoutePlus_Click
            set ChangeRouteModeUI.InputNameRoute.Text ""
            click ChangeRouteModeUI.InputNameRoute
            type Old Bridge
            click B_Accept_Click
            click UseCarButton_Click
            click OpenEnhancementsButton_Click
            click RightArrowButton_Click
            click BuyButton_Click
            click CloseEnhancementsButton_Click
            """
        );
        // The second bus, its tuned engine (a third of the third bus's price) and the big tank.
        var prices = play.Get<int[]>("ChangingCar.Instance.prices");
        Assert.NotNull(prices);
        // The prices are integers, so the engine's third is rounded down before it is subtracted:
        // a price of 1000 would give 333.
        Assert.Equal(100000 - prices[1] - prices[2] / 3 - 15000, play.Get<int>("SaveManager.data.money"));
        Assert.Equal(1, play.Get<int>("SaveManager.data.selectedCarIndex"));

        play.EnterTown();
        Assert.Equal(200, play.Get<float>("StartGenerate.playerGasolineController.maxGasolineLvl"));
        AssertTheBusWearsItAll(play);

        play.Relaunch();
        play.ReachMenu();
        // Looks at the first three buses only: the second is now owned and the third, whose price
        // merely set the engine's cost, is not.
        Assert.Equal([1, 1, 0], play.Get<int[]>("SaveManager.data.openedCars")![..3]);
        Assert.Equal(1, play.Get<int>("SaveManager.data.openedEngine2[1]"));
        Assert.Equal(1, play.Get<int>("SaveManager.data.openedUpgrades[1]"));
        // The bus has to be on show in the garage before its paint, plate and sign can be read.
        play.Ask("click OpenCarModeButton_Click");
        AssertTheBusWearsItAll(play);
    }

    // The one shown in the garage or driven: red, dark glass, the lettered plate and the route sign.
    private static void AssertTheBusWearsItAll(Playthrough play)
    {
        Assert.Equal(1, play.Get<int>("BusPaint.bus"));
        // Hue 0, saturation 0.9 and brightness 0.7 give red 0.7 and green 0.7 × (1 − 0.9) = 0.07,
        // and both ranges leave a little room for rounding.
        Assert.InRange(play.Get<float>("BusPaint.BodyColour.R"), 0.65f, 0.75f);
        Assert.InRange(play.Get<float>("BusPaint.BodyColour.G"), 0, 0.1f);
        Assert.InRange(play.Get<float>("BusPaint.glass.Color.A"), 0.85f, 0.95f);
        // The bus carries two plates, which must read alike. A null answer becomes an empty array
        // and so fails the comparison.
        Assert.Equal(
            ["K 013 KX 154", "K 013 KX 154"],
            JsonSerializer.Deserialize<string[]>(play.Ask("each CarLicensePlate currentNumber")!) ?? []
        );
        Assert.Equal("15", play.Get<string>("RouteDisplayControl.routeDisplay[0].NumberText.Text"));
        Assert.Equal("Old Bridge", play.Get<string>("RouteDisplayControl.routeDisplay[0].RouteNameText.Text"));
    }

    [Fact]
    public void ADragAcrossTheHallTurnsTheTurntableAndItComesToRest()
    {
        using var play = new Playthrough();
        play.ReachMenu();
        play.Ask("click OpenCarModeButton_Click");
        var game = play.Pilot.Game;
        // Over the turntable's edge, where no panel stands.
        var from = new Vector2(400, 560);
        game.Send(new InputEvent.PointerDown(from));
        // Twenty moves of 15 make a drag of 300, with a frame run after each so that the game sees
        // a movement and not one jump. The release comes at the last move's point and adds
        // nothing.
        for (var step = 1; step <= 20; step++)
        {
            game.Send(new InputEvent.PointerMove(from + new Vector2(15 * step, 0)));
            game.RunFrame();
        }
        game.Send(new InputEvent.PointerUp(from + new Vector2(300, 0)));
        play.Ask("wait 8");
        // The two fields have opposite signs, so one is negated before they are compared.
        var (target, turned) = (-play.Get<float>("RotatePodium.sss"), play.Get<float>("RotatePodium.dist"));
        // Without this lower bound a turntable that never moved would pass, since 0 equals 0.
        Assert.InRange(MathF.Abs(target), 30, 360);
        Assert.Equal(target, turned, tolerance: 1);
    }

    [Fact]
    public void ABusRentedForAVideoIsDrivenUntilItsTimeRunsOutAndThenTheDepotTakesItBack()
    {
        using var play = new Playthrough();
        play.ReachMenu();
        // One step left from the first bus shows vehicle 13. The advert has to be ready, then
        // showing, and then run for just over five seconds before its close button is pressed; the
        // rental is recorded only after that, so the script waits for rentCarIndex.
        play.Do(
            """
            click OpenCarModeButton_Click
            click Button_Left_Click
            click Button_Try_Click
            until AdsController.isRewardedReady == true 5
            click WindowRentCarWatch_Click
            until AdsController.inShowing == true 1
            wait 5.2
            click CloseAdCard_Click
            until SaveManager.data.rentCarIndex == 13 2
            click CloseWindowRentCar_Click
            click UseCarButton_Click
            """
        );
        Assert.Equal(13, play.Get<int>("SaveManager.data.selectedCarIndex"));
        play.EnterTown();
        Assert.True(play.Get<bool>("StartGenerate.carIsRented"));
        // Nothing is clicked here: the rental's end must open its window and bring the player back
        // to the menu by itself.
        play.Do(
            """
            until NGameMenu.W_CarRentalOff.IsActiveSelf == true 300
            until Scene.BuildIndex == 1 10
            until NMenu.State == "Normal" 30
            """
        );
        // The selection falls back to the first bus and no rental remains, neither in the save
        // data nor in the preferences.
        Assert.Equal(0, play.Get<int>("SaveManager.data.selectedCarIndex"));
        Assert.Equal(-1, play.Get<int>("SaveManager.data.rentCarIndex"));
        Assert.Equal("0", play.Ask("call Prefs.GetInt \"RentMode\""));
    }
}
