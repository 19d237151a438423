/*
 * Drives NGameMenu through its button handlers and checks the screen, the clock, the sound and the
 * labels that result. The constructor builds a fresh host and menu for each test, because xUnit
 * creates a new instance every time, and runs frames before the test body starts. Most handlers
 * take effect at once, so only the collect popups need more time to pass.
 */
namespace Trundale.Tests.Shell;

public sealed class NGameMenuTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly NGameMenu menu;

    public NGameMenuTests()
    {
        var root = new Node("Menu");
        menu = root.Add(
            new NGameMenu
            {
                normalModeObjects = root.AddChild("Drive"),
                pauseModeObjects = root.AddChild("Pause"),
                settingsModeObjects = root.AddChild("Settings"),
                popupWindowPlusFuel = root.AddChild("Fuel"),
                L_ABS = root.AddChild("ABS").Add(new Label()),
            }
        );
        host.RunFrames();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void PausingStopsTimeAndSoundAndEscapeFromSettingsGoesBackToTheDrive()
    {
        var pauses = 0;
        menu.OnPauseButtonPressed += () => pauses++;

        menu.OpenPauseWindowButton_Click();
        Assert.Equal((NGameMenuState.Pause, 0f, true, 1), (menu.State, Time.Scale, AudioListener.Pause, pauses));
        Assert.True(menu.pauseModeObjects!.IsActiveSelf);
        Assert.False(menu.normalModeObjects!.IsActiveSelf);

        // Settings is opened from the pause window, yet the back key skips that window, and the
        // clock and sound run again.
        menu.OpenSettingsWindowButton_Click();
        menu.OnBackKey();
        Assert.Equal((NGameMenuState.Normal, 1f, false), (menu.State, Time.Scale, AudioListener.Pause));
        Assert.True(menu.normalModeObjects.IsActiveSelf);
    }

    [Fact]
    public void PausingAgainKeepsTheScreenToReturnTo()
    {
        menu.OpenPauseWindowButton_Click();
        // If the second press stored Pause as the screen to return to, closing would lead back to
        // Pause and the drive could not resume.
        menu.OpenPauseWindowButton_Click();
        menu.ClosePauseWindowButton_Click();
        Assert.Equal(NGameMenuState.Normal, menu.State);
    }

    [Fact]
    public void TheMoneyPopupReturnsUnderItselfEvenWhenAVideoResultArrivesWhileItIsOpen()
    {
        menu.OpenPauseWindowButton_Click();
        menu.OpenPopupRewardNotEnough_Click();
        // The result arrives over an open popup, so the popup must not be recorded as the screen
        // beneath itself. Closing still finds Pause.
        menu.ShowPopupRewardNotEnoughResultWindow_Click(true, false);
        Assert.Equal(NGameMenuState.RewardNotEnough, menu.State);
        menu.ClosePopupWindowRewardNotEnough_Click();
        Assert.Equal(NGameMenuState.Pause, menu.State);
    }

    [Fact]
    public void BuildModeHidesEverythingButLeavesTheClockAsItWas()
    {
        menu.OpenPauseWindowButton_Click();
        menu.OnBuildModeOn();
        // The menu was paused before build mode, so time stays at 0 and the sound stays off
        // although the pause panel is hidden. Only the play-back button starts them again.
        Assert.Equal((0f, true), (Time.Scale, AudioListener.Pause));
        Assert.False(menu.pauseModeObjects!.IsActiveSelf);
        menu.OnPlayBackButton_Click();
        Assert.Equal((1f, false), (Time.Scale, AudioListener.Pause));
    }

    [Fact]
    public void ACarReportOfAnAidThatIsOffNeverTurnsItsLabelWhite()
    {
        menu.ABS_ENABLE_UI(true);
        // The false report changes neither the flag nor the colour. Switching the aid off is left
        // to the click below, which also raises the event once with the new value.
        menu.ABS_ENABLE_UI(false);
        Assert.Equal((true, NGameMenu.SystemOnColor), (menu.ABS_ENABLED, menu.L_ABS!.Color));
        var switched = new List<(CarAssist, bool)>();
        menu.CarAssistSwitched += (assist, isOn) => switched.Add((assist, isOn));
        menu.ABS_ENABLE_DISABLE_CLICK();
        Assert.Equal((false, NGameMenu.SystemOffColor), (menu.ABS_ENABLED, menu.L_ABS.Color));
        Assert.Equal([(CarAssist.ABS, false)], switched);
    }

    /// <summary>
    /// The second text waits in a queue. With about 6.67 seconds each, the first is still up at
    /// 6.5, the second is up at 7, and it ends near 13.3, before the last check at 14.
    /// </summary>
    [Fact]
    public void CollectPopupsFollowOneAnotherAndEachStaysAboutSixAndTwoThirdSeconds()
    {
        var popup = new Node("Collect");
        popup.Add(new Widget());
        popup.SetActive(false);
        menu.G_CollectItemCollected = popup;
        menu.L_G_CollectItemInfo = popup.AddChild("Text").Add(new Label());

        menu.ShowPopupCollectInfo("first");
        menu.ShowPopupCollectInfo("second");
        host.RunSeconds(6.5f);
        Assert.Equal("first", menu.L_G_CollectItemInfo.Text);
        host.RunSeconds(0.5f);
        Assert.Equal("second", menu.L_G_CollectItemInfo.Text);
        host.RunSeconds(7);
        Assert.False(popup.IsActiveSelf);
        Assert.False(menu.IsCollectPopupShown);
    }
}
