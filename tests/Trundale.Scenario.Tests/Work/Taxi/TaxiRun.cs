using System.Globalization;

namespace Trundale.Tests;

/// <summary>Taxi work played by clicks and keys: into town in a finished dream car, and orders one after another.</summary>
public static class TaxiRun
{
    private const string BuildAndDriveTheDreamCar = """
        set SaveManager.data.money 10000000
        click OpenDreamCarWindowButton_Click
        click CloseTutorialDreamCar_Click
        until NMenu.State == "DreamCarPick" 1
        click DreamCarPick_Select_Click
        until NMenu.State == "DreamCar" 1
        click G_Detal_ButButton_Click
        click G_Detal_ButButton_Click
        click G_Detal_ButButton_Click
        click G_Detal_ButButton_Click
        click G_Detal_ButButton_Click
        click G_Detal_ButButton_Click
        click G_Detal_ButButton_Click
        click PlayDreamCar1Click
        until NMenu.State == "ChooseLocation" 1
        click SelectLocation_Click
        click ArrowsButton_Click
        until Scene.BuildIndex == 2 60
        until NGameMenu.MenuState == "Normal" 30
        """;

    /// <summary>From the start-up into town at the wheel of the first dream car, with the taxi work started.</summary>
    public static void StartWork(Playthrough play)
    {
        play.ReachMenu();
        play.Do(BuildAndDriveTheDreamCar);
        play.Optionally("click ClosePopupWindowTutorial_Click");
        // An advertisement would pause the drive wherever it passes a collection item; one was just shown.
        play.Do(
            """
            set AdsController.timeShowInterstitial 100000
            wait 1
            click ButtonStartWork_Click
            until TaxiController.IsWorking == true 1
            """
        );
    }

    /// <summary>Takes the offer nearest to the taxi and carries its passenger; returns the order's price.</summary>
    public static int Carry(Playthrough play, bool checksTheWave = false)
    {
        var done = play.Get<int>("TaxiController.completedOrders");
        play.Do("click OnTakeTaxiOrderButton_Click");
        var nearest = Enumerable
            .Range(0, TaxiController.PanelCount)
            .Where(i => !play.Get<bool>($"TaxiController.panelsSelectOrderBehavior[{i}].IsBlocked"))
            .MinBy(i => Metres(play, i));
        play.Do($"click SelectOffer_Click {nearest}\nkey Space up\ndrive 240\nkey Space down");
        if (checksTheWave)
        {
            Assert.True(play.Get<bool>("TaxiAI.TaxiStateBehaviour.characterAnimSync.ArmUp"));
            Assert.True(play.Get<bool>("TaxiAI.TaxiStateBehaviour.exclamationPoint.IsActiveSelf"));
        }
        play.Do(
            """
            until TaxiAI.IsNeedSitPassenger == true 15
            until TaxiController._isGenerateFinishPoint == true 15
            key Space up
            drive 240
            key Space down
            """
        );
        play.Do($"until TaxiController.completedOrders == {done + 1} 25");
        return play.Get<int>("TaxiController._priceOrder");
    }

    private static int Metres(Playthrough play, int panel) =>
        int.Parse(
            play.Get<string>($"TaxiController.panelsSelectOrderBehavior[{panel}].labelDistanceToPassenger.Text")!,
            CultureInfo.InvariantCulture
        );
}
