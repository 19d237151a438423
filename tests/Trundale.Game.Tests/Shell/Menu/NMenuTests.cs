/*
 * Drives NMenu, the main menu, through its button handlers and checks which screen is open, where
 * closing leads and what is stored for the drive. The constructor gives each test a new host and a
 * menu with one root node per screen. Handlers act at once, so the tests read the state without
 * running more frames. Stored choices outlast a restart, which the steering test relies on.
 */
namespace Trundale.Tests;

public sealed class NMenuTests : IDisposable
{
    private readonly TestHost game = new();
    private readonly NMenu menu;

    public NMenuTests()
    {
        var scene = new Node("Menu");
        menu = scene.Add(
            new NMenu
            {
                normalModeObjects = scene.AddChild("Main"),
                settingsModeObjects = scene.AddChild("Settings"),
                chooseLocationModeObjects = scene.AddChild("Locations"),
                ChoseTypeControlMode = scene.AddChild("Steering"),
                loadingModeObjects = scene.AddChild("Loading"),
                shopWindowObjects = scene.AddChild("Shop"),
                // The four single-player towns and two online maps, which the window must not offer.
                LocationTextures = [.. Enumerable.Range(0, 6).Select(i => scene.AddChild($"Town {i}").Add<Sprite>())],
            }
        );
        game.RunFrames();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AScreenShowsItsRootAloneAndTheTimeRunsAgain()
    {
        // Stands for a clock left stopped; opening any screen here must set it going again.
        Time.Scale = 0;
        menu.OpenSettingsWindowButton_Click();
        Assert.Equal(1, Time.Scale);
        Assert.Equal(
            [false, true, false],
            [
                menu.normalModeObjects!.IsActiveSelf,
                menu.settingsModeObjects!.IsActiveSelf,
                menu.loadingModeObjects!.IsActiveSelf,
            ]
        );
        menu.CloseSettingsWindowButton_Click();
        Assert.True(menu.normalModeObjects.IsActiveSelf);
    }

    [Fact]
    public void ThePopupClosesToTheScreenUnderIt()
    {
        menu.OpenSettingsWindowButton_Click();
        menu.OpenPopupRewardNotEnough_Click();
        menu.ClosePopupWindowRewardNotEnough_Click();
        Assert.Equal(NMenuState.Settings, menu.State);

        // A video's result over the open popup still leads back under both.
        menu.OpenPopupRewardNotEnoughHard_Click();
        menu.ShowPopupRewardNotEnoughResultWindow_Click(true, true);
        // The last state is now the popup itself, so closing cannot simply go back to it. The
        // screen under the popup has to be remembered separately.
        Assert.Equal(NMenuState.RewardNotEnough, menu.lastMenuState);
        menu.ClosePopupWindowRewardNotEnough_Click();
        Assert.Equal(NMenuState.Settings, menu.State);

        menu.CloseSettingsWindowButton_Click();
        menu.OpenPopupRewardNotEnough_Click();
        // The shop is opened twice over the popup. Closing it must lead neither to the shop again
        // nor to the popup, but to the main screen beneath both.
        menu.ShopWindowButton_Click();
        menu.ShopWindowButton_Click();
        menu.CloseShopWindowButton_Click();
        Assert.Equal(NMenuState.Normal, menu.State);
    }

    [Fact]
    public void TheLocationArrowsWrapAndChooseTheBuildIndex()
    {
        menu.OpenChooseLocationWindowSingleplayerButton_Click();
        // Stepping back from location 0 wraps to 3, not 5, as only four of the six textures count.
        // Two steps forward then pass through 0 to 1.
        menu.PreviousLocation_Click();
        Assert.Equal(3, menu.CurrentLocation);
        Assert.True(menu.LocationTextures[3].Node.IsActiveSelf);
        Assert.False(menu.LocationTextures[0].Node.IsActiveSelf);
        menu.NextLocation_Click();
        menu.NextLocation_Click();
        Assert.Equal(1, menu.CurrentLocation);

        menu.SetNightLocation_Click();
        menu.SelectLocation_Click();
        // Location 1 has build index 3, two more than its own number. The level and the night flag
        // are set even though the steering question has not been answered yet.
        Assert.Equal((3, 1, 0), (menu.downloadLevel, Prefs.GetInt(NMenu.DayKey), Prefs.GetInt(NMenu.TypeCarKey)));
    }

    [Fact]
    public void TheSteeringIsAskedForOnceEver()
    {
        menu.OpenChooseLocationWindowSingleplayerButton_Click();
        menu.SelectLocation_Click();
        Assert.True(menu.ChoseTypeControlMode!.IsActiveSelf);
        Assert.NotEqual(NMenuState.Loading, menu.State);

        // Choosing the steering also resumes the start that was held up, so no second selection is
        // needed.
        menu.RudderButton_Click();
        Assert.Equal(
            (NMenuState.Loading, 2, 1),
            (menu.State, UserSettings.TypeControl, Prefs.GetInt(NMenu.FirstControlChoiceKey))
        );

        game.Restart();
        // The new menu shares nothing with the first but the stored choice, and that alone lets it
        // go straight to loading.
        var again = new Node("Menu").Add(new NMenu { ChoseTypeControlMode = new Node("Steering") });
        game.RunFrames();
        again.OpenChooseLocationWindowSingleplayerButton_Click();
        again.SelectLocation_Click();
        Assert.Equal(NMenuState.Loading, again.State);
    }
}
