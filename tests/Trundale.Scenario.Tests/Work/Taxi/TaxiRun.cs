using System.Globalization;
using Trundale.Content.Locations;

namespace Trundale.Tests;

/// <summary>Taxi work played by clicks and keys: into town in a finished dream car, and orders one after another.</summary>
public static class TaxiRun
{
    /// <summary>From the main menu: buys every part of the first dream car and plays it, up to the location window.</summary>
    internal const string BuildAndDriveTheDreamCar = """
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
        """;

    /// <summary>
    /// From the start-up into a location at the wheel of the first dream car, with the taxi work started: Tovrin by the
    /// location window's clicks, any other location as <see cref="Playthrough.EnterLocation"/> reaches it.
    /// </summary>
    public static void StartWork(Playthrough play, TypeLocation location = TypeLocation.TovrinCity)
    {
        play.ReachMenu();
        play.Do(BuildAndDriveTheDreamCar);
        var index = DrivingScene.BuildIndexOf(location);
        play.Do(
            location == TypeLocation.TovrinCity
                ? "click SelectLocation_Click\nclick ArrowsButton_Click"
                : $"set NMenu.downloadLevel {index}\ncall NMenu.SetLoadingModeBeforeLoadingLevel"
        );
        play.Do($"until Scene.BuildIndex == {index} 60\nuntil NGameMenu.MenuState == \"Normal\" 30");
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

    /// <summary>
    /// Takes the offer nearest to the taxi, or the shortest whole ride (to the passenger and on to the drop-off, as the
    /// offers tell it), and carries its passenger; returns the order's price.
    /// </summary>
    public static int Carry(Playthrough play, bool checksTheWave = false, bool takesTheShortest = false)
    {
        var done = play.Get<int>("TaxiController.completedOrders");
        play.Do("click OnTakeTaxiOrderButton_Click");
        var nearest = Enumerable
            .Range(0, TaxiController.PanelCount)
            .Where(i => !play.Get<bool>($"TaxiController.panelsSelectOrderBehavior[{i}].IsBlocked"))
            .MinBy(i =>
                Metres(play, i, "ToPassenger") + (takesTheShortest ? Metres(play, i, "FromPassengerToFinish") : 0)
            );
        play.Do($"click SelectOffer_Click {nearest}\nkey Space up\ndrive 400\nkey Space down");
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
            drive 400
            key Space down
            """
        );
        play.Do($"until TaxiController.completedOrders == {done + 1} 25");
        return play.Get<int>("TaxiController._priceOrder");
    }

    /// <summary>A distance an offer shows, by the end of its label's name.</summary>
    private static int Metres(Playthrough play, int panel, string label) =>
        int.Parse(
            play.Get<string>($"TaxiController.panelsSelectOrderBehavior[{panel}].labelDistance{label}.Text")!,
            CultureInfo.InvariantCulture
        );
}
