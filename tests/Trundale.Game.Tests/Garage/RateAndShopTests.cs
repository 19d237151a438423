/*
 * Covers the menu's rating prompt, the shop's tabs and free-money offer, and the wording of two
 * older reward windows. Each test creates its own TestHost and hangs components on bare nodes,
 * then reads the nodes' active flags, colours and texts. Components act when the host runs frames,
 * so a change to their inputs is followed by RunFrames before the check.
 */
using Trundale.Content.Screens;

namespace Trundale.Tests.Garage;

public sealed class RateAndShopTests
{
    [Fact]
    public void TheRatingIsAskedOnTheSecondStartOnlyAndNeverAfterTheRateButton()
    {
        using var host = new TestHost();
        // Each call is one more start of the menu in the same host. The components are new each
        // time, so the count of starts has to come from the prefs.
        bool[] shown = [.. Enumerable.Range(0, 3).Select(_ => StartRating(host).popupWindowRateUs!.IsActiveSelf)];
        Assert.Equal([false, true, false], shown);

        // The button is pressed on the fourth start. The fifth finds the rating given and does not
        // count itself, which is why the stored number is 4 and not 5.
        StartRating(host).RateUsButtonClick();
        var rated = StartRating(host);
        Assert.Equal((1, 4), (rated.getRated, Prefs.GetInt(SocialEvents.StartsKey)));
    }

    private static SocialEvents StartRating(TestHost host)
    {
        // The popup begins hidden, so finding it active proves that the component opened it.
        var rating = new Node("Menu").Add(new SocialEvents { popupWindowRateUs = new Node("Rate us").Hidden() });
        host.RunFrames();
        return rating;
    }

    /// <summary>
    /// Index 9 names no tab and falls back to the first one.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(9, 0)]
    public void OneTabIsShownAndItsButtonIsLit(int asked, int shown)
    {
        using var host = new TestHost();
        var root = new Node("Shop");
        var tabs = Enumerable.Range(0, 5).Select(i => root.AddChild($"Tab {i}")).ToArray();
        var buttons = Enumerable.Range(0, 5).Select(i => root.AddChild($"Button {i}").Add<Sprite>()).ToArray();
        var shop = root.Add(
            new InAppShopUI
            {
                TabBestSellers = tabs[0],
                TabSoftMoney = tabs[1],
                TabHardMoney = tabs[2],
                TabVehicleCases = tabs[3],
                TabExperience = tabs[4],
                BestSellersButton = buttons[0],
                SoftMoneyButton = buttons[1],
                HardMoneyButton = buttons[2],
                VehicleCasesButton = buttons[3],
                ExperienceButton = buttons[4],
            }
        );
        shop.OpenShopWindow(asked);
        Assert.Equal(shown, Array.FindIndex(tabs, tab => tab.IsActiveSelf));
        // FindIndex stops at the first active tab; this rules out a second one behind it.
        Assert.Single(tabs, tab => tab.IsActiveSelf);
        Assert.Equal(shop._activeButtonColor, buttons[shown].Color);
        Assert.All(
            buttons.Where((_, i) => i != shown),
            button => Assert.Equal(shop._inactiveButtonColor, button.Color)
        );
    }

    [Fact]
    public void TheFreeMoneyOfferWaitsOutTheVideosCoolDown()
    {
        using var host = new TestHost();
        // The lambda below captures this variable, not its value, so assigning 0 later changes
        // what the shop reads on its next frame.
        var wait = 25.4f;
        var (get, received) = (new Node("Get"), new Node("Received"));
        var time = new Node("Time").Add<Label>();
        var shop = new Node("Shop").Add(
            new InAppShopUI
            {
                G_GetFreeSoftMoney = get,
                G_ReceivedFreeSoftMoney = received,
                G_TimerFreeSoftMoney = new Node("Timer"),
                L_AmountTimer = time,
                timerRewardAd = () => wait,
            }
        );
        host.RunFrames();
        // A started second counts as a whole one: 25.4 is shown as 0:26.
        Assert.Equal((false, true, "0:26"), (get.IsActiveSelf, received.IsActiveSelf, time.Text));
        wait = 0;
        host.RunFrames();
        Assert.Equal((true, false), (get.IsActiveSelf, received.IsActiveSelf));
    }
}

/// <summary>
/// Two label components that choose their words from the device's language. German has no text of
/// its own here and gets the English one, and the sum reads 0$ because no amount has been written.
/// </summary>
public sealed class OlderRewardWindowsTests
{
    [Theory]
    [InlineData(SystemLanguage.Russian, "Не хватает денег? Заработай 0$, посмотрев видео.", "ВКонтакте")]
    [InlineData(SystemLanguage.German, "Not enough money? Earn 0$ by watching video.", "VK")]
    public void TheirWordsFollowTheDevicesLanguageAndTheUnwrittenAmount(
        SystemLanguage language,
        string notEnough,
        string community
    )
    {
        // The language belongs to the host's options, so it is in place before either component
        // exists.
        using var host = new TestHost(adjust: options =>
            options with
            {
                Device = options.Device with { Language = language },
            }
        );
        var root = new Node("Older windows");
        var words = root.Add(new TranslateRewardWindowWords { labTW1 = root.AddChild("Title").Add<Label>() });
        var popup = root.Add(new TransletedNeHvataet { labNeHvataet = root.AddChild("Text").Add<Label>() });
        host.RunFrames();
        Assert.Equal((notEnough, community), (popup.labNeHvataet!.Text, words.labTW1!.Text));
    }
}
