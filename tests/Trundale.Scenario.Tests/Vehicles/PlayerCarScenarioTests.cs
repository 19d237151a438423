/*
 * Plays the player's car through console commands: Do runs a script of keys, waits and calls,
 * while Get and Ask read the game's state back as values or JSON. Each test has its own
 * Playthrough and enters the town before touching the car. The first carries one play across a
 * relaunch and compares what it read before with what it reads after; the others move the car by
 * setting its position and watch the game respond.
 */
using System.Text.Json;

namespace Trundale.Tests.Vehicles;

public sealed class PlayerCarScenarioTests
{
    [Fact]
    public void TheCarDrivesByKeysAndKeepsItsFuelDentsAndDistanceOverARelaunch()
    {
        using var play = new Playthrough();
        StartTheGame(play);
        DriveIntoTown(play);

        play.Do(
            """
            key W down
            until StartGenerate.playerCarController.speed > 15 10
            wait 4
            key W up
            key S down
            until StartGenerate.playerCarController.speed < 2 15
            key S up
            """
        );
        var driven = play.Get<float>("StartGenerate.curCarLogick.currentOdometerValue");
        Assert.InRange(driven, 0.015f, 1);

        // Damage of 120 must bring on the slow engine and its top speed of 30, and the repair must
        // lift it. The 30 added afterwards is what gets saved: reading 30 rather than 150 shows
        // that the repair cleared the earlier count.
        play.Do(
            """
            call StartGenerate.curCarLogick.AddDamageContacts 120
            wait 0.2
            until GasolineControl.EngineLowSpeed == true 1
            until StartGenerate.playerCarController.maxspeed == 30 1
            call GasolineControl.FullRemont
            until GasolineControl.EngineLowSpeed == false 1
            call StartGenerate.curCarLogick.AddDamageContacts 30
            wait 0.2
            """
        );
        Assert.Equal(30, play.Get<int>("StartGenerate.curCarLogick.SumContacts"));
        var fuel = play.Get<float>("GasolineControl.CurrentGasolineLvl");
        // Some fuel must have been burned, or a tank merely reset to 100 after the relaunch would
        // pass for a saved one.
        Assert.InRange(fuel, 90, 99.99f);

        // The pause window keeps the tank and the dents on the disk before anything else happens.
        play.Do("key Escape");
        // The key is asked of the game rather than written out here, so the check follows whatever
        // key the game uses.
        var damageKey = play.Get<string>("GasolineControl.keyRazbitost");
        Assert.Equal(30, JsonSerializer.Deserialize<float>(play.Ask($"call Prefs.GetFloat \"{damageKey}\"")!));
        play.Do("click OnMenuButton_Click\nuntil Scene.BuildIndex == 1 30");
        // The play is at the menu by now, and the consent buttons are not clicked a second time.
        play.Relaunch();
        play.Do("until Scene.BuildIndex == 1 30");
        DriveIntoTown(play);

        // The damage is held both as the car's contact count and in GasolineControl, and both must
        // come back. Fuel gets a small tolerance because the engine is running again by this
        // point.
        Assert.Equal(30, play.Get<int>("StartGenerate.curCarLogick.SumContacts"));
        Assert.Equal(30, play.Get<float>("GasolineControl.razbitost"));
        Assert.Equal(fuel, play.Get<float>("GasolineControl.CurrentGasolineLvl"), 0.05f);
        Assert.Equal(driven, play.Get<float>("SaveManager.data.odometer"), 0.001f);
    }

    [Fact]
    public void ABusPushedUnderTheRoadIsPutBackOnItNearWhereItStood()
    {
        using var play = new Playthrough();
        play.EnterTown();
        play.Do("wait 2");
        var stood = play.Get<float[]>("StartGenerate.playerCarController.Node.Position")!;
        // Only the height changes, so any sideways distance measured later comes from the rescue
        // itself.
        play.Ask($"set StartGenerate.playerCarController.Node.Position [{stood[0]},{stood[1] - 60},{stood[2]}]");
        play.Do("wait 3");

        var now = play.Get<float[]>("StartGenerate.playerCarController.Node.Position")!;
        Assert.InRange(MathF.Abs(now[1] - stood[1]), 0, 3);
        Assert.InRange(MathF.Sqrt(MathF.Pow(now[0] - stood[0], 2) + MathF.Pow(now[2] - stood[2], 2)), 0, 30);
        // A car still falling could pass the right height by chance; a low speed shows that it has
        // come to rest.
        Assert.InRange(play.Get<float>("StartGenerate.playerCarController.speed"), 0, 5);
    }

    [Fact]
    public void StandingInAGasStationOffersFuelAfterTheHoldAndDrivingOutClosesTheOffer()
    {
        using var play = new Playthrough();
        play.EnterTown();
        play.Do("wait 2\nset GasolineControl.CurrentGasolineLvl 40");
        var street = play.Get<float[]>("StartGenerate.playerCarController.Node.Position")!;
        var bay = JsonSerializer.Deserialize<float[][]>(play.Ask("each GasStationZone Node.Position")!)![0];
        // The bay's middle is half its height up; the car is set down on the forecourt, as high as on the street.
        play.Ask($"set StartGenerate.playerCarController.Node.Position [{bay[0]},{street[1] + 0.3f},{bay[2]}]");

        // This wait must stay shorter than the hold: the circle is showing but the offer is not
        // yet open. The offer then has three more seconds to appear, and the circle must be gone
        // once it does.
        play.Do("wait 1.5");
        Assert.True(play.Get<bool>("NGameMenu.spriteCircle.Node.IsActiveSelf"));
        Assert.False(play.Get<bool>("NGameMenu.popupWindowGasolineStation.IsActiveSelf"));
        play.Do("until NGameMenu.popupWindowGasolineStation.IsActiveSelf == true 3");
        Assert.False(play.Get<bool>("NGameMenu.spriteCircle.Node.IsActiveSelf"));

        // Going back to the street spot read earlier takes the car out of the zone.
        play.Ask($"set StartGenerate.playerCarController.Node.Position [{street[0]},{street[1]},{street[2]}]");
        play.Do("until NGameMenu.popupWindowGasolineStation.IsActiveSelf == false 1");
    }

    private static void StartTheGame(Playthrough play) =>
        play.Do(
            """
            click AcceptPrivacyPolicyButton_Click
            click YesButton_Click
            until Scene.BuildIndex == 1 30
            """
        );

    /// <summary>
    /// Waits for the engine as well as the town, since a caller may press the gas straight
    /// afterwards.
    /// </summary>
    private static void DriveIntoTown(Playthrough play)
    {
        play.EnterTown();
        play.Do("until StartGenerate.playerCarController.engineRunning == true 5");
    }
}
