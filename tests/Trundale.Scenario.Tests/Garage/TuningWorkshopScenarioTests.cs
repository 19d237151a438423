/*
 * Follows one purchase from the shop's running total to the saved tuning record. The test picks
 * the car and sets the funds in the menu, lets the helper drive to the workshop, and checks the
 * totals before it buys and the balances after. Only then does it relaunch and read the record in
 * a new drive, so the values must have come from the save.
 */
namespace Trundale.Tests.Garage;

/// <summary>The old cab is driven to Tovrin's workshop, restyled, paid for, driven off, and still restyled a launch later.</summary>
public sealed class TuningWorkshopScenarioTests
{
    /// <summary>
    /// Text, because it goes straight into the pilot's commands.
    /// </summary>
    private const string Duchess = "0";

    [Fact]
    public void ADreamCarIsTunedAtTheWorkshopAndStaysTunedAfterARelaunch()
    {
        using var play = new Playthrough(seed: 2);
        play.ReachMenu();
        play.Do(
            $"""
            call Prefs.SetInt "dreamCarIndex" {Duchess}
            set SaveManager.data.money 60000
            set SaveManager.data.gold 10
            set SaveManager.data.level 12
            """
        );
        DriveTheDreamCarToTheWorkshop(play);
        // A product change acts on the section opened last, so each section's button comes before
        // its change; the first change, made with no section chosen, is the paint.
        play.Do(
            """
            click OnButtonTuning_Click
            until TuningController.isOpen == true 1
            click ChangeProduct_Click 4
            click OnButtonGlassColor_Click
            click ChangeProduct_Click 2
            click OnButtonSpoiler_Click
            click ChangeProduct_Click 3
            click OnButtonWheelDisk_Click
            click ChangeProduct_Click 10
            click OnButtonWheelTyre_Click
            slide TuningUI.sliderRadius 1
            click OnButtonSuspension_Click
            slide TuningUI.sliderCamberFront 0.5
            """
        );
        // Paint 5,000, glass 4,000, wing 18,000, rim size 6,000 and suspension 8,000 in money; the wire rims 4 gold.
        Assert.Equal(41000, play.Get<int>("TuningUI.totalPriceSoftMoney"));
        Assert.Equal(4, play.Get<int>("TuningUI.totalPriceHardMoney"));
        play.Do(
            """
            click BuyProductsInProductsCart_Click
            until TuningController.isOpen == false 1
            until StartGenerate.playerCarController.engineRunning == true 5
            key W down
            wait 3
            key W up
            """
        );
        // What the cart cost is gone: 60,000 - 41,000 = 19,000 in money and 10 - 4 = 6 in gold.
        Assert.Equal((19000, 6), (play.Get<int>("SaveManager.data.money"), play.Get<int>("SaveManager.data.gold")));
        var speed = play.Get<float>("StartGenerate.playerCarController.speed");
        Assert.True(speed > 5, $"{speed} km/h");

        play.Relaunch();
        play.ReachMenu();
        play.Do(
            $"""
            call NMenu.PlayButtonDreamCar_Click
            click SelectLocation_Click
            until Scene.BuildIndex == 2 60
            until NGameMenu.MenuState == "Normal" 30
            """
        );
        var record = play.Get<float[]>("TuningControl.tun_arr")!;
        // The choices made in the shop, by position: paint 4, glass 2, an untouched 0, wing 3 and
        // rims 10.
        Assert.Equal([4, 2, 0, 3, 10], record.Take(5).Select(value => (int)value));
        Assert.Equal(1.15f, record[TuningRecord.RadiusDisk], 3);
        Assert.InRange(record[TuningRecord.CamberFront], 0.45f, 0.55f);
        Assert.Equal(10, play.Get<int>("TuningControl.numDisk"));
    }

    /// <summary>
    /// Returns only when the workshop holds a car to tune, which the caller's click on the tuning
    /// button relies on.
    /// </summary>
    private static void DriveTheDreamCarToTheWorkshop(Playthrough play)
    {
        play.EnterTownInDreamCar();
        play.Do(
            """
            drive 300 WorkshopZone
            until TuningController.carForTuning != null 5
            """
        );
    }
}
