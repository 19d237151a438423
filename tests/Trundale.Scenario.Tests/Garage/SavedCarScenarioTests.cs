using Trundale.Content.Locations;
using Trundale.Content.Props;
using Trundale.Pilot.Driving;

namespace Trundale.Tests.Garage;

/// <summary>
/// The dream car is driven into a bay beside Tovrin's workshop and saved from the HUD; the saved car stands in the bay
/// beside until the player drives off. Back in the garage its card shows the fuel and condition that the drive left.
/// </summary>
public sealed class SavedCarScenarioTests
{
    private const string Duchess = "0";

    /// <summary>In metres beyond a bay's open end: where the car lines up with the bay before it drives in.</summary>
    private const float RunIn = 4;

    [Fact]
    public void ACarParkedInABayIsSavedAndItsCopyStandsInTheNextBay()
    {
        using var play = new Playthrough(seed: 2);
        play.ReachMenu();
        play.Ask($"call Prefs.SetInt \"dreamCarIndex\" {Duchess}");
        play.EnterTownInDreamCar();
        Assert.False(play.Get<bool>("SavedCarsControl.B_SaveCar.IsActiveSelf"), "The save button shows on the road.");

        play.Ask("drive 300 SavingCar");
        var spot = ParkInNearestBay(play);
        play.Do(
            """
            until SavedCarsControl.B_SaveCar.IsActiveSelf == true 1
            click SaveCarButton_Click
            until NGameMenu.IsInfoPlayerPopupShown == true 1
            wait 2
            """
        );
        var message = NGameMenu.Instance!.L_InfoPlayer!.GetInChildren<Label>(includeHidden: true)!;
        Assert.Equal(Localizator.Text("CarSaved"), message.Text);
        var saved = Assert.IsType<Node>(spot._carInGarage);
        Assert.Equal("duchess", saved.Name);
        Assert.NotSame(MobileController.Current.player, saved);
        Assert.InRange(Vector3.Distance(saved.Position, spot.posCar!.Position), 0, 0.6f);
        Assert.InRange(saved.Get<Body>()!.Velocity.Length(), 0, 0.2f);
        Assert.Equal(14, play.Get<int>("SavedCarsControl.lastSavedCarIndexInGarage"));

        // Driving off the bay takes the saved car away and the button with it.
        play.Do(
            """
            key S down
            wait 3
            key S up
            until SavedCarsControl.B_SaveCar.IsActiveSelf == false 1
            """
        );
        Assert.Equal(0, spot._carInGarageViewID);
        Assert.False(saved.IsAlive());
    }

    [Fact]
    public void TheFinishedDreamCarsCardShowsTheFuelAndDamageItsLastDriveLeft()
    {
        using var play = new Playthrough();
        play.ReachMenu();
        play.Do(
            $"""
            call Prefs.SetInt "dreamCarIndex" {Duchess}
            set SaveManager.data.ProgressDreamCar 7
            """
        );
        play.EnterTownInDreamCar();
        play.Do(
            """
            set GasolineControl.CurrentGasolineLvl 50
            set GasolineControl.razbitost 30
            call GasolineControl.SaveStats
            click OpenPauseWindowButton_Click
            click OnMenuButton_Click
            until Scene.BuildIndex == 1 30
            """
        );
        play.ReachMenu();
        play.Do(
            """
            click OpenDreamCarWindowButton_Click
            click CloseTutorialDreamCar_Click
            until NMenu.State == "DreamCarPick" 1
            click DreamCarPick_Select_Click
            until NMenu.State == "DreamCar" 1
            until DreamCarController.G_CompleteWindow.IsActiveInHierarchy == true 1
            wait 0.1
            """
        );
        // The dream car's tank holds 200; damage 100 is a wreck.
        var card = DreamCarController.Instance!.DreamCar1!.Node.Get<InitialisationParametrs>()!;
        Assert.True(card.barBenz!.IsActiveAndEnabled, "The fuel bar is not shown.");
        Assert.Equal(0.25f, card.barBenz.Value, 2);
        Assert.Equal(0.7f, card.barRemont!.Value, 2);
    }

    /// <summary>
    /// From the street beside the workshop into the nearest bay, nose first, by the keys as a player would: round to
    /// the bay's open end, then along it to its middle.
    /// </summary>
    private static SavingCar ParkInNearestBay(Playthrough play)
    {
        var game = play.Pilot.Game;
        var hub = MobileController.Current;
        var car = hub.player!;
        var body = car.Get<Body>()!;
        var spot = Scene.FindAll<SavingCar>().MinBy(spot => Vector3.DistanceSquared(spot.Node.Position, car.Position))!;
        var bay = spot.Node;
        var mouth = bay.Position + bay.Forward * (Facilities.ParkingBaySize.Y / 2 + RunIn);
        var path = new Polyline([car.Position, mouth, bay.Position + bay.Forward * 0.5f]);
        var autopilot = new Autopilot(
            path,
            (key, isDown) => game.Host.Input.Post(isDown ? new InputEvent.KeyDown(key) : new InputEvent.KeyUp(key))
        );
        try
        {
            var parked = game.RunUntil(
                () =>
                {
                    autopilot.Steer(car.Position, car.Forward, body.Velocity.Length() * 3.6f, hub.steering);
                    return autopilot.HasArrived;
                },
                30
            );
            Assert.True(parked, $"{autopilot.MetresLeft:F1} m short of the bay, at {car.Position}");
        }
        finally
        {
            autopilot.Release();
            game.RunFrame();
        }
        Assert.Same(spot, SavedCarsControl.Instance!.spotOfPlayer);
        return spot;
    }
}
