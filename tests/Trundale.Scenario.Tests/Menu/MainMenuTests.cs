/*
 * Plays a new player's first session in a single Playthrough, from the opening questions through
 * the popups and settings to a loaded town. The order of the script matters, as a click needs the
 * window that an earlier step opened, and each until waits for a state for no longer than the
 * seconds at its end. After each half the outcome is read back from the running game.
 */
namespace Trundale.Tests;

public sealed class MainMenuTests
{
    [Fact]
    public void AFirstDriveGoesFromTheQuestionsThroughTheSettingsToANightInTown()
    {
        using var play = new Playthrough();
        play.Do(
            """
            until NPreloadMenu.MenuState == "TermsOfServiceAndPrivacy" 5
            click AcceptPrivacyPolicyButton_Click
            until NPreloadMenu.MenuState == "NPA" 1
            click YesButton_Click
            until NMenu.State == "Normal" 30
            click VK_UpdateButton_Click
            click CloseUpdateInfoWindow_Click
            click ClosePopup
            click OpenSettingsWindowButton_Click
            until NMenu.State == "Settings" 1
            click DisplayOptionsButton_Click
            click LowQuality_Click
            click ShadowsToggle_Click
            click SoundOptionsButton_Click
            click OnMusicEnabledButton_Click
            click LanguageOptionsButton_Click
            click OnLanguageButton_Click 3
            click CloseSettingsWindowButton_Click
            """
        );
        Assert.Equal(0, play.Get<int>("Display.Current.QualityLevel"));
        Assert.Equal(0.25f, play.Get<float>("UserSettings.RenderDistance"));
        Assert.False(play.Get<bool>("QualitySettingsController.directLight.CastsShadows"));
        Assert.False(play.Get<bool>("MusicPlayer._audioSource.IsPlaying"));
        // The German word shows that the language click took effect. Ask returns text with its
        // quotes, so they belong to the expected value.
        Assert.Equal("\"Einstellungen\"", play.Ask("call Localizator.Text \"Settings\""));

        play.Do(
            """
            click OpenChooseLocationWindowSingleplayerButton_Click
            until NMenu.State == "ChooseLocation" 1
            click SetNightLocation_Click
            click SelectLocation_Click
            click RudderButton_Click
            until NMenu.State == "Loading" 1
            until Scene.BuildIndex == 2 60
            until NMenu.Instance == null 1
            """
        );
        // After the click on night the stored value is expected to be 1, so do not read the key's
        // name as a plain yes or no.
        Assert.Equal("1", play.Ask("call Prefs.GetInt \"ItsDay\""));
        Assert.Equal("0", play.Ask("call Prefs.GetInt \"ItsMultiplayerMode\""));
        Assert.Equal(2, play.Get<int>("UserSettings.TypeControl"));
        Assert.True(play.Get<bool>("Net.OfflineMode"));
        Assert.Equal("\"TovrinCity single\"", play.Ask("get Net.Room.Name"));
    }
}
