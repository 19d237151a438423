/*
 * Follows the start-up questions across a relaunch, which keeps the stored answers while a new
 * playthrough starts without them. One test answers both questions, the other leaves at the
 * second.
 */
namespace Trundale.Tests;

public sealed class StartupTests
{
    [Fact]
    public void TheQuestionsAreAskedOnceAndTheMenuFollows()
    {
        using var play = new Playthrough();
        play.Do(
            """
            until NPreloadMenu.MenuState == "TermsOfServiceAndPrivacy" 5
            click AcceptPrivacyPolicyButton_Click
            until NPreloadMenu.MenuState == "NPA" 1
            click NoButton_Click
            until Scene.BuildIndex == 1 30
            """
        );
        Assert.Equal("0", play.Ask("call Prefs.GetInt \"npa\""));
        Assert.False(play.Get<bool>("UserSettings.ConsentForPersonalisedAdsEnabled"));

        play.Relaunch();
        // The short limit on the first wait makes a question that is asked again fail the test.
        play.Do(
            """
            until NPreloadMenu.MenuState == "Login" 0.1
            until Scene.BuildIndex == 1 30
            """
        );
    }

    [Fact]
    public void LeavingOnTheConsentQuestionKeepsTheStoredConsent()
    {
        using var play = new Playthrough();
        play.Do(
            """
            until NPreloadMenu.MenuState == "TermsOfServiceAndPrivacy" 5
            click AcceptPrivacyPolicyButton_Click
            until NPreloadMenu.MenuState == "NPA" 1
            """
        );
        play.Relaunch();
        // No click is sent after the relaunch, so the menu must be reached without an answer to
        // the second question.
        play.Do("until Scene.BuildIndex == 1 30");
        Assert.True(play.Get<bool>("UserSettings.ConsentForPersonalisedAdsEnabled"));
    }
}
