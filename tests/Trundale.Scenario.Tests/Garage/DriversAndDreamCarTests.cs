/*
 * Follows two ways of spending money, hiring a driver and building a dream car, from the first
 * click through a relaunch. Amounts and prices are read from the running game and not written
 * here, so the tables may change without breaking the sums. Do runs the steps that have to
 * succeed, while Pilot.Execute is used where a click is expected to be refused and its result is
 * inspected.
 */
namespace Trundale.Tests;

public sealed class DriversAndDreamCarTests
{
    /// <summary>
    /// Waits for the town scene first and only then for its menu state, which belongs to that
    /// scene.
    /// </summary>
    private const string IntoTown = """
        until Scene.BuildIndex == 2 60
        until NGameMenu.MenuState == "Normal" 30
        """;

    [Fact]
    public void FaresFromALapHireADriverWhoWorksInTownAndInTheMenuAndIsPaidOnce()
    {
        using var play = new Playthrough();
        play.EnterTown();
        // The lap has to come before money is read, because its fares are what pays for the
        // driver.
        RouteLap.Drive(play, route: 0);
        var money = play.Get<int>("SaveManager.data.money");
        var cost = play.Get<int>("HiringDriversManager.hireDriversCost[0]");
        var earnings = play.Get<int>("HiringDriversManager.amountsForOneCircle[0]");
        Assert.True(money >= cost, $"{money} earned, {cost} to hire");
        play.Do(
            """
            click OpenPauseWindowButton_Click
            click OpenHiringDriversWindowButton_Click
            until NGameMenu.MenuState == "HiringDrivers" 1
            click PressHiring_Click 0
            """
        );
        // The button has gone with the first click, so a second one finds nothing to press.
        Assert.False(play.Pilot.Execute("click PressHiring_Click 0").IsOk);
        Assert.Equal(money - cost, play.Get<int>("SaveManager.data.money"));
        // After 30 seconds in town the timer must already be past 29, which shows that the
        // driver's work advances there. The rest of the round is left to run in the menu.
        play.Do(
            """
            wait 30
            until HiringDriversManager.progressTimers[0] > 29 1
            click CloseHiringDriversWindowButton_Click
            click OpenPauseWindowButton_Click
            click OnMenuButton_Click
            """
        );
        play.ReachMenu();
        play.Do(
            """
            click OpenHiringDriversWindowButton_Click
            click CloseTutorialHiringDrivers_Click
            until NMenu.State == "HiringDrivers" 1
            until HiringUI.G_Finish[0].IsActiveSelf == true 200
            click PressFinish_Click 0
            """
        );
        // The cost was taken once and the round's earnings added once: with 5000 in hand, a cost
        // of 4000 and earnings of 1500, 2500 remain.
        Assert.Equal(money - cost + earnings, play.Get<int>("SaveManager.data.money"));
        Assert.Equal(0, play.Get<int>("HiringDriversManager.hiringCars[0]"));

        play.Relaunch();
        play.ReachMenu();
        Assert.Equal(money - cost + earnings, play.Get<int>("SaveManager.data.money"));
        play.Do("click OpenHiringDriversWindowButton_Click\nuntil NMenu.State == \"HiringDrivers\" 1");
        // After the restart the finished round must not be on offer again, or the driver's
        // earnings could be collected twice.
        Assert.False(play.Pilot.Execute("click PressFinish_Click 0").IsOk);
        Assert.True(play.Get<bool>("HiringUI.G_Buy[0].IsActiveSelf"));
    }

    [Fact]
    public void ADreamCarIsBuiltPartByPartAndDrivenInTown()
    {
        using var play = new Playthrough();
        play.ReachMenu();
        var prices = play.Get<int[]>("DreamCarController.Detals_Price")!;
        // One short of the first part's price, the nearest amount that must still be refused.
        play.Ask($"set SaveManager.data.money {prices[0] - 1}");
        play.Do(
            """
            click OpenDreamCarWindowButton_Click
            click CloseTutorialDreamCar_Click
            until NMenu.State == "DreamCarPick" 1
            click DreamCarPick_Select_Click
            click G_Detal_ButButton_Click
            until NMenu.State == "RewardNotEnough" 1
            click ClosePopupWindowRewardNotEnoughButton_Click
            until NMenu.State == "DreamCar" 1
            """
        );
        Assert.Equal(0, play.Get<int>("SaveManager.data.ProgressDreamCar"));
        Assert.Equal(prices[0] - 1, play.Get<int>("SaveManager.data.money"));

        // Exactly the sum of all parts, bought one per click. Ending at 0 shows that no part was
        // skipped, charged twice or charged at another price.
        play.Ask($"set SaveManager.data.money {prices.Sum()}");
        for (var part = 0; part < prices.Length; part++)
            play.Ask("click G_Detal_ButButton_Click");
        Assert.Equal(0, play.Get<int>("SaveManager.data.money"));
        Assert.Equal(7, play.Get<int>("SaveManager.data.ProgressDreamCar"));
        play.Do(
            """
            click PlayDreamCar1Click
            until NMenu.State == "ChooseLocation" 1
            click SelectLocation_Click
            click ArrowsButton_Click
            """
        );
        play.Do(IntoTown);
        // The tutorial window may or may not appear, so its absence is no failure.
        play.Optionally("click ClosePopupWindowTutorial_Click");
        // Ask returns the value as JSON text, hence the quotation marks inside the expected
        // string.
        Assert.Equal("\"duchess\"", play.Ask("get StartGenerate.PlayerCar"));
        // The speed is read right after the key is released, with only a tenth of a second to
        // spare, so the three seconds of throttle must have done the work.
        play.Do(
            """
            key W down
            wait 3
            key W up
            until StartGenerate.playerCarController.speed > 5 0.1
            """
        );

        play.Relaunch();
        play.ReachMenu();
        Assert.Equal(7, play.Get<int>("DreamCarController.dreamCar1_Progress"));
        Assert.True(play.Get<bool>("DreamCarController.G_CompleteWindow.IsActiveSelf"));

        // The other car is still a bare shell: its parts are on offer and the first car's play button is away.
        play.Do(
            """
            click OpenDreamCarWindowButton_Click
            click DreamCarPick_ArrowRight_Click
            click DreamCarPick_Select_Click
            until DreamCarController.SelectedBuildSlot == 1 1
            """
        );
        // The first car is complete, yet its play button must not be pressable while the other
        // slot is selected.
        Assert.False(play.Pilot.Execute("click PlayDreamCar1Click").IsOk);
        play.Do(
            """
            click G_Detal_ButButton_Click
            until NMenu.State == "RewardNotEnough" 1
            """
        );
        // Progress is kept separately for each car, and the first one used up the money, so the
        // refused purchase leaves this at 0.
        Assert.Equal(0, play.Get<int>("SaveManager.data.ProgressDreamCar2"));
    }
}
