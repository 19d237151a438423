/*
 * Checks a bus rental paid for with a video: how it is granted, counted down, ended and resumed
 * after a restart. The fixture supplies the menu, the garage and the running clock. Tests that
 * need a video go through RentWhileBrowsing, while the others write the rental straight into the
 * save and the rent mode pref. The outcome is read from the save, the pref, the clock and the
 * menu, which have to agree.
 */
namespace Trundale.Tests.Garage;

public sealed class BusRentalTests : IDisposable
{
    private readonly GarageFixture garage = new();

    public void Dispose() => garage.Dispose();

    private SaveData Save => garage.Save;

    private MegaTimercontrol Clock => MegaTimercontrol.Instance!;

    /// <summary>Asks for the video on one bus, then browses to another while it plays.</summary>
    private void RentWhileBrowsing(int bus, bool paid)
    {
        var service = Ads.Local;
        // A presenter that does nothing leaves the video open, so the test decides how long it
        // plays and when it closes.
        service.Presenter = _ => { };
        new Node("Ads").Add(new AdsController());
        Settle(service);
        garage.OpenGarage();
        while (garage.Garage.cur_car != bus)
            garage.Garage.Button_Right_Click();
        garage.Garage.Button_Try_Click();
        garage.Garage.WatchRentCar();
        // Moves cur_car off the requested bus, so a grant that read cur_car when the video ended
        // would rent the wrong one.
        garage.Garage.Button_Right_Click();
        var showing = service.Showing!;
        showing.Advance(paid ? 6 : 1);
        Settle(service);
        showing.Close();
        Settle(service);
    }

    /// <summary>
    /// Alternates frames with waiting because an answer can make the game ask again; the closing
    /// frames let it act on the last answers.
    /// </summary>
    private void Settle(LocalAdService service)
    {
        for (var i = 0; i < 3; i++)
        {
            garage.Game.RunFrames();
            service.WaitForAnswers();
        }
        garage.Game.RunFrames();
    }

    [Fact]
    public void TheBusRentedIsTheOneShownWhenTheVideoWasAskedFor()
    {
        RentWhileBrowsing(2, paid: true);
        Assert.Equal(2, Save.rentCarIndex);
        Assert.Equal(1, Prefs.GetInt(MegaTimercontrol.RentModeKey));
        Assert.True(Clock.RentMode);
        Assert.True(garage.Menu.L_RentCarResultGood!.IsActiveSelf);

        // Steps back to the rented bus to read its time. The prefix accepts 4:50 to 4:59, since a
        // few frames of the 300 seconds have passed.
        garage.Garage.Button_Left_Click();
        garage.Game.RunFrames();
        Assert.StartsWith("4:5", garage.Menu.L_RentTime!.Text);
        Assert.Equal("5:00", ChangingCar.Countdown(300));
        garage.Menu.CloseCarModeButton_Click();
        Assert.Equal(2, Save.selectedCarIndex);
    }

    [Fact]
    public void AVideoThatDidNotPayRentsNothing()
    {
        RentWhileBrowsing(1, paid: false);
        Assert.Equal(-1, Save.rentCarIndex);
        Assert.False(Clock.RentMode);
        Assert.True(garage.Menu.L_RentCarResultBad!.IsActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEndOfARentalTakesBackOnlyTheRentedBus(bool rentedInUse)
    {
        Save.openedCars[3] = 1;
        Save.selectedCarIndex = rentedInUse ? 2 : 3;
        Save.rentCarIndex = 2;
        Save.rentCarTime = 40;
        Prefs.SetInt(MegaTimercontrol.RentModeKey, 1);
        // The newcomer has to give way to the fixture's clock, or two clocks would count the same
        // rental down.
        var clock = new Node("Second clock").Add<MegaTimercontrol>();
        garage.Game.RunFrames();
        Assert.False(clock.IsAlive());
        Clock.StartRentCar();
        garage.OpenGarage();
        garage.Game.RunSeconds(35);
        // Saved every half minute, so a restart resumes from at most 30 s more than was left.
        Assert.InRange(Save.rentCarTime, 9, 11);

        // 35 + 6 = 41 seconds outlasts the 40 stored. A rented bus in use falls back to bus 0 and
        // the garage closes; an owned bus 3 stays selected and the garage stays open.
        garage.Game.RunSeconds(6);
        Assert.False(Clock.RentMode);
        Assert.Equal(-1, Save.rentCarIndex);
        Assert.Equal(0, Prefs.GetInt(MegaTimercontrol.RentModeKey));
        Assert.Equal(rentedInUse ? 0 : 3, Save.selectedCarIndex);
        Assert.Equal(rentedInUse ? NMenuState.Normal : NMenuState.ChooseCarMode, garage.Menu.State);
    }

    [Fact]
    public void ARentalResumesAfterARestartFromItsLastSave()
    {
        Save.rentCarIndex = 1;
        Save.rentCarTime = 100;
        Prefs.SetInt(MegaTimercontrol.RentModeKey, 1);
        SaveManager.Save();
        garage.Game.Restart();
        SaveManager.Load();
        // StartRentCar is not called here: the new clock finds the rental itself and counts 100
        // down to about 90.
        var clock = new Node("Clock").Add<MegaTimercontrol>();
        garage.Game.RunSeconds(10);
        Assert.True(clock.RentMode);
        Assert.InRange(clock.GlobalRentTimer, 89.5f, 90.5f);
    }
}
