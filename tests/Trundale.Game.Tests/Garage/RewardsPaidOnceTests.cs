/*
 * Takes the menu's one-time rewards repeatedly and checks that money and gold rise once, then
 * covers the community page and the video payments. Start loads the save and puts the social,
 * daily-login and collection components on one node, so a call after a restart works from what was
 * stored. The balances live in SaveManager.data, which the components share.
 */
namespace Trundale.Tests.Garage;

/// <summary>Every reward that the menus pay, taken twice or with a double click: each pays once, and only what it says.</summary>
public sealed class RewardsPaidOnceTests
{
    private const int ClubReward = 20_000;
    /// <summary>
    /// Handed to the game through the settings in Start, while the club reward has to match the
    /// game's own amount.
    /// </summary>
    private const int ChannelReward = 15_000;

    private static (SocialControl Social, DailyRewardController Ladder, CollectionController Collections) Start(
        TestHost host
    )
    {
        // Loading replaces the data in memory, so anything a test wants kept must be saved before
        // it calls Start.
        SaveManager.Load();
        var root = new Node("Menu");
        root.Add(new AdsController { Settings = new MultiplayerSettings { discordReward = ChannelReward } });
        var social = root.Add(
            new SocialControl { communityPage = "pages/club.html", channelPage = "pages/radio.html" }
        );
        // A ladder of a single day, whose gift is the 500 money and 1 gold expected in the cases.
        var ladder = root.Add(
            new DailyRewardController
            {
                _dailyLoginData = new()
                {
                    dailyLoginRewardData = [new() { rewardSoftMoney = 500, rewardHardMoney = 1 }],
                },
            }
        );
        var collections = root.Add<CollectionController>();
        host.RunFrames();
        return (social, ladder, collections);
    }

    /// <summary>
    /// The star set is expected to add neither money nor gold.
    /// </summary>
    public static TheoryData<string, int, int> Cases =>
        new()
        {
            { "club page", ClubReward, 0 },
            { "channel page", ChannelReward, 0 },
            { "login gift", 500, 1 },
            { "star set", 0, 0 },
            { "banknote set", CollectionController.BanknoteRewardMoney, CollectionController.BanknoteRewardGold },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachRewardPaysOnceWhetherClickedTwiceOrTakenAgainAfterARestart(string reward, int money, int gold)
    {
        using var host = new TestHost();
        var (social, ladder, collections) = Start(host);
        Action take = reward switch
        {
            "club page" => social.SubscribeVkontakteButton_Click,
            "channel page" => social.SubscribeDiscordButton_Click,
            "login gift" => ladder.TryGetDailyLoginReward,
            "star set" => () => collections.RecieveReward(CollectionController.Stars),
            _ => () => collections.RecieveReward(CollectionController.Banknotes),
        };
        // Two takes with no frame between them act as a double click; the third comes after the
        // components have had a frame to update.
        take();
        take();
        host.RunFrames();
        take();
        Assert.Equal((money, gold), (SaveManager.data.money, SaveManager.data.gold));

        host.Restart();
        (social, ladder, collections) = Start(host);
        take();
        Assert.Equal((money, gold), (SaveManager.data.money, SaveManager.data.gold));
    }

    [Fact]
    public void ACommunityPageStillOpensAfterItsRewardAndItsButtonShowsTheMark()
    {
        var opened = new List<Uri>();
        // Opened pages land in the list, so their number and address can be checked.
        using var host = new TestHost(adjust: options => options with { OpenPage = opened.Add });
        var (social, _, _) = Start(host);
        (social.G_GoVkontakte, social.G_ReceivedVkontakte) = (new Node("Go"), new Node("Received"));
        social.SubscribeVkontakteButton_Click();
        social.SubscribeVkontakteButton_Click();
        // The two reward clicks open the page as well, so this plain click makes it three.
        social.VkontakteButton_Click();
        Assert.Equal(3, opened.Count);
        // The relative page has become a full address, of which only the end is known here.
        Assert.All(opened, page => Assert.EndsWith("pages/club.html", page.AbsolutePath));
        // The nodes were attached after Start had run its frames and none has run since, so the
        // click handlers themselves must have switched them.
        Assert.Equal((false, true), (social.G_GoVkontakte.IsActiveSelf, social.G_ReceivedVkontakte.IsActiveSelf));
    }

    /// <summary>
    /// The rows fit a step of 1000 money and 1 gold for every five levels: level 21 is four steps
    /// above level 1, hence 24,000 and 6.
    /// </summary>
    [Theory]
    [InlineData(1, 20_000, 2)]
    [InlineData(6, 21_000, 3)]
    [InlineData(21, 24_000, 6)]
    public void TheVideosPayMoreAtHigherLevels(int level, int money, int gold)
    {
        using var host = new TestHost();
        SaveManager.Load();
        SaveManager.data.level = level;
        // Start loads the save again, so an unsaved level would be lost.
        SaveManager.Save();
        var (social, _, _) = Start(host);
        social.ShowResultWindow(true);
        social.ShowResultWindowHardMoney(true);
        // False stands for a video without a result to pay, so the sums stay those of the two
        // calls above.
        social.ShowResultWindow(false);
        Assert.Equal((money, gold), (SaveManager.data.money, SaveManager.data.gold));
    }
}
